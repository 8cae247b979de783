using Talvane.Content.City;

namespace Talvane.Playtest;

/// <summary>Watches the traffic and the pedestrians from a busy junction, and then on a drive across town.</summary>
public class StreetLifeScenario : Scenario
{
    private const float LongestWait = 60f;

    /// <summary>How far a car of the traffic may stray from the line of its lane.</summary>
    private const float LaneTolerance = 0.35f;

    /// <summary>The human spawner's minimum at the default quality, less a frame's drive.</summary>
    private const float NearestPedestrian = 27.5f;

    public override string Summary => "Traffic and pedestrians, at a junction where a car burns, and on a short drive.";

    protected virtual float Minutes => 2f;

    private float AccidentsAllowed => 1f + Minutes / 3f;

    protected override void Play()
    {
        this.LaunchCity(isCrowded: true);
        Junction junction = this.StandAtCrossroads();
        // Halfway up the street, for a fire truck of the traffic to put out.
        Lane street = junction.Roads[1].Leaving(junction);
        this.SetCarAlight(street.At(street.Length / 2f, Street.BayOffset));
        TrafficWatch traffic = new SceneObject("Watch").Add<TrafficWatch>();
        PedestrianWatch people = traffic.Owner.Add<PedestrianWatch>();

        float half = Minutes * 60f / 2f;
        for (int shot = 1; shot <= 4; shot++)
        {
            Pass(half / 4f);
            Shot($"junction-{shot}");
        }
        var tour = new CityTour(this, junction);
        tour.Drive(half);
        Shot("drive");
        Check("the hero gets through the traffic", tour.Lifts <= AccidentsAllowed, tour.Lifts);
        Figure("hero_lifts", tour.Lifts);

        Judge(traffic);
        Judge(people);
    }

    private void Judge(PedestrianWatch people)
    {
        Figure("pedestrians_mean", people.Mean);
        Figure("pavement_share", people.PavementShare);
        Figure("riders_thrown", people.RidersThrown);
        Check("the pavements stay busy", people.Mean > 6, people.Mean);
        Check("riders keep clear of the traffic", people.RidersThrown <= AccidentsAllowed, people.RidersThrown);
        Check("people prefer the pavements", people.PavementShare > 0.7, people.PavementShare);
        CheckEqual("people who appeared on a roadway", 0, people.SpawnedOnRoadway);
        Check("nobody appears near the hero", people.NearestSpawn > NearestPedestrian, people.NearestSpawn);
    }

    private void Judge(TrafficWatch traffic)
    {
        Figure("cars_mean", traffic.CarsMean);
        Figure("cars_spawned", traffic.Spawned);
        Figure("junctions_crossed", traffic.JunctionsCrossed);
        Figure("detours", traffic.Detours);
        Figure("detour_scrapes", traffic.DetourScrapes);
        Figure("people_hit_by_traffic", traffic.PeopleHit.Count);
        Figure("longest_wait_s", traffic.LongestWait.Value);
        Figure("traffic_collisions", traffic.Collisions.Count);
        Figure("fires_put_out_by_fire_trucks", traffic.FiresPutOut);
        Figure("dumpsters_emptied_by_garbage_trucks", traffic.DumpstersEmptied);
        Figure("lane_error_max_m", traffic.LaneError.Value);
        Figure("turn_error_max_m", traffic.TurnError.Value);

        VehicleSpawnScheme scheme = ServiceLocator.Require<QualitySchemeManager>().GetScheme().vehicleSpawn;
        // The hero drives on for a few steps between the test of a place and its use.
        Check("no car appears near the hero", traffic.NearestSpawn > scheme.minDistance - 1.5f, traffic.NearestSpawn);
        Check("the streets stay busy", traffic.CarsMean > 14, traffic.CarsMean);
        Check("cars cross junctions", traffic.JunctionsCrossed > 40 * Minutes, traffic.JunctionsCrossed);
        Check("nobody waits for a minute", traffic.LongestWait.Value < LongestWait, traffic.LongestWait);
        Check("cars keep their lanes", traffic.LaneError.Value <= LaneTolerance, traffic.LaneError);
        Check("cars take turns", traffic.Collisions.Count <= AccidentsAllowed, string.Join("; ", traffic.Collisions));
    }
}
