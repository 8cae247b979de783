namespace Talvane.Engine.Ui;

/// <summary>A component that hears drags which start on the graphics of its object and its children.</summary>
public interface IDragHandler
{
    void OnDragBegin(PointerEvent drag) { }

    void OnDrag(PointerEvent drag);

    void OnDragEnd(PointerEvent drag) { }
}
