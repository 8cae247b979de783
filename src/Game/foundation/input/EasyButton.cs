namespace Talvane.Game.Foundation;

/// <summary>A widget that tells a short press from a long one.</summary>
public sealed class EasyButton : Component, IPressHandler
{
    public float maxPressedDuration = 0.2f;

    private readonly DurationTimer pressedTimer = new();

    /// <summary>True only for the first moments of a press.</summary>
    public bool Pressed => RealPressed && pressedTimer.InProgress();
    public bool RealPressed { get; private set; }

    public void OnPointerDown(PointerEvent press)
    {
        RealPressed = true;
        pressedTimer.Run(maxPressedDuration);
    }

    public void OnPointerUp(PointerEvent press)
    {
        RealPressed = false;
        pressedTimer.Stop();
    }
}
