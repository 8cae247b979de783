/*
 * Turns the player's button presses into orders for the GarbageTruckManager on the same object.
 * Each step it first checks the mode in VehicleModesHandler and reads no button unless the player
 * is driving. The Can properties only relay the manager's own answers and do not gate the buttons
 * here.
 */
using Talvane.Game.Foundation;

namespace Talvane.Game.Vehicles;

/// <summary>The five buttons of the garbage truck, read while the player drives it.</summary>
public sealed class PlayerGarbageTruckControl : Component
{
    private VehicleModesHandler vehicleModesHandler = null!;
    private GarbageTruckManager garbageTruckManager = null!;

    /// <summary>
    /// The Can properties read a field that OnCreate fills, so they must not be asked before it has
    /// run.
    /// </summary>
    public bool CanLift => garbageTruckManager.CanLift;
    public bool CanPitchforkUp => garbageTruckManager.CanPitchforkUp;
    public bool CanPitchforkDown => garbageTruckManager.CanPitchforkDown;
    public bool CanDumpStart => garbageTruckManager.CanDumpStart;
    public bool CanDumpEnd => garbageTruckManager.CanDumpEnd;

    protected override void OnCreate()
    {
        vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();
        garbageTruckManager = this.GetComponentSafe<GarbageTruckManager>();
    }

    protected override void OnStep()
    {
        if (vehicleModesHandler.mode != VehicleMode.Player)
            return;
        // The checks are separate, not a chain, so two buttons pressed in the same step both take
        // effect, in the order written here.
        if (InputUtils.DumpStart.IsPressed)
            garbageTruckManager.StartDump(isPlayer: false);
        if (InputUtils.DumpEnd.IsPressed)
            garbageTruckManager.EndDump(isPlayer: true);
        if (InputUtils.PitchforkUp.IsPressed)
            garbageTruckManager.LiftUp(isPlayer: true);
        if (InputUtils.PitchforkDown.IsPressed)
            garbageTruckManager.LiftDown(isPlayer: true);
        if (InputUtils.LiftContainer.IsPressed)
            garbageTruckManager.Collect(isPlayer: true);
    }
}
