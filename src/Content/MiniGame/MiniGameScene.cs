/*
 * Assembles the playable town in code: services, world, interface, cameras, player, people, things
 * to collect, traffic and the opening tips. Build makes them in dependency order and hands
 * finished objects to those that hold references to them, so its steps can't be reordered freely.
 * One MarkSet supplies the pictures for both the people and the minimap. The minimap's camera
 * draws into a texture that the interface shows, and a separate layer keeps the map marks out of
 * the main camera's view.
 */
using Talvane.Content.Animation;
using Talvane.Content.Cameras;
using Talvane.Content.Interface;
using Talvane.Content.Modelling;
using Talvane.Content.People;
using Talvane.Content.Settings;
using Talvane.Content.Shell;
using Talvane.Content.Vehicles;
using Talvane.Game.Shell;

namespace Talvane.Content.MiniGame;

/// <summary>The mini-game: the player on foot in Brindle Bay, its people and their quests, and cars on the ring road.</summary>
public static class MiniGameScene
{
    /// <summary>
    /// TownLoadingScene looks this text up in SceneLoader.Names to find the scene's index, so it
    /// must match the registered name exactly.
    /// </summary>
    public const string Name = "MiniGame";

    /// <summary>
    /// Height of the ordinary map marks. It has to stay below MapCameraHeight, because the map
    /// camera looks straight down from there and would not see anything above itself.
    /// </summary>
    private const float MarkLevel = 30f;
    private const float MapCameraHeight = 60f;
    private const float MapReach = 34f;
    private const float MapMarkSize = 7f;
    private const int MapPixels = 256;

    /// <summary>
    /// Built once when the class is initialised, then reused by every call to Build.
    /// </summary>
    private static readonly AnimatorGraph PlayerGraph = BuildPlayerGraph();

    /// <summary>Where each person stands, and which way they face.</summary>
    private static readonly (int Person, Vector3 At, float Yaw)[] Places =
    [
        (MiniGameQuests.Rosa, new(0f, BrindleBay.Kerb, -4.6f), 180f),
        (MiniGameQuests.Tomas, BrindleBay.Bakery + new Vector3(2.5f, BrindleBay.Kerb, -2.5f), 135f),
        (MiniGameQuests.Ines, BrindleBay.Farm + new Vector3(0f, 0f, 10f), 250f),
        (MiniGameQuests.Bruno, BrindleBay.Pier + new Vector3(-2.5f, 0f, 1f), 30f),
        (MiniGameQuests.Marta, BrindleBay.Chapel + new Vector3(4f, 0f, -4f), 200f),
    ];

    /// <summary>Where each collect objective's things lie, in the order of <see cref="MiniGameQuests.Collections"/>.</summary>
    private static readonly Vector3[][] Caches =
    [
        [new(-9f, BrindleBay.Kerb, -11f), new(10f, BrindleBay.Kerb, 6f), new(-6f, BrindleBay.Kerb, 12f)],
        [.. Enumerable.Range(0, 4).Select(i => BrindleBay.Mill + new Vector3(-4.5f + i * 1.6f, 0f, -4.6f))],
        [
            BrindleBay.Pier + new Vector3(-8f, 0f, -6f),
            BrindleBay.Pier + new Vector3(6f, 0f, -3f),
            BrindleBay.Pier + new Vector3(10f, 0f, -9f),
        ],
        [.. Enumerable.Range(0, 5).Select(i => BrindleBay.Chapel + new Vector3(-7f + i * 3.5f, 0f, -6f - i % 2 * 3f))],
    ];

    /// <summary>
    /// Expects an empty scene to fill. The order follows the references: the map camera comes
    /// before the interface that shows its texture, the rig before the player that steers by it,
    /// and the people before the manager that lists them.
    /// </summary>
    public static void Build()
    {
        var services = new SceneObject("Services");
        SaveServices.AddTo(services);
        LoadingCover.Add(coversStart: false);
        var world = new SceneObject("Brindle Bay");
        BrindleBay.Build(world);
        var marks = new MarkSet();
        Camera mapCamera = AddMapCamera(world);
        // AddMapCamera sets the target on the camera it returns, so the null-forgiving mark holds
        // here.
        MG_UIController hud = TownHud.Build(services, mapCamera.target!);
        CameraRig rig = AddCamera();
        MG_PlayerController player = AddPlayer(rig);
        // The rig and the player need each other. AddPlayer takes the rig for its movement, so the
        // rig is made without an anchor and receives it only now.
        rig.anchor = player.Transform;
        // The stick was made with the interface, before there was a player, so the two can be
        // joined only at this point.
        TownHud.Steer(hud, player.playerMovement);
        MG_MiniMapController map = AddMapMarks(world, marks, mapCamera.Transform, player.Transform);
        hud.dialogButton.Bind(hud, ui => ui.OnClickDialogButton());
        SceneObject people = world.AddChild("People");
        // The spread runs the Select at once, so all five people exist before the manager receives
        // the list.
        List<MG_NPCEntity> npcs =
        [
            .. Places.Select(place => TownNpc.Add(people, place.Person, place.At, place.Yaw, marks)),
        ];
        MG_Manager manager = services.Add(
            new MG_Manager
            {
                playerController = player,
                npcEntities = npcs,
                miniMapController = map,
                spawnPosition = player.Transform,
                collectItemGroup = AddCollectables(world),
            }
        );
        // Bound here rather than in TownHud because the click goes to the manager, which needs the
        // player, people and map first.
        hud.takeButton.Bind(manager, m => m.CollectItem());
        AddTraffic(world);
        Onboarding.Build();
    }

    /// <summary>
    /// The state names and the clips differ in places: "walk" plays the jog clip, and "Run" plays
    /// its clip at 0.85 of normal speed.
    /// </summary>
    private static AnimatorGraph BuildPlayerGraph()
    {
        var graph = new GraphBuilder("Town walker");
        graph.Base.State("Idle", LocomotionClips.Idle);
        graph.Base.State("walk", LocomotionClips.Jog);
        graph.Base.State("Run", LocomotionClips.Run).Speed(0.85f);
        return graph.Build();
    }

    /// <summary>
    /// Puts the motor, the input source and the rig on one object and the camera on a child, then
    /// returns the rig. Its anchor is left unset for Build to fill in.
    /// </summary>
    private static CameraRig AddCamera()
    {
        var rigObject = new SceneObject("Camera rig");
        // Starts the view 3 above and 6 back along z from the spot where AddPlayer puts the
        // player, pitched by 14 degrees, so the first frame already faces the town's start.
        rigObject.Transform.Pose = new Pose(BrindleBay.Start + new Vector3(0f, 3f, -6f), Quaternion.Euler(14f, 0f, 0f));
        SceneObject view = rigObject.AddChild("Main camera");
        view.Tag = Camera.MainTag;
        Camera camera = view.Add(
            new Camera
            {
                farPlane = 400f,
                layerMask = ~(1 << Layers.Map),
                background = Palette.Sky,
            }
        );
        rigObject.Add(
            new OrbitMotor
            {
                motorName = "3rd Person Fixed",
                offset = new Vector3(0f, 1.5f, 0f),
                distance = 6.5f,
                maxDistance = 6.5f,
                minPitch = -10f,
                maxPitch = 60f,
            }
        );
        // Must come before the rig is created, because the rig's initialiser fetches this
        // component with Require.
        rigObject.Add<GameplayCameraInputSource>();
        return rigObject.Add(
            new CameraRig
            {
                camera = camera,
                solidLayers = 1 << Layers.Ground,
                minCollisionDistance = 1.2f,
                inputSource = rigObject.Require<GameplayCameraInputSource>(),
            }
        );
    }

    /// <summary>
    /// Builds the player from the figure outwards: animator and capsule first, then the components
    /// that take them, and last the controller that ties movement, animation and character
    /// together.
    /// </summary>
    private static MG_PlayerController AddPlayer(CameraRig rig)
    {
        var player = new SceneObject("Player") { Tag = Tags.Player, Layer = Layers.Player };
        player.Transform.Position = BrindleBay.Start;
        Animator animator = Heroes.Main.AddFigure(player, PlayerGraph, applyRootMotion: false);
        CapsuleCollider capsule = player.Add(
            new CapsuleCollider
            {
                Radius = 0.32f,
                Height = 1.8f,
                Center = Vector3.Up * 0.9f,
            }
        );
        player.Add(new Body { IsKinematic = true });
        KinematicCharacter character = player.Add(
            new KinematicCharacter
            {
                capsule = capsule,
                collisionMask = PhysicsQuery.DefaultLayers & ~(1 << Layers.Player | 1 << Layers.Map),
                baseMaxStableMoveSpeed = 3f,
            }
        );
        MG_PlayerAnimation anim = player.Add(new MG_PlayerAnimation { animator = animator });
        MG_PlayerMovement movement = player.Add(new MG_PlayerMovement { CameraController = rig });
        return player.Add(
            new MG_PlayerController
            {
                playerMovement = movement,
                anim = anim,
                characterController = character,
            }
        );
    }

    /// <summary>
    /// Looks straight down from 60 units up and draws into its own texture instead of the screen.
    /// The far plane of 65 reaches 5 units below the level the height is measured from.
    /// </summary>
    private static Camera AddMapCamera(SceneObject world)
    {
        SceneObject view = world.AddChild("Minimap view", Vector3.Up * MapCameraHeight, Quaternion.Euler(90f, 0f, 0f));
        return view.Add(
            new Camera
            {
                orthographic = true,
                orthographicSize = MapReach,
                farPlane = MapCameraHeight + 5f,
                layerMask = 1 | 1 << Layers.Map,
                background = Palette.Water,
                target = new Texture(MapPixels, MapPixels),
            }
        );
    }

    /// <summary>
    /// Makes the marks once and hands them to the controller, which is given the view and player
    /// transforms as well. The player's icon alone starts visible.
    /// </summary>
    private static MG_MiniMapController AddMapMarks(SceneObject world, MarkSet marks, Transform view, Transform player)
    {
        SceneObject root = world.AddChild("Map marks");
        root.Layer = Layers.Map;
        return root.Add(
            new MG_MiniMapController
            {
                playerIcon = MapMark(root, "Player icon", marks.Player, MarkLevel + 2f, 6f, isShown: true).Transform,
                miniMapCamera = view,
                player = player,
                exclamationMark = MapMark(root, "Exclamation", marks.Exclamation, MarkLevel, MapMarkSize),
                questionMask = MapMark(root, "Question", marks.Asking, MarkLevel, MapMarkSize),
                starMask = MapMark(root, "Star", marks.Star, MarkLevel, MapMarkSize),
                collectZone = MapMark(root, "Collect zone", marks.Collect, MarkLevel, MapMarkSize * 1.3f),
                defeatZone = MapMark(root, "Defeat zone", marks.Exclamation, MarkLevel, MapMarkSize),
                fx = MapMark(root, "Highlight", Shapes.Glow.TextureFor(128), MarkLevel - 1f, MapMarkSize * 3f),
            }
        );
    }

    private static SceneObject MapMark(
        SceneObject root,
        string name,
        Texture texture,
        float height,
        float size,
        bool isShown = false
    )
    {
        // Turned by 90 degrees to lie flat and face the map camera overhead.
        SceneObject mark = root.AddChild(name, Vector3.Up * height, Quaternion.Euler(90f, 0f, 0f));
        mark.Layer = Layers.Map;
        mark.Add(new SpriteRenderer { texture = texture, size = new Vector2(size) });
        mark.SetActive(isShown);
        return mark;
    }

    /// <summary>
    /// Makes one hidden group for each collection and returns them in the order of
    /// MiniGameQuests.Collections, so a collection's index also finds its group.
    /// </summary>
    private static List<SceneObject> AddCollectables(SceneObject world)
    {
        SceneObject root = world.AddChild("Things to collect");
        var groups = new List<SceneObject>();
        var collections = MiniGameQuests.Collections;
        for (int i = 0; i < collections.Length; i++)
        {
            SceneObject group = root.AddChild(MiniGameQuests.Text(collections[i].Title));
            // Caches needs a row for each collection, or this index throws. In the last row i % 2
            // * 3 staggers the things: for i from 0 to 4, x runs -7, -3.5, 0, 3.5, 7 from the
            // chapel and z alternates between -6 and -9.
            foreach (Vector3 spot in Caches[i])
                Keepsakes.Add(group, collections[i].Item, spot);
            group.SetActive(false);
            groups.Add(group);
        }
        return groups;
    }

    /// <summary>
    /// Lays four paths, one for each corner, prepares four car templates and gives both lists to
    /// the traffic system, which is set to at most five cars and an interval of 3.
    /// </summary>
    private static void AddTraffic(SceneObject world)
    {
        SceneObject root = world.AddChild("Traffic");
        List<MG_PathController> paths = [];
        for (int corner = 0; corner < 4; corner++)
        {
            SceneObject path = root.AddChild($"Path {corner}");
            List<Transform> points =
            [
                .. BrindleBay.Lane(corner, 5).Select((point, i) => path.AddPoint($"Point {i}", point)),
            ];
            paths.Add(path.Add(new MG_PathController { pathPoints = points }));
        }
        CarStyle[] styles = [CarStyles.Hatchback, CarStyles.Van, CarStyles.Saloon, CarStyles.Pickup];
        // Paired with styles by index, so a style added above needs a paint here too.
        Color[] paints = [Palette.Coral, Palette.Powder, Palette.Mint, Palette.Ochre];
        List<SceneObject> templates =
        [
            .. styles.Select((style, i) => Template.Of($"Town car {i}", car => BuildCar(car, style, paints[i]))),
        ];
        SceneObject system = root.AddChild("Traffic system");
        system.Add(
            new MG_TrafficSystem
            {
                carPrefabs = templates,
                paths = paths,
                maxCars = 5,
                spawnInterval = 3f,
            }
        );
    }

    private static void BuildCar(SceneObject car, CarStyle style, Color paint)
    {
        var model = new CarModel(car, style, paint);
        // Takes just the first collider box as the car's body, so a car's shape must have at least
        // one.
        Bounds box = model.Shape.ColliderBoxes[0];
        car.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        car.Add(new Body { IsKinematic = true });
        car.Add(
            new MG_CarController
            {
                speed = 7f,
                speedWheel = 9f,
                wheels = [.. model.Wheels],
            }
        );
    }
}
