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

    /// <summary>Seconds after which he edges past whatever will not move.</summary>
    private const float Patience = 45f;

    private readonly Rng rng = new(scenario.Seed);
    private readonly Collider[] ahead = new Collider[8];
    private VehicleComponents car = null!;
    private float lastFreeAt;

    public void Drive(float seconds)
    {
        double end = scenario.Elapsed + seconds;
        Lane lane = start.Roads[0].Leaving(start);
        car = scenario.SpawnVehicle(CarKinds.Saloon.Template(), lane.At(0f, Street.BayOffset));
        scenario.GetIn(car);
        while (scenario.Elapsed < end)
        {
            car.health!.ResetStates();
            DriveAlong(lane);
            Junction junction = CityPlan.Default.Junctions.MinBy(near => Vector3.Distance(near.Position, lane.End))!;
            Turn turn = rng.Pick([.. Turn.Across(junction).Where(way => way.From == lane)]);
            foreach (Vector3 point in turn.Points)
                DriveTo(point, JunctionKph);
            lane = turn.To;
        }
    }

    private void DriveAlong(Lane lane)
    {
        for (float along = WaypointSpacing; along < lane.Length - WaypointSpacing / 2f; along += WaypointSpacing)
            DriveTo(lane.At(along, Street.LaneOffset).Position, StreetKph);
    }

    private void DriveTo(Vector3 point, float kph) =>
        scenario.DriveTo(car, point, () => MayGoOn() ? kph : 0f, within: 5f, seconds: 2f * Patience);

    private bool MayGoOn()
    {
        float reach = 1.5f + MathF.Max(car.Kph, 0f) * 0.14f;
        Vector3 centre = car.Transform.TransformPoint(new(0f, 0.8f, 2.6f + reach));
        var halfSize = new Vector3(1.1f, 0.5f, reach);
        if (PhysicsQuery.OverlapBox(centre, halfSize, car.Transform.Rotation, ahead, Obstacles, Triggers.Ignore) == 0)
            lastFreeAt = Clock.Time;
        return lastFreeAt == Clock.Time || Clock.Time > lastFreeAt + Patience;
    }
}
