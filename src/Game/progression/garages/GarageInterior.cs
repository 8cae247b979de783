/*
 * Answers whether the player is inside and which vehicle is being tracked. OnTriggerStay resolves
 * each collider and marks one or both monitors, and OnStep advances the monitors on each step. The
 * queries read only the monitors.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Progression;

/// <summary>The inside of a garage, which notices the player and keeps track of one vehicle.</summary>
public sealed class GarageInterior : Component, ITriggerListener
{
    private readonly TriggerMonitor vehicleTrigger = new();
    private readonly TriggerMonitor playerTrigger = new();
    private PlayerModel player = null!;

    /// <summary>
    /// The cast relies on Track marking this monitor with nothing but VehiclePrefabId components.
    /// </summary>
    public VehiclePrefabId? GetVehiclePrefabId() => (VehiclePrefabId?)vehicleTrigger.GetTrigger().OrNull();

    public bool IsPlayerIn() => playerTrigger.IsTriggered();

    public void OnTriggerStay(Collider other)
    {
        WhoIsResult visitor = WhoIs.Resolve(other, WhoIs.Masks.GarageInterior);
        if (visitor.IsEmpty)
            return;
        // Both checks can hold for one visitor: the player's own vehicle is tracked and also marks
        // him as present.
        if (visitor.Compare(WhoIs.Entities.Vehicle))
            Track(visitor.gameObject);
        // A seated player has no collider: his vehicle stands for him.
        if (visitor.Compare(WhoIs.Entities.Player) || player.PlayerMonitor.GetVehicle()?.Owner == visitor.gameObject)
            playerTrigger.MarkTrigger(other);
    }

    protected override void OnCreate() => player = ServiceLocator.GetPlayerModel();

    protected override void OnStep()
    {
        vehicleTrigger.StepUpdate();
        playerTrigger.StepUpdate();
    }

    private void Track(SceneObject vehicle)
    {
        VehiclePrefabId? tracked = GetVehiclePrefabId();
        // While one vehicle is tracked, others are ignored, so a second one can't replace it. A
        // vehicle without a VehiclePrefabId isn't tracked.
        if (vehicle.Get<VehiclePrefabId>() is { } id && (tracked is null || tracked == id))
            vehicleTrigger.MarkTrigger(id);
    }
}
