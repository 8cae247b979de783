using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Progression;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Plays the objectives that are done at the wheel.</summary>
internal sealed class QuestDriver(Scenario scenario, GameplayObjective objective)
{
    private const float CornerKph = 18f;

    private bool IsOver => !objective.IsActive;
    private Vector3 Goal => ((INavigationItem)objective).Position;
    private VehicleComponents Car => scenario.Hero.PlayerMonitor.GetVehicle()!;

    public void Play()
    {
        switch (objective)
        {
            case ObjectiveDriveTo:
                DriveRoute();
                break;
            case ObjectivePickupPassenger or ObjectiveDropOffPassenger:
                MoveCar(Behind(objective.Transform.Pose, 20f));
                StopAt(Goal);
                scenario.PassUntil(15f, () => IsOver);
                break;
            case ObjectiveFollowVehicle:
                Follow();
                break;
            case ObjectiveDestroyBreakableItems:
                FlattenProps();
                break;
            case ObjectiveDeliverVehicle delivery:
                for (int i = 0; i < delivery.deliveryData[0].Amount; i++)
                    Deliver(shortBy: 6f * i);
                break;
            case ObjectiveGarage:
                Park(objective.Transform);
                break;
            case ObjectiveEarnMoney:
                DriveFares();
                break;
            default:
                throw new ScenarioFailedException($"nobody knows how to play {objective}");
        }
    }

    private static Pose Behind(Pose pose, float metres) =>
        pose with
        {
            Position = pose.TransformPoint(Vector3.Back * metres),
        };

    private void DriveRoute()
    {
        float limit = objective.RemainingTime;
        double start = scenario.Elapsed;
        Vector3[] route = [.. objective.GetAllInChildren<ObjectiveWaypoint>(true).Select(gate => gate.Position)];
        // Each leg begins by getting to the middle of the street, clear of the parked cars.
        Vector3 from = Car.Transform.TransformPoint(Vector3.Left * Street.BayOffset);
        foreach (Vector3 gate in route)
        {
            scenario.DriveTo(Car, from.MoveTowards(gate, 12f), CornerKph + 8f, within: 3f);
            scenario.DriveTo(Car, gate, () => CornerKph + MathF.Min(Distance(gate), 60f), 6f, 40f, () => IsOver);
            from = gate;
        }
        if (limit > 0f)
            scenario.Figure("race: seconds to spare", limit - (scenario.Elapsed - start));
        scenario.PassUntil(1f, () => IsOver);
        scenario.ReadDialogues();
        if (Clock.Scale == 1f)
            scenario.PullUp(Car);
    }

    private void Follow()
    {
        var trail = new Queue<Vector3>([Goal]);
        Vector3 last = Goal;
        while (!IsOver)
        {
            if (trail.TryDequeue(out Vector3 next))
                scenario.DriveTo(Car, next, Pace, within: 4f, seconds: 60f, until: () => IsOver);
            else
                scenario.PassUntil(1f, () => Pace() > 0f && trail.Count > 0);
        }

        float Pace()
        {
            if (Vector3.Distance(last, Goal) > 4f)
                trail.Enqueue(last = Goal);
            return Maths.Clamp((Distance(Goal) - 14f) * 2f, 0f, 45f);
        }
    }

    private void FlattenProps()
    {
        Vector3 start = scenario.HeroPosition;
        IEnumerable<BreakableItemInstantiate> props = Scene
            .FindAll<BreakableItemInstantiate>()
            .OrderBy(prop => Vector3.Distance(prop.Transform.Position, start));
        foreach (BreakableItemInstantiate prop in props.Take(20).Where(prop => prop.Exists() && !IsOver))
        {
            // Street furniture faces the road.
            Transform at = prop.Transform;
            MoveCar(new Pose(at.TransformPoint(Vector3.Forward * 9f), at.Forward.Yaw + 180f));
            scenario.Hold(Key.W);
            scenario.PassUntil(3f, () => !prop.Exists());
            scenario.Release(Key.W);
        }
    }

    private void Deliver(float shortBy)
    {
        scenario.GetIn(scenario.SpawnVehicle(CarKinds.Hatchback.Template(), Behind(objective.Transform.Pose, 22f)));
        StopAt(Behind(objective.Transform.Pose, shortBy - 2f).Position);
        scenario.GetOut();
        scenario.Pass(0.2f);
    }

    private void Park(Transform garage)
    {
        MoveCar(new Pose(garage.TransformPoint(Vector3.Forward * 20f), garage.Forward.Yaw + 180f));
        scenario.DriveTo(Car, garage.Position, kph: 20f, within: 1.5f);
        scenario.StandFree();
        scenario.WalkTo(garage.TransformPoint(new Vector3(2.2f, 0f, 4f)));
        scenario.WalkTo(garage.TransformPoint(Vector3.Forward * 22f));
    }

    private void DriveFares()
    {
        TaxiSpots spots = ServiceLocator.Require<TaxiSpots>();
        scenario.GetIn(
            scenario.SpawnVehicle(
                CarKinds.Taxi.Template(),
                RouteSteps.LaneBy(scenario.HeroPosition).At(8f, Street.LaneOffset)
            )
        );
        while (!IsOver)
        {
            scenario.Within(6f, "there is an order", () => spots.TargetSpot is not null);
            TaxiSpot stop = spots.TargetSpot!;
            MoveCar(Behind(stop.Transform.Pose, 14f));
            StopAt(stop.Transform.Position);
            scenario.Within(20f, "the customer gets in or out", () => spots.TargetSpot != stop);
        }
    }

    private void StopAt(Vector3 point)
    {
        scenario.DriveTo(Car, point, kph: 20f, within: 3f);
        // Stopping may be all it takes to open a dialog, which then holds the car at a crawl.
        scenario.Hold(Key.S);
        scenario.PassUntil(4f, () => Car.Kph < 3f || IsOver);
        scenario.Release(Key.S);
        scenario.Pass(0.3f);
    }

    private void MoveCar(Pose pose)
    {
        Car.Transform.Pose = pose;
        Body body = Car.Require<Body>();
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        scenario.Pass(0.2f);
    }

    private float Distance(Vector3 point) => Vector3.Distance(point, Car.Transform.Position);
}
