namespace Talvane.Engine.Navigation;

/// <summary>Adds up how far a walker should veer from its heading to pass the bodies around it.</summary>
internal struct Sidestep(NavMesh mesh, Vector3 position, Vector2 heading, float radius, float lookAhead)
{
    private const float Courtesy = 0.25f;
    private const float Strength = 2;
    private const float MostVeer = 2.5f;

    // Two who meet head on must both pick the same hand.
    private const float KeepRightBias = 0.05f;

    private float veer;

    public readonly Vector2 Heading =>
        (heading + Planar.RightOf(heading) * Math.Clamp(veer, -MostVeer, MostVeer)).Normalized;

    public void Pass(Vector2 other, float otherRadius)
    {
        Vector2 offset = other - position.XZ;
        float width = radius + otherRadius + Courtesy;
        float ahead = Vector2.Dot(offset, heading);
        float toTheRight = Vector2.Dot(offset, Planar.RightOf(heading));
        if (ahead < 0 || ahead > lookAhead + width || MathF.Abs(toTheRight) >= width)
            return;

        // The nearer side, unless a wall leaves no room there.
        int side = toTheRight > KeepRightBias ? -1 : 1;
        Vector2 berth = Planar.RightOf(heading) * side * (width - Courtesy);
        if (!IsWalkable(other + berth) && IsWalkable(other - berth))
            side = -side;

        // The slope that clears the body by the time it is reached, fading in from the edge of sight.
        float slope = (width * side + toTheRight) / MathF.Max(ahead - width / 2, Courtesy);
        float urgency = 1 - ahead / (lookAhead + width);
        veer += slope * urgency * Strength;
    }

    private readonly bool IsWalkable(Vector2 point) => mesh.FindNearest(point.AtHeight(position.Y), Courtesy, out _);
}
