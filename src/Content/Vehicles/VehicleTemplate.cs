using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.Sounds;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>
/// Makes an object, whose origin is on the ground, into a vehicle: what all kinds have at once, and on request the
/// parts that only some have. Use it inside a template.
/// </summary>
public sealed class VehicleTemplate
{
    private const float HandleReach = 0.75f;
    private const float EngineRange = 70f;

    /// <summary>Slick enough that a glancing blow on a wall turns the vehicle instead of stopping it.</summary>
    public static readonly SurfaceMaterial Bodywork = new(Friction: 0.12f, Bounce: 0.08f);

    public VehicleTemplate(
        SceneObject root,
        VehicleType type,
        float mass,
        float maxHealth,
        Transform seat,
        Transform handle,
        Bounds? handleReach = null
    )
    {
        Root = root;
        root.Tag = TagsOf(type).Root;
        root.Layer = Layers.Impact;
        Body = root.Add(new Body { Mass = mass });
        Hub = root.Add(
            new VehicleComponents
            {
                type = type,
                sitPoint = seat,
                handleTrigger = AddHandle(handle, reach: handleReach),
                doorReservator = root.Add<DoorReservator>(),
                health = root.Add(new Health { maxHealth = maxHealth }),
            }
        );
        root.Add(new ChecklistTally { kind = ChecklistTally.Kind.Vehicle });
    }

    public SceneObject Root { get; }
    public Body Body { get; }
    public VehicleComponents Hub { get; }

    /// <summary>
    /// Lets the handle of a large machine reach along its side, since nothing on it shows a door to stand at.
    /// </summary>
    public void WidenHandle(float reach)
    {
        SphereCollider sphere = Hub.handleTrigger.Require<SphereCollider>();
        (sphere.Center, sphere.Radius) = (Vector3.Up * HandleReach, reach);
    }

    /// <summary>Makes a marker into a handle. Only those who are sent to it can use one with another tag.</summary>
    /// <param name="marker">A child of the vehicle's root.</param>
    /// <param name="reach">
    /// A box in the vehicle's own axes that the handle covers instead of a ball round the marker, for a door that a
    /// wing keeps walkers from.
    /// </param>
    public static Transform AddHandle(Transform marker, string tag = Tags.HandleTrigger, Bounds? reach = null)
    {
        marker.Owner.Tag = tag;
        marker.Owner.Layer = Layers.IgnoreRaycast;
        if (reach is { } box)
        {
            Quaternion inverse = marker.LocalRotation.Inverted;
            marker.Owner.Add(
                new BoxCollider
                {
                    Center = inverse * (box.Center - marker.LocalPosition),
                    Size = Vector3.Abs(inverse * box.Size),
                    IsTrigger = true,
                }
            );
            return marker;
        }
        marker.Owner.Add(
            new SphereCollider
            {
                Center = Vector3.Up * HandleReach,
                Radius = HandleReach,
                IsTrigger = true,
            }
        );
        return marker;
    }

    /// <summary>A placed sound on a child, since stopping the engine takes every source off the root.</summary>
    public static AudioSource AddSound(SceneObject parent, AudioClip clip, float range = 50f) =>
        parent
            .AddChild(clip.Name)
            .Add(
                new AudioSource
                {
                    Clip = clip,
                    spatialBlend = 1f,
                    minDistance = range / 6f,
                    maxDistance = range,
                }
            );

    /// <summary>The name by which registries, parking spots and garages know the template.</summary>
    public void AddId(string id) => Root.Add(new VehiclePrefabId { tid = id });

    /// <summary>The solid boxes. The first is the hull, which goes on the root and which walkers steer round.</summary>
    public void AddSolids(params Bounds[] boxes)
    {
        Root.Add(Solid(boxes[0]));
        Root.Add(new NavObstacle { center = boxes[0].Center, size = boxes[0].Size });
        foreach (Bounds box in boxes.Skip(1))
            AddSolidChild("Solid", box);
    }

    /// <summary>Solid boxes that are switched on and off together.</summary>
    public SceneObject AddSolidSet(string name, SurfaceMaterial surface, params Bounds[] boxes)
    {
        SceneObject set = Root.AddChild(name);
        set.Tag = TagsOf(Hub.type).Part;
        foreach (Bounds box in boxes)
            set.Add(Solid(box)).Surface = surface;
        return set;
    }

    /// <summary>Puts a rider's wrists behind the grips of a bar, with the palms down.</summary>
    public void AddGrips(Transform left, Transform right)
    {
        Hub.leftHandle = AddWrist(left, thumb: Vector3.Right);
        Hub.rightHandle = AddWrist(right, thumb: Vector3.Left);
    }

    /// <summary>The box through which weapons reach the driver.</summary>
    public void AddDriverBox(Bounds box) => Hub.driverCollider = AddSolidChild("Driver", box);

    /// <summary>
    /// The switch between player, AI and no driver, and the engine and crash sounds that it turns on and off: for
    /// whatever that switch drives, which needs an <see cref="ISoundableCar"/> and a player's control on the root.
    /// </summary>
    public void AddEngine(EngineSound engine, float pitch = 1f)
    {
        Hub.vehicleModesHandler = Root.Add<VehicleModesHandler>();
        Hub.carSounds = Root.Add(new CarSounds { crash = AddSound(Root, DestructionSounds.Crashes[0]) });
        Root.Add(
            new CarAudio
            {
                lowAccelClip = engine.LowPulling,
                lowDecelClip = engine.LowCoasting,
                highAccelClip = engine.HighPulling,
                highDecelClip = engine.HighCoasting,
                pitchMultiplier = pitch,
                lowPitchMax = 4.6f,
                maxRolloffDistance = EngineRange,
                dopplerLevel = 0.6f,
            }
        );
    }

    /// <summary>
    /// What only a car and a motorbike have: skid sounds, the self-braking of an empty vehicle and the wheels' animation.
    /// Their drive model must be on the root.
    /// </summary>
    public void AddRoadParts()
    {
        AudioSource skid = AddSound(Root, VehicleSounds.SkidLoop);
        skid.loop = true;
        Root.Add(
            new SkidEffectControl
            {
                audioSource = skid,
                isBike = Hub.type == VehicleType.Bike,
                Enabled = false,
            }
        );
        Root.Add<CarStopper>();
        Root.Add(new VehicleAnimatorController { minimalDistance = 35f });
    }

    /// <summary>Lets a wheel smoke and mark the road when it skids.</summary>
    public static WheelEffects AddSkidMarks(Wheel wheel)
    {
        ParticleEmitter smoke = wheel.Owner.AddDustTrail(0.7f, Color.White);
        smoke.playOnEnable = false;
        return wheel.Owner.Add(new WheelEffects { skidTrailPrefab = VehicleRemains.SkidMark, skidParticles = smoke });
    }

    /// <summary>Two stages of fire at the engine, and the wreck that an explosion leaves.</summary>
    /// <param name="name">Shared by the vehicles that leave the same wreck.</param>
    /// <param name="hull">The wreck's solid box.</param>
    /// <param name="dressWreck">Adds what only this kind's wreck has.</param>
    public VehicleExplosion AddExplosion(
        string name,
        Mesh burnt,
        Bounds hull,
        Vector3 engine,
        Action<SceneObject>? dressWreck = null
    )
    {
        float size = MathF.Min(hull.Size.X * 0.55f, 1.1f);
        VehicleExplosion explosion = Root.Add(
            new VehicleExplosion
            {
                burnedVehiclePrefab = VehicleRemains.Wreck(name, burnt, hull, Body.Mass, dressWreck),
                engineFire1 = VehicleRemains.AddFire(Root, engine, size * 0.45f, isLit: false),
                engineFire2 = VehicleRemains.AddFire(Root, engine, size * 1.15f, isLit: false),
                Car = Hub.type == VehicleType.Car,
            }
        );
        Root.Add<FireManager>();
        return explosion;
    }

    private static (string Root, string Part) TagsOf(VehicleType type) =>
        type switch
        {
            VehicleType.Bicycle => (Tags.Bicycle, Tags.BicycleCollider),
            VehicleType.Gyroboard => (Tags.Gyroboard, Tags.GyroboardCollider),
            VehicleType.Skateboard => (Tags.Skateboard, Tags.SkateboardCollider),
            _ => (Tags.Vehicle, Tags.VehicleCollider),
        };

    private static Transform AddWrist(Transform grip, Vector3 thumb)
    {
        var fingers = new Vector3(0f, -0.35f, 1f);
        Transform wrist = grip.Owner.AddChild("Wrist").Transform;
        wrist.SetPose(grip.Position - fingers * HumanRig.PalmLength, Quaternion.Look(fingers, thumb));
        return wrist;
    }

    private static BoxCollider Solid(Bounds box) =>
        new()
        {
            Center = box.Center,
            Size = box.Size,
            Surface = Bodywork,
        };

    private BoxCollider AddSolidChild(string name, Bounds box)
    {
        SceneObject child = Root.AddChild(name);
        child.Tag = TagsOf(Hub.type).Part;
        return child.Add(Solid(box));
    }
}
