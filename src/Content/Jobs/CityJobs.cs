/*
 * Sets up the city's jobs when AddTo is called: it puts the mission read-outs on the HUD's labels,
 * adds the mission services, then makes a stop at each taxi and bus stop of the plan. AddStop
 * builds them all alike, the hospital's too, which differs in its colour and in being handed to
 * TaxiSpots by name.
 */
using Talvane.Content.City;
using Talvane.Content.Hud;
using Talvane.Content.Modelling;
using Talvane.Game.Traffic;

namespace Talvane.Content.Jobs;

/// <summary>The job slot with its read-outs, and the stops of the passenger jobs.</summary>
public static class CityJobs
{
    public static void AddTo(SceneObject services, CityPlan plan, GameplayHud hud)
    {
        hud.Notices.Mission.Owner.Add<LocalizedLabelText>();
        hud.Notices.Mission.Owner.Add<MissionLabel>();
        hud.Notices.MissionTime.Owner.Add<MissionTimeLabel>();
        services.Add<MissionManager>();
        // PayChime looks up the MissionManager as it is created, so the manager must be added
        // first.
        services.AddChild("Pay chime").Add<PayChime>();

        // Apart from the others, or taxis would be sent there too.
        TaxiSpot hospital = AddStop(new SceneObject("Hospital stop"), plan.Find(PlaceKind.HospitalStop), Palette.Red);
        var stops = new SceneObject("Stops");
        stops.Add(new TaxiSpots { hospitalSpot = hospital });
        foreach (Place place in plan.All(PlaceKind.TaxiStop).Concat(plan.All(PlaceKind.BusStop)))
            AddStop(stops.AddChild(place.Name), place, Palette.Yellow);
    }

    private static TaxiSpot AddStop(SceneObject stop, Place place, Color color)
    {
        // The stop is placed before its kerb, since moving it later would carry the child along.
        stop.Transform.Pose = place.Pose;
        Transform kerb = stop.AddChild("Kerb").Transform;
        kerb.Pose = place.Kerbside;
        return stop.Add(
            new TaxiSpot
            {
                waiterSpawnPosition = kerb,
                spotObject = StopMarker.AddTo(stop, color),
                Enabled = false,
            }
        );
    }
}
