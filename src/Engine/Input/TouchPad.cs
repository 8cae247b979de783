namespace Talvane.Engine.Input;

/// <summary>A pad whose swipes are two named axes. While the cursor is locked, moving the mouse is a swipe.</summary>
public sealed class TouchPad : TouchControl
{
    public string horizontalAxis = "Horizontal";
    public string verticalAxis = "Vertical";
    public float axisPerPixel = 0.35f;

    /// <summary>A mouse has no finger to lift: its touch ends after resting for this many seconds.</summary>
    public float restTime = 0.8f;

    /// <summary>Whether a press that began on another widget counts once it is over the pad.</summary>
    public bool swipeIn;

    private float restLeft;

    public event Action? TouchStarted;
    public event Action? TouchEnded;

    public bool IsSwiping { get; private set; }

    internal override void Sample(TouchControlSet set)
    {
        bool mouseMoves = Mouse.IsLocked && Mouse.Delta != Vector2.Zero;
        restLeft = mouseMoves ? restTime : restLeft - Clock.UnscaledDelta;
        bool swipedIn = swipeIn && Keys.IsHeld(Key.MouseLeft) && Rect.PlacedScreenArea.Contains(Mouse.Position);
        SetSwiping(Mouse.IsLocked ? restLeft > 0 : IsTouched || swipedIn);
        // A click may come with the jump that brought the free cursor here.
        if (!IsSwiping || (!Mouse.IsLocked && Keys.WentDown(Key.MouseLeft)))
            return;
        set.Move(horizontalAxis, Mouse.Delta.X * axisPerPixel);
        set.Move(verticalAxis, Mouse.Delta.Y * axisPerPixel);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        restLeft = 0;
        SetSwiping(false);
    }

    private void SetSwiping(bool swiping)
    {
        if (swiping == IsSwiping)
            return;
        IsSwiping = swiping;
        (swiping ? TouchStarted : TouchEnded)?.Invoke();
    }
}
