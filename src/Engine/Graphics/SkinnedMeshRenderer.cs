namespace Talvane.Engine.Graphics;

/// <summary>Draws a mesh that bends with its bones.</summary>
public sealed class SkinnedMeshRenderer : ModelRenderer
{
    public const int MaxBones = 48;

    /// <summary>How much farther than at rest a pose may reach from the first bone.</summary>
    private const float PoseReach = 1.35f;

    /// <summary>In the order of the mesh's bone numbers. The first should be the root, such as the hips.</summary>
    public Transform[] bones = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's at rest.</summary>
    public Matrix4x4[] bindPoses = [];

    // Centred on the root bone, since a ragdoll leaves its object behind.
    public override Bounds Bounds
    {
        get
        {
            if (mesh is null || bones.Length == 0)
                return new Bounds(Transform.Position, Transform.Position);
            Matrix4x4 skin = bindPoses[0] * bones[0].LocalToWorld;
            Bounds atRest = mesh.Bounds.Transformed(skin);
            Vector3 root = bones[0].Position;
            Vector3 reach = Vector3.Max(atRest.Max - root, root - atRest.Min);
            float radius = MathF.Max(reach.X, MathF.Max(reach.Y, reach.Z)) * PoseReach;
            return Bounds.Around(root, new Vector3(2f * radius));
        }
    }

    internal override bool HasContent => mesh is not null && bones.Length > 0;

    /// <summary>Binds the mesh, which is modelled in this object's space, to the bones as they stand now.</summary>
    public void Bind(IEnumerable<Transform> skeleton)
    {
        bones = [.. skeleton];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        bindPoses = Array.ConvertAll(bones, BindPoseOf);
    }

    internal override void Draw(DrawList list, in Bounds bounds, float distance)
    {
        Span<Matrix4x4> skin = list.ReserveBones(bones.Length, out int first);
        for (int i = 0; i < skin.Length; i++)
            skin[i] = bindPoses[i] * bones[i].LocalToWorld;
        Submit(
            list,
            new DrawItem(material, bounds, distance)
            {
                Mesh = MeshAt(distance),
                First = first,
                Count = skin.Length,
            }
        );
    }

    private Matrix4x4 BindPoseOf(Transform bone)
    {
        Matrix4x4.Invert(bone.LocalToWorld, out Matrix4x4 worldToBone);
        return Transform.LocalToWorld * worldToBone;
    }
}
