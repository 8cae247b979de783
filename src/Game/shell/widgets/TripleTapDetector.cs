/*
 * Each frame looks only at the first touch, and counts it if it has just begun in the corner.
 */
namespace Talvane.Game.Shell;

/// <summary>Notices three quick taps in the top right corner of the screen.</summary>
public sealed class TripleTapDetector : Component
{
    private const float CornerStart = 0.8f;
    private const int TapsNeeded = 3;

    public DesignerEvent onTripleTap = new();
    public float tapThreshold = 0.5f;

    private int tapCount;
    private float lastTapTime;

    protected override void OnFrame()
    {
        if (Touches.Count == 0 || Touches.Get(0) is not { Phase: TouchPhase.Began } touch)
            return;
        if (touch.Position.X <= Screen.Width * CornerStart || touch.Position.Y <= Screen.Height * CornerStart)
            return;
        // The gap runs from the previous tap, not the first: at 0.5, taps at 1.0, 1.4 and 1.8
        // count 1, 2, 3.
        tapCount = Clock.Time - lastTapTime > tapThreshold ? 1 : tapCount + 1;
        lastTapTime = Clock.Time;
        if (tapCount < TapsNeeded)
            return;
        tapCount = 0;
        onTripleTap.Raise();
    }
}
