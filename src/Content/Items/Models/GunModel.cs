using Talvane.Content.Modelling;

namespace Talvane.Content.Items;

/// <summary>A gun whose origin is the middle of its grip and whose barrel points along z.</summary>
public sealed class GunModel : Asset
{
    private readonly Lazy<Mesh> whole;
    private readonly Lazy<Texture> icon;
    private readonly Action<MeshBuilder> draw;

    internal GunModel(string name, Action<MeshBuilder> draw)
    {
        Name = name;
        this.draw = draw;
        whole = new Lazy<Mesh>(() => MeshBuilder.Build(name, DrawWhole));
        icon = new Lazy<Texture>(() => MeshIcon.SideView(Mesh));
    }

    public required Vector3 Muzzle { get; init; }

    /// <summary>Where the palm of the left hand holds it.</summary>
    public required Vector3 LeftHand { get; init; }

    /// <summary>The whole gun in one piece, for a pickup or a shop.</summary>
    public Mesh Mesh => whole.Value;

    /// <summary>A side view, twice as wide as it is high.</summary>
    public Texture Icon => icon.Value;

    /// <summary>Barrels that spin, drawn about the muzzle.</summary>
    internal Mesh? Barrels { get; init; }

    /// <summary>Builds the gun under <paramref name="root"/>.</summary>
    public GunParts Build(SceneObject root)
    {
        root.AddPart("Model", Barrels is null ? Mesh : MeshBuilder.Build(Name, draw), Materials.Paint);
        return new GunParts(
            root.AddPoint("Muzzle", Muzzle),
            root.AddPoint("Left hand", LeftHand),
            Barrels is null ? null : root.AddPart("Barrels", Barrels, Materials.Paint, Muzzle).Owner
        );
    }

    private void DrawWhole(MeshBuilder mesh)
    {
        draw(mesh);
        if (Barrels is null)
            return;
        using (mesh.At(Muzzle))
            mesh.Append(Barrels);
    }
}

/// <summary>The points of a built gun, and its barrels if they spin (about their local z).</summary>
public sealed record GunParts(Transform Muzzle, Transform LeftHand, SceneObject? Barrels);
