using Talvane.Content.Animation;
using Talvane.Content.Items;
using Talvane.Content.Sounds;
using Talvane.Content.Weapons;
using Talvane.Game.Character;

namespace Talvane.Content.Vehicles;

/// <summary>The guns that war machines carry: endless ammunition, fired through a gun handle.</summary>
public static class MachineGuns
{
    /// <summary>A rotary gun that fires while its button is held.</summary>
    public static GunSheet Minigun(string name, int damage, float secondsPerShot, float range) =>
        new(GunType.Minigun, name, GunModels.Minigun, GunStance.Hip, WeaponSounds.Minigun)
        {
            Damage = damage,
            SecondsPerShot = secondsPerShot,
            IsAutomatic = true,
            Magazine = 100,
            ReloadSeconds = 0.1f,
            Range = range,
            FlashSize = 0.5f,
        };

    /// <summary>A gun that throws one explosive round at a time, and loads the next as it fires.</summary>
    public static GunSheet Launcher(
        string name,
        int damage,
        float secondsPerShot,
        float range,
        AudioClip sound,
        float flashSize = 0.9f
    ) =>
        new(GunType.Rpg, name, GunModels.Rpg, GunStance.Shoulder, sound)
        {
            Damage = damage,
            SecondsPerShot = secondsPerShot,
            Magazine = 1,
            ReloadSeconds = secondsPerShot,
            Range = range,
            FlashSize = flashSize,
        };

    /// <summary>Puts the weapon list that a gun handle fires below it: rockets from a launcher, else bullets.</summary>
    public static WeaponController AddLauncher(SceneObject handle, GunSheet gun)
    {
        SceneObject projectile = gun.Type == GunType.Rpg ? Projectiles.Rocket(gun) : Projectiles.Bullet(gun);
        SceneObject barrel = handle.AddChild("Weapons");
        WeaponController weapons = barrel.Add(new WeaponController { TargetTag = [Tags.Enemy, Tags.Vehicle] });
        SceneObject launcher = barrel.AddChild(gun.Name);
        launcher.Add(new AudioSource { spatialBlend = 1f, minDistance = 14f });
        launcher.Add(
            new WeaponLauncher
            {
                gunName = gun.Name,
                gunType = gun.Type,
                isAutomat = gun.IsAutomatic,
                OnActive = true,
                Missile = projectile,
                NumBullet = 1,
                Spread = 0f,
                FireRate = gun.SecondsPerShot / 2f,
                Ammo = gun.Magazine,
                AmmoMax = gun.Magazine,
                InfinityAmmo = true,
                ReloadTime = gun.ReloadSeconds,
                ShowHUD = false,
                range = gun.Range,
                Muzzle = Impacts.MuzzleFlash(gun.FlashSize),
                MuzzleLifeTime = 0.12f,
                SoundGun = [gun.Sound],
                impactParticlesDensity = 2,
            }
        );
        return weapons;
    }
}
