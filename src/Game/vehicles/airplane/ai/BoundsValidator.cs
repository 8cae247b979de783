namespace Talvane.Game.Vehicles;

/// <summary>A box that must hold nothing of a mask before its air-traffic route may start.</summary>
public sealed class BoundsValidator : Component
{
    /// <summary>The centre is an offset from the object, not turned with it; the box itself is turned.</summary>
    public Bounds bounds;
    public Color color = new(0f, 1f, 0f, 1f);

    private readonly Collider[] colliders = new Collider[10];

    public bool Validate(int layerMask) =>
        PhysicsQuery.OverlapBox(
            Transform.Position + bounds.Center,
            bounds.Extents,
            Transform.Rotation,
            colliders,
            layerMask,
            Triggers.Ignore
        ) == 0;
}
