/*
 * Plays the hero's weapons through in the loaded city: guns, pickups, the shield, grenades,
 * rockets, the smash skill and the laser eyes. The constructor loads the scene, lets it start and
 * takes the hero's components from it. Most tests then give him guns with Stock, which writes the
 * save records, act through Tap or a direct call, and run time before looking at the result.
 */
using Talvane.Content.Humans;
using Talvane.Content.Interface;
using Talvane.Content.People;
using Talvane.Content.Scenes;
using Talvane.Content.Vehicles;
using Talvane.Content.Weapons;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Character;

/// <summary>The hero's weapons, as he carries them in the city.</summary>
public sealed class ArmedHeroTests : GameTest
{
    private readonly SceneObject hero;
    private readonly WeaponInventory inventory;
    private readonly ShotController shooter;
    private readonly GrenadeThrowController thrower;

    public ArmedHeroTests()
    {
        SceneLoader.Load(GameplayScene.Name);
        RunFrames(3);
        hero = ServiceLocator.GetPlayerModel().PlayerObject;
        inventory = hero.Require<WeaponInventory>();
        shooter = hero.Require<ShotController>();
        thrower = hero.Require<GrenadeThrowController>();
    }

    private static SceneObject Passerby => Template.Of("Passerby", root => HumanTemplate.Npc(root, Civilians.All[0]));

    [Fact]
    public void SwitchingWalksTheOwnedGunsAndPassesThroughUnarmed()
    {
        Assert.Equal([GunType.Unknown], Walk(inventory.SwitchGun, 1));
        Stock(GunType.Rpg, 1);
        Stock(GunType.Revolver, 1);
        // Unarmed is a stop in the circle: three steps bring him back to it, so the walk backwards
        // starts from the same place. The order does not follow the order of stocking.
        Assert.Equal([GunType.Revolver, GunType.Rpg, GunType.Unknown], Walk(inventory.SwitchGun, 3));
        Assert.Equal([GunType.Rpg, GunType.Revolver, GunType.Unknown], Walk(inventory.SwitchGunBack, 3));
    }

    [Fact]
    public void APickupGivesTheGunAndSavesItEvenWithUnchangedAmmunition()
    {
        GunSaveEntity record = PlayerSave.guns[GunType.Pistol];
        (record.ammo, record.ammoReserve) = (10, 20);
        record.Save();

        // The record has the ammunition but not the gun. Taking the same 10 and 20 changes no
        // count, yet the gun must be marked as owned and saved, which Load shows by reading the
        // record back.
        inventory.AddLoad(new GunLoad(GunType.Pistol, 10, 20));
        record.Load();
        Assert.True(record.buyed);

        inventory.AddLoad(new GunLoad(GunType.Pistol, 10, 20));
        record.Load();
        // Now that he owns the gun, the 10 + 20 rounds go to the reserve: 20 + 30 = 50, with the
        // magazine left at 10.
        Assert.Equal((10, 50), (record.ammo, record.ammoReserve));
    }

    [Fact]
    public void TheShieldHolstersTheGunAndGivesTheSameOneBack()
    {
        Stock(GunType.Pistol, 1);
        Stock(GunType.Shotgun, 1);
        shooter.gunType = GunType.Shotgun;
        Tap(KeyTable.MagicShield);
        Assert.Equal((GunType.Unknown, false), (shooter.gunType, shooter.Running()));

        // Switching while the shield is up must not change which gun comes back.
        inventory.SwitchGun();
        Tap(KeyTable.MagicShield);
        Assert.Equal((GunType.Shotgun, true), (shooter.gunType, shooter.Running()));
    }

    [Fact]
    public void TheFactoryLoadsPickupsFromTheGunAndRefusesUnknownKinds()
    {
        var factory = ServiceLocator.Require<CollectableGunLoadFactory>();
        GunLoad load = factory.Create(GunType.Pistol)!.Require<CollectableGunLoad>().gunLoad;
        Assert.Equal(new GunLoad(GunType.Pistol, Guns.Pistol.Magazine, Guns.Pistol.Reserve), load);
        Assert.Null(factory.Create(GunType.Beam));
        // The refusal is also logged as an error, which the test has to claim as expected.
        ExpectError("Prefabs for gun type 'Beam' not found");
    }

    [Fact]
    public void ARagdollKeepsTheGrenadeAndTheLastOneSwitchesTheKind()
    {
        Stock(GunType.Grenade, 1);
        Stock(GunType.Molotov, 1);
        thrower.grenadeType = GunType.Molotov;
        thrower.Run();
        RunSeconds(0.8f);
        // The one molotov is spent, so the hand goes over to the kind that is left.
        Assert.Equal(GunType.Grenade, thrower.grenadeType);

        thrower.Run();
        // He falls before the throw is done, so the grenade must still be in stock: it is not
        // counted off when Run is called.
        hero.Require<RagdollHelper>().Ragdolled = true;
        RunSeconds(0.8f);
        Assert.Equal((false, 1), (thrower.Running(), PlayerSave.guns[GunType.Grenade].ammo));
    }

    [Fact]
    public void GrenadesComeToHandWhenNoneWereLeft()
    {
        thrower.grenadeType = GunType.Unknown;
        // Lets the thrower run with nothing to hold before the molotovs arrive.
        RunFrames();
        Stock(GunType.Molotov, 2);
        RunFrames();
        Assert.Equal(GunType.Molotov, thrower.grenadeType);
    }

    [Fact]
    public void AnEmptyTankIsChangedForOneFromTheReserve()
    {
        shooter.gunType = GunType.Flamethrower;
        Stock(GunType.Flamethrower, ammo: 0, reserve: 1);
        IWeapon flamethrower = shooter.GetWeapon()!;
        RunSeconds(2.4f);
        // The change of tank ends between 2.4 and 2.7 s; the one tank in the reserve becomes 100
        // units of ammunition.
        Assert.Equal(0, flamethrower.GetAmmo());
        RunSeconds(0.3f);
        Assert.Equal((100, 0), (flamethrower.GetAmmo(), flamethrower.GetAmmoReserve()));
    }

    [Fact]
    public void AReusedMolotovBurnsAsLoudlyAsANewOne()
    {
        var pool = ServiceLocator.Require<SmartPooler>();
        Vector3 above = hero.Transform.TransformPoint(new(8f, 2f, 0f));
        SceneObject bottle = pool.Pop(Throwables.Molotov, above, Quaternion.Identity);
        // The fire may still be switched off inside the fresh bottle, so inactive children are
        // searched too.
        var fire = bottle.GetInChildren<DecalInstanced>(includeInactive: true)!.Require<AudioSource>();
        RunSeconds(3f);
        Assert.InRange(fire.volume, 0.7f, 0.8f);

        bottle.Require<Poolable>().Push();
        // Proves that the pool gave back the same bottle, so the second volume is that of a reused
        // one.
        Assert.Same(bottle, pool.Pop(Throwables.Molotov, above, Quaternion.Identity));
        RunSeconds(3f);
        Assert.InRange(fire.volume, 0.7f, 0.8f);
    }

    [Fact]
    public void ARocketLostWithItsCarrierIsNotLaunched()
    {
        Stock(GunType.StickyRocket, 1);
        // The rocket was stocked straight into the save, so the controller is told to count again.
        hero.Require<StickyRocketController>().RefreshRocketCount();
        Transform eye = Camera.Main!.Transform;
        // Stands 7 m along the line of sight, on the hero's level, for the rocket to stick to.
        SceneObject carrier = Passerby.Instantiate(
            (eye.Position + eye.Forward * 7f).WithY(hero.Transform.Position.Y),
            Quaternion.Identity
        );
        Tap(KeyTable.StickRocket);
        SceneObject launchButton = ServiceLocator.Require<SharedGui>().launchRocketsButton!;
        Assert.True(launchButton.IsActive);

        carrier.SetActive(false);
        Tap(KeyTable.LaunchRockets);
        Assert.False(launchButton.IsActive);
    }

    [Fact]
    public void ALimpPersonIsHurtOnceByABlast()
    {
        Vector3 spot = hero.Transform.TransformPoint(new(6f, 0f, 0f));
        SceneObject person = Passerby.Instantiate(spot, Quaternion.Identity);
        RunFrames();
        person.Require<RagdollHelper>().Ragdolled = true;
        RunFrames(5);
        // A limp body can offer the blast several colliders, but the health must go down to 80 and
        // no further.
        Spawn(new Damage { Explosive = true, ExplosionRadius = 3f }, spot).Activate(null);
        Assert.Equal(80f, person.Require<Health>().currentHealth);
    }

    [Fact]
    public void ASmashIsRefusedAtTheWheelWhereItWouldHurtHisOwnCar()
    {
        var skills = hero.Require<PlayerSkills>();
        VehicleComponents car = CarKinds
            .Saloon.Template()
            .Instantiate(hero.Transform.Position + Vector3.Right * 4f, Quaternion.Identity)
            .Require<VehicleComponents>();
        RunFrames(5);
        car.vehicleModesHandler!.mode = VehicleMode.Player;
        hero.Require<CarDriver>().RunDirectlySitting(car);
        RunSeconds(1f);
        // Makes sure he is at the wheel, or the refusal below would prove nothing.
        Assert.Equal(CharacterMode.Car, hero.Require<CharacterModesHandler>().GetRunningMode());

        skills.ClickSkillGroundSmash();
        RunSeconds(skills.timeParticle + 0.5f);
        Assert.False(skills.isSkilling);
        Assert.Equal(car.Require<Health>().maxHealth, car.Require<Health>().currentHealth);
    }

    [Fact]
    public void ASmashStartedDuringASmashIsIgnored()
    {
        var skills = hero.Require<PlayerSkills>();
        Health bystander = Passerby
            .Instantiate(hero.Transform.TransformPoint(new(1.5f, 0f, 0f)), Quaternion.Identity)
            .Require<Health>();
        // Enough health to outlive the blows, so that a second one would show as more damage.
        bystander.maxHealth = bystander.currentHealth = 10_000f;
        Stock(GunType.Pistol, 1);
        shooter.gunType = GunType.Pistol;
        RunFrames();

        skills.ClickSkillGroundSmash();
        RunSeconds(0.2f);
        skills.ClickSkillGroundSmash();
        // Long enough for the first blow to land; the 4 s after it would bring out a second.
        RunSeconds(skills.timeParticle);
        float struck = bystander.maxHealth - bystander.currentHealth;
        RunSeconds(4f);

        Assert.True(struck > 0f);
        Assert.Equal(struck, bystander.maxHealth - bystander.currentHealth);
        Assert.Equal((GunType.Pistol, false), (shooter.gunType, skills.isSkilling));
    }

    [Fact]
    public void TheLaserIsOutAndFreeWhenTheHeroLosesControl()
    {
        var eyes = hero.Require<LaserEyesController>();
        var energy = hero.Require<EnergyScript>();
        InputFeed.Press(KeyTable.Laser.Keys[0]);
        RunFrames(5);
        Assert.True(eyes.Running() && eyes.laser.IsActive);

        hero.Require<RagdollHelper>().Ragdolled = true;
        RunFrames();
        // The key stays down for the whole second that follows, so the laser is out because he is
        // limp, and no energy may be used.
        float left = energy.GetCurrentEnergy();
        RunSeconds(1f);
        InputFeed.Release(KeyTable.Laser.Keys[0]);

        Assert.False(eyes.Running() || eyes.laser.IsActive);
        Assert.True(energy.GetCurrentEnergy() >= left);
    }

    [Fact]
    public void EveryGunLiesSomewhereInTheOpen()
    {
        List<CollectableGunLoad> pickups = Scene.FindAll<CollectableGunLoad>();
        // Both lists are sorted and compared whole, so a missing, extra or doubled kind of gun
        // fails.
        Assert.Equal(Guns.Saved.Select(gun => gun.Type).Order(), pickups.Select(gun => gun.gunLoad.gunType).Order());
        Assert.All(
            pickups,
            pickup =>
            {
                // From 1 m above the pickup, a ray of 1.3 m finds ground at most 0.3 m below it;
                // the space around that point must be free.
                Vector3 middle = pickup.Transform.Position + Vector3.Up;
                Assert.True(PhysicsUtils.IsValidPosition(middle, 0.6f, HumanTemplate.GroundMask));
                Assert.True(PhysicsQuery.Raycast(middle, Vector3.Down, out _, 1.3f, HumanTemplate.GroundMask));
            }
        );
    }

    private static void Stock(GunType kind, int ammo, int reserve = 0)
    {
        GunSaveEntity record = PlayerSave.guns[kind];
        (record.buyed, record.ammo, record.ammoReserve) = (true, ammo, reserve);
        record.Save();
    }

    private static void Tap(ControlBinding control)
    {
        // Frames before, during and after the press let the game see the key go down and up as
        // separate changes.
        RunFrames(3);
        InputFeed.Press(control.Keys[0]);
        RunFrames(2);
        InputFeed.Release(control.Keys[0]);
        RunFrames(2);
    }

    /// <summary>
    /// The spread runs the sequence once, in order, so each entry is the gun held right after its
    /// step.
    /// </summary>
    private GunType[] Walk(Action step, int count) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    step();
                    return shooter.gunType;
                }),
        ];
}
