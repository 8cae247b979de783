/*
 * Holds the numbers of the guns as sheets that GunKit, GunTemplates and GunPickups read. Damage
 * counts per projectile, so a shot is worth Damage times Projectiles, and what a sheet leaves out
 * falls back to the defaults in GunSheet. GunKit.Give derives the weaker guns of enemies from
 * copies, so a change here reaches both sides. Saved lists what the hero is armed with, and All
 * adds the beam.
 */
using Talvane.Content.Animation;
using Talvane.Content.Items;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>The data sheets of the guns. A passer-by has 100 health.</summary>
public static class Guns
{
    /// <summary>
    /// Four hits fell a passer-by, since three make only 84. An enemy's copy does 12, from 28 × 0.4
    /// = 11.2 rounded up, and its SecondsPerShot grows to 0.35.
    /// </summary>
    public static GunSheet Pistol { get; } =
        new(GunType.Pistol, "Pistol", GunModels.Pistol, GunStance.Handgun, WeaponSounds.Pistol)
        {
            Damage = 28,
            SecondsPerShot = 0.14f,
            Magazine = 12,
            Reserve = 48,
            ReloadSeconds = 1.1f,
            Range = 35f,
            FlashSize = 0.26f,
            ScopeView = 44f,
        };

    public static GunSheet Revolver { get; } =
        new(
            GunType.Revolver,
            "Revolver",
            GunModels.Revolver,
            GunStance.Handgun with
            {
                Kick = 30f,
            },
            WeaponSounds.Revolver
        )
        {
            // A shot is worth 2 × 40 = 80, so the first leaves a passer-by with 20 and the second
            // kills with its first projectile.
            Damage = 40,
            Projectiles = 2,
            SecondsPerShot = 0.4f,
            Magazine = 6,
            Reserve = 30,
            Range = 45f,
            EjectsShells = false,
            ScopeView = 40f,
        };

    public static GunSheet Cq16 { get; } =
        new(GunType.Cq16, "CQ16", GunModels.Cq16, GunStance.Rifle, WeaponSounds.Cq16)
        {
            Damage = 26,
            SecondsPerShot = 0.09f,
            IsAutomatic = true,
            Magazine = 30,
            Reserve = 120,
            ScopeView = 32f,
        };

    public static GunSheet Qk47 { get; } =
        new(GunType.Qk47, "QK 47", GunModels.Qk47, GunStance.Rifle with { Kick = 6f }, WeaponSounds.Qk47)
        {
            // Three hits make 114, where the CQ16 needs four of 26 to pass 100.
            Damage = 38,
            SecondsPerShot = 0.125f,
            IsAutomatic = true,
            Magazine = 30,
            Reserve = 120,
            ReloadSeconds = 1.7f,
            FlashSize = 0.38f,
            ScopeView = 36f,
        };

    public static GunSheet Carbine { get; } =
        new(GunType.Carbine, "Carbine", GunModels.Carbine, GunStance.Rifle with { Kick = 10f }, WeaponSounds.Carbine)
        {
            // All three projectiles must hit to kill a passer-by in one shot: 3 × 36 = 108, but
            // two make only 72.
            Damage = 36,
            Projectiles = 3,
            SecondsPerShot = 0.45f,
            Magazine = 10,
            Reserve = 40,
            ReloadSeconds = 1.8f,
            Range = 150f,
            ScopeView = 12f,
        };

    /// <summary>
    /// As 33 pellets make 99, a kill in one shot needs all 34. For enemies, 3 × 0.4 = 1.2 is
    /// rounded up to 2, which leaves a whole shot at 68 rather than about 41.
    /// </summary>
    public static GunSheet Shotgun { get; } =
        new(GunType.Shotgun, "Shotgun", GunModels.Shotgun, GunStance.Rifle with { Kick = 18f }, WeaponSounds.Shotgun)
        {
            // Its pellets push ten times their damage, so they are many and light: a whole shot just fells a
            // passer-by and throws him a few metres.
            Damage = 3,
            Projectiles = 34,
            SecondsPerShot = 0.7f,
            Magazine = 6,
            Reserve = 30,
            ReloadSeconds = 1.9f,
            Range = 15f,
            FlashSize = 0.5f,
            ScopeView = 48f,
        };

    public static GunSheet Minigun { get; } =
        new(GunType.Minigun, "Minigun", GunModels.Minigun, GunStance.Hip, WeaponSounds.Minigun)
        {
            Damage = 24,
            SecondsPerShot = 0.045f,
            IsAutomatic = true,
            Magazine = 200,
            Reserve = 400,
            ReloadSeconds = 2.6f,
            FlashSize = 0.45f,
        };

    /// <summary>
    /// Its type, not its numbers, brings the rocket and the lock-on in GunTemplates. The magazine
    /// holds one, so ReloadSeconds matters between rockets as well as SecondsPerShot.
    /// </summary>
    public static GunSheet Rpg { get; } =
        new(GunType.Rpg, "RPG", GunModels.Rpg, GunStance.Shoulder, WeaponSounds.Rpg)
        {
            Damage = 1200,
            SecondsPerShot = 0.5f,
            Magazine = 1,
            Reserve = 7,
            ReloadSeconds = 1.6f,
            Range = 120f,
            FlashSize = 0.6f,
            EjectsShells = false,
            ScopeView = 34f,
        };

    /// <summary>Its magazine is a tank of fuel, and its reserve is counted in tanks.</summary>
    public static GunSheet Flamethrower { get; } =
        new(GunType.Flamethrower, "Flamethrower", GunModels.Flamethrower, GunStance.Hip, WeaponSounds.Flamethrower)
        {
            IsAutomatic = true,
            Magazine = 100,
            Reserve = 3,
            ReloadSeconds = 2.5f,
            Range = 10f,
        };

    /// <summary>Only enemies carry it.</summary>
    public static GunSheet Beam { get; } =
        new(GunType.Beam, "Beam", GunModels.Beam, GunStance.Rifle, PowerSounds.LaserLoop)
        {
            Damage = 6,
            SecondsPerShot = 0.1f,
            IsAutomatic = true,
            Range = 25f,
        };

    /// <summary>Those that the player can own.</summary>
    public static IReadOnlyList<GunSheet> Saved { get; } =
    [Pistol, Revolver, Cq16, Qk47, Carbine, Shotgun, Minigun, Rpg, Flamethrower];

    /// <summary>
    /// Static initialisers run in the order in which they are written, so both lists must stay
    /// below the sheets that they name, or they would pick up nulls. GunKit makes its hand
    /// positions from this list, so a gun left out of it would have no grip mapping.
    /// </summary>
    public static IReadOnlyList<GunSheet> All { get; } = [.. Saved, Beam];
}
