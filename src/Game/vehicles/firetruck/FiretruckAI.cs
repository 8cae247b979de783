/*
 * Looks for a fire every two seconds while the truck is in AI mode, and on finding one switches
 * the driving to pursuit and the siren on. Each step then aims the tower at the fire and opens the
 * cannon once the truck is near. When a check finds nothing left burning, the truck goes back to
 * common traffic. In any other mode the search rests, and the tower and siren are put away.
 */
using Talvane.Game.Ai;
using Talvane.Game.Traffic;

namespace Talvane.Game.Vehicles;

/// <summary>Takes a fire truck of the traffic to a burning car nearby, with the siren on, and sprays it out.</summary>
public sealed class FiretruckAI : Component, IResetable
{
    private const float CheckInterval = 2f;
    private const float SearchDistance = 50f;
    private const float SprayDistance = 15f;
    private const float BrakeDuration = 5f;

    public SireneController? sirene;

    private readonly DurationTimer checkFiresTimer = new();
    private VehicleModesHandler vehicleModesHandler = null!;
    private AIVehicleModesHandler aiVehicleModesHandler = null!;
    private TargettingVehicleController targettingVehicleController = null!;
    private SkidBrake skidBrake = null!;
    private TankTowerControl towerControl = null!;
    private Cannon cannon = null!;
    /// <summary>
    /// True from finding a fire until the truck is handed back to traffic, so that the hand-back
    /// happens once and a truck that never had a target isn't touched.
    /// </summary>
    private bool targettingActivated;

    [RunTime]
    public FireManager? TargetFire { get; set; }

    private static FiresMonitor? firesMonitor => ServiceLocator.Get<FiresMonitor>();

    /// <summary>Forgets the fire and shuts the water off; the tower resets itself.</summary>
    public void ResetStates()
    {
        (TargetFire, targettingActivated) = (null, false);
        checkFiresTimer.Run(CheckInterval);
        // The cannon is null until OnCreate has run, so an earlier reset passes over it.
        cannon?.Clear();
    }

    protected override void OnCreate()
    {
        vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();
        aiVehicleModesHandler = this.GetComponentInChildrenSafe<AIVehicleModesHandler>();
        targettingVehicleController = this.GetComponentInChildrenSafe<TargettingVehicleController>();
        skidBrake = this.GetComponentInChildrenSafe<SkidBrake>();
        towerControl = this.GetComponentInChildrenSafe<TankTowerControl>();
        cannon = this.GetComponentInChildrenSafe<Cannon>();
        checkFiresTimer.Run(CheckInterval);
    }

    protected override void OnStep()
    {
        if (vehicleModesHandler.mode != VehicleMode.AI)
        {
            // Only a tower still aiming at a fire is sent home, so in other modes this doesn't cut
            // off the cannon in every step.
            if (towerControl.currentState == TankTowerState.Target)
            {
                towerControl.SetState(TankTowerState.Home);
                cannon.Clear();
            }
            if (sirene.Exists() && sirene.Running())
                sirene.Stop();
            return;
        }
        if (checkFiresTimer.Done())
            CheckFires();
        if (!TargetFire.Exists())
        {
            // Called in every step without a target, which keeps the jet shut.
            cannon.Control(false);
            return;
        }
        Vector3 fire = TargetFire.Transform.Position;
        // At 20 away the tower only aims; at 14 the truck also brakes and sprays. Exactly 15 still
        // counts as far.
        bool isNear = Vector3.Distance(Transform.Position, fire) < SprayDistance;
        if (isNear)
            skidBrake.ForceBrake(BrakeDuration);
        cannon.Control(isNear);
        towerControl.targetTransform = TargetFire.Transform;
        towerControl.SetState(TankTowerState.Target);
    }

    private void CheckFires()
    {
        checkFiresTimer.Run(CheckInterval);
        // Keeps to a fire that still burns, even if a nearer one has started. One that goes out
        // half a second after a check stays the target, and is sprayed if near, for the 1.5
        // seconds until the next.
        if (TargetFire.Exists() && TargetFire.IsInFire())
            return;
        TargetFire = firesMonitor?.FindFireWithinDistance(Transform.Position, SearchDistance);
        if (TargetFire.Exists())
        {
            targettingActivated = true;
            targettingVehicleController.SetTarget(TargetFire.Transform);
            aiVehicleModesHandler.SetMode(AIVehicleMode.Target);
            sirene?.Run();
        }
        else if (targettingActivated)
        {
            TargetFire = null;
            targettingVehicleController.ClearTarget();
            aiVehicleModesHandler.SetMode(AIVehicleMode.Common);
            sirene?.Stop();
            targettingActivated = false;
        }
    }
}
