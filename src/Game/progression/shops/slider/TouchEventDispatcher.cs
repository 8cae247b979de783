namespace Talvane.Game.Progression;

/// <summary>Follows one finger on the screen at a time, from its first touch until it lifts.</summary>
public sealed class TouchEventDispatcher : Component
{
    /// <summary>Touches that begin on a widget are left to it; without a tester, none are.</summary>
    public UILayerTester? uiLayerTester;

    private bool isPressed;
    private int touchId;

    public delegate void TouchEventHandler(Touch touch);

    public event TouchEventHandler? onTouchDown;
    public event TouchEventHandler? onTouchMove;
    public event TouchEventHandler? onTouchUp;

    public bool IsPressed => isPressed;

    /// <summary>Takes the frame's touches in their order.</summary>
    public void Dispatch(ReadOnlySpan<Touch> touches)
    {
        if (isPressed)
            Release(touches);
        foreach (Touch touch in touches)
        {
            if (isPressed && touch.FingerId == touchId)
            {
                if (touch.Phase == TouchPhase.Moved)
                {
                    onTouchMove?.Invoke(touch);
                    return;
                }
                if (touch.Phase == TouchPhase.Stationary)
                    return;
            }
            if (isPressed || touch.Phase != TouchPhase.Began)
                continue;
            if (uiLayerTester.Exists() && uiLayerTester.CollideWithUI(touch))
                continue;
            (isPressed, touchId) = (true, touch.FingerId);
            onTouchDown?.Invoke(touch);
            return;
        }
    }

    protected override void OnCreate() => uiLayerTester ??= Get<UILayerTester>();

    protected override void OnFrame()
    {
        Span<Touch> touches = stackalloc Touch[Touches.Count];
        for (int i = 0; i < touches.Length; i++)
            touches[i] = Touches.Get(i);
        Dispatch(touches);
    }

    // A cancelled touch has ended too: kept, it would hold the row and shut out every new touch.
    private void Release(ReadOnlySpan<Touch> touches)
    {
        foreach (Touch touch in touches)
        {
            if (touch.FingerId != touchId || touch.Phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                continue;
            isPressed = false;
            onTouchUp?.Invoke(touch);
            return;
        }
    }
}
