namespace Talvane.Game.Foundation;

/// <summary>A radar dish that sweeps round at a steady 93 degrees a second.</summary>
public sealed class TowerRadar : Component
{
    private const float DegreesPerSecond = 93f;

    [RunTime]
    public float angle;

    protected override void OnStart() => angle = 0f;

    protected override void OnFrame()
    {
        Transform.LocalEulerAngles = new Vector3(0f, angle, 0f);
        angle += Clock.Delta * DegreesPerSecond;
        if (angle >= 360f)
            angle -= 360f;
    }
}
