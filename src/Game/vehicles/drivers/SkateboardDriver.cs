/*
 * Runs the mounted ride with a start of its own: reaching the board enables its animator and
 * starts a half-second timer, and when that is done, during mounting, skater and board get their
 * start triggers together. While he rides, root motion callbacks set the seat's height from the
 * skater's animator.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Stands a character on a skateboard, and lets him rise and sink on it as his clips say.</summary>
public sealed class SkateboardDriver : StreetVehicleDriver, IRootMotionHandler
{
    /// <summary>The animator tag of every state in which the skater rides.</summary>
    public const string RidingTag = "ActiveSkateboard";

    private const float StartDelay = 0.5f;

    private readonly DurationTimer startSkateboardTimer = new();

    protected override AnimatorState GetOnState => animatorHandler.GetOnSkateboardState;
    protected override AnimatorState GetOffState => animatorHandler.GetOffSkateboardState;

    private SkateboardAnimatorHandler BoardAnimator => vehicleComponents.skateboardAnimatorHandler!;

    public override VehicleType GetVehicleType() => VehicleType.Skateboard;

    /// <summary>
    /// Goes by tag because riding spans several states; a riding state without it would stop Ride
    /// from being called.
    /// </summary>
    public override bool SittingIn() => animator.CurrentState().HasTag(RidingTag);

    public void OnRootMotion(Vector3 deltaPosition)
    {
        // Sets the height instead of adding to it, so offsets don't pile up; frames in which no
        // time passes are skipped.
        if (IsRiding && Clock.Delta != 0f)
            Seat.LocalPosition = Vector3.Up * animatorHandler.SkaterYOffset;
    }

    protected override AnimatorState GetSittingState() => animatorHandler.SkateboardGroundedState;

    protected override AnimatorState GetThrowOutDriverState() => animatorHandler.ThrowOutSkateboardDriverState;

    protected override bool GetUseVehicleParameter() => animatorHandler.UseSkateboard;

    protected override void SetUseVehicleParameter(bool useVehicle) => animatorHandler.UseSkateboard = useVehicle;

    protected override void OnStart()
    {
        if (!isPlayer)
            animatorHandler.SkaterDirection.ForceValue(1f);
    }

    protected override void WalkToHandle()
    {
        base.WalkToHandle();
        // The base clears this flag only on arrival, so the lines below run once, in that frame.
        if (moveTowardVehicleHandle)
            return;
        BoardAnimator.Enabled = true;
        startSkateboardTimer.Run(StartDelay);
    }

    protected override void GetOn()
    {
        HoldUpright();
        Approach(Seat);
        if (!startSkateboardTimer.Done())
            return;
        animatorHandler.TriggerStartSkateboard();
        BoardAnimator.TriggerStart();
        startSkateboardTimer.Stop();
    }

    protected override void ShowRidingView()
    {
        ServiceLocator.Require<CameraManager>().SetSkateboardCamera(vehicleComponents.Owner);
        ShowPlayPanel(PanelType.Bicycle);
    }
}
