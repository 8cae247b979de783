namespace Talvane.Game.Vehicles;

/// <summary>Knows which vehicle handle its character touches, and whether that is the one he is after.</summary>
public sealed class VehicleHandleSensor : Component, ITriggerListener
{
    private readonly TriggerMonitor handleTrigger = new();
    private readonly TriggerMonitor targetHandleTrigger = new();
    private Transform? targetHandle;

    /// <summary>A target handle need not be tagged as a handle.</summary>
    public void SetTargetHandle(Transform? targetHandle)
    {
        this.targetHandle = targetHandle;
        targetHandleTrigger.MarkTriggerExit();
    }

    public Transform? GetTargetHandle() => targetHandle;

    public Component? GetTrigger() => handleTrigger.GetTrigger();

    public Component? GetTargetTrigger() => targetHandleTrigger.GetTrigger();

    public bool Triggered() => handleTrigger.IsTriggered();

    public bool TargetTriggered() => targetHandleTrigger.IsTriggered();

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Tags.HandleTrigger)
            handleTrigger.MarkTrigger(other);
        if (other.Transform == targetHandle)
            targetHandleTrigger.MarkTrigger(other);
    }

    protected override void OnStep()
    {
        handleTrigger.StepUpdate();
        targetHandleTrigger.StepUpdate();
    }
}
