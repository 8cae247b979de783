namespace Talvane.Game.Progression;

/// <summary>Makes a row follow the finger while it is down, and glide on to a whole item once it lifts.</summary>
public sealed class SliderController : Component
{
    /// <summary>Items moved by a drag across the whole width of the screen.</summary>
    public float gluedSpeed = 2f;

    private SliderControl slider = null!;
    private SlideGestureController gestureController = null!;
    private TouchDistanceController distanceController = null!;
    private bool glued;

    public void OnGesture(SlideGestureController.Gesture gesture) =>
        slider.MoveTo(
            gesture switch
            {
                SlideGestureController.Gesture.SlideLeft => ItemSliderDirection.Right,
                SlideGestureController.Gesture.SlideRight => ItemSliderDirection.Left,
                _ => ItemSliderDirection.Auto,
            }
        );

    public void OnGlue() => slider.StopMove();

    protected override void OnCreate()
    {
        slider = this.GetComponentSafe<SliderControl>();
        gestureController = ServiceLocator.Require<SlideGestureController>();
        distanceController = ServiceLocator.Require<TouchDistanceController>();
    }

    protected override void OnEnable() => gestureController.OnGesture += OnGesture;

    protected override void OnDisable()
    {
        gestureController.OnGesture -= OnGesture;
        glued = false;
    }

    protected override void OnFrame()
    {
        bool touched = distanceController.Touched();
        if (!glued)
        {
            // The frame of the touch only stops the glide; the row follows the finger from the next one.
            if (touched)
            {
                glued = true;
                OnGlue();
            }
            return;
        }
        if (touched)
            slider.MoveIndex(distanceController.GetDistance().X / Screen.Width * gluedSpeed);
        else
            glued = false;
    }
}
