namespace Talvane.Game.Character;

/// <summary>What a flyer asks for in one step, and the view that gives it directions.</summary>
/// <param name="Lift">1 to rise, -1 to sink.</param>
internal readonly record struct FlightInput(float Horizontal, float Vertical, float Lift, Transform Camera)
{
    public Vector3 Heading => Camera.Forward.Flat.Normalized;

    /// <summary>Pushing forward follows the camera's pitch; pulling back stays level.</summary>
    public Vector3 Ahead => (Vertical < 0f ? Heading : Camera.Forward) * Vertical;
    public Vector3 Aside => Camera.Right.Flat.Normalized * Horizontal;
}
