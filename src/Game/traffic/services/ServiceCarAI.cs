using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>
/// What the ambulance and the police share: on finding a body they leave their lane with the siren on, brake hard
/// near it and let the driver out to see to it.
/// </summary>
public abstract class ServiceCarAI : Component, IResetable
{
    protected const float SearchDistance = 50f;

    /// <summary>A car that has not got there by then stops where it is.</summary>
    private const float ApproachDuration = 12f;
    private const float BrakeDuration = 5f;
    private const float GetOutDelay = 3f;

    public SireneController? sirene;

    private readonly DurationTimer getOutOffCarTimer = new();
    private readonly DurationTimer checkDeathsTimer = new();
    private readonly DurationTimer brakeTimer = new();
    protected VehicleComponents vehicleComponents = null!;
    private VehicleModesHandler vehicleModesHandler = null!;
    private AIVehicleModesHandler aiVehicleModesHandler = null!;
    private TargettingVehicleController targettingVehicleController = null!;
    private SkidBrake skidBrake = null!;
    private bool targettingActivated;
    private bool driverIsGettingOut;

    /// <summary>The body that the car is going to.</summary>
    [RunTime]
    public DeathTarget DeathTarget { get; set; }

    protected abstract float FirstCheckDelay { get; }
    protected abstract float CheckInterval { get; }
    protected abstract float BrakeDistance { get; }

    /// <summary>Whether there is a reason besides a body to stop and get out.</summary>
    protected virtual bool IsChasing => false;

    /// <summary>Whether a car that has once been called out goes on checking back in at every search.</summary>
    protected virtual bool StaysOnCall => false;

    protected abstract DeathTarget FindBody(DeathEnemiesMonitor monitor);

    /// <summary>Tells the driver what he is getting out for. A borrowed civilian has nothing to be told with.</summary>
    protected abstract void Brief(Transform driver);

    /// <summary>The driver's part that is told to stop, so that he gets out.</summary>
    protected virtual AbstractVehicleDriver? SeatOf(Transform driver) => driver.Get<CarDriver>();

    /// <summary>Forgets the call, and searches again after the first delay, as when the vehicle was made.</summary>
    public virtual void ResetStates()
    {
        (DeathTarget, targettingActivated, driverIsGettingOut) = (default, false, false);
        getOutOffCarTimer.Stop();
        brakeTimer.Stop();
        checkDeathsTimer.Run(FirstCheckDelay);
    }

    protected override void OnCreate()
    {
        vehicleComponents = this.GetComponentSafe<VehicleComponents>();
        vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();
        aiVehicleModesHandler = this.GetComponentInChildrenSafe<AIVehicleModesHandler>();
        targettingVehicleController = this.GetComponentInChildrenSafe<TargettingVehicleController>();
        skidBrake = this.GetComponentInChildrenSafe<SkidBrake>();
        checkDeathsTimer.Run(FirstCheckDelay);
    }

    protected override void OnFrame()
    {
        if (vehicleModesHandler.mode != VehicleMode.AI)
        {
            sirene?.Stop();
            driverIsGettingOut = false;
            return;
        }
        if (driverIsGettingOut)
            return;

        if (checkDeathsTimer.Done())
            CheckForBodies();
        if (MustPullUp())
            PullUp();
        if (getOutOffCarTimer.Done())
            LetDriverOut();
    }

    private void CheckForBodies()
    {
        checkDeathsTimer.Run(CheckInterval);
        if (DeathTarget.IsValid())
            return;
        DeathTarget = FindBody(ServiceLocator.Require<DeathEnemiesMonitor>());
        if (DeathTarget.IsValid())
            HeadForBody();
        else if (targettingActivated)
            ReturnToPatrol();
    }

    private void HeadForBody()
    {
        targettingActivated = true;
        targettingVehicleController.SetTarget(DeathTarget.TargetTransform);
        aiVehicleModesHandler.SetMode(AIVehicleMode.Target);
        brakeTimer.Run(ApproachDuration);
        getOutOffCarTimer.Stop();
        sirene?.Run();
    }

    private void ReturnToPatrol()
    {
        if (!StaysOnCall)
        {
            targettingActivated = false;
            targettingVehicleController.ClearTarget();
        }
        aiVehicleModesHandler.SetMode(AIVehicleMode.Common);
        if (IsChasing)
            return;
        brakeTimer.Stop();
        getOutOffCarTimer.Stop();
        sirene?.Stop();
    }

    private bool MustPullUp()
    {
        if (DeathTarget.IsValid() && brakeTimer.Done())
            return true;
        return !getOutOffCarTimer.Running() && (IsChasing || IsNearBody());
    }

    private bool IsNearBody() =>
        DeathTarget.IsValid()
        && Vector3.Distance(Transform.Position, DeathTarget.TargetTransform!.Position) < BrakeDistance;

    private void PullUp()
    {
        brakeTimer.Stop();
        skidBrake.ForceBrake(BrakeDuration);
        getOutOffCarTimer.Run(GetOutDelay);
        sirene?.Run();
    }

    private void LetDriverOut()
    {
        getOutOffCarTimer.Stop();
        if (vehicleComponents.driver.OrNull() is not { } driver || !(DeathTarget.IsValid() || IsChasing))
            return;

        driverIsGettingOut = true;
        Brief(driver);
        DeathTarget = default;
        targettingVehicleController.ClearTarget();
        SeatOf(driver)?.Stop();
    }
}
