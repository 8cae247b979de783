/*
 * Sends the steering and throttle that a script last set on every step, with no tolerance or timer
 * in between. While SkidBrake runs, full brake and handbrake replace the throttle, but the
 * steering still goes through.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>Passes a script's throttle and steering straight to an AI car.</summary>
public sealed class ManualVehicleController : AbstractAIScript
{
    private IVehicleController vehicleController = null!;
    private SkidBrake skidBrake = null!;

    public float VerticalInput { get; set; }
    public float HorizontalInput { get; set; }

    protected override void OnCreate()
    {
        vehicleController = ComponentsRoot.GetComponentSafe<IVehicleController>();
        skidBrake = this.GetComponentSafe<SkidBrake>();
    }

    protected override void OnStep()
    {
        if (skidBrake.IsBreaking())
            vehicleController.Move(HorizontalInput, 0f, -1f, 1f);
        else
            vehicleController.Move(HorizontalInput, VerticalInput, 0f, 0f);
    }
}
