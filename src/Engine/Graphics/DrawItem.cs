namespace Talvane.Engine.Graphics;

/// <summary>One draw call: a mesh, or a run of the list's quads.</summary>
public record struct DrawItem(Material Material, Bounds Bounds, float Distance)
{
    /// <summary>None for a run of quads.</summary>
    public Mesh? Mesh { get; init; }
    public Matrix4x4 World { get; init; } = Matrix4x4.Identity;

    /// <summary>Where its bones start in the list, or its quads when it has no mesh.</summary>
    public int First { get; init; }

    /// <summary>How many bones it has, or how many quads when it has no mesh.</summary>
    public int Count { get; set; }

    /// <summary>Whether it lies on another surface, and must win where the two are equally deep.</summary>
    public bool IsMark { get; init; }

    public readonly bool IsSkinned => Mesh is not null && Count > 0;
    public readonly int TriangleCount => Mesh?.TriangleCount ?? 2 * Count;
}
