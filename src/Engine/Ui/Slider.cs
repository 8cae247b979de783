namespace Talvane.Engine.Ui;

/// <summary>A value along a horizontal track; without a graphic that stops the pointer it is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler, ILayout
{
    public float min;
    public float max = 1;
    public bool wholeNumbers;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public UiRect? fill;

    /// <summary>Anchored at the value within its parent.</summary>
    public UiRect? handle;

    private bool isRunning;

    /// <summary>Raised on a real change, but not before the slider's first frame: start-up only restores values.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get => Maths.Clamp(field, min, max);
        set
        {
            float before = Value;
            field = wholeNumbers ? MathF.Round(value) : value;
            if (Value == before || !isRunning)
                return;
            CallBindings();
            Changed?.Invoke(Value);
        }
    }

    void IDragHandler.OnDrag(PointerEvent drag)
    {
        if (IsPressed)
            OnPressed(drag);
    }

    bool ILayout.Arrange()
    {
        float fraction = Maths.InverseLerp(min, max, Value);
        fill?.anchorMax.X = fraction;
        handle?.anchorMin.X = handle.anchorMax.X = fraction;
        return false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        isRunning = true;
    }

    private protected override void OnPressed(PointerEvent press)
    {
        UiRect track = handle?.Transform.Parent?.Get<UiRect>() ?? Rect;
        Rect area = track.Area;
        Value = Maths.Lerp(min, max, Maths.InverseLerp(area.X, area.Max.X, track.ScreenToLocal(press.Position).X));
    }
}
