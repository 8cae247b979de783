using Talvane.Content.City;
using Talvane.Content.Traffic;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>
/// Keeps the hero driving through the streets with the keys, for as long as a measurement takes. He and his car are
/// kept whole, and are lifted past whatever holds them up.
/// </summary>
internal sealed class Chauffeur
{
    private const float StreetKph = 50f;
    private const float JunctionKph = 24f;
    private const float WaypointSpacing = 10f;
    private const float WaypointReach = 5f;
    private const float Patience = 4f;
    private const float Clearance = 8f;
    private const float GettingUp = 10f;

    private readonly Scenario scenario;
    private readonly Rng rng;
    private readonly Vector3 centre;
    private readonly District? beat;
    private readonly VehicleComponents car;
    private readonly IEnumerator<(Vector3 Point, Lane Lane, float Kph)> route;
    private double giveUpAt;
    private Queue<Lane> errand = [];

    /// <param name="beat">The district that he keeps to, if any.</param>
    public Chauffeur(Scenario scenario, Lane start, District? beat = null)
    {
        (this.scenario, this.beat, centre) = (scenario, beat, start.Start);
        rng = new Rng(scenario.Seed + (int)scenario.Elapsed);
        car = scenario.SpawnVehicle(CarKinds.Saloon.Template(), start.At(0f, Street.LaneOffset));
        scenario.GetIn(car);
        route = RouteFrom(start).GetEnumerator();
        HeadForNext();
    }

    public bool IsAtTheWheel => car.Exists() && car.driver == scenario.Hero.Transform;

    public VehicleComponents Car => car;

    /// <summary>Whether he has come onto the lane that he was last sent to.</summary>
    public bool HasArrived => errand.Count == 0;

    /// <summary>From the lane he is on, turns the fewest times to reach this one; and then drives on as before.</summary>
    public void SendTo(Lane goal) => errand = new(RouteSteps.Route(route.Current.Lane, goal).Skip(1));

    /// <summary>How often someone he ran into dragged him out of the car while it stood, as fighters do.</summary>
    public int TimesDraggedOut { get; private set; }

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Steer()
    {
        if (!IsAtTheWheel && car.Exists())
            GetBackIn();
        car.health!.ResetStates();
        scenario.Hero.Health.ResetHealth(1f);
        if (scenario.Elapsed > giveUpAt)
            LiftPast();
        if ((route.Current.Point - car.Transform.Position).Flat.Length() < WaypointReach)
            HeadForNext();
        car.SteerFor(route.Current.Point, route.Current.Kph);
    }

    private void GetBackIn()
    {
        TimesDraggedOut++;
        VehicleSteps.LetGoOfTheKeys();
        scenario.PassUntil(GettingUp, () => !scenario.Hero.PlayerObject.Require<RagdollHelper>().Ragdolled);
        scenario.GetIn(car);
        HeadForNext();
    }

    private void HeadForNext()
    {
        route.MoveNext();
        giveUpAt = scenario.Elapsed + Patience;
    }

    private void LiftPast()
    {
        // Set down inside a bus, the car would be flung over and he would fall out.
        do HeadForNext();
        while (Scene.FindAll<VehicleComponents>().Exists(IsInTheWay));
        car.Transform.SetPose(route.Current.Point + Vector3.Up, Quaternion.Look(route.Current.Lane.Direction));
    }

    private bool IsInTheWay(VehicleComponents vehicle) =>
        vehicle != car && Vector3.Distance(vehicle.Transform.Position, route.Current.Point) < Clearance;

    private IEnumerable<(Vector3, Lane, float)> RouteFrom(Lane lane)
    {
        while (true)
        {
            for (float along = WaypointSpacing; along < lane.Length - WaypointSpacing / 2f; along += WaypointSpacing)
                yield return (lane.At(along, Street.LaneOffset).Position, lane, StreetKph);
            Turn turn = TurnAfter(lane);
            lane = turn.To;
            foreach (Vector3 point in turn.Points)
                yield return (point, lane, JunctionKph);
        }
    }

    private Turn TurnAfter(Lane lane)
    {
        Junction junction = CityPlan.Default.Junctions.MinBy(near => Vector3.Distance(near.Position, lane.End))!;
        Turn[] turns = [.. Turn.Across(junction).Where(turn => turn.From == lane)];
        if (errand.TryDequeue(out Lane next))
        {
            if (Array.Find(turns, turn => turn.To == next) is { } onTheWay)
                return onTheWay;
            // Off the way that was planned: it is found afresh from here.
            errand = new(RouteSteps.Route(lane, errand.Count > 0 ? errand.Last() : next).Skip(1));
            if (errand.TryDequeue(out next) && Array.Find(turns, turn => turn.To == next) is { } found)
                return found;
        }
        Turn[] allowed = Array.FindAll(turns, turn => beat is null || CityPlan.Default.DistrictAt(turn.To.End) == beat);
        return allowed.Length > 0 ? rng.Pick(allowed) : turns.MinBy(turn => Vector3.Distance(turn.To.End, centre))!;
    }
}
