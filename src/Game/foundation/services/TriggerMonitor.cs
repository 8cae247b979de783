namespace Talvane.Game.Foundation;

/// <summary>Turns trigger-stay contacts into a presence that lasts until the first step without one.</summary>
public sealed class TriggerMonitor
{
    private Component? trigger;
    private Component? markedTrigger;

    public void MarkTrigger(Component trigger) => this.trigger = markedTrigger = trigger;

    public void MarkTriggerExit() => trigger = markedTrigger = null;

    /// <summary>The owner calls this once in each step.</summary>
    public void StepUpdate()
    {
        if (!markedTrigger.Exists())
            trigger = null;
        markedTrigger = null;
    }

    public bool IsTriggered() => trigger.Exists();

    public Component? GetTrigger() => trigger;

    /// <summary>What has been marked so far in this step.</summary>
    public Component? GetMarketTrigger() => markedTrigger;
}
