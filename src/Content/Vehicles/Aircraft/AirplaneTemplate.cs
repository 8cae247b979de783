using Talvane.Content.Effects;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>The airplanes that the hangar sells: a light propeller airplane and a small jet.</summary>
public static class AirplaneTemplate
{
    public const string KestrelId = "airplane_kestrel";
    public const string SwiftId = "airplane_swift";

    public static readonly AirplaneLook Kestrel = new(
        "Kestrel",
        Body: White,
        Stripe: Red,
        Tail: Navy,
        Length: 8f,
        Radius: 0.62f,
        Span: 10.4f,
        Chord: 1.6f,
        Sweep: 0.2f,
        WingZ: 1.4f,
        HighWing: false,
        Gear: 0.75f,
        Props: [new(0f, 0.75f + 0.62f - 0.06f, 4.05f)],
        Exhausts: [],
        PropRadius: 0.95f
    );

    public static readonly AirplaneLook Swift = new(
        "Swift",
        Body: Slate,
        Stripe: Orange,
        Tail: Charcoal,
        Length: 11f,
        Radius: 0.78f,
        Span: 8.6f,
        Chord: 2.8f,
        Sweep: 2.2f,
        WingZ: 1.2f,
        HighWing: false,
        Gear: 0.85f,
        Props: [],
        Exhausts: [new(-0.42f, 0.85f + 0.78f + 0.1f, -5.15f), new(0.42f, 0.85f + 0.78f + 0.1f, -5.15f)]
    );

    /// <summary>In the hangar's order.</summary>
    public static VehiclePrefabId[] All =>
        [
            Template.Of(Kestrel.Name, root => Build(root, Kestrel, KestrelSheet)).Require<VehiclePrefabId>(),
            Template.Of(Swift.Name, root => Build(root, Swift, SwiftSheet)).Require<VehiclePrefabId>(),
        ];

    private sealed record Sheet(
        string Id,
        float Mass,
        float Health,
        float Power,
        float Drag,
        int Price,
        int RespawnPrice,
        int RepairPrice,
        AudioClip Engine
    );

    private static readonly Sheet KestrelSheet = new(
        KestrelId,
        Mass: 1100f,
        Health: 1200f,
        Power: 12f,
        Drag: 0.12f,
        Price: 5000,
        RespawnPrice: 500,
        RepairPrice: 800,
        AircraftSounds.PropellerLoop
    );

    private static readonly Sheet SwiftSheet = new(
        SwiftId,
        Mass: 2400f,
        Health: 1800f,
        Power: 20f,
        Drag: 0.14f,
        Price: 15000,
        RespawnPrice: 1500,
        RepairPrice: 2000,
        AircraftSounds.JetLoop
    );

    private static void Build(SceneObject root, AirplaneLook look, Sheet sheet)
    {
        var model = new AirplaneModel(root, look);
        var vehicle = new VehicleTemplate(
            root,
            VehicleType.Airplane,
            sheet.Mass,
            sheet.Health,
            model.Seat,
            model.Handle,
            model.HandleReach
        );
        vehicle.AddId(sheet.Id);
        VehicleComponents hub = vehicle.Hub;
        hub.displayName = look.Name;
        hub.cameraTarget = model.CameraTarget;
        hub.cameraViewSetting = new() { distance = look.Length * 1.1f + 4f, height = look.Radius * 2f + 1.6f };
        vehicle.AddSolids([.. AirplaneModel.FuselageBoxes(look), look.Wing, look.Fin]);
        // Riders and walkers must steer round the wings and the tail too, not only the cabin.
        root.Add(new NavObstacle { center = look.Wing.Center, size = look.Wing.Size });
        root.Add(new NavObstacle { center = look.Hull.Center, size = look.Hull.Size });
        vehicle.Body.Drag = sheet.Drag;
        vehicle.Body.AngularDrag = 0.08f;
        // About its wings for roll, along its length for pitch, and both for yaw; the colliders alone make it a brick.
        float length2 = look.Length * look.Length / 12f;
        float span2 = look.Span * look.Span / 12f;
        vehicle.Body.Inertia = sheet.Mass * new Vector3(length2 * 0.8f, (length2 + span2) * 0.6f, span2 * 0.5f);
        AddGear(root, look);

        root.Add(
            new AirplaneController
            {
                m_MaxEnginePower = sheet.Power,
                m_Lift = 0.0042f,
                m_RollEffect = 0.15f,
                m_PitchEffect = 0.12f,
                // The rudder's torque also acts while it taxis, over the steering, and spins the body up: stronger, it
                // kept turning it a degree or more after a turn onto the runway, and it ran off to that side.
                m_YawEffect = 0.02f,
                m_BankedTurnEffect = 0.4f,
                m_AerodynamicEffect = 0.1f,
                // Its thrust does not fall with speed, so on the ground it settles at about the throttle's share of its top
                // speed: a slow wind lets a short press of W set a taxiing throttle of a tenth or so.
                m_ThrottleChangeSpeed = 0.3f,
                // Wings let go of come level within about four seconds.
                m_AutoRollLevel = 1.5f,
                // Enough nose-up to hold its height in a turn at 30 degrees with the pitch keys let go: the banked
                // turn's yaw also drops the nose, and at the default it spiralled into the sea.
                m_AutoTurnPitch = 2f,
                m_CenterOfMass = root.AddPoint(
                    "Centre of mass",
                    new Vector3(0f, look.AxisY - 0.1f, look.WingZ - look.Chord * 0.45f)
                ),
                // Flown into something at cruising speed it is wrecked; hit at take-off speed, it burns.
                maxCrashDamage = 2f,
                airplaneBounds = look.Extent,
                groundRotationSpeed = 45f,
            }
        );
        hub.airplaneManager = root.Add<AirplaneManager>();
        root.Add<PlayerAirplaneController>();
        AddAudio(root, sheet.Engine);
        foreach ((Transform blades, Transform blur) in model.Propellers)
        {
            root.Add(
                new AirplanePropellerAnimator
                {
                    m_PropellorModel = blades,
                    m_PropellorBlur = blur,
                    m_PropellorBlurTextures = AirplaneModel.BlurTextures,
                }
            );
        }
        foreach (Transform nozzle in model.Nozzles)
        {
            AirplaneModel
                .AddExhaust(nozzle, look.Radius)
                .Owner.Add(new AirplaneJetEffect { minColour = Color.Hex(0x6F8FFF).WithAlpha(0.5f) });
        }
        root.Add(
            new AirplaneShopInfo
            {
                itemName = look.Name,
                price = sheet.Price,
                respawnPrice = sheet.RespawnPrice,
                repairPrice = sheet.RepairPrice,
                image = AirplanePictures.Of(look),
            }
        );
        // The wreck lies on its wings, not on the narrow body alone, which would roll it onto its side.
        vehicle.AddExplosion(
            look.Name,
            AirplaneModel.Burnt(look),
            look.Hull,
            new Vector3(0f, look.AxisY, look.Nose - 1.2f),
            wreck => wreck.Add(new BoxCollider { Center = look.Wing.Center, Size = look.Wing.Size })
        );
    }

    private static void AddGear(SceneObject root, AirplaneLook look)
    {
        float radius = look.WheelRadius;
        Vector3[] feet =
        [
            new(0f, 0f, look.NoseGearZ),
            new(-look.TrackX, 0f, look.MainGearZ),
            new(look.TrackX, 0f, look.MainGearZ),
        ];
        foreach (Vector3 foot in feet)
        {
            SceneObject wheel = root.AddChild("Wheel", foot + Vector3.Up * (radius + 0.05f));
            wheel.Add(
                new Wheel
                {
                    Radius = radius,
                    Mass = 30f,
                    SuspensionTravel = 0.2f,
                    SpringFrequency = 2.4f,
                    DampingRatio = 0.8f,
                    ForwardGrip = 0.05f,
                    SidewaysGrip = 1.4f,
                }
            );
            wheel.Add<AirplaneWheel>();
        }
    }

    internal static void AddAudio(SceneObject root, AudioClip engine)
    {
        AudioSource Loop(AudioClip clip, float volume, float range)
        {
            AudioSource source = VehicleTemplate.AddSound(root, clip, range);
            source.loop = true;
            source.volume = volume;
            source.dopplerLevel = 0.5f;
            return source;
        }
        root.Add(
            new AirplaneAudio
            {
                m_EngineAudio = Loop(engine, 0.9f, 160f),
                m_WindAudio = Loop(BodySounds.WindLoop, 0.6f, 60f),
                m_CrashAudio = VehicleTemplate.AddSound(root, DestructionSounds.Crashes[1], 80f),
            }
        );
    }
}
