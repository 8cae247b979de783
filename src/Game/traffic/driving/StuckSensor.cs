/*
 * Runs a timer only while throttle is given below StuckSpeed, so callers have to pass in throttle
 * and speed regularly.
 */
namespace Talvane.Game.Traffic;

/// <summary>Notices a car that has pushed for a while without moving.</summary>
public sealed class StuckSensor
{
    public const float StuckDuration = 6f;
    public const float StuckSpeed = 0.2f;

    private readonly DurationTimer stuckTimer = new(useFixedTime: true);

    public void Update(float vertical, float absoluteSpeed)
    {
        // Five seconds of pushing followed by one update without throttle count for nothing.
        if (vertical == 0f || absoluteSpeed >= StuckSpeed)
            stuckTimer.Stop();
        else if (!stuckTimer.Running())
            stuckTimer.Run(StuckDuration);
    }

    public bool Stuck() => stuckTimer.Done();

    public void Clear() => stuckTimer.Stop();
}
