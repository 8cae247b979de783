/*
 * Checks how far armed units say they can reach and when their guns fire. The tests place a unit
 * in front of the hero through Unit, then read its reach, or call Attack once a frame and let that
 * frame run. Shots are counted by handlers hooked to the OnShot event of the unit's launchers, so
 * they must be attached before the first Attack.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Ai;

public sealed class ArmedUnitTests : CityTest
{
    /// <summary>
    /// Gun ranges are written before Initialize and Spawn so that the unit starts with them. They
    /// pair with the launchers in the order the search returns them, and the count must match, as
    /// Zip would silently drop the surplus. A null leaves the template's own ranges.
    /// </summary>
    private static T Unit<T>(T template, float[]? ranges = null, float ahead = 15f)
        where T : ArmedUnitController
    {
        Vector3 place = Hero.Transform.TransformPoint(Vector3.Forward * ahead);
        T unit = template.Instantiate(place, Quaternion.Look(-Hero.Transform.Forward));
        List<WeaponLauncher> guns = unit.Owner.GetAllInChildren<WeaponLauncher>();
        if (ranges is not null)
        {
            Assert.Equal(ranges.Length, guns.Count);
            foreach ((WeaponLauncher gun, float range) in guns.Zip(ranges))
                gun.range = range;
        }
        unit.Initialize();
        unit.Spawn(place);
        RunFrames(2);
        return unit;
    }

    [Fact]
    public void AUnitReachesAsFarAsItsGunsOnAverageAndAGunlessTankTwentyMetres()
    {
        Assert.Equal(30f, Unit(MechTemplate.Enemy, ranges: [40f, 20f]).GetWeaponRange());
        // The units stay in the world together, so they stand at 15, 30 and 45 metres. The reach
        // is the mean: (40 + 20) / 2 = 30.
        Assert.Equal(30f, Unit(TankTemplate.Enemy(), ranges: [40f, 20f], ahead: 30f).GetWeaponRange());
        Assert.Equal(
            TankAIController.DEFAULT_WEAPON_RANGE,
            Unit(TankTemplate.Enemy(), ranges: [0f, 0f], ahead: 45f).GetWeaponRange()
        );
    }

    [Fact]
    public void AGunMountWithoutAWeaponIsPassedOverAndTheOthersFire()
    {
        MechAIController mech = Unit(MechTemplate.Enemy);
        WeaponController empty = mech.Owner.GetInChildren<WeaponController>()!;
        // One past the last index, so the mount points at no weapon.
        empty.CurrentWeapon = empty.WeaponLists.Length;
        int shots = 0;
        foreach (WeaponLauncher gun in mech.Owner.GetAllInChildren<WeaponLauncher>())
            gun.OnShot += () => shots++;
        for (int frame = 0; frame < 180; frame++)
        {
            mech.Attack(Hero.PlayerObject);
            RunFrames(1);
        }
        Assert.True(shots > 0);
    }

    [Fact]
    public void ATankFiresOnlyOnceItsTurretIsOnHimAndAimsItsRocketsAtHisFeet()
    {
        TankAIController tank = Unit(TankTemplate.Enemy());
        int shots = 0;
        foreach (WeaponLauncher gun in tank.Owner.GetAllInChildren<WeaponLauncher>())
            gun.OnShot += () => shots++;
        Transform turret = tank.Owner.GetInChildren<TankTowerControl>()!.Transform;
        // From the hero towards the tank, which turns the turret's back on him: a second of
        // attacking must not bring a shot.
        AttackFor(Quaternion.Look(tank.Transform.Position - Hero.Transform.Position));
        Assert.Equal(0, shots);

        AttackFor(Quaternion.Look((Hero.Transform.Position - tank.Transform.Position).Flat));
        Assert.True(shots > 0);
        foreach (WeaponController gun in tank.Owner.GetAllInChildren<WeaponController>())
        {
            // Rockets are aimed at his position itself, other guns one metre above it.
            float height = gun.GetCurrentWeapon()!.GetGunType() == GunType.Rpg ? 0f : 1f;
            Vector3 aim = Hero.Transform.Position + Vector3.Up * height - gun.Transform.Position;
            Assert.True(Vector3.Angle(gun.Transform.Forward, aim) < 1f, $"{gun.Owner.Name} aims off");
        }

        // The turret is held on its heading, as its own control would turn it.
        void AttackFor(Quaternion heading)
        {
            for (int frame = 0; frame < 60; frame++)
            {
                turret.Rotation = heading;
                tank.Attack(Hero.PlayerObject);
                RunFrames(1);
            }
        }
    }
}
