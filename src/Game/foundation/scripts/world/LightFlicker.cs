namespace Talvane.Game.Foundation;

/// <summary>A failing lamp: its brightness wavers between 1.5 and 1.85, out of step with any other.</summary>
public sealed class LightFlicker : Component
{
    private const float FastRate = 15.58213f;
    private const float SlowRate = 6.4624f;

    private Light lamp = null!;

    protected override void OnCreate() => lamp = this.GetComponentSafe<Light>();

    protected override void OnFrame()
    {
        Vector3 at = Transform.Position;
        float t = Clock.Time;
        float wave = (MathF.Sin(at.X + t * FastRate) + MathF.Sin(at.Y + t * SlowRate)) * 0.25f + 0.5f;
        lamp.intensity = wave * 0.35f + 1.5f;
    }
}
