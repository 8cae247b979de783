/*
 * Turns each tank style into a vehicle prefab: it builds the model, then adds solids, drive,
 * weapons and the wreck to it. The model comes first because the other steps hang their components
 * on its points and copy its wheel positions. Gun styles get a cannon and a machine gun, the
 * others a jet, and both go through one aiming setup with different speeds and pitch limits. Boxes
 * and pivots here are tied to the model's dimensions, so a change in shape there has to be
 * followed here.
 */
using Talvane.Content.Interface;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;
using static Talvane.Content.Vehicles.WheeledTankModel;

namespace Talvane.Content.Vehicles;

/// <summary>
/// The wheeled tanks, which drive like a heavy car: one with a gun turret, one with a water cannon and one that sprays
/// acid.
/// </summary>
public static class WheeledTankTemplate
{
    private const float Mass = 9000f;
    private const float Health = 4000f;
    private const float TopSpeed = 90f;

    /// <summary>In metres a second squared, as on a car.</summary>
    private const float Acceleration = 4.5f;
    private const float Braking = 9f;

    /// <summary>
    /// One box around the whole body, its low nose included. It starts 0.6 above the ground, which
    /// leaves the space beneath to the wheels.
    /// </summary>
    private static readonly Bounds Hull = new(new(-HalfWidth, 0.6f, Tail), new(HalfWidth, Roof, Nose));
    /// <summary>
    /// On the roof, over the rear grille.
    /// </summary>
    private static readonly Vector3 Engine = new(0f, Roof, -2.4f);

    /// <summary>
    /// A copy of the tank's gun with three values replaced; whatever else is changed on that gun
    /// carries over to this one.
    /// </summary>
    public static GunSheet Cannon { get; } =
        TankTemplate.Cannon with
        {
            Name = "Wheeled tank cannon",
            Damage = 1400,
            SecondsPerShot = 1.2f,
        };

    /// <summary>
    /// The model's name is written out because plain Armoured means this property here, although
    /// the model's members are imported.
    /// </summary>
    public static VehiclePrefabId Armoured => Of(WheeledTankModel.Armoured);
    public static VehiclePrefabId WaterCannon => Of(WheeledTankModel.WaterCannon);
    public static VehiclePrefabId Acid => Of(WheeledTankModel.Acid);
    public static VehiclePrefabId[] All => [Armoured, WaterCannon, Acid];

    /// <summary>
    /// The style's name is also the template's name, and Build runs as the callback that fills its
    /// root.
    /// </summary>
    private static VehiclePrefabId Of(WheeledTankStyle style) =>
        Template.Of(style.Name, root => Build(root, style)).Require<VehiclePrefabId>();

    private static void Build(SceneObject root, WheeledTankStyle style)
    {
        var model = new WheeledTankModel(root, style);
        var cabin = new MachineCabin(
            model.Seat,
            model.Handle,
            model.CameraTarget,
            CameraDistance: 11.5f,
            CameraHeight: 3.3f,
            new Bounds(new(-0.45f, 1.0f, 0.8f), new(0.45f, 1.9f, 1.8f))
        );
        VehicleTemplate vehicle = MachineTemplate.Begin(
            root,
            VehicleType.Tank,
            style.Name,
            Mass,
            Health,
            cabin,
            isEnemy: false
        );
        // The roof's box belongs to the vehicle and not to the turret, so it stays put when the
        // turret turns.
        vehicle.AddSolids([Hull, .. RoofLoad(style.Arms)]);
        AddDrive(vehicle, model);
        bool isGun = style.Arms == WheeledTankArms.Gun;
        vehicle.Hub.tankManager = root.Add(
            new TankManager
            {
                HasTires = true,
                HasMinigun = true,
                HasRockets = isGun,
            }
        );
        if (isGun)
            AddGunTurret(vehicle, model);
        else
            AddJet(vehicle, model, acid: style.Arms == WheeledTankArms.Acid);
        TankTemplate.AddTurretSound(model.Turret, model.Barrel);

        Vector3 pivot = isGun ? TurretPivot : TurntablePivot;
        // In the turret's axes, with y 0 at the roof. Shifted by the pivot's z of -0.2, the gun's
        // box from -1.3 to 1.1 becomes the -1.5 to 0.9 that RoofLoad uses.
        Bounds turretBox = isGun
            ? new Bounds(new(-0.95f, 0f, -1.3f), new(0.95f, 0.65f, 1.1f))
            : new Bounds(new(-0.55f, 0f, -0.55f), new(0.55f, 0.8f, 0.55f));
        // The burnt turret is a body of its own, placed at the same pivot as the live one; the
        // hull's wreck is drawn without it.
        VehicleExplosion explosion = vehicle.AddExplosion(
            style.Name,
            BurntHull(style),
            Hull,
            Engine,
            TankTemplate.WreckWithTurret(pivot, BurntTurret(style), turretBox, mass: isGun ? 1200f : 500f)
        );
        explosion.tankTower = model.Turret;
    }

    /// <summary>What stands on the roof behind the arms, as solid as the hull.</summary>
    private static Bounds[] RoofLoad(WheeledTankArms arms) =>
        arms switch
        {
            WheeledTankArms.Gun => [new(new(-0.95f, Roof, -1.5f), new(0.95f, Roof + 0.65f, 0.9f))],
            WheeledTankArms.Water => [new(new(-1.05f, Roof, -2.9f), new(1.05f, Roof + 0.84f, 0f))],
            _ => [new(new(-1.0f, Roof, Tail + 0.2f), new(1.0f, Roof + 0.95f, 0.5f))],
        };

    // The car's drive model on eight wheels: the front pair steers, the rearmost takes the handbrake.
    private static void AddDrive(VehicleTemplate vehicle, WheeledTankModel model)
    {
        vehicle.AddEngine(EngineSound.Tank, pitch: 1.35f);
        vehicle.AddRoadParts();
        // Puts the rearmost pair, 6 and 7, straight after the front pair, because the drive model
        // tells wheels apart by their place in the array. The middle pairs follow.
        int[] order = [0, 1, 6, 7, 2, 3, 4, 5];
        Transform[] meshes = [.. order.Select(i => model.Wheels[i])];
        // Takes each collider's place from the wheel it carries, so colliders, meshes and skid
        // marks share one index per wheel. This works because the wheels hang directly from the
        // root.
        Wheel[] wheels = [.. meshes.Select(mesh => AddWheel(vehicle.Root, mesh.LocalPosition))];
        // Torque is mass times acceleration times radius, so this is 9000 * 0.58 = 5220 for each
        // metre a second squared. Full drive is then 4.5 * 5220 = 23490 over all wheels, while
        // reverse and braking are divided by eight: about 1468 and 5873 a wheel.
        float torquePerAcceleration = Mass * WheelRadius;
        vehicle.Root.Add(
            new CarController
            {
                m_CarDriveType = CarDriveType.FourWheelDrive,
                m_WheelColliders = wheels,
                m_WheelMeshes = Array.ConvertAll(meshes, mesh => mesh.Owner),
                m_WheelEffects = Array.ConvertAll(wheels, VehicleTemplate.AddSkidMarks),
                m_CentreOfMassOffset = new(0f, WheelRadius * 1.2f, 0.1f),
                m_MaximumSteerAngle = 30f,
                m_SteerHelper = 0.45f,
                m_TractionControl = 0.08f,
                m_SlipLimit = 0.5f,
                m_FullTorqueOverAllWheels = Acceleration * torquePerAcceleration,
                m_ReverseTorque = 0.5f * Acceleration * torquePerAcceleration / wheels.Length,
                m_BrakeTorque = Braking * torquePerAcceleration / wheels.Length,
                m_Downforce = Mass * 0.04f,
                m_SpeedType = SpeedType.KPH,
                m_Topspeed = TopSpeed,
                NoOfGears = 6,
            }
        );
        vehicle.Body.Drag = 0.1f;
        vehicle.Body.AngularDrag = 1.2f;
        vehicle.Root.Add<PlayerCarControl>();
    }

    private static Wheel AddWheel(SceneObject root, Vector3 hub) =>
        root.AddChild("Wheel collider", hub)
            .Add(
                new Wheel
                {
                    Radius = WheelRadius,
                    Mass = 80f,
                    SuspensionTravel = 0.25f,
                    SpringFrequency = 1.5f,
                    DampingRatio = 0.6f,
                    ForwardGrip = 1.8f,
                    SidewaysGrip = 1.45f,
                }
            );

    /// <summary>
    /// Call it only for a gun style, as GunMuzzle is null on the others. Both guns hang below the
    /// turret, so the one aiming control turns them together.
    /// </summary>
    private static void AddGunTurret(VehicleTemplate vehicle, WheeledTankModel model)
    {
        AimAtCrosshair(vehicle, model, turnSpeed: 60f, minPitch: -20f, maxPitch: 8f);
        MachineTemplate.AddGun(model.Muzzle, Cannon, KeyTable.TankRockets.Name, VehicleType.Tank, maxFixAngle: 4f);
        MachineTemplate.AddGun(
            model.GunMuzzle!,
            TankTemplate.MachineGun,
            KeyTable.TankMinigun.Name,
            VehicleType.Tank,
            null
        );
    }

    // Unlike the fire truck's, which follows the camera, the jet goes where the crosshair is, as the guns do.
    private static void AddJet(VehicleTemplate vehicle, WheeledTankModel model, bool acid)
    {
        // Hung on the muzzle, so the jet follows both the turntable's turn and the nozzle's pitch.
        FireTower.AddJet(model.Muzzle.Owner, acid ? "Acid cannon" : "Water cannon", acid);
        AimAtCrosshair(vehicle, model, turnSpeed: 120f, minPitch: -30f, maxPitch: 40f);
        vehicle.Root.Add<PlayerTankTowerControl>();
    }

    private static void AimAtCrosshair(
        VehicleTemplate vehicle,
        WheeledTankModel model,
        float turnSpeed,
        float minPitch,
        float maxPitch
    ) =>
        model.Turret.Owner.Add(
            new TankTowerControl
            {
                horizontalSpeed = turnSpeed,
                verticalSpeed = turnSpeed / 2f,
                minCannonAngle = minPitch,
                maxCannonAngle = maxPitch,
                cannonTransform = model.Barrel,
                localVirtualTarget = vehicle.Root.AddPoint("Aim point", Vector3.Forward * 30f),
            }
        );
}
