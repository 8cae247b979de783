using Talvane.Content.City;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Steps that drive along the streets.</summary>
public static class RouteSteps
{
    private const float CruisingKph = 65f;
    private const float CorneringKph = 26f;
    private const float BrakingRoom = 16f;

    private static IEnumerable<Lane> Lanes => CityPlan.Default.Roads.SelectMany(road => road.Lanes);

    /// <summary>The lane that a point is on or beside.</summary>
    public static Lane LaneBy(Vector3 point) =>
        Lanes.MinBy(lane =>
        {
            float along = Maths.Clamp(Vector3.Dot(point - lane.Start, lane.Direction), 0f, lane.Length);
            return Vector3.Distance(point, lane.Start + lane.Direction * along);
        });

    /// <summary>Stands the hero on a corner of the nearest crossroads, looking across it.</summary>
    public static Junction StandAtCrossroads(this Scenario scenario)
    {
        Junction junction = CityPlan
            .Default.Junctions.Where(crossing => crossing.Roads.Count == 4)
            .MinBy(crossing => Vector3.Distance(crossing.Position, scenario.HeroPosition))!;
        scenario.PlaceHero(new Pose(junction.Position + new Vector3(-10f, Street.KerbHeight, -10f), yaw: 45f));
        return junction;
    }

    /// <summary>The straightest way on from a lane's end.</summary>
    public static Lane LaneAfter(Lane lane) =>
        Lanes.Where(next => Follows(next, lane)).MaxBy(next => Vector3.Dot(lane.Direction, next.Direction));

    /// <summary>Drives on from the vehicle's lane to the start of another, through the fewest junctions.</summary>
    public static void DriveToLane(this Scenario scenario, VehicleComponents vehicle, Lane goal)
    {
        List<Lane> route = Route(LaneBy(vehicle.Transform.Position), goal);
        foreach ((Lane lane, Lane next) in route.Zip(route.Skip(1)))
        {
            float throughKph = Vector3.Dot(lane.Direction, next.Direction) > 0.5f ? CruisingKph : CorneringKph;
            scenario.DriveTo(vehicle, lane.End - lane.Direction * BrakingRoom, CruisingKph);
            scenario.DriveTo(vehicle, lane.End + lane.Direction * 6f, throughKph, within: 3f);
            scenario.DriveTo(vehicle, next.Start + next.Direction * 4f, throughKph);
        }
    }

    /// <summary>The lanes from one to another, through the fewest junctions.</summary>
    public static List<Lane> Route(Lane from, Lane goal)
    {
        var open = new Queue<List<Lane>>([
            [from],
        ]);
        HashSet<Lane> seen = [from];
        while (open.Peek()[^1] != goal)
        {
            List<Lane> route = open.Dequeue();
            foreach (Lane next in Lanes.Where(lane => Follows(lane, route[^1]) && seen.Add(lane)))
                open.Enqueue([.. route, next]);
        }
        return open.Peek();
    }

    private static bool Follows(Lane next, Lane lane) =>
        Vector3.Distance(lane.End, next.Start) < 2f * Street.JunctionReach + 1f
        && Vector3.Dot(lane.Direction, next.Direction) > -0.5f;
}
