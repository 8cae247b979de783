using Talvane.Content.Animation;
using Talvane.Content.City;
using Talvane.Content.Effects;
using Talvane.Content.Hud;
using Talvane.Content.Interface;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Foundation;
using Talvane.Game.Vehicles;
using static Talvane.Content.Modelling.Palette;
using static Talvane.Game.Vehicles.GarbageSettings;

namespace Talvane.Content.Jobs;

/// <summary>
/// What the garbage trucks work at: a dumpster in each dumpster bay, set square to the lane for the fork, and the
/// landfill at the docks. Also the trash a truck drops.
/// </summary>
public static class Garbage
{
    private const float Width = 1.7f;
    private const float Depth = 1.1f;
    private const float Height = 1.2f;
    private const float LandfillRadius = 7f;

    /// <summary>From the bay's middle to the lane, where the truck's middle stands to lift.</summary>
    private const float TruckStand = 2.9f;

    /// <summary>How far the truck may stray to either side of its stand before it goes round again.</summary>
    private const float SideStray = 4f;

    public static Mesh BinMesh => Bin;

    private static readonly Mesh Bin = MeshBuilder.Build("Dumpster", mesh => DrawBin(mesh, Forest));
    private static readonly Mesh BurntBin = MeshBuilder.Build("Burnt dumpster", mesh => DrawBin(mesh, Soot));
    private static readonly Mesh Lid = MeshBuilder.Build(
        "Dumpster lid",
        mesh =>
            mesh.BevelledBox(new(0f, 0.03f, Depth / 2f), new(Width / 2f - 0.04f, 0.06f, Depth + 0.06f), 0.02f, Green)
    );
    private static readonly Mesh Line = MeshBuilder.Build(
        "Pulsing line",
        mesh => mesh.Box(Vector3.Zero, new(0.16f, 0.02f, 3.2f), Yellow, Sides.Top)
    );
    private static readonly Mesh Bag = MeshBuilder.Build(
        "Trash bag",
        mesh =>
        {
            mesh.Ellipsoid(new(0f, 0.26f, 0f), new(0.3f, 0.27f, 0.26f), Ink, 8);
            mesh.Cone(new(0f, 0.5f, 0f), new(0f, 0.64f, 0f), 0.05f, 0.09f, Ink, 6);
        }
    );
    private static readonly AnimatorGraph Graph = BuildGraph();

    public static SceneObject TrashBag => Template.Of("Trash bag", BuildBag);

    public static void AddTo(CityPlan plan, GameplayHud hud)
    {
        var dumpsters = new SceneObject("Dumpsters");
        foreach (Place bay in plan.All(PlaceKind.DumpsterBay))
            AddDumpster(dumpsters, bay.Pose);
        AddLandfill(plan.Find(PlaceKind.Landfill).Pose);
        AddLoadBar(hud);
        AddHint(hud);
    }

    /// <summary>What the keys of the truck do, shown while he drives one.</summary>
    private static void AddHint(GameplayHud hud)
    {
        UiRect hint = hud.Canvas.Picture("Garbage truck hint", Shapes.Pill, At.Top(0, 160, 560, 32), Theme.Glass).Rect;
        string keys =
            $"{KeyTable.ForksDown.Keys[0]} lowers the fork, {KeyTable.LiftContainer.Keys[0]} lifts, "
            + $"{KeyTable.DumpStart.Keys[0]} tips the body";
        hint.Text("Text", keys, At.Fill(16, 0, 16, 0), 15, Anchor.Center);
        hint.Owner.SetActive(false);
        ServiceLocator.Require<GameControl>().hintGarbageTruck = hint.Owner;
    }

    /// <summary>A dumpster standing at a pose, which faces the way the traffic goes past it.</summary>
    public static ContainerParameters AddDumpster(SceneObject parent, Pose bay)
    {
        SceneObject root = parent.AddChild("Dumpster spot");
        // Set in from the kerb, and facing the road, so that a truck going by has it square on its right.
        Vector3 foot = bay.TransformPoint(new Vector3(0.6f, 0f, 0f));
        root.Transform.Pose = new Pose(foot, bay.Rotation * Quaternion.Euler(0f, -90f, 0f));

        SceneObject fresh = root.AddChild(ReallyDumpsterName);
        fresh.Tag = Tags.Dumpster;
        fresh.AddPart("Bin", Bin, Materials.Paint);
        BoxCollider main = fresh.Add(
            new BoxCollider { Center = Vector3.Up * (Height / 2f), Size = new(Width, Height, Depth) }
        );
        Transform left = fresh
            .AddPart("Left lid", Lid, Materials.Paint, new(-Width / 4f, Height, -Depth / 2f))
            .Transform;
        Transform right = fresh
            .AddPart("Right lid", Lid, Materials.Paint, new(Width / 4f, Height, -Depth / 2f))
            .Transform;
        fresh.Add(
            new AudioSource
            {
                Clip = VehicleSounds.TrashTumble,
                spatialBlend = 1f,
                minDistance = 6f,
                maxDistance = 40f,
            }
        );

        SceneObject contact = fresh.AddChild(ContactColliderName, new Vector3(0f, 0.9f, Depth / 2f + 0.1f));
        contact.Tag = Tags.Dumpster;
        contact.Layer = Layers.IgnoreRaycast;
        contact.Add(new BoxCollider { Size = new(Width * 0.8f, 0.6f, 0.3f), IsTrigger = true });

        SceneObject area = fresh.AddChild("Truck area", new Vector3(0f, 1.5f, TruckStand + Depth / 2f));
        area.Layer = Layers.IgnoreRaycast;
        area.Add(new BoxCollider { Size = new(12f, 3f, 6f), IsTrigger = true });
        area.Add<GarbageTruckDetectionController>();

        ParticleEmitter stink = fresh
            .AddChild("Stink", Vector3.Up * (Height + 0.2f))
            .AddSpray(speed: 0.6f, color: Lime);
        (stink.rate, stink.startSize, stink.angle) = (6f, 0.5f, 40f);
        ParticleEmitter flies = fresh.AddChild("Emptying", Vector3.Up * Height).AddSpray(speed: 1.5f, color: Soil);
        (flies.rate, flies.startSize, flies.playOnEnable) = (30f, 0.25f, false);

        // The truck's middle, square beside it in the lane, and the way in from behind it. A truck nearer to one of
        // the virtual points than to the finish has overshot or strayed, and goes round again: the side ones stand
        // abreast of the finish, so that a truck coming in along the lane is always nearer to the finish.
        float stand = Depth / 2f + TruckStand;
        float fork = -GarbageTruckKit.ForkPivot.Z;
        Quaternion along = Quaternion.Euler(0f, 90f, 0f);
        SceneObject aiPoint = fresh.AddChild(AiPointName, new Vector3(-14f, 0f, stand), along);
        aiPoint.Tag = Tags.Dumpster;
        Transform finish = fresh.AddChild("finish", new Vector3(fork, 0f, stand), along).Transform;
        aiPoint.Add(
            new AIPointController
            {
                finish = finish,
                virtualBack = fresh.AddPoint("Virtual back", new Vector3(fork + 8f, 0f, stand)),
                virtualLeft = fresh.AddPoint("Virtual left", new Vector3(fork, 0f, stand + SideStray)),
                virtualRight = fresh.AddPoint("Virtual right", new Vector3(fork, 0f, stand - SideStray)),
            }
        );

        SceneObject lines = fresh.AddChild("Lines");
        SceneObject leftLine = lines
            .AddPart("Left line", Line, Materials.Lamp, new(-Width / 2f - 0.3f, 0.03f, stand / 2f))
            .Owner;
        SceneObject rightLine = lines
            .AddPart("Right line", Line, Materials.Lamp, new(Width / 2f + 0.3f, 0.03f, stand / 2f))
            .Owner;
        fresh.Add(new Animator { graph = Graph });

        ContainerParameters container = fresh.Add(
            new ContainerParameters
            {
                MainCollider = main,
                garbageTruckDetector = area,
                contactCollider = contact,
                effects = [flies],
                stinkEffect = stink,
                leftDoor = left,
                rightDoor = right,
                leftPulsingLine = leftLine,
                rightPulsingLine = rightLine,
            }
        );
        leftLine.SetActive(false);
        rightLine.SetActive(false);

        SceneObject wreck = root.AddChild("Wreck");
        wreck.AddPart("Burnt bin", BurntBin, Materials.Burnt);
        wreck.Add(new BoxCollider { Center = Vector3.Up * (Height / 2f), Size = new(Width, Height, Depth) });
        wreck.Add(new Body { Mass = 300f });
        wreck.SetActive(false);
        root.Add(new DumpsterController { FreshDumpster = fresh, Wreck = wreck });
        return container;
    }

    private static void AddLandfill(Pose ground)
    {
        var landfill = new SceneObject("Landfill") { Tag = Tags.Dump };
        landfill.Transform.Pose = ground;
        landfill.Layer = Layers.IgnoreRaycast;
        landfill.Add(
            new SphereCollider
            {
                Radius = LandfillRadius,
                IsTrigger = true,
                Center = Vector3.Up,
            }
        );
        landfill.Add(new LandfillController { Effect = StopMarker.AddTo(landfill, Yellow) });
    }

    private static void AddLoadBar(GameplayHud hud)
    {
        UiRect box = hud.Canvas.Box("Garbage load", At.Top(0, 116, 300, 40));
        Label label = box.OverlayText("Caption", "Load", At.Left(0, 0, 70, 30), 18, Anchor.Left);
        Slider bar = box.Bar("Bar", At.Fill(76, 10, 0, 10), Lime, value: 0f);
        // A sheen along the top of the fill, on its own image: set on the fill itself, its amount would cut the fill
        // that the slider has already sized to the load.
        Image sheen = box.Picture("Sheen", Shapes.Pill, At.Fill(80, 13, 4, 21), Color.White.WithAlpha(0.35f));
        (sheen.fillMode, sheen.fillAmount) = (FillMode.LeftToRight, 0f);
        box.Owner.Add(
            new GarbageCapacity
            {
                slider = bar,
                spriteSlider = sheen,
                text = label.Owner,
            }
        );
    }

    private static void BuildBag(SceneObject bag)
    {
        bag.AddPart("Bag", Bag, Materials.Gleaming);
        bag.Add(new SphereCollider { Radius = 0.28f, Center = Vector3.Up * 0.27f });
        bag.Add(new Body { Mass = 6f });
        bag.Add<TrashController>();
    }

    private static AnimatorGraph BuildGraph()
    {
        GraphBuilder graph = new("Dumpster");
        Vector3 open = Vector3.Right * -105f;
        graph.Base.State(DumpsterDefaultAnimationName, Still());
        graph.Base.State(
            DumpsterBlinkingAnimationName,
            new PropClip("Dumpster blinking", 1f)
                .Scale("Left line", (0f, Vector3.One), (0.5f, new Vector3(1.6f, 1f, 1.05f)), (1f, Vector3.One))
                .Scale("Right line", (0f, Vector3.One), (0.5f, new Vector3(1.6f, 1f, 1.05f)), (1f, Vector3.One))
                .Loop()
        );
        graph.Base.State(
            DumpsterUpAnimationName,
            new PropClip("Dumpster emptied", DumpsterUpAnimationDelay)
                .Turn(
                    "Left lid",
                    (0f, Vector3.Zero),
                    (3.7f, Vector3.Zero),
                    (4.6f, open),
                    (6.7f, open),
                    (8.5f, Vector3.Zero),
                    (DumpsterUpAnimationDelay, Vector3.Zero)
                )
                .Turn(
                    "Right lid",
                    (0f, Vector3.Zero),
                    (3.7f, Vector3.Zero),
                    (4.7f, open),
                    (6.7f, open),
                    (8.6f, Vector3.Zero),
                    (DumpsterUpAnimationDelay, Vector3.Zero)
                )
                .Once()
        );
        return graph.Build();
    }

    private static AnimationClip Still() =>
        new PropClip("Dumpster still", 1f).Turn("Left lid", (0f, Vector3.Zero), (1f, Vector3.Zero)).Loop();

    private static void DrawBin(MeshBuilder mesh, Color paint)
    {
        // Tapered a little to the foot, on four castors, with lifting pockets on the face the truck comes to.
        mesh.BevelledBox(new(0f, 0.68f, 0f), new(Width, 1.04f, Depth), 0.05f, paint);
        mesh.Box(new(0f, 1.17f, 0f), new(Width + 0.08f, 0.06f, Depth + 0.08f), Charcoal);
        foreach (float x in (float[])[-0.6f, 0.6f])
        foreach (float z in (float[])[-0.38f, 0.38f])
            mesh.Cylinder(new(x - 0.04f, 0.08f, z), new(x + 0.04f, 0.08f, z), 0.08f, Rubber, 6);
        mesh.Mirrored(() => mesh.Box(new(0.45f, 0.9f, Depth / 2f + 0.05f), new(0.3f, 0.16f, 0.1f), Steel));
        mesh.Box(new(0f, 0.55f, Depth / 2f + 0.005f), new(0.9f, 0.2f, 0.01f), Yellow, Sides.Front);
    }
}
