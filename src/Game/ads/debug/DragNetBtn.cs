namespace Talvane.Game.Ads;

/// <summary>The floating button that opens the debug panel. It can be dragged about, and rests on the top edge.</summary>
public sealed class DragNetBtn : Component, IDragHandler, IPressHandler
{
    public UiRect rectTransform = null!;
    public UiRect dragArea = null!;
    public SceneObject debugPanel = null!;

    [RunTime]
    public bool isDrag;

    public void OnDragBegin(PointerEvent drag) => isDrag = true;

    // The button sits at the middle of its area by its own middle, so its position runs from the area's middle.
    public void OnDrag(PointerEvent drag)
    {
        Vector2 point = dragArea.ScreenToLocal(drag.Position) - dragArea.Area.Center;
        Vector2 room = (dragArea.Area.Size - rectTransform.Area.Size) / 2f;
        rectTransform.position = Vector2.Clamp(point, -room, room);
    }

    public void OnDragEnd(PointerEvent drag)
    {
        rectTransform.position.Y = (dragArea.Area.Size.Y - rectTransform.Area.Size.Y) / 2f;
        isDrag = false;
    }

    public void OnPointerClick(PointerEvent press)
    {
        if (!isDrag)
            debugPanel.SetActive(true);
    }
}
