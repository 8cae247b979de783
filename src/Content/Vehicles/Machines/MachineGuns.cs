using Talvane.Content.Weapons;
using Talvane.Game.Character;

namespace Talvane.Content.Vehicles;

/// <summary>The guns that war machines carry: endless ammunition, fired through a gun handle.</summary>
public static class MachineGuns
{
    /// <summary>Puts the weapon list that a gun handle fires below it.</summary>
    public static WeaponController AddLauncher(SceneObject handle, GunSheet gun, SceneObject projectile)
    {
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
