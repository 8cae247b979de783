namespace Talvane.Engine.Physics;

/// <summary>How a collider grips and rebounds. Of two that touch, the lower friction and the higher bounce count.</summary>
public readonly record struct SurfaceMaterial(float Friction, float Bounce = 0f)
{
    public static SurfaceMaterial Default => new(0.6f);

    internal SurfaceMaterial Against(SurfaceMaterial other) =>
        new(MathF.Min(Friction, other.Friction), MathF.Max(Bounce, other.Bounce));
}
