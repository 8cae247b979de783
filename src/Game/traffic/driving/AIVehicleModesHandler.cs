/*
 * SetMode stores the mode and, while the handler is active, enables the one driver that matches it
 * and disables the others. OnEnable applies the stored mode again, and OnDisable turns the AI
 * parts off. Whichever of SetMode and OnCreate comes first runs Initialize, which finds the
 * components.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>Switches an AI car between its drivers. It is enabled while the AI has the wheel.</summary>
public sealed class AIVehicleModesHandler : AbstractAIScript, IResetable
{
    public AIVehicleMode mode;

    private CurveVehicleController curveVehicleController = null!;
    private TargettingVehicleController targettingVehicleController = null!;
    private ManualVehicleController? manualVehicleController;
    private IVehicleController vehicleController = null!;
    private RoadSeeker roadSeeker = null!;
    private SkidBrake skidBrake = null!;
    private bool initialized;
    /// <summary>
    /// The mode held before the first SetMode, which ResetStates returns to. If the field starts as
    /// Common and a spawner sets Target, a reset gives Common.
    /// </summary>
    private AIVehicleMode? firstMode;

    /// <summary>While the handler is disabled, the mode is only kept for later.</summary>
    public void SetMode(AIVehicleMode mode)
    {
        Initialize();
        // A spawner may set the mode before the car is created.
        firstMode ??= this.mode;
        this.mode = mode;
        // An inactive handler or an undefined value stops here, with the mode stored but no driver
        // touched.
        if (!IsActiveAndEnabled || !Enum.IsDefined(mode))
            return;

        // The road seeker runs only with the curve controller, since both serve lane driving.
        curveVehicleController.Enabled = roadSeeker.Enabled = mode == AIVehicleMode.Common;
        targettingVehicleController.Enabled = mode == AIVehicleMode.Target;
        manualVehicleController?.Enabled = mode == AIVehicleMode.Manual;
        vehicleController.SetOptimizedForAI(mode != AIVehicleMode.Manual);
    }

    public void ResetStates() => SetMode(firstMode ?? mode);

    protected override void OnCreate() => Initialize();

    /// <summary>
    /// Enabled is already true here, so this call passes the check in SetMode and applies a mode
    /// chosen earlier.
    /// </summary>
    protected override void OnEnable()
    {
        SetMode(mode);
        skidBrake.Enabled = true;
    }

    protected override void OnDisable()
    {
        curveVehicleController.Enabled = false;
        targettingVehicleController.Enabled = false;
        roadSeeker.Enabled = false;
        skidBrake.Enabled = false;
        vehicleController.SetOptimizedForAI(false);
    }

    private void Initialize()
    {
        if (initialized)
            return;
        curveVehicleController = this.GetComponentSafe<CurveVehicleController>();
        targettingVehicleController = this.GetComponentSafe<TargettingVehicleController>();
        roadSeeker = this.GetComponentSafe<RoadSeeker>();
        skidBrake = this.GetComponentSafe<SkidBrake>();
        // The manual driver is optional, hence the null check where it is switched; the other
        // components are fetched with GetComponentSafe.
        manualVehicleController = Get<ManualVehicleController>();
        vehicleController = ComponentsRoot.GetComponentSafe<IVehicleController>();
        initialized = true;
    }
}
