/*
 * Drives the hero's current vehicle through the objectives that need one. Play chooses the
 * manoeuvre by the objective's type; ObjectivePlayer calls CrossTown directly for a timed escape
 * by car. Long routes go through DriveStreets, which cuts them into short strides, and PushOnTo,
 * which frees the car when it is stuck. The other manoeuvres mostly place the car nearby with
 * MoveCar and drive the last stretch. Most loops and waits also end once the objective is no
 * longer active.
 */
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
    /// <summary>
    /// Read at each use, since Deliver and DriveFares put the hero into other vehicles. He must be
    /// sitting in one whenever this is read.
    /// </summary>
    private VehicleComponents Car => scenario.Hero.PlayerMonitor.GetVehicle()!;

    public void Play()
    {
        switch (objective)
        {
            case ObjectiveDriveTo:
                DriveRoute();
                break;
            case ObjectivePickupPassenger or ObjectiveDropOffPassenger:
                StopBeside(objective.Transform.Pose);
                break;
            case ObjectiveFollowVehicle:
                Follow();
                break;
            case ObjectiveDestroyBreakableItems:
                FlattenProps();
                break;
            case ObjectiveDeliverVehicle delivery:
                // Each further vehicle stops 6 shorter than the last, so that it does not run into
                // those already delivered.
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

    /// <summary>Gets back on the road, then takes one street north or south and one east or west to the goal.</summary>
    public void CrossTown()
    {
        (int column, int row) = CityGrid.CellAt(new Vector2(Car.Transform.Position.X, Car.Transform.Position.Z));
        Vector3 start = CityGrid.Corner(column, row).AtHeight(0f);
        MoveCar(new Pose(start, 0f));
        // From the bay, BayOffset to the left is the middle of the street, the line DriveStreets
        // keeps to.
        Vector3 end = objective.Transform.TransformPoint(Vector3.Left * Street.BayOffset);
        // Goes along Z first and then along X: from (0, 0) to an end at (200, 300) the car turns
        // at (0, 300).
        DriveStreets(start, [start with { Z = end.Z }, end]);
    }

    private static Pose Behind(Pose pose, float metres) =>
        pose with
        {
            Position = pose.TransformPoint(Vector3.Back * metres),
        };

    private void DriveRoute()
    {
        // Read before driving, as it counts down on the way. Zero means there is no limit, and
        // then no margin is reported.
        float limit = objective.RemainingTime;
        double start = scenario.Elapsed;
        Vector3[] route = [.. objective.GetAllInChildren<ObjectiveWaypoint>(true).Select(gate => gate.Position)];
        DriveStreets(Car.Transform.TransformPoint(Vector3.Left * Street.BayOffset), route);
        if (limit > 0f)
            scenario.Figure("race: seconds to spare", limit - (scenario.Elapsed - start));
        scenario.PassUntil(1f, () => IsOver);
        scenario.ReadDialogues();
        // With the clock stopped the car could not brake, so it is pulled up only while the game
        // runs at normal speed.
        if (Clock.Scale == 1f)
            scenario.PullUp(Car);
    }

    /// <summary>Keeps to the centre line, between the two streams of traffic and clear of the parked cars.</summary>
    private void DriveStreets(Vector3 from, Vector3[] corners)
    {
        const float Stride = 12f;
        foreach (Vector3 corner in corners)
        {
            // The first stride out of a corner is slow and has to be met closely. After that the
            // speed depends on the distance left to the corner: 78 at 60 or more, 28 at 10. A leg
            // of 30 has points at 12, 24 and 30, and MoveTowards lands exactly on the corner,
            // which ends the inner loop.
            PushOnTo(from = from.MoveTowards(corner, Stride), () => CornerKph + 8f, within: 3f);
            while (from != corner)
                PushOnTo(
                    from = from.MoveTowards(corner, Stride),
                    () => CornerKph + MathF.Min(Distance(corner), 60f),
                    within: 7f
                );
        }
    }

    /// <summary>Backs off and tries again whenever something has stopped the car.</summary>
    private void PushOnTo(Vector3 point, Func<float> kph, float within)
    {
        const int MostTries = 8;
        const float Patience = 1.5f;
        // The extra 0.5 keeps a car that rolled slightly off the point from being sent back to it.
        // The first try is made without backing off, and after eight tries the check fails.
        for (int tries = 0; !IsOver && Distance(point) > within + 0.5f; tries++)
        {
            scenario.Check($"the way to {point} can be forced", tries < MostTries, Car.Transform.Position);
            // Changes sides between tries, D on the first and A on the second, so that the car
            // does not back into the same obstacle each time.
            if (tries > 0)
                BackOff(tries % 2 == 0 ? Key.A : Key.D);
            // Reset for each try, which gives a car starting from rest the full 1.5 seconds to get
            // above 5 before it counts as stuck.
            double lastMoved = scenario.Elapsed;
            scenario.DriveTo(Car, point, kph, within, seconds: 30f, () => IsOver || IsStuck());

            bool IsStuck()
            {
                if (Car.Kph > 5f)
                    lastMoved = scenario.Elapsed;
                return scenario.Elapsed - lastMoved > Patience;
            }
        }
    }

    private void BackOff(Key side)
    {
        scenario.Hold(side);
        scenario.Hold(Key.S, 1.5f);
        scenario.Release(side);
    }

    /// <summary>
    /// Follows the target's own track instead of heading straight for it: its positions are queued
    /// as it moves and driven to in turn. When the queue is empty, the car waits until there is a
    /// new point and enough distance.
    /// </summary>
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

        // Does two jobs: besides giving the speed it records the trail, so the trail grows only
        // while someone keeps asking for the pace. The speed is 0 up to a distance of 14, 12 at
        // 20, and no more than 45 from 36.5 on.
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
        // The nearest twenty are fixed when the loop starts, but the filter runs as each one comes
        // up, so props knocked over on the way to another are passed over.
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
        // Taking 2 off makes the first vehicle aim 2 beyond the objective; the second aims 4 short
        // of it and the third 10 short.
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
            // Kept so that any change of TargetSpot, to another spot or to none, shows that the
            // customer has got in or out.
            TaxiSpot stop = spots.TargetSpot!;
            MoveCar(Behind(stop.Transform.Pose, 14f));
            StopAt(stop.Transform.Position);
            scenario.Within(20f, "the customer gets in or out", () => spots.TargetSpot != stop);
        }
    }

    /// <summary>In the lane, since a car may be parked in the bay.</summary>
    private void StopBeside(Pose bay)
    {
        Pose lane = bay with { Position = bay.TransformPoint(Vector3.Left * (Street.BayOffset - Street.LaneOffset)) };
        MoveCar(Behind(lane, 20f));
        StopAt(lane.Position);
        scenario.PassUntil(15f, () => IsOver);
    }

    private void StopAt(Vector3 point)
    {
        scenario.DriveTo(Car, point, kph: 20f, within: 3f);
        // Stopping may be all it takes to open a dialog, which then holds the car at a crawl.
        scenario.Hold(Key.S);
        // S also drives backwards, as in BackOff, so it is let go once the car is below 3.
        scenario.PassUntil(4f, () => Car.Kph < 3f || IsOver);
        scenario.Release(Key.S);
        scenario.Pass(0.3f);
    }

    /// <summary>
    /// Sets the car down elsewhere and clears both velocities, without which it would carry its old
    /// motion into the new place. The short pass lets it settle before it is driven.
    /// </summary>
    private void MoveCar(Pose pose)
    {
        Car.Transform.Pose = pose;
        Body body = Car.Require<Body>();
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        scenario.Pass(0.2f);
    }

    private float Distance(Vector3 point) => Vector3.Distance(point, Car.Transform.Position);
}
