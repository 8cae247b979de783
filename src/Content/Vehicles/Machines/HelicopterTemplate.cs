/*
 * Puts together the helicopter that the player flies. Of names the template and gives it Build,
 * which makes the model, lays the common vehicle parts over it and then adds flight, crash and
 * guns. The flight controller, tilt, rotor spin and gun handles are all added switched off, so a
 * fresh one stands parked until other code turns them on. The two gun sheets are also the base
 * from which EnemyHelicopters makes its weaker ones.
 */
using Talvane.Content.Animation;
using Talvane.Content.Effects;
using Talvane.Content.Interface;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>The player's helicopter: it rises to its height by itself, flies on the sticks and lands where it can.</summary>
public static class HelicopterTemplate
{
    public const string Name = "Helicopter";
    private const float Mass = 1800f;
    private const float Health = 1500f;

    /// <summary>The height it rises to: above the old town's roofs, below the towers.</summary>
    public const float FlyingHeight = 38f;

    /// <summary>
    /// Two boxes that meet at z -2.2, a wide one for the cabin and a narrow one for the boom, so
    /// the space beside the tail stays free.
    /// </summary>
    private static readonly Bounds Hull = new(new(-0.95f, 0.2f, -2.2f), new(0.95f, 2.3f, HelicopterModel.Nose));
    private static readonly Bounds Boom = new(new(-0.3f, 1.5f, HelicopterModel.TailEnd), new(0.3f, 2.7f, -2.2f));

    /// <summary>
    /// EnemyHelicopters copies this and the rockets using "with", so a changed range or sound
    /// reaches the gunships too, while the damage they set themselves does not.
    /// </summary>
    public static GunSheet Minigun { get; } =
        MachineGuns.Minigun("Helicopter minigun", damage: 34, secondsPerShot: 0.07f, range: 150f);

    public static GunSheet Rockets { get; } =
        MachineGuns.Launcher("Helicopter rockets", damage: 1200, secondsPerShot: 0.8f, range: 150f, WeaponSounds.Rpg);

    public static VehiclePrefabId Of() => Template.Of(Name, Build).Require<VehiclePrefabId>();

    private static void Build(SceneObject root)
    {
        // Made first, because the vehicle below needs its seat and handle.
        var model = new HelicopterModel(root, HelicopterModel.Police);
        var vehicle = new VehicleTemplate(root, VehicleType.Helicopter, Mass, Health, model.Seat, model.Handle);
        vehicle.WidenHandle(MachineTemplate.HandleReach);
        vehicle.AddId(Name);
        VehicleComponents hub = vehicle.Hub;
        hub.displayName = Name;
        hub.cameraTarget = model.CameraTarget;
        hub.cameraViewSetting = new() { distance = 13f, height = 3f };
        vehicle.AddSolids(Hull, Boom);

        Body body = vehicle.Body;
        body.UseGravity = false;
        // Kinematic, so forces do not move it while it is parked. The frozen rotation and the drag
        // matter only once this is lifted.
        body.IsKinematic = true;
        body.Frozen = Freeze.Rotation;
        body.Drag = 1f;

        // A flat box over the whole sweep of the blades, 10.4 square and 0.3 deep, resting on the
        // mast top. It is switched off below and handed to the manager as its areaCollider.
        SceneObject rotorGuard = vehicle.AddSolidSet(
            "Rotor guard",
            VehicleTemplate.Bodywork,
            new Bounds(
                new(-HelicopterModel.RotorRadius, HelicopterModel.MastTop, -HelicopterModel.RotorRadius),
                new(HelicopterModel.RotorRadius, HelicopterModel.MastTop + 0.3f, HelicopterModel.RotorRadius)
            )
        );
        rotorGuard.SetActive(false);
        RotateObject spinner = model.Rotor.Owner.Add(
            new RotateObject
            {
                axis = Vector3.Up,
                rate = 1500f,
                Enabled = false,
            }
        );
        model.TailRotor.Add(new RotateObject { axis = Vector3.Right, rate = 2400f });
        model.RotorDisc.SetActive(false);

        AudioSource rotor = root.Add(
            new AudioSource
            {
                Clip = VehicleSounds.RotorLoop,
                loop = true,
                spatialBlend = 1f,
                minDistance = 18f,
                maxDistance = 160f,
            }
        );
        _ = rotor;
        // Gets the guard, disc and spinner made above, so they must exist by now. The landing
        // force is tied to the mass, 1800 * 15 = 27000, so a heavier machine is pushed just as
        // hard for its weight.
        hub.helicopterManager = root.Add(
            new HelicopterManager
            {
                minY = FlyingHeight,
                landForce = Mass * 15f,
                areaCollider = rotorGuard,
                propelerBlur = model.RotorDisc,
                propelerRotator = spinner,
            }
        );
        root.Add(new HelicopterControls { maxForce = 40f, maxTorque = 60f });
        root.Add(new HelicopterController { Enabled = false });
        // On the body, not the root, so that the handle and camera target do not lean with it.
        model.Tilt.Owner.Add(new TiltController { Enabled = false });
        root.Add<Talvane.Game.Vehicles.PlayerControlDeactivator>();

        SceneObject burnt = root.AddChild("Burnt");
        burnt.AddPart("Shell", HelicopterModel.Burnt(HelicopterModel.Police), Materials.Matte);
        // Switched off before the blast is added, so its sound, set to play on enable, waits until
        // the wreck is shown.
        burnt.SetActive(false);
        // Tilt's object holds all the visible parts of the intact machine, so hiding that one is
        // enough to swap in the shell.
        root.Add(new PlayerExplosion { notBurnedGO = model.Tilt.Owner, burnedGO = burnt });
        // Hung on the root, not on the wreck, so it can burn while the machine is still whole and
        // falling.
        SceneObject fire = VehicleRemains.AddFire(root, Vector3.Up * 2.4f, 1.1f, isLit: false);
        SceneObject blast = burnt.AddChild("Blast", Vector3.Up * 1.5f);
        blast.AddExplosion(radius: 5f);
        VehicleTemplate.AddSound(blast, DestructionSounds.Explosions[0], range: 200f).playOnEnable = true;
        root.Add(new HelicopterCrashAnimation { rotorFireGO = fire });
        root.Add(new WreckDestroyer { Enabled = false });

        AddGun(model.LeftGun, Minigun, KeyTable.HelicopterMinigun.Name);
        AddGun(model.RightGun, Rockets, KeyTable.HelicopterRockets.Name);
    }

    /// <summary>
    /// Makes a handle below the mount that turns up to 12 degrees. It is the handle that is
    /// switched off, not the launcher under it.
    /// </summary>
    private static void AddGun(Transform mount, GunSheet gun, string button) =>
        MachineTemplate.AddGun(mount, gun, button, VehicleType.Helicopter, maxFixAngle: 12f).Enabled = false;
}
