/*
 * Stores where the finger came down and where it was last seen, fed by the dispatcher's three
 * events while enabled. SliderController polls Touched and GetDistance each frame to drag its row.
 */
namespace Talvane.Game.Progression;

/// <summary>How far the tracked finger has come since it touched down, in pixels.</summary>
public sealed class TouchDistanceController : Component
{
    private TouchEventDispatcher dispatcher = null!;
    private Vector3 touchDownPosition;
    private Vector3 currentTouchPosition;
    private bool touched;

    public bool Touched() => touched;

    /// <summary>
    /// Signed: a finger that goes from x = 300 to x = 180 gives -120. After the lift it is zero,
    /// although both positions are still stored.
    /// </summary>
    public Vector3 GetDistance() => touched ? currentTouchPosition - touchDownPosition : Vector3.Zero;

    protected override void OnCreate() => dispatcher = ServiceLocator.Require<TouchEventDispatcher>();

    protected override void OnEnable()
    {
        dispatcher.onTouchDown += OnTouchDown;
        dispatcher.onTouchMove += OnTouchMove;
        dispatcher.onTouchUp += OnTouchUp;
    }

    protected override void OnDisable()
    {
        dispatcher.onTouchDown -= OnTouchDown;
        dispatcher.onTouchMove -= OnTouchMove;
        dispatcher.onTouchUp -= OnTouchUp;
    }

    private static Vector3 OnScreen(Touch touch) => new(touch.Position.X, touch.Position.Y, 0f);

    private void OnTouchDown(Touch touch)
    {
        // Setting both points makes the distance start at zero instead of reaching back to the
        // previous touch.
        touchDownPosition = currentTouchPosition = OnScreen(touch);
        touched = true;
    }

    private void OnTouchMove(Touch touch) => currentTouchPosition = OnScreen(touch);

    private void OnTouchUp(Touch touch)
    {
        currentTouchPosition = OnScreen(touch);
        touched = false;
    }
}
