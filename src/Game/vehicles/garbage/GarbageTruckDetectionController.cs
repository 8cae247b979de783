/*
 * Watches a dumpster's trigger area and passes on only garbage trucks in AI mode: entering makes
 * the truck's GarbageTruckAI check its distance and rotation, leaving makes it stop collecting.
 */
namespace Talvane.Game.Vehicles;

/// <summary>The area round a dumpster: tells a garbage truck of the traffic when it comes in and when it leaves.</summary>
public sealed class GarbageTruckDetectionController : Component, ITriggerListener
{
    private ContainerParameters? containerParameters;

    protected override void OnCreate() =>
        containerParameters = GetInParents<ContainerParameters>(includeInactive: true);

    public void OnTriggerEnter(Collider other)
    {
        // Without ContainerParameters among the parents there is nothing to collect, so entries
        // are ignored; leaving has no such check, so a truck can still be told to stop.
        if (!containerParameters.Exists() || TruckOf(other) is not { } truck)
            return;
        if (truck.Get<VehicleModesHandler>() is { mode: VehicleMode.AI } && truck.Get<GarbageTruckAI>() is { } ai)
            ai.CheckDistanceAndRotation();
    }

    public void OnTriggerExit(Collider other)
    {
        if (TruckOf(other) is not { } truck)
            return;
        if (truck.Get<VehicleComponents>()?.vehicleModesHandler is { mode: VehicleMode.AI })
            truck.Get<GarbageTruckAI>()?.StopCollect();
    }

    /// <summary>
    /// Returns the object that holds the GarbageTruckManager, or null for other colliders.
    /// </summary>
    private static SceneObject? TruckOf(Collider other) =>
        other.Owner.Tag == Tags.Vehicle && other.Owner.Get<GarbageTruckManager>() is { } manager ? manager.Owner : null;
}
