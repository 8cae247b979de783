/*
 * Turns a GunSheet into a working gun, either as a template of its own or on an object that a
 * human holds. Build first has the model make its parts, because the weapon is wired to the
 * muzzle, grip and barrels that it returns, and then picks the weapon by the sheet's type. The
 * flamethrower and the beam have weapons of their own; the others share Launcher and differ in the
 * projectile passed in, and the RPG gets a lock-on besides.
 */
using Talvane.Content.Effects;
using Talvane.Content.Items;
using Talvane.Content.Modelling;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>Builds a working gun from its data sheet.</summary>
public static class GunTemplates
{
    /// <summary>
    /// Side of the square box that feels what the flame touches. The visible jet is given 1.5 times
    /// this, 1.95.
    /// </summary>
    private const float FlameWidth = 1.3f;

    /// <summary>The gun by itself, as shops and rewards know it.</summary>
    public static SceneObject Of(GunSheet gun) => Template.Of($"{gun.Name} gun", root => Build(root, gun));

    /// <param name="support">What the left hand follows, in place of the gun's own grip point.</param>
    public static IWeapon Build(SceneObject root, GunSheet gun, Transform? support = null)
    {
        GunParts parts = gun.Model.Build(root);
        // GunKit.Mount passes the holder's support point for the left hand to follow; a template
        // made by Of passes none and keeps the model's grip.
        parts = parts with { LeftHand = support ?? parts.LeftHand };
        root.Add(new WeaponInfo { gunType = gun.Type, icon = gun.Icon });
        var source = root.Add(new AudioSource { spatialBlend = 1f, minDistance = 10f });
        // A type without a case of its own becomes a bullet launcher. Callers get only an IWeapon,
        // so GunKit tests for a WeaponLauncher before it sets what belongs to launchers.
        return gun.Type switch
        {
            GunType.Flamethrower => root.Add(Flamethrower(gun, parts)),
            GunType.Beam => root.Add(Beam(gun, parts, source)),
            GunType.Rpg => root.Add(WithLockOn(Launcher(gun, parts, Projectiles.Rocket(gun)))),
            _ => root.Add(Launcher(gun, parts, Projectiles.Bullet(gun))),
        };
    }

    /// <summary>
    /// The gun starts loaded, with Ammo equal to AmmoMax, and FireRate takes half of the sheet's
    /// SecondsPerShot: 0.14 becomes 0.07. The mark density divides whole numbers, so 34 projectiles
    /// give 11, and a single one gives 0, which the minimum raises to 3.
    /// </summary>
    private static WeaponLauncher Launcher(GunSheet gun, GunParts parts, SceneObject projectile) =>
        new()
        {
            gunName = gun.Name,
            gunType = gun.Type,
            isAutomat = gun.IsAutomatic,
            leftHandPosition = parts.LeftHand,
            OnActive = true,
            MissileOuter = [parts.Muzzle],
            Missile = projectile,
            NumBullet = gun.Projectiles,
            // Every projectile of a shot strikes the same spot, where a few marks are enough.
            impactParticlesDensity = Math.Max(3, gun.Projectiles / 3),
            Spread = 0f,
            FireRate = gun.SecondsPerShot / 2f,
            Ammo = gun.Magazine,
            AmmoMax = gun.Magazine,
            AmmoReserve = gun.Reserve,
            AmmoCommonReserve = gun.Reserve,
            ReloadTime = gun.ReloadSeconds,
            range = gun.Range,
            Muzzle = Impacts.MuzzleFlash(gun.FlashSize),
            MuzzleLifeTime = 0.1f,
            Shell = gun.EjectsShells ? Projectiles.Shell : null,
            ShellOuter = [EjectionPort(parts.Muzzle.Parent!.Owner)],
            ShellOutForce = 80,
            ShellLifeTime = 1.6f,
            SoundGun = [gun.Sound],
            SoundReloading = WeaponSounds.Reload,
            SoundReloaded = WeaponSounds.Cock,
            TorqueObject = parts.Barrels,
            TorqueSpeedAxis = Vector3.Forward * 1300f,
        };

    /// <summary>
    /// Launcher passes the muzzle's parent, so the offset counts from there, and a muzzle without a
    /// parent would throw.
    /// </summary>
    private static Transform EjectionPort(SceneObject gun) =>
        gun.AddChild("Ejection port", new(0.03f, 0.09f, 0.08f), Quaternion.Euler(-45f, 100f, 0f)).Transform;

    private static WeaponLauncher WithLockOn(WeaponLauncher launcher)
    {
        launcher.Seeker = true;
        launcher.TimeToLock = 0.6f;
        // Equal to the Range on the RPG's sheet but written separately, so a change to one does
        // not reach the other.
        launcher.DistanceLock = 120f;
        // About six degrees: a wider cone would steal rockets from what is under the crosshair.
        launcher.AimDirection = 0.994f;
        launcher.TargetLockOnTexture = Reticles.Lockable;
        launcher.TargetLockedTexture = Reticles.Locked;
        return launcher;
    }

    private static FlamethrowerWeapon Flamethrower(GunSheet gun, GunParts parts)
    {
        SceneObject nozzle = parts.Muzzle.Owner;
        ParticleEmitter jet = nozzle.AddFlameJet(gun.Range, 1.5f * FlameWidth);
        // Otherwise the jet would burn as soon as the gun became active, before anyone fired.
        jet.playOnEnable = false;
        jet.collisionMask = 1 << Layers.Climbable | 1 << Layers.Ground;

        // With a body of its own, so that what the flame touches is not taken for a touch of its holder.
        SceneObject volume = nozzle.AddChild("Flame volume");
        volume.Layer = Layers.IgnoreRaycast;
        volume.Add(new Body { IsKinematic = true });
        // Centred half a unit ahead and one unit long, the box runs from the nozzle to 1, whatever
        // the gun's range.
        volume.Add(
            new BoxCollider
            {
                Center = Vector3.Forward / 2f,
                Size = new(FlameWidth, FlameWidth, 1f),
                IsTrigger = true,
            }
        );
        // Off before the sensor is added below, so that it cannot report a touch until the volume
        // is switched on.
        volume.SetActive(false);

        return new FlamethrowerWeapon
        {
            flameOuter = parts.Muzzle,
            flameParticles = jet.Owner.Add<ParticlesGroup>(),
            flameCollider = volume.Add<TriggerStaySensor>(),
            layerMask = Layers.Scenery,
            maxDistance = gun.Range,
            leftHandPosition = parts.LeftHand,
            fireClip = gun.Sound,
            reloadClip = WeaponSounds.Reload,
        };
    }

    private static BeamWeapon Beam(GunSheet gun, GunParts parts, AudioSource source)
    {
        source.Clip = gun.Sound;
        source.loop = true;
        SceneObject beam = parts.Muzzle.Owner.AddChild("Beam");
        SceneObject tip = beam.AddChild("Tip");
        tip.AddElectricity(radius: 0.3f);
        beam.AddElectricity(radius: 0.1f);
        // The interval becomes a whole count per second: 0.1 gives 10, and 0.15 would give 7, from
        // 6.67. It must be above zero. Enemies keep this pace, as GunKit.Give cuts only a beam's
        // damage, from 6 to 3.
        beam.Add(
            new BeamRay
            {
                Damage = gun.Damage,
                CountInSec = Maths.RoundToInt(1f / gun.SecondsPerShot),
                range = gun.Range,
                tip = tip.Transform,
                line = beam.Add(
                    new LineRenderer
                    {
                        material = EffectMaterials.Band,
                        worldSpace = false,
                        width = 0.14f,
                        color = Palette.Cyan,
                    }
                ),
            }
        );
        return new BeamWeapon
        {
            gunName = gun.Name,
            beam = beam,
            range = gun.Range,
            leftHandPosition = parts.LeftHand,
            ActivatedSound = PowerSounds.PowerUp,
            DeactivatedSound = PowerSounds.PowerDown,
        };
    }
}
