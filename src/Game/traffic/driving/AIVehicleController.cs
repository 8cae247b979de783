/*
 * Listens to the car's controllers and turns their events into mode changes. A stuck report or an
 * immobile obstacle leads to MakeDetour, which aims the targetting controller at a road point
 * ahead and selects Target mode; OnCloseToRoute then selects Common again. The road seeker is also
 * registered with the vehicles manager, if there is one, for as long as the car exists.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Traffic;

/// <summary>Sends a car that is stuck or blocked to a point further on, and back to its lane once it is there.</summary>
public sealed class AIVehicleController : AbstractAIScript
{
    private const float DetourDistance = 20f;

    private AIVehicleModesHandler aiModesHandler = null!;
    private CurveVehicleController curveController = null!;
    private TargettingVehicleController targettingController = null!;
    private RoadSeeker seeker = null!;
    private VehicleStuckManager stuckManager = null!;
    private VehiclesManager? vehiclesManager;

    protected override void OnCreate()
    {
        aiModesHandler = this.GetComponentSafe<AIVehicleModesHandler>();
        curveController = this.GetComponentSafe<CurveVehicleController>();
        targettingController = this.GetComponentSafe<TargettingVehicleController>();
        seeker = this.GetComponentSafe<RoadSeeker>();
        stuckManager = this.GetComponentSafe<VehicleStuckManager>();
        // A scene without roads has none, but may still show a car.
        vehiclesManager = ServiceLocator.Get<VehiclesManager>();

        curveController.OnStuck += OnCurveControllerStuck;
        targettingController.OnCloseToRoute += OnCloseToRoute;
        stuckManager.OnImobileObstacle += OnImobileObstacle;
        vehiclesManager?.Register(seeker);
    }

    /// <summary>
    /// Mirrors OnCreate: a handler or registration added there needs its removal here.
    /// </summary>
    protected override void OnDestroy()
    {
        curveController.OnStuck -= OnCurveControllerStuck;
        targettingController.OnCloseToRoute -= OnCloseToRoute;
        stuckManager.OnImobileObstacle -= OnImobileObstacle;
        vehiclesManager?.Unregister(seeker);
    }

    private void OnCurveControllerStuck() => MakeDetour();

    private void OnImobileObstacle() => MakeDetour();

    private void OnCloseToRoute() => aiModesHandler.SetMode(AIVehicleMode.Common);

    private void MakeDetour()
    {
        // A detour starts only from Common, so repeated reports do not move the target of one
        // under way, and Manual is left alone.
        if (aiModesHandler.mode != AIVehicleMode.Common)
            return;
        // The target is set before the switch, so the controller has it when enabled, and the
        // seeker is asked before Target mode turns it off.
        targettingController.SetTarget(seeker.GetForwardPosition(DetourDistance, out _, out _), TargetMode.RoadPoint);
        aiModesHandler.SetMode(AIVehicleMode.Target);
    }
}
