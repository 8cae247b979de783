/*
 * Divides each pointer delta by the canvas scale, so at scale 2 a delta of 10 moves the widget 5.
 * Without a canvas, drags are ignored.
 */
namespace Talvane.Game.Shell;

/// <summary>Lets the pointer drag its widget about.</summary>
public sealed class UIDragHandler : Widget, IDragHandler
{
    private UiRect rectTransform = null!;
    private Canvas? canvas;

    public void OnDrag(PointerEvent drag)
    {
        if (canvas is not null)
            rectTransform.position += drag.Delta / canvas.ScaleFactor;
    }

    protected override void OnCreate()
    {
        rectTransform = Rect;
        canvas = Master.GetNearestCanvas(this);
    }
}
