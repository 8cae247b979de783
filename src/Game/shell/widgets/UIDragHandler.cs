namespace Talvane.Game.Shell;

/// <summary>Lets the pointer drag its widget about.</summary>
public sealed class UIDragHandler : Widget, IDragHandler
{
    public void OnDrag(PointerEvent drag)
    {
        if (Master.GetNearestCanvas(this) is { } canvas)
            Rect.position += drag.Delta / canvas.ScaleFactor;
    }
}
