/*
 * Shows a running count on a label. Show finds the sensor recorded for the current world, restarts
 * its timer and raises the count; OnFrame hides the label and clears the count once the timer is
 * done.
 */
using Talvane.Game.Shell;

namespace Talvane.Game.Foundation;

/// <summary>Counts the calls that came within the display time of the last, and shows the count meanwhile.</summary>
public sealed class DebugSensor : Component
{
    public Label text = null!;

    [RunTime]
    public int count;

    private readonly DurationTimer markTimer = new();

    public static DebugSensor? instance => World.Local<Recorded<DebugSensor>>().Value;

    public static void Show(float duration)
    {
        // Without a recorded sensor the call does nothing, so callers need no check.
        if (instance is not { } sensor)
            return;
        sensor.markTimer.Run(duration);
        sensor.count++;
        sensor.text.text = sensor.count.ToString();
        sensor.text.Owner.SetActive(true);
    }

    protected override void OnCreate()
    {
        World.Local<Recorded<DebugSensor>>().Value = this;
        text.Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!markTimer.Done())
            return;
        markTimer.Stop();
        count = 0;
        text.Owner.SetActive(false);
    }
}
