using Talvane.Content.Animation;

namespace Talvane.Content.People;

/// <summary>One person's appearance: a build, a skin colour and what is drawn on them, as one skinned mesh.</summary>
public sealed class HumanLook(string name, Physique build, Color skin, params Attire[] attire)
{
    private const float FarDistance = 24;

    public string Name => name;

    public bool IsWoman => build == Physique.Woman || build == Physique.StoutWoman;

    public Material Material { get; init; } = Material.Plain;

    public Mesh Mesh => LazyInitializer.EnsureInitialized(ref field, () => Model(isFar: false));

    public Mesh FarMesh => LazyInitializer.EnsureInitialized(ref field, () => Model(isFar: true));

    /// <summary>Whether this is a garment, worn over another look of the same build.</summary>
    internal bool IsLayer { get; init; }

    /// <summary>Adds any bones of the look's own to the rig's, and returns them; the mesh numbers them after those.</summary>
    internal Func<Transform[], Transform[]>? OwnBones { get; init; }

    /// <summary>Turns the colours that were drawn into something else, such as places in a texture.</summary>
    internal Func<Vertex, Vertex>? Recolour { get; init; }

    /// <summary>Adds the look as a child of a human's root, bound to the bones of <see cref="HumanRig.AddBones"/>.</summary>
    public SkinnedMeshRenderer AddTo(SceneObject root, Transform[] bones)
    {
        var renderer = new SkinnedMeshRenderer
        {
            mesh = Mesh,
            farMesh = FarMesh,
            farDistance = FarDistance,
            material = Material,
        };
        root.AddChild(IsLayer ? name : "Body").Add(renderer);
        renderer.bones = [.. bones, .. OwnBones?.Invoke(bones) ?? []];
        renderer.bindPoses =
        [
            .. HumanRig.BindPoses,
            .. renderer.bones[bones.Length..].Select(bone => BindPose(bone, bones)),
        ];
        return renderer;
    }

    /// <summary>Stands the look on bones of its own under the root, with a patch of shade and an animator for the graph.</summary>
    public Animator AddFigure(SceneObject root, AnimatorGraph graph, bool applyRootMotion = true)
    {
        AddTo(root, HumanRig.AddBones(root));
        root.Add<BlobShadow>();
        return root.Add(
            new Animator
            {
                graph = graph,
                skeleton = HumanRig.Skeleton,
                applyRootMotion = applyRootMotion,
            }
        );
    }

    // Worked out from the rig at rest, since its bones may be posed by now.
    private static Matrix4x4 BindPose(Transform bone, Transform[] rig) =>
        Array.IndexOf(rig, bone) is >= 0 and int index
            ? HumanRig.BindPoses[index]
            : BindPose(bone.Parent!, rig) * Matrix4x4.CreateTranslation(-bone.LocalPosition);

    private Mesh Model(bool isFar)
    {
        var figure = new Figure(build, skin, isFar, IsLayer);
        foreach (Attire piece in attire)
            piece(figure);
        if (Recolour is not null)
            figure.Mesh.Edit(Recolour);
        figure.Mesh.Shade(Occlusion);
        return figure.Mesh.ToMesh(name);
    }

    // Undersides and the lower legs see less of the sky.
    private static float Occlusion(Vertex vertex) =>
        Maths.Lerp(0.88f, 1, vertex.Position.Y) * Maths.Lerp(1, 0.85f, -vertex.Normal.Y);
}
