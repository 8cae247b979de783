namespace Talvane.Game.Progression;

/// <summary>Reads a lifted finger's last speed as a flick to the left or right, or as a plain release.</summary>
public sealed class SlideGestureController : Component
{
    /// <summary>The screen's pixels in an inch, at a density of 1.</summary>
    private const float BaseDotsPerInch = 96f;

    /// <summary>In inches per second.</summary>
    public float minimalSpeed = 5f;

    private TouchEventDispatcher dispatcher = null!;
    private float lastSpeed;

    public delegate void GestureEventHandler(Gesture gesture);

    public event GestureEventHandler? OnGesture;

    public enum Gesture
    {
        SlideLeft,
        Stay,
        SlideRight,
    }

    /// <summary>The finger's speed in its last move, in inches per second, positive to the right.</summary>
    public float LastSpeed => lastSpeed;

    public Gesture GestureOf(float speed) =>
        speed >= minimalSpeed ? Gesture.SlideRight
        : -speed >= minimalSpeed ? Gesture.SlideLeft
        : Gesture.Stay;

    protected override void OnCreate() => dispatcher = ServiceLocator.Require<TouchEventDispatcher>();

    protected override void OnEnable()
    {
        dispatcher.onTouchMove += OnTouchMove;
        dispatcher.onTouchUp += OnTouchUp;
    }

    protected override void OnDisable()
    {
        dispatcher.onTouchMove -= OnTouchMove;
        dispatcher.onTouchUp -= OnTouchUp;
        lastSpeed = 0f;
    }

    private void OnTouchMove(Touch touch) =>
        lastSpeed = touch.Delta.X / Clock.UnscaledDelta / (BaseDotsPerInch * Screen.Density);

    private void OnTouchUp(Touch touch)
    {
        OnGesture?.Invoke(GestureOf(lastSpeed));
        lastSpeed = 0f;
    }
}
