namespace Talvane.Game.Vehicles;

/// <summary>At the fork: knows which dumpster stands square to the truck, ready to be lifted.</summary>
public sealed class ContainerDetectorController : Component, ITriggerListener
{
    private GarbageTruckManager? garbagetruckManager;

    [RunTime]
    public ContainerParameters? ActualContainer { get; set; }

    protected override void OnCreate() => garbagetruckManager = GetInParents<GarbageTruckManager>();

    public void OnTriggerEnter(Collider other)
    {
        if (!garbagetruckManager.Exists() || !IsContact(other))
            return;
        if (other.GetInParents<ContainerParameters>() is not { } container)
            return;
        float angle = Quaternion.Angle(garbagetruckManager.Transform.Rotation, container.Transform.Rotation);
        if (IsSquare(angle))
            ActualContainer = container;
    }

    public void OnTriggerExit(Collider other)
    {
        if (!garbagetruckManager.Exists() || !IsContact(other))
            return;
        if (other.GetInParents<ContainerParameters>() is { } container && container == ActualContainer)
            ActualContainer = null;
    }

    /// <summary>A dumpster at 85 to 95 degrees to the truck can be lifted.</summary>
    public static bool IsSquare(float angle) =>
        angle >= GarbageSettings.DumpsterCorrectAngle - GarbageSettings.DumpsterAngleTolerance
        && angle <= GarbageSettings.DumpsterCorrectAngle + GarbageSettings.DumpsterAngleTolerance;

    private static bool IsContact(Collider other) =>
        other.Owner.Tag == Tags.Dumpster && other.Owner.Name == GarbageSettings.ContactColliderName;
}
