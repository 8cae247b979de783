namespace Talvane.Game.Foundation;

/// <summary>Passes the stay contacts of its trigger on to a listener elsewhere.</summary>
public sealed class TriggerStaySensor : Component, ITriggerListener
{
    public delegate void TriggerStayEventHandler(Collider other);

    public event TriggerStayEventHandler? TriggerStay;

    public void OnTriggerStay(Collider other) => TriggerStay?.Invoke(other);
}
