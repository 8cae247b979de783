namespace Talvane.Engine.Navigation;

/// <summary>Adds up how far a walker should veer from its heading to pass the bodies around it.</summary>
internal struct Sidestep(Vector2 position, Vector2 heading, float radius, float lookAhead)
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
        Vector2 offset = other - position;
        float width = radius + otherRadius + Courtesy;
        float ahead = Vector2.Dot(offset, heading);
        float toTheRight = Vector2.Dot(offset, Planar.RightOf(heading));
        if (ahead < 0 || ahead > lookAhead + width || MathF.Abs(toTheRight) >= width)
            return;

        // The slope that clears the body by the time it is reached, fading in from the edge of sight.
        float slope = (width - MathF.Abs(toTheRight)) / MathF.Max(ahead - width / 2, Courtesy);
        float urgency = 1 - ahead / (lookAhead + width);
        veer += (toTheRight > KeepRightBias ? -slope : slope) * urgency * Strength;
    }
}
