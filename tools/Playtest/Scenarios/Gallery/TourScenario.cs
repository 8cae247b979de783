/*
 * Times the loading of the bare city and then of the full gameplay scene, and photographs a list
 * of street views and a list of high views through a camera of its own. Street views go through
 * VisitAmongCrowds, which brings the hero along and waits, and their render counts are kept; high
 * views call Visit directly and their counts are dropped. TakeOverTheCamera has to run before
 * either, as it sets the eye that Visit moves.
 */
using System.Diagnostics;
using Talvane.Content.City;
using Talvane.Content.Scenes;

namespace Talvane.Playtest;

/// <summary>Looks at the city from the street, the tallest roof and the air, and measures what that costs.</summary>
public sealed class TourScenario : Scenario
{
    private const int MostDrawCalls = 300;
    private const int MostTriangles = 150_000;

    /// <summary>Seconds for people and traffic to gather round a new viewpoint.</summary>
    private const float Gathering = 8f;

    private Transform eye = null!;

    public override string Summary => "Pictures of every district, and the cost of the worst street-level view";

    public override bool RunsInTests => false;

    private static CityPlan Plan => CityPlan.Default;

    /// <summary>
    /// Entries made by Before are offsets in a place's own frame and follow that place when the
    /// plan moves or turns it. The plain entries are world coordinates, so they need editing by
    /// hand if the streets round them change.
    /// </summary>
    private static (string Name, Vector3 From, Vector3 Towards)[] StreetViews =>
        [
            Before("start", PlaceKind.Start, new(0f, 2f, -4f), new(0f, 12f, 60f)),
            ("downtown", new(88f, 2.2f, 92f), new(80f, 16f, 200f)),
            ("old-town", new(-250f, 2f, -146f), new(-150f, 8f, -138f)),
            ("pavement", new(-236f, 2f, -149.5f), new(-200f, 3f, -152f)),
            ("across-town", new(-338f, 2f, -296f), new(-240f, 8f, -215f)),
            Before("market", PlaceKind.MechSpot, new(-9f, 2f, 17f), new(0f, 9f, -20f)),
            Before("gun-shop", PlaceKind.GunShop, new(4f, 2f, 15f), new(0f, 3f, 0f)),
            Before("garage", PlaceKind.Garage, new(-5f, 2f, 18f), new(0f, 3f, 0f)),
            Before("hospital", PlaceKind.Hospital, new(4f, 2f, 28f), new(-4f, 9f, -10f)),
            Before("police", PlaceKind.PoliceStation, new(-6f, 2f, 16f), new(-6f, 6f, -10f)),
            Before("gallery", PlaceKind.Overhang, new(-26f, 2f, -20f), new(-6f, 9f, 0f)),
            Before("bus-stop", PlaceKind.BusStop, new(-2f, 2f, -10f), new(2f, 2f, 4f)),
            ("suburb", new(-250f, 2.2f, 178f), new(-190f, 3f, 196f)),
            ("park", new(-176f, 2.2f, -12f), new(-140f, 7f, 40f)),
            ("hotels", new(40f, 2f, -304f), new(120f, 10f, -282f)),
            ("beach", new(110f, 2f, -376f), new(30f, 8f, -335f)),
            ("promenade", new(-392f, 2.2f, -140f), new(-372f, 14f, -220f)),
            Before("skate-park", PlaceKind.SkatePark, new(14f, 3f, -12f), new(0f, 2f, 8f)),
            ("warehouses", new(256f, 2.2f, -75f), new(266f, 6f, 20f)),
            ("quay", new(380f, 2.2f, -20f), new(388f, 16f, 70f)),
            Before("landfill", PlaceKind.Landfill, new(-5f, 2.2f, 38f), new(0f, 4f, 0f)),
            Before("airfield", PlaceKind.Hangar, new(-10f, 2f, 50f), new(20f, 10f, 0f)),
        ];

    private static (string Name, Vector3 From, Vector3 Towards)[] HighViews =>
        [
            ("on-the-roof", new(37f, 122.5f, -14f), new(20f, 100f, -60f)),
            ("roof-west", new(34.5f, 123f, -22f), new(-160f, 30f, -70f)),
            ("roof-east", new(51.5f, 123f, -16f), new(260f, 30f, 20f)),
            ("rooftops", new(-150f, 34f, -230f), new(0f, 25f, -60f)),
            ("air-south", new(-300f, 150f, -560f), new(0f, 10f, -100f)),
            ("air-north", new(-380f, 110f, 400f), new(-80f, 10f, 80f)),
            ("air-docks", new(540f, 90f, 230f), new(280f, 10f, 50f)),
        ];

    protected override void Play()
    {
        var watch = Stopwatch.StartNew();
        // The city is launched alone first, so that its cost is told apart from that of everything
        // the gameplay scene adds.
        Launch(() => _ = new CityScene());
        Figure("city_load_ms", watch.ElapsedMilliseconds);

        // With its people, cars, quests and interface, on top of the city that is now built.
        watch.Restart();
        Launch(GameplayScene.Name);
        Figure("rest_of_scene_load_ms", watch.ElapsedMilliseconds);
        TakeOverTheCamera();

        // ToList makes the visits happen here, before the high views. Left lazy, the query would
        // run later and twice over, once for each Max below.
        var costs = StreetViews.Select(VisitAmongCrowds).ToList();
        foreach (var view in HighViews)
        {
            Visit(view);
        }

        // The two maxima are taken separately and may come from different views: 280 calls with
        // 100,000 triangles and 200 calls with 140,000 give 280 and 140,000.
        var (drawCalls, triangles) = (costs.Max(cost => cost.DrawCalls), costs.Max(cost => cost.Triangles));
        if (HasWindow)
        {
            Figure("draw_calls", drawCalls);
            Figure("triangles", triangles);
            // Both limits are inclusive, so 300 draw calls pass and 301 fail.
            Check("the worst view is within the budget", drawCalls <= MostDrawCalls && triangles <= MostTriangles);
        }
    }

    private static (string, Vector3, Vector3) Before(string name, PlaceKind kind, Vector3 from, Vector3 towards)
    {
        // Both points are turned and moved by the place's pose, so an offset of (0, 2, -4) means
        // two up and four back along the place's own axes, whichever way it faces.
        var pose = Plan.Find(kind).Pose;
        return (name, pose.TransformPoint(from), pose.TransformPoint(towards));
    }

    private void TakeOverTheCamera()
    {
        Camera played = Camera.Main!;
        // Only one camera should draw, or the counts would include the played view too. The
        // replacement copies the far plane and the layer mask, so that it draws to the same
        // distance and the same layers as the game does.
        played.Enabled = false;
        Scene.Find<SharedGui>()!.Owner.Require<Canvas>().Enabled = false;
        var camera = new SceneObject("Tour camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { farPlane = played.farPlane, layerMask = played.layerMask });
        eye = camera.Transform;

        // The first picture also bakes the city's shadows, which no later one pays for.
        Visit(("first", HighViews[0].From, HighViews[0].Towards));
    }

    /// <summary>The streets fill up around the hero, so he comes along and stands just out of the picture.</summary>
    private (int DrawCalls, int Triangles) VisitAmongCrowds((string Name, Vector3 From, Vector3 Towards) view)
    {
        // Only the level direction counts, so a view that looks upwards does not lift or sink the
        // hero. For "downtown" it is about (-0.07, 0, 1), which puts him near x 88.07, z 91, one
        // unit behind the camera and facing the same way.
        Vector3 ahead = (view.Towards - view.From).Flat.Normalized;
        this.Hero.Transform.Pose = new Pose((view.From - ahead).WithY(Street.KerbHeight), ahead.Yaw);
        Pass(Gathering);
        return Visit(view);
    }

    private (int DrawCalls, int Triangles) Visit((string Name, Vector3 From, Vector3 Towards) view)
    {
        eye.Position = view.From;
        eye.LookAt(view.Towards);
        // Frames must run between the move and the readings, or the picture and the counters would
        // still belong to the previous view.
        Frames();
        Shot(view.Name);
        return (RenderStats.Current.DrawCalls, RenderStats.Current.Triangles);
    }
}
