/*
 * Takes the hero through the shooting range, where each case moves to the next bay, sets up its
 * targets, works a gun by keys and mouse, and compares the health lost with what the gun should
 * do. Play sends the saved guns through FireBullets, apart from the rocket launcher and the
 * flamethrower, which have cases of their own. FireBullets calls RaiseScope for guns with a scope,
 * and then fires its last round through FireUnderCrosshair. Shotgun kills, firing on the move and
 * enemy fire are separate cases.
 */
using Talvane.Content.Population;
using Talvane.Content.Weapons;
using Talvane.Game.Character;
using static Talvane.Playtest.ShootingRange;

namespace Talvane.Playtest;

/// <summary>Every gun is drawn, fired at a person and a car, looked down and reloaded.</summary>
internal sealed class GunsCase(Scenario scenario, ShootingRange range)
{
    public void Play()
    {
        foreach (GunSheet gun in Guns.Saved.Except([Guns.Rpg, Guns.Flamethrower]))
            FireBullets(gun);
        KillWithShotgun(5f);
        KillWithShotgun(25f);
        FireWhileStrafing();
        FireRocket();
        SprayFlame();
        ComeUnderFire(Guns.Pistol);
        ComeUnderFire(Guns.Beam);
    }

    private void FireBullets(GunSheet gun)
    {
        range.NextBay();
        Health person = range.Person(9f, right: -1f);
        Health car = range.Car(14f, right: 4f);
        IWeapon weapon = range.Draw(gun);
        scenario.AimAt(Chest(person));
        scenario.Pass(0.1f);
        range.Portrait($"{gun.Type}-held");

        scenario.Hold(Key.MouseLeft);
        scenario.Frames(2);
        scenario.Shot($"{gun.Type}-firing");
        scenario.Pass(0.5f);
        scenario.Release(Key.MouseLeft);
        scenario.Frames(2);
        // Counts from a full magazine. In about half a second of holding the button an automatic
        // must fire at least four rounds, and any other gun exactly one.
        int spent = gun.Magazine - weapon.GetAmmo();
        scenario.Check($"only an automatic {gun.Name} keeps firing", gun.IsAutomatic ? spent > 3 : spent == 1, spent);
        // The match is exact, so every projectile must land: two shots of eight projectiles at 5
        // damage would have to cost him 80.
        scenario.CheckEqual($"every {gun.Name} shot hurts him", spent * gun.Projectiles * gun.Damage, Lost(person));

        scenario.AimAt(car.Transform.Position + Vector3.Up * 0.6f);
        // Waits out the time between shots, so that the next press can fire.
        scenario.Pass(gun.SecondsPerShot);
        if (gun.ScopeView is { } view)
            RaiseScope(gun, view);
        // With one round left, even an automatic hits the car just once, and the empty magazine
        // then starts the reload that is checked below without a key for it.
        weapon.SetAmmo(1);
        FireUnderCrosshair(gun);
        scenario.CheckEqual($"the {gun.Name} hurts a car", gun.Projectiles * gun.Damage, Lost(car));

        scenario.Pass(0.4f * gun.ReloadSeconds);
        scenario.Check("reloading lowers the scope", !scenario.Hero.PlayerObject.Require<AimingController>().IsAiming);
        range.Portrait($"{gun.Type}-reloading");
        scenario.Within(gun.ReloadSeconds, "the magazine is filled", () => weapon.GetAmmo() == gun.Magazine);
        // The magazine was empty, so a whole one comes out of the reserve: with 12 in a magazine
        // and 60 in reserve, 48 remain.
        scenario.CheckEqual("out of the reserve", gun.Reserve - gun.Magazine, weapon.GetAmmoReserve());
    }

    private void RaiseScope(GunSheet gun, float view)
    {
        // Read before the scope goes up, as the fixed point that the narrowed view is measured
        // against.
        Vector3 aimedAt = Scene.Find<VirtualTarget>()!.Transform.Position;
        Scenario.Keep(Key.MouseRight, isDown: true);
        scenario.Within(0.2f, "the scope narrows the view", () => Camera.Main!.fieldOfView == view);
        // Height is left out, because the eyes are above his position; what counts is that the
        // camera no longer stands behind him.
        float behind = (Camera.Main!.Transform.Position - scenario.HeroPosition).Flat.Length();
        scenario.Check("its first frame is seen from his eyes", behind < 0.5f, behind);
        scenario.Check("and is on target", PixelsFromCrosshair(aimedAt) < 10f, PixelsFromCrosshair(aimedAt));
        // The scope has to stay up after the button is let go, since the shot at the car is fired
        // through it and only the reload is expected to lower it.
        scenario.Release(Key.MouseRight);
        scenario.Pass(0.3f);
        float drift = PixelsFromCrosshair(aimedAt);
        scenario.Check("the scope opens on what was aimed at", drift < 10f, drift);
        scenario.Shot($"{gun.Type}-scope");
    }

    private void FireUnderCrosshair(GunSheet gun)
    {
        scenario.Hold(Key.MouseLeft);
        // The aim point is read from the bullet object itself, so it has to be caught while it is
        // in flight.
        scenario.Within(0.2f, "a bullet flies", () => Scene.Find<RayShoot>() is not null);
        float miss = PixelsFromCrosshair(Scene.Find<RayShoot>()!.AimPoint);
        scenario.Check($"the {gun.Name} shot lands under the crosshair", miss < 3f, miss);
        scenario.Release(Key.MouseLeft);
    }

    /// <summary>
    /// The crosshair is the middle of the screen: at 1920 by 1080, a point drawn at (963, 544) is 3
    /// and 4 pixels off, which gives 5.
    /// </summary>
    private static float PixelsFromCrosshair(Vector3 point) =>
        Vector2.Distance(Camera.Main!.WorldToScreen(point).AsVector2(), Screen.Size / 2f);

    private void KillWithShotgun(float distance)
    {
        range.NextBay();
        // Uses a real passer-by's health, so the kill says something about the people in the
        // streets.
        Health person = range.Person(distance, health: Npcs.Passersby[0].Health);
        range.Draw(Guns.Shotgun);
        scenario.AimAt(Chest(person));
        scenario.Press(Key.MouseLeft);
        scenario.Pass(0.25f);
        scenario.Shot($"shotgun-kill-{distance}");
        scenario.Pass(1f);
        scenario.Shot($"shotgun-thrown-{distance}");
        // Measured along the ground from where he was placed to his target bone, so height gained
        // or lost does not count.
        float thrown = (person.GetTargetBone().Position - range.Ahead(distance)).Flat.Length();
        scenario.Check($"a shotgun fells him at {distance} m", person.Dead());
        scenario.Check("and throws him a few metres back", thrown is > 1.5f and < 8f, thrown);
        scenario.Figure($"shotgun throws from {distance} m, m", thrown);
    }

    private void FireWhileStrafing()
    {
        range.NextBay();
        range.Draw(Guns.Qk47);
        Vector3 start = scenario.HeroPosition;
        scenario.AimAt(range.Ahead(20f) + Vector3.Up * 12f);
        scenario.Hold(Key.MouseLeft);
        scenario.Hold(Key.D, 0.7f);
        range.Portrait("strafing");
        scenario.Shot("strafing-behind");
        // Taken while the button is still down, as he need only face his aim while firing. The
        // camera looks upwards here, so its pitch is dropped before comparing.
        float turned = Vector3.Angle(scenario.Hero.Transform.Forward, Camera.Main!.Transform.Forward.Flat);
        scenario.Release(Key.MouseLeft);
        scenario.Check("he side-steps as he fires", Vector3.Distance(start, scenario.HeroPosition) > 1f);
        scenario.Check("and keeps facing his aim", turned < 15f, turned);
    }

    private void FireRocket()
    {
        range.NextBay();
        Health car = range.Car(24f);
        Health bystander = range.Person(22f, right: -3f);
        IWeapon rpg = range.Draw(Guns.Rpg);
        // Over the roof, so that only homing can bring it down.
        scenario.AimAt(car.Transform.Position + Vector3.Up * 2.1f);
        scenario.Pass(1f);
        range.Portrait("Rpg-held");
        scenario.Shot("Rpg-locked");
        scenario.Press(Key.MouseLeft);
        scenario.Pass(0.3f);
        scenario.Shot("Rpg-firing");
        scenario.CheckEqual("the rocket is spent", 0, rpg.GetAmmo());
        scenario.Within(2f, "the rocket homes on the car", () => Lost(car) > 0f);
        // The wait gives a second hit from the same blast time to show, which would make the loss
        // twice the rocket's damage and fail the exact checks below.
        scenario.Pass(0.35f);
        scenario.Shot("Rpg-blast");
        scenario.CheckEqual("the blast counts the car once", Guns.Rpg.Damage, Lost(car));
        scenario.CheckEqual("and the bystander once", Guns.Rpg.Damage, Lost(bystander));
        scenario.Figure("rocket lifts a car, m", car.Transform.Position.Y - range.Ahead(0f).Y);
    }

    private void SprayFlame()
    {
        range.NextBay();
        Health car = range.Car(7f, right: 4f);
        Health person = range.Person(7f, right: -3f);
        IWeapon flamethrower = range.Draw(Guns.Flamethrower);
        scenario.AimAt(car.Transform.Position + Vector3.Up * 0.6f);
        range.Portrait("Flamethrower-held");
        scenario.Hold(Key.MouseLeft, 1f);
        scenario.Pass(0.1f);
        scenario.Check("a second of flame costs a car 100", MathF.Abs(Lost(car) - 100f) < 10f, Lost(car));
        // A full tank of 100 less 16 leaves 84, with one either way allowed.
        scenario.Check("and the tank 16", flamethrower.GetAmmo() is >= 83 and <= 85, flamethrower.GetAmmo());

        scenario.AimAt(Chest(person));
        scenario.Hold(Key.MouseLeft);
        scenario.Pass(1.2f);
        scenario.Check("the flame hurts a person", Lost(person) > 0f);
        scenario.Shot("Flamethrower-firing");
        scenario.Release(Key.MouseLeft);
        scenario.CheckEqual("the hero is not singed", 0f, Lost(scenario.Hero.Health));
    }

    private void ComeUnderFire(GunSheet gun)
    {
        range.NextBay();
        var enemy = range.Person(8f, right: 0.16f, gun: gun).Require<ShotController>();
        enemy.gunType = gun.Type;
        enemy.Run();
        scenario.Within(3f, $"an enemy's {gun.Name} hurts the hero", IsHitWhileFiring);
        scenario.Shot($"enemy-{gun.Type}");

        // Besides testing, this steers the enemy: each time Within calls it, both flags given to
        // Control follow the gun layer's weight, and stay false until the gun is fully raised.
        bool IsHitWhileFiring()
        {
            bool isRaised = enemy.Require<PlayerAnimatorHandler>().TorsoGunLayerWeight >= 1f;
            enemy.Control(isRaised, isRaised);
            return Lost(scenario.Hero.Health) > 0f;
        }
    }
}
