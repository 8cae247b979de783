/*
 * Starts from erased saves, walks the hero onto a pistol lying in the city, fires it once,
 * restarts, and checks that gun and ammunition were kept. Each step builds on the one before, so
 * their order matters.
 */
using Talvane.Content.Weapons;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>A new player finds the pistol by the start, fires it, and still has it after a restart.</summary>
internal static class GunPickupCase
{
    public static void Play(Scenario scenario)
    {
        scenario.EraseSaves();
        scenario.LaunchCity();
        var range = new ShootingRange(scenario);
        // First throws when no pistol lies in the city, which ends the case here.
        Transform pickup = Scene
            .FindAll<CollectableGunLoad>()
            .First(lying => lying.gunLoad.gunType == GunType.Pistol)
            .Transform;
        scenario.Shot("pistol-pickup");
        scenario.WalkTo(pickup.Position);
        scenario.Check("the pistol is picked up", !pickup.Exists());
        scenario.Scroll(1f);
        scenario.Pass(0.4f);
        scenario.AimAt(scenario.Hero.Transform.TransformPoint(new(0f, 0f, 4f)));
        scenario.Press(Key.MouseLeft);
        scenario.Pass(0.15f);
        scenario.Shot("bullet-mark");
        scenario.Pass(2.5f);

        scenario.Restart();
        scenario.Pass(0.2f);
        scenario.Scroll(-1f);
        scenario.Pass(0.1f);
        scenario.CheckEqual("the pistol is still his", GunType.Pistol, range.Shooter.gunType);
        IWeapon pistol = range.Shooter.GetWeapon()!;
        // One shot was fired and nothing reloaded, so the magazine is one short of full and the
        // reserve is untouched.
        scenario.CheckEqual(
            "with what he left in it",
            (Guns.Pistol.Magazine - 1, Guns.Pistol.Reserve),
            (pistol.GetAmmo(), pistol.GetAmmoReserve())
        );
    }
}
