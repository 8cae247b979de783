using Talvane.Content.City;
using Talvane.Content.Traffic;
using Talvane.Content.Vehicles;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Drives the hero across town with the keys, in his lane, stopping for what is in front of him.</summary>
public sealed class CityTour(Scenario scenario, Junction start)
{
    private const float StreetKph = 40f;
    private const float JunctionKph = 18f;
    private const float WaypointSpacing = 10f;
    private const int Obstacles = 1 << Layers.Impact | 1 << Layers.Enemy;

    /// <summary>He heeds no right of way, so he can end up nose to nose with a car. After so long he is lifted past.</summary>
    private const float Patience = 15f;
    private const float LongestHoldUp = 90f;
    private const float ArrivalDistance = 5f;
    private const float BoardingRoom = 14f;
    private const float HalfCarLength = 2.5f;

    private readonly Rng rng = new(scenario.Seed);
    private readonly Collider[] ahead = new Collider[8];
    private VehicleComponents car = null!;

    /// <summary>How often he had to be lifted on.</summary>
    public int Lifts { get; private set; }

    public void Drive(float seconds)
    {
        double end = scenario.Elapsed + seconds;
        Lane lane = start.Roads[0].Leaving(start);
        Pose bay = lane.At(0f, Street.BayOffset);
        // Its door opens into the lane, and a passer-by on a bicycle would be offered to him instead.
        scenario.PassUntil(
            LongestHoldUp,
            () => !Scene.FindAll<VehicleComponents>().Exists(other => IsPassing(other, bay))
        );
        car = scenario.SpawnVehicle(CarKinds.Saloon.Template(), bay);
        scenario.GetIn(car);
        while (scenario.Elapsed < end)
        {
            car.health!.ResetStates();
            DriveAlong(lane);
            Junction junction = CityPlan.Default.Junctions.MinBy(near => Vector3.Distance(near.Position, lane.End))!;
            Turn turn = rng.Pick([.. Turn.Across(junction).Where(way => way.From == lane)]);
            Cross(turn);
            lane = turn.To;
        }
    }

    private static bool IsPassing(VehicleComponents vehicle, Pose bay) =>
        vehicle.IsDriven && Vector3.Distance(vehicle.Transform.Position, bay.Position) < BoardingRoom;

    private void DriveAlong(Lane lane)
    {
        for (float along = WaypointSpacing; along < lane.Length - WaypointSpacing / 2f; along += WaypointSpacing)
        {
            Pose waypoint = lane.At(along, Street.LaneOffset);
            TryDriveTo(waypoint.Position, StreetKph, liftTo: waypoint);
        }
    }

    private void Cross(Turn turn)
    {
        foreach (Vector3 point in turn.Points)
        {
            if (!TryDriveTo(point, JunctionKph, liftTo: turn.To.At(0f, Street.LaneOffset)))
                return;
        }
    }

    /// <summary>False if he had to be lifted.</summary>
    private bool TryDriveTo(Vector3 point, float kph, Pose liftTo)
    {
        double patientUntil = scenario.Elapsed + Patience;
        scenario.DriveTo(car, point, () => MayGoOn() ? kph : 0f, ArrivalDistance, LongestHoldUp, until: MayBeLifted);
        if (!MayBeLifted())
            return true;
        car.Transform.Pose = liftTo;
        Lifts++;
        return false;

        bool MayBeLifted() => scenario.Elapsed > patientUntil && IsFree(liftTo, 0f, HalfCarLength);
    }

    private bool MayGoOn()
    {
        float reach = 1.5f + MathF.Max(car.Kph, 0f) * 0.14f;
        return IsFree(car.Transform.Pose, HalfCarLength + 0.1f + reach, reach);
    }

    private bool IsFree(Pose pose, float forward, float halfLength)
    {
        Vector3 centre = pose.TransformPoint(new(0f, 0.8f, forward));
        var halfSize = new Vector3(1.1f, 0.5f, halfLength);
        return PhysicsQuery.OverlapBox(centre, halfSize, pose.Rotation, ahead, Obstacles, Triggers.Ignore) == 0;
    }
}
