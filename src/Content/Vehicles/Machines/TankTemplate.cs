using Talvane.Content.Animation;
using Talvane.Content.Interface;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>The tracked tank: slow, heavy and hard to stop, with a cannon that turns after the aim and a machine gun.</summary>
public static class TankTemplate
{
    public const string Name = "Tank";
    private const float Mass = 14000f;
    private const float Health = 6000f;
    private const float EnemyRange = 22f;

    // The road wheels press down hard on whatever they roll onto.
    private const float WheelFeel = 0.55f;
    private const float SquashForce = 1.4f;

    private static readonly Bounds Hull = new(
        new(-TankModel.HalfWidth, 0.5f, TankModel.Tail),
        new(TankModel.HalfWidth, TankModel.HullTop, TankModel.Nose)
    );

    // The hull as it meets things. Its belly stands high between the tracks, which carry it over what they crush; ahead
    // of it the track fronts climb from the front wheels to the nose, a little over the drawn one, and the glacis runs
    // back from there to the top. A car that the tank runs into is pressed down under the front, not pushed along.
    private const float Belly = 1f;
    private static readonly Bounds LowerHull = new(
        new(-TankModel.HalfWidth, Belly, TankModel.Tail),
        new(TankModel.HalfWidth, TankModel.HullTop, 1.5f)
    );

    // Along the tank and up, from the foot of the glacis round the front.
    private static readonly Vector2[] NoseProfile =
    [
        new(LowerHull.Max.Z, Belly),
        new(2.45f, Belly),
        new(TankModel.Nose + 0.05f, 1.3f),
        new(LowerHull.Max.Z, TankModel.HullTop),
    ];

    private static readonly Bounds TurretBox = new(
        new(-1.15f, TankModel.HullTop, -1.8f),
        new(1.15f, TankModel.HullTop + 0.8f, 1.2f)
    );
    private static readonly Vector3 Engine = new(0f, TankModel.HullTop, -2f);

    public static GunSheet Cannon { get; } =
        MachineGuns.Launcher(
            "Tank cannon",
            damage: 2000,
            secondsPerShot: 1.6f,
            range: 150f,
            WeaponSounds.TankCannon,
            1.6f
        );

    public static GunSheet MachineGun { get; } =
        MachineGuns.Minigun("Tank machine gun", damage: 30, secondsPerShot: 0.08f, range: 90f);

    public static VehiclePrefabId Of() =>
        Template.Of(Name, root => Build(root, isEnemy: false)).Require<VehiclePrefabId>();

    /// <summary>The police's tank, which drives itself at the player.</summary>
    public static TankAIController Enemy() =>
        Template.Of($"Enemy {Name}", root => Build(root, isEnemy: true)).Require<TankAIController>();

    private static void Build(SceneObject root, bool isEnemy)
    {
        var model = new TankModel(root);
        var cabin = new MachineCabin(
            model.Seat,
            model.Handle,
            model.CameraTarget,
            CameraDistance: 12f,
            CameraHeight: 3.2f,
            new Bounds(new(-0.4f, 1.4f, -0.5f), new(0.4f, 1.74f, 0.5f))
        );
        VehicleTemplate vehicle = MachineTemplate.Begin(
            root,
            VehicleType.Tank,
            isEnemy ? $"Enemy {Name}" : Name,
            Mass,
            Health,
            cabin,
            isEnemy
        );
        vehicle.Hub.displayName = Name;
        vehicle.AddSolids(LowerHull, TurretBox);
        AddNose(root);
        // Walkers steer round the whole hull, nose and all.
        (root.Require<NavObstacle>().center, root.Require<NavObstacle>().size) = (Hull.Center, Hull.Size);
        AddSquashAreas(root);

        vehicle.Hub.tankManager = root.Add(new TankManager { HasMinigun = true, HasRockets = true });
        AddDrive(vehicle, model);
        AddTurret(root, model);
        if (isEnemy)
            ManTheTank(vehicle, model);
        else
        {
            root.Add<PlayerTankController>();
            MachineTemplate.AddGun(model.Muzzle, Cannon, KeyTable.TankRockets.Name, VehicleType.Tank, maxFixAngle: 4f);
            MachineTemplate.AddGun(model.GunMuzzle, MachineGun, KeyTable.TankMinigun.Name, VehicleType.Tank, null);
        }
        var turretBox = new Bounds(new(-1.1f, 0f, -1.5f), new(1.1f, 0.8f, 1.5f));
        VehicleExplosion explosion = vehicle.AddExplosion(
            Name,
            TankModel.BurntHull,
            Hull,
            Engine,
            WreckWithTurret(TankModel.TurretPivot, TankModel.BurntTurret, turretBox, mass: 2000f)
        );
        explosion.tankTower = model.Turret;
    }

    private static void ManTheTank(VehicleTemplate vehicle, TankModel model)
    {
        MachineTemplate.ManByAgent(
            vehicle,
            new NavAgent
            {
                radius = 2.2f,
                acceleration = 6f,
                turnSpeed = 60f,
                stoppingDistance = 2f,
            },
            (model.Muzzle, Cannon with { Range = EnemyRange, Damage = 300 }),
            (model.GunMuzzle, MachineGun with { Range = EnemyRange, Damage = 12 })
        );
        vehicle.Root.Add(new TankAIController { raycastPosition = model.Muzzle });
    }

    private static void AddDrive(VehicleTemplate vehicle, TankModel model)
    {
        SceneObject root = vehicle.Root;
        SceneObject left = root.AddChild("Left wheels");
        SceneObject right = root.AddChild("Right wheels");
        Wheel[] leftWheels = [.. TankModel.WheelStations.Select(z => AddWheel(left, -1, z, TankModel.WheelRadius))];
        Wheel[] rightWheels = [.. TankModel.WheelStations.Select(z => AddWheel(right, 1, z, TankModel.WheelRadius))];
        foreach (Wheel wheel in leftWheels.Concat(rightWheels))
            CarDamage.AddWheelFeeler(wheel, WheelFeel, SquashForce);
        Wheel leftIdler = AddWheel(root, -1, TankModel.IdlerFront.Z, TankModel.WheelRadius);
        Wheel rightIdler = AddWheel(root, 1, TankModel.IdlerFront.Z, TankModel.WheelRadius);

        AudioSource engine = VehicleTemplate.AddSound(root, EngineSound.Tank.LowPulling, range: 90f);
        engine.loop = true;
        engine.pitch = 1.6f;
        TankController controller = root.Add(
            new TankController
            {
                leftWheelCollidersParent = left.Transform,
                rightWheelCollidersParent = right.Transform,
                leftIdlerWheel = leftIdler,
                rightIdlerWheel = rightIdler,
                referenceWheel = leftWheels[0],
                maxMotorTorque = Mass * TankModel.WheelRadius * 0.3f,
                maxBrakeTorque = Mass * TankModel.WheelRadius * 0.5f,
                maxSpeed = 60f,
                wheelRotationRatio = 60f / (TankModel.WheelRadius * 2f * MathF.PI) * 6f / SpeedUnits.Kph,
                centerOfMass = root.AddPoint("Centre of mass", new Vector3(0f, 0.7f, 0f)),
                innertiaTensor = new Vector3(30000f, 36000f, 12000f),
                m_MovementAudio = engine,
                m_EngineIdling = EngineSound.Tank.LowCoasting,
                m_EngineDriving = EngineSound.Tank.LowPulling,
                Enabled = false,
            }
        );
        vehicle.Body.AngularDrag = 2f;
        vehicle.Body.Drag = 0.1f;
        foreach (
            (Transform[] wheels, Wheel[] colliders, bool isLeft) in (ReadOnlySpan<(Transform[], Wheel[], bool)>)
                [(model.LeftWheels, leftWheels, true), (model.RightWheels, rightWheels, false)]
        )
        {
            for (int i = 0; i < wheels.Length; i++)
            {
                wheels[i]
                    .Owner.Add(
                        new TankWheel
                        {
                            isLeft = isLeft,
                            tankController = controller,
                            wheelCollider = colliders[i],
                        }
                    );
                wheels[i].Owner.Add<TankWheelRotationOverride>();
            }
        }
    }

    private static Wheel AddWheel(SceneObject parent, int side, float z, float radius) =>
        parent
            .AddChild("Wheel collider", new Vector3(side * TankModel.TrackX, radius + 0.05f, z))
            .Add(
                new Wheel
                {
                    Radius = radius,
                    Mass = 60f,
                    // Long enough for a road wheel to find the top of a car that it climbs.
                    SuspensionTravel = 0.8f,
                    SpringFrequency = 2.2f,
                    DampingRatio = 0.7f,
                    ForwardGrip = 1.6f,
                    SidewaysGrip = 1.2f,
                }
            );

    // A convex collider is the hull of its mesh's corners, so the profile across the tank's width is all it needs.
    private static void AddNose(SceneObject root)
    {
        Vertex[] corners =
        [
            .. NoseProfile.SelectMany(point =>
                new[] { -1f, 1f }.Select(side => new Vertex(
                    new(side * TankModel.HalfWidth, point.Y, point.X),
                    Vector3.Up,
                    Vector2.Zero,
                    Color.White
                ))
            ),
        ];
        SceneObject nose = root.AddChild("Nose");
        nose.Tag = Tags.VehicleCollider;
        nose.Add(
            new MeshCollider
            {
                Mesh = new Mesh(corners, [0, 2, 4, 0, 4, 6]),
                IsConvex = true,
                Surface = VehicleTemplate.Bodywork,
            }
        );
    }

    // A car that squashes only is halved the moment the nose reaches it, so that the tank can climb it; one that dents
    // is crushed by the tracks, and is killed once it lies under the hull, which has by then climbed onto it.
    private static void AddSquashAreas(SceneObject root)
    {
        AddSquashArea(root, "tankSquashArea", new Bounds(new(0f, 0.25f, 2.1f), new(0f, 1.55f, TankModel.Nose + 0.3f)));
        AddSquashArea(root, "Under the tracks", new Bounds(new(0f, -0.5f, 0.5f), new(0f, 0.85f, 2.6f))).Tag =
            Tags.ImpactSquashArea;
    }

    private static SceneObject AddSquashArea(SceneObject root, string name, Bounds box)
    {
        SceneObject area = root.AddChild(name);
        // It reports to the car that it meets, so it must meet the car's hull alone, not its handles or wheels.
        area.Layer = Layers.VehicleSensor;
        area.Add(
            new BoxCollider
            {
                Center = box.Center,
                Size = box.Size with { X = 2f * TankModel.HalfWidth },
                IsTrigger = true,
            }
        );
        return area;
    }

    private static void AddTurret(SceneObject root, TankModel model)
    {
        AddTurretSound(model.Turret, model.Cannon);
        model.Turret.Owner.Add(
            new TankTowerControl
            {
                horizontalSpeed = 40f,
                verticalSpeed = 25f,
                minCannonAngle = -18f,
                maxCannonAngle = 8f,
                cannonTransform = model.Cannon,
                localVirtualTarget = root.AddPoint("Aim point", Vector3.Forward * 30f),
            }
        );
    }

    /// <summary>A turret's motor, heard while it turns.</summary>
    internal static void AddTurretSound(Transform turret, Transform gun)
    {
        AudioSource motor = VehicleTemplate.AddSound(turret.Owner, VehicleSounds.TurretTraverseLoop, range: 35f);
        (motor.loop, motor.volume) = (true, 0.7f);
        turret.Owner.Add(new TurretTurnSound { motor = motor, gun = gun });
    }

    /// <summary>A wreck whose burnt turret is blown off it, while the camera watches.</summary>
    internal static Action<SceneObject> WreckWithTurret(Vector3 pivot, Mesh turret, Bounds box, float mass) =>
        wreck =>
        {
            SceneObject tower = wreck.AddChild("Turret", pivot);
            tower.AddPart("Burnt turret", turret, Materials.Matte);
            tower.Add(new BoxCollider { Center = box.Center, Size = box.Size });
            Body body = tower.Add(new Body { Mass = mass });
            SceneObject cameraPivot = wreck.AddChild("Camera pivot", pivot);
            Transform target = cameraPivot.AddPoint("Camera target", Vector3.Up * 1.2f);
            wreck.Add(new WreckHelper { cameraTarget = target, tankTower = tower.Transform });
            wreck.Add(new TankTowerDestroyEffect { towerRigidbody = body });
        };
}
