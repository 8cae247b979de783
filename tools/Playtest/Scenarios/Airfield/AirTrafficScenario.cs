/*
 * Stands the hero on the apron and checks the rules of the air traffic while routes come and go
 * around him. WatchOne waits for a route and hands it to Land or TakeOff, or follows a circuit or
 * flyby itself. The Watch methods play the time and call Keep in each frame, which holds the
 * shared rules: one airplane at a time, a pause between routes and none vanishing close by. Keep
 * remembers the last airplane between calls, so waits on this traffic belong in Watch rather than
 * in Pass. At the end a car blocks the runway and then takes the hero out of range.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>The hero stands on the apron and watches the air traffic come and go, and then drives away from it.</summary>
public sealed class AirTrafficScenario : Scenario
{
    /// <summary>
    /// Metres from the hero within which no airplane may vanish. Keep allows 1 m less.
    /// </summary>
    private const float DespawnDistance = 200f;

    public override string Summary =>
        "Watches landings, take-offs, the circuit and flybys one at a time from the apron, with passengers who walk off or run to board, and drives out of the traffic's range";

    private static Place Runway => CityPlan.Default.Find(PlaceKind.Runway);
    private static AirTrafficManager Manager => Scene.Find<AirTrafficManager>()!;

    private static T Route<T>()
        where T : AirTraffic => Manager.Traffics.OfType<T>().First();

    /// <summary>A point of the airfield: along the runway from the lot's middle, and in from the road.</summary>
    private static Vector3 OnLot(float x, float z) => Runway.Pose.TransformPoint(new Vector3(98f - z, 0f, x + 340f));

    /// <summary>
    /// The airplane that Keep found on its last call, or null if the sky was empty. A difference
    /// from the present one marks a start or an end.
    /// </summary>
    private AirplaneAIController? seen;
    /// <summary>
    /// Game time at which Keep noticed the last airplane gone. It is NaN until then, so the first
    /// route is not held to the 30 s pause.
    /// </summary>
    private float goneAt = float.NaN;
    private readonly HashSet<string> kinds = [];

    protected override void Play()
    {
        this.LaunchCity();
        // Near enough to both gates to see who gets off and on, and clear of the airplanes' wings.
        Vector3 watch = OnLot(62f, 48f);
        this.PlaceHero(new Pose(watch, (OnLot(60f, 98f) - watch).Yaw));
        Check("the hero is in the traffic's range", PassUntil(1f, () => Manager.IsPlayerInRange));
        // The order of routes is not fixed, so up to eight are watched until both a landing and a
        // take-off have been among them.
        for (int run = 0; run < 8 && !(kinds.Contains("landing") && kinds.Contains("take-off")); run++)
            WatchOne(watch);
        Check(
            "a landing and a take-off were seen",
            kinds.Contains("landing") && kinds.Contains("take-off"),
            string.Join(", ", kinds)
        );

        // A car on the runway holds back every route that uses it, and a flyby fills the gap.
        VehicleComponents car = this.SpawnVehicle(
            CarKinds.Saloon.Template(),
            new Pose(OnLot(20f, 96f), Runway.Pose.Rotation)
        );
        Watch(70f, "a route starts", () => Manager.ActiveTraffic is not null);
        Check("a flyby fills the gap", Manager.ActiveTraffic is FlybyAirTraffic, Manager.ActiveTraffic?.Owner.Name);
        Watch(30f);
        // Read after 30 s of flight, so the flyby has to be still under way here.
        AirplaneAIController flyby = Manager.ActiveTraffic!.Airplane!;
        this.ShotOf("flyby-from-60-m", flyby.Transform, new Vector3(-50f, -12f, 30f), Vector3.Up * 2f);
        this.ShotOf("flyby-from-200-m", flyby.Transform, new Vector3(-150f, -60f, 120f), Vector3.Up * 2f);
        LeaveTheRange(car);
    }

    /// <summary>Plays until something holds, keeping to one airplane at a time, a pause between them, and none vanishing near him.</summary>
    private void Watch(float seconds, string what, Func<bool> until) =>
        Check($"within {seconds} s {what}", PassUntil(seconds, () => Keep() && until()));

    /// <summary>
    /// Keep returns true or throws, so the condition is never met and the full time is played with
    /// the rules checked in each frame.
    /// </summary>
    private void Watch(float seconds) => PassUntil(seconds, () => !Keep());

    /// <summary>
    /// Compares the airplane now flying with the one from the last call. If it is the same, or
    /// there is none both times, only its position is noted. If it has gone, its distance and the
    /// time are taken; if a new one has come, the pause since the last is checked. It returns true
    /// so that it can stand before a condition with &amp;&amp;, and reports trouble by throwing.
    /// </summary>
    private bool Keep()
    {
        List<AirplaneAIController> flying = Scene.FindAll<AirplaneAIController>();
        Check("one airplane flies at a time", flying.Count <= 1, flying.Count);
        AirplaneAIController? now = flying.Count == 1 ? flying[0] : null;
        if (now == seen)
        {
            if (now is not null)
                lastPosition = now.Transform.Position;
            return true;
        }
        if (seen is not null && now is null)
        {
            goneAt = Clock.Time;
            // Uses the position from the last call, as an airplane that is gone has none to ask
            // for. The 1 m covers what it and the hero may have moved since.
            Check(
                "no airplane vanishes near him",
                Distance(lastPosition) >= DespawnDistance - 1f,
                Distance(lastPosition)
            );
        }
        // 29.9 rather than 30, because both times are only known to the frame in which Keep ran.
        if (now is not null && !float.IsNaN(goneAt))
            Check("the next route waits at least 30 s", Clock.Time - goneAt >= 29.9f, Clock.Time - goneAt);
        seen = now;
        if (now is not null)
            lastPosition = now.Transform.Position;
        return true;
    }

    /// <summary>
    /// Where the airplane was when Keep last saw it, kept for the distance check once it has
    /// vanished.
    /// </summary>
    private Vector3 lastPosition;

    private float Distance(Vector3 point) => Vector3.Distance(this.HeroPosition, point);

    /// <summary>
    /// Follows one route from its start to the end of its airplane, so that the next call finds
    /// none flying. The route and airplane are held in locals because the manager's active traffic
    /// may change before the steps are done.
    /// </summary>
    private void WatchOne(Vector3 watch)
    {
        Watch(80f, "a route starts", () => Manager.ActiveTraffic is not null);
        AirTraffic route = Manager.ActiveTraffic!;
        AirplaneAIController airplane = route.Airplane!;
        Figure($"route_{route.Owner.Name.ToLowerInvariant().Replace(' ', '_')}_at_s", Clock.Time);
        switch (route)
        {
            case LandingAirTraffic landing:
                Land(landing, airplane, watch);
                break;
            case TakeOffAirTraffic takeOff:
                TakeOff(takeOff, airplane);
                break;
            default:
                kinds.Add(route is LoopAirTraffic ? "circuit" : "flyby");
                Watch(30f);
                string name = route is LoopAirTraffic ? "circuit" : "flyby-over-the-field";
                // The offset (-50, -12, 30) is about 59.5 m long and the next, (-150, -60, 120),
                // about 201 m, which gives the shots their names.
                this.ShotOf($"{name}-from-60-m", airplane.Transform, new Vector3(-50f, -12f, 30f), Vector3.Up * 2f);
                this.ShotOf($"{name}-from-200-m", airplane.Transform, new Vector3(-150f, -60f, 120f), Vector3.Up * 2f);
                Watch(200f, $"the {route.Owner.Name} ends", () => !airplane.Exists());
                break;
        }
    }

    /// <summary>
    /// Follows a landing from the approach to the passengers' walk into the city, and then has the
    /// hero leave and come back, since the landed airplane stays for as long as he is near.
    /// </summary>
    private void Land(LandingAirTraffic landing, AirplaneAIController airplane, Vector3 watch)
    {
        kinds.Add("landing");
        // OnLot turns this into (0, 0, 660) in the runway's own space: 98 - 98 = 0 across, so it
        // lies on the centre line, and 320 + 340 = 660 along.
        Vector3 touchdown = OnLot(320f, 98f);
        Watch(
            120f,
            "the airplane comes in over the runway",
            () =>
            {
                return Vector3.Distance(airplane.Transform.Position, touchdown) < 60f;
            }
        );
        this.AimAt(airplane.Transform.Position);
        Shot("landing");
        this.ShotOf("landing-from-200-m", airplane.Transform, new Vector3(-140f, 4f, 140f), Vector3.Up * 3f);
        this.ShotOf("landing-from-40-m", airplane.Transform, new Vector3(-30f, 1f, 26f), Vector3.Up * 3f);
        Watch(
            90f,
            "it taxis to the gate",
            () =>
            {
                return airplane.IsFinished || !landing.Airplane.Exists();
            }
        );
        Vector3 gate = airplane.Transform.Position;
        Figure("landing_gate_distance_m", Distance(gate));
        Watch(40f, "its passengers are off", () => !landing.IsRunning);
        // Gathered once, so that the average below is taken over the same people after they have
        // walked for 12 s.
        List<FreeWalkAIModule> passengers = Walkers(gate, 6f);
        Check(
            "a passenger for each pedestrian the city keeps",
            passengers.Count >= ServiceLocator.Require<HumanSpawner>().MaxHumanCount - 1,
            passengers.Count
        );
        Shot("passengers");
        this.ShotOf("landed-from-20-m", airplane.Transform, new Vector3(-14f, 3f, 14f), Vector3.Up * 3f);
        Watch(12f);
        float away = passengers.Average(walk => Vector3.Distance(walk.Transform.Position, gate));
        Check("the passengers walk off into the city", away > 10f, away);

        // The airplane stays until he is too far to see it go.
        Vector3 far = OnLot(-140f, 45f);
        // The far point is 202 m along the lot from where he watches, a little more than the
        // despawn distance. He runs there and back, and ends at the watch point so that the next
        // route is seen from the same place.
        Hold(Key.LeftShift);
        this.WalkTo(far, within: 2f, seconds: 60f);
        Release(Key.LeftShift);
        Watch(2f, "the landed airplane is gone once he is far", () => !airplane.Exists());
        Hold(Key.LeftShift);
        this.WalkTo(watch, within: 2f, seconds: 60f);
        Release(Key.LeftShift);
    }

    /// <summary>
    /// Picks the enabled walkers within the radius and 30 m more, so a radius of 6 takes in those
    /// up to 36 m from the gate.
    /// </summary>
    private static List<FreeWalkAIModule> Walkers(Vector3 near, float radius) =>
        [
            .. Scene
                .FindAll<FreeWalkAIModule>()
                .Where(walk => walk.Enabled && Vector3.Distance(walk.Transform.Position, near) < radius + 30f),
        ];

    /// <summary>
    /// Follows a take-off from boarding until the airplane is gone. While its follower is disabled
    /// the airplane stands at the gate, so the follower being enabled is taken as the moment it
    /// leaves.
    /// </summary>
    private void TakeOff(TakeOffAirTraffic takeOff, AirplaneAIController airplane)
    {
        kinds.Add("take-off");
        Vector3 gate = airplane.Transform.Position;
        Check("the airplane waits at its gate", !airplane.Follower.Enabled);
        Watch(5f, "someone runs to board", () => takeOff.Passengers.Count > 0);
        // Everyone seen among the passengers so far. The route's list is added in each frame of
        // both waits, so that someone who is in it only for a while is still counted.
        HashSet<NavmeshWalker> runners = [];
        Watch(
            8f,
            "the first runner boards",
            () =>
            {
                runners.UnionWith(takeOff.Passengers);
                // A runner has boarded once the object at its root has been switched off.
                return runners.Any(walker => !walker.ComponentsRoot.Owner.IsActiveSelf);
            }
        );
        this.Face(gate);
        Shot("boarding");
        this.ShotOf("boarding-from-20-m", airplane.Transform, new Vector3(-16f, 2.5f, 12f), Vector3.Up * 2.5f);
        Watch(
            21f,
            "it leaves once the wait is over",
            () =>
            {
                runners.UnionWith(takeOff.Passengers);
                return airplane.Follower.Enabled;
            }
        );
        // Both counts are only printed; a runner who misses the flight does not fail the scenario.
        Figure("boarded", runners.Count(walker => !walker.ComponentsRoot.Owner.IsActiveSelf));
        Figure("runners", runners.Count);
        Check("it waited for them at the gate", Vector3.Distance(gate, airplane.Transform.Position) < 0.5f);
        // Heights are measured from the gate: over 4 m counts as off the ground, and over 20 m
        // below as climbing.
        Watch(60f, "it lifts off", () => airplane.Transform.Position.Y - gate.Y > 4f);
        this.ShotOf("take-off-from-40-m", airplane.Transform, new Vector3(-34f, 0f, -20f), Vector3.Up * 3f);
        Watch(30f, "it climbs away", () => airplane.Transform.Position.Y - gate.Y > 20f);
        this.AimAt(airplane.Transform.Position);
        Shot("take-off");
        Watch(150f, "it is gone once far away", () => !airplane.Exists());
    }

    /// <summary>Drives off the runway, out through the gateway and up the street into town.</summary>
    private void LeaveTheRange(VehicleComponents car)
    {
        // Held before the drive, because the manager should have no active traffic by the time its
        // airplane is checked.
        AirplaneAIController airplane = Manager.ActiveTraffic!.Airplane!;
        this.GetIn(car);
        this.DriveTo(car, OnLot(0f, 24f), kph: 50f, within: 6f);
        this.DriveTo(car, OnLot(0f, -12f), kph: 30f, within: 5f);
        // Keep runs inside the stop condition, so the rules still hold during this stretch, and
        // the drive ends as soon as he is out of range. Reaching the goal or using up the time
        // ends it too, so the check below has to confirm the range.
        this.DriveTo(
            car,
            OnLot(0f, -240f),
            () => 60f,
            within: 8f,
            seconds: 60f,
            until: () => Keep() && !Manager.IsPlayerInRange
        );
        // Undoes OnLot, which sets the local X to 98 - z: an X of 338 gives a z of -240, the goal
        // of the drive.
        Figure("left_range_at_lot_z", 98f - Runway.Pose.InverseTransformPoint(this.HeroPosition).X);
        Check("out of range, the traffic stops", !Manager.IsPlayerInRange && Manager.ActiveTraffic is null);
        Check("its airplane is gone", !airplane.Exists());
        this.PullUp(car);
        Shot("out-of-range");
        Throughout(20f, "nothing flies while he is away", () => Scene.FindAll<AirplaneAIController>().Count == 0);
    }
}
