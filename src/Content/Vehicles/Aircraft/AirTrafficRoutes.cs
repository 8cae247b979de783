/*
 * Turns the city plan's runway into a scene tree: a root that holds the traffic manager and, under
 * it, one object for each route. AddTo works out the lot's frame from the runway's threshold, and
 * the routes are then written in lot coordinates that Lot turns into world poses. AddRoute lays a
 * spline of markers for a list of waypoints, and its callers add the component that flies it and,
 * except on the flybys, the boxes that must be empty first. The root has to be placed before the
 * activation box is measured, because that box is relative to it. Nothing is kept here between
 * calls.
 */
using Talvane.Content.City;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>
/// The airfield's air traffic: landings and take-offs at two gates by the terminal, a circuit round the field and two
/// flybys, all run by one manager while the player is near. Both landings and take-offs go west, out over the sea.
/// </summary>
public static class AirTrafficRoutes
{
    /// <summary>Along the runway, from the lot's middle: the centre line is at 98 m from the road.</summary>
    private const float RunwayZ = 98f;
    /// <summary>
    /// Counted from the lot's middle, so the runway spans x from -370 to 370 and the threshold at
    /// -340 lies 30 m in from its western end.
    /// </summary>
    private const float RunwayHalfLength = 370f;
    private const float RunwayHalfWidth = 15f;

    // Shares of an airplane's top speed.
    private const float Taxi = 0.13f;
    private const float Parking = 0.04f;

    // Nose up is a negative pitch.
    private const float Flare = -5f;
    /// <summary>
    /// The nose stays slightly up while the path itself sinks by about 3.5 degrees.
    /// </summary>
    private const float Approach = -2f;
    private const float Rotate = -8f;
    private const float Climb = -10f;

    /// <summary>
    /// Both gates are in lot coordinates. Their check boxes span x 77 to 103 and 32 to 58, so they
    /// do not overlap and an airplane at one gate leaves the other's box empty. The taxi waypoints
    /// near them are partly plain numbers, which must move along with a gate.
    /// </summary>
    private static readonly Vector3 LandingGate = new(90f, 0f, 54f);
    private static readonly Vector3 TakeOffGate = new(45f, 0f, 40f);

    /// <summary>
    /// X, Z and Height are metres in the lot's axes, Pitch and Roll are degrees, and Speed is a
    /// share of the top speed. AddRoute relies on the record's equality by value.
    /// </summary>
    private readonly record struct Waypoint(float X, float Z, float Height, float Pitch, float Speed, float Roll = 0f);

    /// <summary>The airfield's lot: x along its frontage, y up, z in from the road.</summary>
    private readonly record struct Lot(Vector3 Origin, Quaternion Rotation)
    {
        /// <summary>
        /// For positions only: a direction must be turned by Rotation alone, without the origin.
        /// </summary>
        public Vector3 Point(Vector3 point) => Origin + Rotation * point;
    }

    /// <summary>
    /// Needs a runway in the plan. Each call builds another root with a full set of routes, so call
    /// it once for a city.
    /// </summary>
    public static AirTrafficManager AddTo(CityPlan plan)
    {
        // The runway's threshold faces along the lot's frontage, 340 m west of its middle.
        Pose threshold = plan.Find(PlaceKind.Runway).Pose;
        Quaternion rotation = threshold.Rotation * Quaternion.Euler(0f, -90f, 0f);
        // Solves the origin backwards, so that lot point (-340, 0, 98) falls exactly on the
        // threshold.
        var lot = new Lot(threshold.Position - rotation * new Vector3(-340f, 0f, RunwayZ), rotation);

        var root = new SceneObject("Air traffic");
        // Must come before WorldBox, which reads this position as the centre of its box.
        root.Transform.Position = lot.Point(new Vector3(0f, 0f, RunwayZ));
        AirTrafficManager manager = root.Add(
            new AirTrafficManager
            {
                templates = TrafficAirplanes.All,
                // Wide enough that whatever stands at the gates is over 200 m behind a player who leaves.
                activationBounds = WorldBox(lot, new Vector3(-480f, -60f, -250f), new Vector3(480f, 900f, 450f), root),
            }
        );
        AddLanding(lot, root);
        AddTakeOff(lot, root);
        AddCircuit(lot, root);
        AddFlyby(
            lot,
            root,
            "Flyby high",
            [
                new(-3400f, 3200f, 420f, 0f, 1f),
                new(-400f, 300f, 400f, 0f, 1f),
                new(300f, -400f, 410f, 0f, 1f),
                new(3000f, -3200f, 440f, 0f, 1f),
            ]
        );
        AddFlyby(
            lot,
            root,
            "Flyby along the shore",
            [
                new(3800f, 420f, 210f, 0f, 1f),
                new(1200f, 300f, 170f, 0f, 0.9f, -8f),
                new(0f, 260f, 160f, 0f, 0.9f),
                new(-1400f, 320f, 190f, 0f, 1f, 8f),
                new(-3800f, 700f, 240f, 0f, 1f),
            ]
        );
        return manager;
    }

    private static void AddLanding(Lot lot, SceneObject root)
    {
        // A straight slope that meets the ground at x = 330: 2700 gives about 145 m and 480 about
        // 9 m. From 380 on the heights are set by hand, below the slope at first, to round off the
        // touchdown.
        float Glide(float x) => (x - 330f) * 0.061f;
        SceneObject route = AddRoute(
            lot,
            root,
            "Landing",
            [
                new(2700f, RunwayZ, Glide(2700f), Approach, 1f),
                new(1700f, RunwayZ, Glide(1700f), Approach, 0.92f),
                new(900f, RunwayZ, Glide(900f), Approach, 0.86f),
                new(480f, RunwayZ, Glide(480f), -3f, 0.82f),
                new(380f, RunwayZ, 2.2f, Flare, 0.8f),
                new(320f, RunwayZ, 0.15f, -4f, 0.78f),
                new(240f, RunwayZ, 0f, -1f, 0.55f),
                new(170f, RunwayZ, 0f, 0f, 0.3f),
                new(126f, RunwayZ - 0.5f, 0f, 0f, Taxi),
                new(103f, RunwayZ - 4f, 0f, 0f, Taxi),
                new(92f, 84f, 0f, 0f, Taxi),
                new(90f, 70f, 0f, 0f, Taxi),
                new(LandingGate.X, LandingGate.Z, 0f, 0f, Parking),
            ]
        );
        route.Add<LandingAirTraffic>();
        AddRunwayCheck(lot, route);
        AddCheck(lot, route, "Gate", LandingGate, new Vector3(13f, 6f, 14f));
    }

    /// <summary>
    /// Leaves the gate away from the terminal, joins the centre line at x = 66 and runs west. The
    /// wheels lift near x = -170, which leaves 200 m of runway, and the bend to the right begins
    /// only after x = -480.
    /// </summary>
    private static void AddTakeOff(Lot lot, SceneObject root)
    {
        SceneObject route = AddRoute(
            lot,
            root,
            "Take-off",
            [
                new(TakeOffGate.X, TakeOffGate.Z, 0f, 0f, Taxi),
                new(TakeOffGate.X, 56f, 0f, 0f, Taxi),
                new(58f, 68f, 0f, 0f, Taxi),
                new(82f, 72f, 0f, 0f, Taxi),
                new(90f, 82f, 0f, 0f, Taxi),
                new(84f, 94f, 0f, 0f, Taxi),
                new(66f, RunwayZ, 0f, 0f, 0.2f),
                new(20f, RunwayZ, 0f, 0f, 0.45f),
                new(-90f, RunwayZ, 0f, 0f, 0.75f),
                new(-170f, RunwayZ, 0.4f, Rotate, 0.86f),
                new(-260f, RunwayZ, 9f, Climb, 0.92f),
                new(-480f, RunwayZ + 10f, 36f, Climb, 1f),
                new(-950f, RunwayZ + 70f, 95f, Climb, 1f, 6f),
                new(-1900f, RunwayZ + 420f, 210f, -8f, 1f, 12f),
                new(-3400f, RunwayZ + 1300f, 380f, -6f, 1f),
            ]
        );
        route.Add<TakeOffAirTraffic>();
        // The terminal's doors on the apron side, where those who fly come out.
        foreach ((int i, float x) in ((float[])[36f, 46f, 56f]).Index())
        {
            // The offset to the gate is in lot axes, hence the lot's rotation in front: the door
            // at x = 36 looks along (9, 0, 17), towards the waiting airplane.
            SceneObject door = route.AddChild($"Door {i + 1}");
            door.Transform.SetPose(
                lot.Point(new Vector3(x, 0f, 23f)),
                lot.Rotation * Quaternion.Look(TakeOffGate - new Vector3(x, 0f, 23f))
            );
            door.Add<SpawnPoint>();
        }
        AddRunwayCheck(lot, route);
        AddCheck(lot, route, "Gate", TakeOffGate, new Vector3(13f, 6f, 14f));
    }

    /// <summary>
    /// An ellipse round (0, 448), 1500 m by 1000 m in half-axes, between 280 and 320 m up. The
    /// negative angle makes it turn left all the way, so one bank serves every point.
    /// </summary>
    private static void AddCircuit(Lot lot, SceneObject root)
    {
        const int Points = 10;
        List<Waypoint> points = [];
        for (int i = 0; i < Points; i++)
        {
            (float sin, float cos) = MathF.SinCos(-i * MathF.Tau / Points);
            points.Add(new(sin * 1500f, RunwayZ + 350f + cos * 1000f, 300f + 20f * sin, 0f, 0.9f, -18f));
        }
        // The first point is not repeated at the end, since the loop flag makes the last marker
        // face it.
        SceneObject route = AddRoute(lot, root, "Circuit", points, isLoop: true);
        route.Add(new LoopAirTraffic { duration = 70f });
        AddRunwayCheck(lot, route);
    }

    private static void AddFlyby(Lot lot, SceneObject root, string name, Waypoint[] points) =>
        AddRoute(lot, root, name, points).Add<FlybyAirTraffic>();

    /// <summary>
    /// Gives back the route and not its spline, so that traffic components and checks sit beside
    /// the path. Needs at least two waypoints, and neighbours must differ in x or z, or there is no
    /// heading to look along.
    /// </summary>
    private static SceneObject AddRoute(
        Lot lot,
        SceneObject root,
        string name,
        IReadOnlyList<Waypoint> points,
        bool isLoop = false
    )
    {
        SceneObject route = root.AddChild(name);
        SceneObject path = route.AddChild("Spline");
        Spline spline = path.Add(new Spline { isLoop = isLoop });
        for (int i = 0; i < points.Count; i++)
        {
            Waypoint point = points[i];
            Waypoint next =
                i + 1 < points.Count ? points[i + 1]
                : isLoop ? points[0]
                : point;
            Waypoint before = i > 0 ? points[i - 1] : point;
            Vector3 at = new(point.X, point.Height, point.Z);
            // Each marker faces the next one. The last of an open route has none and keeps the
            // heading it arrived with: a landing ends from (90, 70) to (90, 54), nose to the
            // terminal.
            Vector3 heading = (
                next.Equals(point)
                    ? at - new Vector3(before.X, before.Height, before.Z)
                    : new Vector3(next.X, next.Height, next.Z) - at
            ).Flat;
            SceneObject marker = path.AddChild($"Point {i + 1}");
            marker.Transform.SetPose(
                lot.Point(at),
                lot.Rotation * Quaternion.Look(heading) * Quaternion.Euler(0f, 0f, point.Roll)
            );
            // The marker's rotation holds only heading and roll; pitch travels in the first
            // value's X and speed in the second's Z.
            marker.Add(new SplinePoint { userValues = [new(point.Pitch, 0f, 0f), new(0f, 0f, point.Speed)] });
        }
        return route;
    }

    /// <summary>
    /// Leaves 4 m on either side of the runway, so z runs from 79 to 117, clear of the gate boxes,
    /// which end at 68.
    /// </summary>
    private static void AddRunwayCheck(Lot lot, SceneObject route) =>
        AddCheck(
            lot,
            route,
            "Runway",
            new Vector3(0f, 0f, RunwayZ),
            new Vector3(RunwayHalfLength, 40f, RunwayHalfWidth + 4f)
        );

    /// <summary>A box, turned with the lot, that must hold no vehicle before the route starts.</summary>
    private static void AddCheck(Lot lot, SceneObject route, string name, Vector3 lotPoint, Vector3 halfSize)
    {
        SceneObject check = route.AddChild(name);
        check.Transform.SetPose(lot.Point(lotPoint), lot.Rotation);
        // The box stands on the ground, not round its point: a half height of 6 gives 0 to 12 m.
        check.Add(
            new BoundsValidator
            {
                bounds = new Bounds(-halfSize with { Y = 0f }, halfSize with { Y = halfSize.Y * 2f }),
            }
        );
    }

    /// <summary>The world-axis box round a box of the lot, from the manager's position.</summary>
    private static Bounds WorldBox(Lot lot, Vector3 min, Vector3 max, SceneObject manager)
    {
        // The z limits count from the runway's centre line, and the heights from the manager.
        Vector3 centre = manager.Transform.Position;
        // Starts with no size at a real corner, so that nothing but the four corners can stretch
        // it.
        var box = new Bounds(
            lot.Point(new Vector3(min.X, 0f, RunwayZ + min.Z)) - centre,
            lot.Point(new Vector3(min.X, 0f, RunwayZ + min.Z)) - centre
        );
        // All four corners are needed because the lot may be turned: at 45 degrees, 960 m by 700 m
        // needs a box of about 1174 m each way.
        foreach (float x in (float[])[min.X, max.X])
        {
            foreach (float z in (float[])[min.Z, max.Z])
                box = box.Including(lot.Point(new Vector3(x, 0f, RunwayZ + z)) - centre);
        }
        return new Bounds(box.Min with { Y = min.Y }, box.Max with { Y = max.Y });
    }
}
