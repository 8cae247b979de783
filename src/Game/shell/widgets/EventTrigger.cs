namespace Talvane.Game.Shell;

/// <summary>What the pointer can do to a widget.</summary>
public enum EventTriggerType
{
    PointerDown,
    PointerUp,
    PointerClick,
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>Passes a widget's pointer events on to listeners that code adds through <see cref="Master"/>.</summary>
public sealed class EventTrigger : Component, IPressHandler, IDragHandler
{
    internal Dictionary<EventTriggerType, Action<PointerEvent>?> Listeners { get; } = [];

    public void OnPointerDown(PointerEvent press) => Raise(EventTriggerType.PointerDown, press);

    public void OnPointerUp(PointerEvent press) => Raise(EventTriggerType.PointerUp, press);

    public void OnPointerClick(PointerEvent press) => Raise(EventTriggerType.PointerClick, press);

    public void OnDragBegin(PointerEvent drag) => Raise(EventTriggerType.BeginDrag, drag);

    public void OnDrag(PointerEvent drag) => Raise(EventTriggerType.Drag, drag);

    public void OnDragEnd(PointerEvent drag) => Raise(EventTriggerType.EndDrag, drag);

    private void Raise(EventTriggerType type, PointerEvent press) =>
        Listeners.GetValueOrDefault(type).SafeInvoke(press);
}
