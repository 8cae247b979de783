namespace Talvane.Engine.Ui;

/// <summary>Moves a larger child by drag and wheel; the child hangs from the top left, and a clip area hides the rest.</summary>
public sealed class ScrollView : Widget, IDragHandler, ILayout
{
    private const float UnitsPerWheelStep = 64;

    public UiRect content = null!;
    public bool horizontal;

    /// <summary>Stretched along its parent to show the part in view; hidden when everything is.</summary>
    public Image? thumb;

    /// <summary>How far the content is scrolled from its start, in canvas units.</summary>
    [RunTime]
    public float Offset { get; set; }

    void IDragHandler.OnDrag(PointerEvent drag)
    {
        Vector2 moved = Rect.ScreenToLocal(drag.Position) - Rect.ScreenToLocal(drag.Position - drag.Delta);
        Offset += horizontal ? -moved.X : moved.Y;
    }

    bool ILayout.Arrange()
    {
        int axis = horizontal ? 0 : 1;
        float view = Rect.PlacedArea.Size[axis];
        float length = MathF.Max(view, content.size[axis]);
        Offset = Maths.Clamp(Offset, 0, length - view);
        content.position[axis] = horizontal ? -Offset : Offset;
        thumb?.Enabled = length > view;
        if (thumb is { Enabled: true })
        {
            (float start, float end) = (Offset / length, (Offset + view) / length);
            (thumb.Rect.anchorMin[axis], thumb.Rect.anchorMax[axis]) = horizontal ? (start, end) : (1 - end, 1 - start);
        }
        return false;
    }

    internal void Scroll(float wheelSteps) => Offset -= wheelSteps * UnitsPerWheelStep;
}
