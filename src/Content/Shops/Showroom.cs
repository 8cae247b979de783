using Talvane.Content.Animation;
using Talvane.Content.City;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>How a shop is fitted out: a wall of niches, filled row by row from the top left.</summary>
/// <param name="Cheer">The word on the counter's front.</param>
internal sealed record ShopFit(string Cheer, Color Paint, Color Backing, int Columns, int Rows, HumanLook Keeper);

/// <summary>A shop's counter, keeper and wall of stands. Its z runs from the street to the back wall.</summary>
internal sealed class Showroom
{
    public const float WallWidth = 10.5f;
    private const float WallBottom = 0.95f;
    public const float WallTop = 3.15f;
    public const float WallFront = 4.35f;
    private const float NicheBack = 4.85f;
    private const float StandZ = 4.55f;
    private const float Frame = 0.09f;
    private const float CounterZ = 0.9f;
    private const float CounterHeight = 1.05f;
    private const float CounterDepth = 0.7f;
    private const float ShowcaseSlide = 0.7f;
    private const float DoorReach = 5.5f;

    private readonly ShopFit fit;

    /// <param name="viewDistance">From the shop camera to a stand.</param>
    public Showroom(Place place, ShopFit fit, ShoppingZone zone, GunSliderControl carousel, float viewDistance)
    {
        this.fit = fit;
        var root = new SceneObject(place.Name);
        root.Transform.Pose = PoseOf(place);
        carousel.cameraOffset = new Vector3(0f, -0.1f, viewDistance);
        Carousel = root.AddChild("Carousel").Add(carousel);
        Zone = AddZone(root, zone);
        AddFurniture(root);
        SceneObject lamp = root.AddChild("Lamp", new Vector3(0f, Room.Showroom.Height - 0.6f, CounterZ + 1.6f));
        lamp.Add(
            new Light
            {
                color = Palette.LampWarm,
                range = 8f,
                intensity = 0.8f,
            }
        );
        InteriorVolume.AddTo(root, Vector3.Back, DoorReach, AddKeeper(root), lamp);
    }

    public ShoppingZone Zone { get; }

    /// <summary>
    /// The counter and the floor behind it, which run wall to wall: left on the navigation mesh, they would lead people
    /// into the counter, or keep someone placed behind it there for good.
    /// </summary>
    public static Solid BackOf(Place place) =>
        new(
            SolidKind.Smooth,
            PoseOf(place),
            new Bounds(
                new Vector3(-Room.Showroom.Width / 2f, 0f, CounterZ - CounterDepth / 2f),
                new Vector3(Room.Showroom.Width / 2f, CounterHeight, Room.Showroom.Depth / 2f)
            )
        );

    public GunSliderControl Carousel { get; }

    private static Pose PoseOf(Place place) => new(place.Position, place.Pose.Forward.Yaw + 180f);

    private Vector2 Niche => new(WallWidth / fit.Columns, (WallTop - WallBottom) / fit.Rows);

    /// <summary>Adds an empty stand in the next free niche.</summary>
    public SceneObject AddStand(string name)
    {
        int index = Carousel.Transform.ChildCount;
        return Carousel.Owner.AddChild(name, NicheCentre(index));
    }

    /// <summary>Puts an item on the next stand, its model turned by <paramref name="euler"/> and centred.</summary>
    /// <param name="size">The length of the model's longest side.</param>
    /// <param name="slidesOut">
    /// Whether the focused item slides out of its niche. That holds it in place in the world, so stands that move, as on
    /// a swipe row, go without it.
    /// </param>
    public void Stock(AbstractShopItem item, Mesh model, float size, Vector3 euler, bool slidesOut = true)
    {
        SceneObject goods = AddStand($"{item.itemLabel} stand").AddChild(item.itemLabel);
        goods.Add(item);
        if (slidesOut)
            goods.Add(new FocusedGunShopItem { focusOffset = Vector3.Forward * ShowcaseSlide, speed = 3.5f });
        goods.Add(new FocusedShopItemAnimation { rotationSpeed = 24f, unfocusedRotationSpeed = 600f });
        Show(goods, model, size, euler);
    }

    public static void Show(SceneObject parent, Mesh model, float size, Vector3 euler)
    {
        Vector3 extent = model.Bounds.Size;
        float scale = size / MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z));
        Quaternion turn = Quaternion.Euler(euler);
        MeshRenderer part = parent.AddPart("Model", model, Materials.Gleaming);
        part.drawDistance = 60f;
        part.Transform.SetLocalPose(turn * model.Bounds.Center * -scale, turn);
        part.Transform.LocalScale = new Vector3(scale);
    }

    private Vector3 NicheCentre(int index) =>
        new(
            (index % fit.Columns + 0.5f) * Niche.X - WallWidth / 2f,
            WallTop - (index / fit.Columns + 0.5f) * Niche.Y,
            StandZ
        );

    private ShoppingZone AddZone(SceneObject root, ShoppingZone zone)
    {
        SceneObject floor = root.AddChild("Zone");
        floor.Layer = Layers.IgnoreRaycast;
        floor.Add(
            new BoxCollider
            {
                Center = new Vector3(0f, 1.5f, 0.2f),
                Size = new Vector3(Room.Showroom.Width, 3f, 8.6f),
                IsTrigger = true,
            }
        );
        zone.sliderControl = Carousel;
        zone.cameraStart = root.AddPoint("Camera start", new Vector3(0f, 2.3f, CounterZ));
        return floor.Add(zone);
    }

    private void AddFurniture(SceneObject root)
    {
        Mesh mesh = MeshBuilder.Build(
            root.Name,
            mesh =>
            {
                DrawWall(mesh);
                DrawCounter(mesh);
            }
        );
        SceneObject furniture = root.AddPart("Furniture", mesh, Materials.Gleaming).Owner;
        float width = Room.Showroom.Width;
        furniture.Add(
            new BoxCollider
            {
                Center = new Vector3(0f, CounterHeight / 2f, CounterZ),
                Size = new Vector3(width, CounterHeight, CounterDepth),
            }
        );
        furniture.Add(new BoxCollider { Center = new Vector3(0f, 2f, NicheBack), Size = new Vector3(width, 4f, 1f) });
    }

    private void DrawWall(MeshBuilder mesh)
    {
        float half = Room.Showroom.Width / 2f;
        mesh.BoxBetween(new(-half, 0f, WallFront), new(half, WallBottom, NicheBack), Palette.Charcoal);
        mesh.BoxBetween(new(-half, WallTop, WallFront), new(half, Room.Showroom.Height, NicheBack), fit.Paint);
        mesh.Mirrored(() =>
            mesh.BoxBetween(new(WallWidth / 2f, WallBottom, WallFront), new(half, WallTop, NicheBack), Palette.Charcoal)
        );
        // The room's own painted racks would blur this close to the shop camera.
        mesh.Mirrored(() =>
            mesh.BoxBetween(
                new(half - 0.08f, 0f, CounterZ + 0.8f),
                new(half, Room.Showroom.Height, WallFront),
                fit.Paint
            )
        );
        for (int index = 0; index < fit.Columns * fit.Rows; index++)
        {
            using var niche = mesh.At(NicheCentre(index) with { Z = 0f });
            DrawNiche(mesh, Niche / 2f);
        }
    }

    private void DrawNiche(MeshBuilder mesh, Vector2 half)
    {
        mesh.BoxBetween(new(-half.X, -half.Y, NicheBack), new(half.X, half.Y, NicheBack + 0.05f), fit.Backing);
        mesh.BoxBetween(new(-half.X, -half.Y, WallFront), new(half.X, Frame - half.Y, NicheBack), Palette.Wood);
        mesh.Box(new(0f, half.Y - 0.03f, WallFront + 0.15f), new(half.X * 1.4f, 0.05f, 0.1f), Color.White);
        mesh.Mirrored(() =>
            mesh.BoxBetween(
                new(half.X - Frame / 2f, Frame - half.Y, WallFront),
                new(half.X, half.Y, NicheBack),
                Palette.Charcoal
            )
        );
    }

    private void DrawCounter(MeshBuilder mesh)
    {
        const float Top = 0.08f;
        const float Front = -CounterDepth / 2f;
        float width = Room.Showroom.Width;
        using var counter = mesh.At(Vector3.Forward * CounterZ);
        mesh.Box(new(0f, CounterHeight / 2f - Top, 0f), new(width, CounterHeight, CounterDepth), fit.Paint);
        mesh.Box(new(0f, 0.07f, 0f), new(width, 0.14f, CounterDepth + 0.04f), Palette.Charcoal);
        mesh.BevelledBox(
            new(0f, CounterHeight - Top / 2f, 0f),
            new(width, Top, CounterDepth + 0.2f),
            0.02f,
            Palette.Wood
        );
        mesh.Write(fit.Cheer, new(0f, 0.56f, Front - 0.01f), Vector3.Back, 0.34f, Palette.Cream);

        using var till = mesh.At(new Vector3(2.5f, CounterHeight, 0f));
        mesh.BevelledBox(new(0f, 0.09f, 0f), new(0.46f, 0.18f, 0.4f), 0.03f, Palette.Charcoal);
        mesh.BevelledBox(new(0f, 0.3f, -0.08f), new(0.36f, 0.22f, 0.06f), 0.02f, Palette.Charcoal);
        mesh.Box(new(0f, 0.31f, -0.11f), new(0.28f, 0.12f, 0.01f), Palette.Lime);
    }

    private SceneObject AddKeeper(SceneObject root)
    {
        SceneObject keeper = root.AddPoint("Keeper", new Vector3(1.8f, 0f, CounterZ + 0.7f), yaw: 195f).Owner;
        fit.Keeper.AddTo(keeper, HumanRig.AddBones(keeper));
        var graph = new GraphBuilder("Shopkeeper");
        graph.Base.State("Idle", LocomotionClips.Idle);
        keeper.Add(new Animator { graph = graph.Build(), skeleton = HumanRig.Skeleton });
        return keeper;
    }
}
