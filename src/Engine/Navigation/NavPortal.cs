namespace Talvane.Engine.Navigation;

/// <summary>The opening from a polygon into its neighbour, with its ends as seen walking through it.</summary>
internal readonly record struct NavPortal(int To, Vector2 Left, Vector2 Right, bool WallOnLeft, bool WallOnRight)
{
    public bool IsTooNarrow(float clearance) =>
        WallOnLeft && WallOnRight && Vector2.DistanceSquared(Left, Right) < 4 * clearance * clearance;

    /// <summary>The part of the opening that keeps a wide body off the walls; at least its middle.</summary>
    public (Vector2 Left, Vector2 Right) Narrowed(float clearance)
    {
        if (clearance <= 0)
            return (Left, Right);
        Vector2 inset = (Right - Left) * MathF.Min(0.5f, clearance / Vector2.Distance(Left, Right));
        return (WallOnLeft ? Left + inset : Left, WallOnRight ? Right - inset : Right);
    }
}
