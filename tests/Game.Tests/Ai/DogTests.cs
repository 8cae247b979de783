/*
 * Covers the hero's dogs: experience and levels, choice of target, hiding while he drives, buying
 * and equipping, and what a load restores. The constructor respawns the manager's dogs, because
 * the base class has just moved the hero. Tests use the manager's first dog, or build a separate
 * one with Fresh that writes to the same save record as the manager's dog of that ID. Targets
 * reach a DogTargetManager either through damage done to the hero or directly through SetTarget.
 */
using Talvane.Content.Dogs;
using Talvane.Content.Population;
using Talvane.Content.Scenes;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Ai;

public sealed class DogTests : NpcTest
{
    private const string Setter = "rusty";

    private static DogManager Manager => ServiceLocator.Require<DogManager>();
    private static PlayerSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave;
    private static Dog First => Manager.Dogs[0];

    // The hero has been moved to the runway; the dogs are brought to him.
    public DogTests()
    {
        foreach (Dog dog in Manager.Dogs)
            dog.Respawn();
        RunFrames(2);
    }

    /// <summary>A dog of its own, made as the shop makes them, which shares the save record of the manager's.</summary>
    private static Dog Fresh(string id)
    {
        // The manager fills the list it is given. Single fails the test if the ID is missing or
        // occurs twice.
        List<Dog> all = [];
        Manager.LodAllDogs(all);
        return all.Single(dog => dog.Settings.ID == id);
    }

    [Fact]
    public void ANewPlayerStartsWithTheDefaultDogOutAtItsSpot()
    {
        RunSeconds(1f);
        Dog dog = Assert.Single(Manager.Dogs);
        Assert.Equal((DogKennel.DefaultDogID, DogSlot.Primary, true), (dog.Settings.ID, dog.Slot, dog.IsOwned));
        Assert.True(dog.IsSpawned && dog.Owner.IsActive);
        Assert.Equal(DogSlot.Primary, dog.Spot.slot);
        Assert.InRange(Vector3.Distance(dog.Position, dog.Spot.Position), 0f, 3f);
    }

    [Fact]
    public void AKillOverTwoThresholdsRaisesTwoLevelsAndTheStatsRunShortOfTheirMaximum()
    {
        Dog dog = First;
        DogSettingsItem item = dog.Settings;
        // The kill adds 50, which takes 200 to 250, and that single call has to climb from level 0
        // to level 2 rather than stop at 1.
        dog.SaveEntity.experience = 200;
        dog.RegisterKill();

        Assert.Equal((2, 2, 250), (dog.Level, dog.SaveEntity.level, dog.SaveEntity.experience));
        // Stats move from minimum to maximum by level over highest level, so at level 2 the dog
        // has gained only 2 / GetMaxLevel of the span.
        float share = 2f / SettingsManager.DogSettings.GetMaxLevel();
        Assert.Equal(item.MinHealth + (item.MaxHealth - item.MinHealth) * share, dog.Health.maxHealth, 3);
        Assert.Equal(item.MinDamage + (item.MaxDamage - item.MinDamage) * share, dog.Damage, 3);
        // Current health is read as a share of the maximum, so 1 means that the raised maximum
        // came filled up.
        Assert.Equal(1f, dog.Health.GetCurrentHealth());
    }

    [Fact]
    public void DeathCostsExperienceByTheLevelButNeverMoreThanTheDogHas()
    {
        (int Level, int Experience, int Left)[] cases = [(0, 500, 500), (3, 500, 200), (6, 500, 0), (9, 3300, 0)];
        // Level 0 loses nothing and level 3 loses 300 of 500. Level 6 would lose more than the 500
        // there are, so the result stops at 0. Level 9 uses up 3300, so the loss grows faster than
        // 100 a level.
        foreach (var (level, experience, left) in cases)
        {
            Dog dog = Fresh(Setter);
            dog.SaveEntity.experience = experience;
            dog.SetLevel(level);
            dog.RegisterDeath();
            Assert.Equal((level, left, true), (level, dog.SaveEntity.experience, dog.SaveEntity.isDead));
            // The next pass builds another dog over the same save record, so this one is shut down
            // first.
            dog.Deinitialize();
        }
    }

    [Fact]
    public void TheFirstAttackerIsTheTargetAndTheNearestOfTheOthersComesNext()
    {
        DogTargetManager targets = First.AIController.DogTargets;
        // The with expression makes a copy, so the shared sheet in Npcs.Gang keeps its guns.
        NpcSheet brawler = Npcs.Gang[0] with { Guns = [] };
        SceneObject[] gang =
        [
            .. new[] { 4f, 14f, 8f }.Select(distance => Person(brawler, distance).ComponentsRoot.Owner),
        ];
        // They strike in the order 4, 14 and 8 metres. The first becomes the target and the others
        // queue in order of attack, not of distance.
        foreach (SceneObject foe in gang)
            Hero.Health.ApplyDamage(1f, DamageTypes.Punch, foe);
        Assert.Same(gang[0], targets.Target);
        Assert.Equal(gang[1..], targets.Queue);

        // With the first one dead, the man at 8 metres is taken before the one at 14, although he
        // joined the queue later.
        gang[0].Require<Health>().Kill(DamageTypes.Shot);
        Assert.Same(gang[2], targets.Target);
    }

    [Fact]
    public void ADogThatIsGoneNoLongerTakesUpThePlayersAttackers()
    {
        Dog shown = Fresh(Setter);
        DogTargetManager targets = shown.AIController.DogTargets;
        // The dog is destroyed and a frame run before the hero is hurt, so a reaction to that
        // damage could only come from a listener the dog had left behind.
        shown.Owner.Destroy();
        RunFrames(1);

        SceneObject foe = Person(Npcs.Gang[0] with { Guns = [] }, 4f).ComponentsRoot.Owner;
        Hero.Health.ApplyDamage(1f, DamageTypes.Punch, foe);
        Assert.False(targets.HasTarget);
        // The manager's own dog still answers the same blow, which proves that the attack was
        // announced.
        Assert.Same(foe, First.AIController.DogTargets.Target);
    }

    [Fact]
    public void AnEmptyBikeIsBittenAsItselfAndABiteThatKillsItsRiderThrowsHimOffAndLeavesNoRiderForTheNext()
    {
        var bike = MotorbikeTemplate
            .All[0]
            .Owner.Instantiate(Ahead(6f), Quaternion.Identity)
            .Require<VehicleComponents>();
        DogTargetManager targets = First.AIController.DogTargets;
        targets.SetTarget(bike.Owner);
        // With nobody on it, the bike itself is the target and there is no driver to keep.
        Assert.Equal((bike.Owner, null), (targets.Target, targets.Driver));
        targets.RemoveTarget();

        AITransitions rider = Person(Unarmed, 6f);
        rider.ComponentsRoot.Require<BikeDriver>().RunDirectlySitting(bike);
        RunSeconds(0.5f);
        Health riderHealth = HealthOf(rider);
        // One point of health is left, so that the first bite kills him.
        riderHealth.currentHealth = 1f;

        targets.SetTarget(bike.Owner);
        // The same call with the same bike now resolves to the rider, and Driver remembers that he
        // sits on something.
        Assert.Same(riderHealth.Owner, targets.Target);
        Assert.NotNull(targets.Driver);
        // The dog gets up to 15 seconds to reach and bite him; the two frames after that let the
        // fall from the bike take effect.
        RunUntil(15f, riderHealth.Dead, First);
        RunFrames(2);

        Assert.NotSame(rider.ComponentsRoot, bike.driver);
        Assert.Null(targets.Driver);
        // Someone on foot becomes the target next. Driver must stay null, or the dog would treat
        // him as the former rider.
        targets.SetTarget(Person(Unarmed, 3f).ComponentsRoot.Owner);
        Assert.Null(targets.Driver);
    }

    [Fact]
    public void TheDogsWaitFourSecondsForADriverAndComeBackWhenHeGetsOut()
    {
        var car = CarKinds.Saloon.Template().Instantiate(Ahead(20f), Quaternion.Identity).Require<VehicleComponents>();
        CarDriver driver = Hero.PlayerObject.Require<CarDriver>();
        driver.RunDirectlySitting(car);
        // At 3.5 seconds in the seat the dog is still out, and at 4.5 it is gone, so the wait ends
        // between the two.
        RunSeconds(3.5f);
        Assert.True(First.IsSpawned);
        RunSeconds(1f);
        Assert.False(First.IsSpawned || First.Owner.IsActive);

        driver.HandleKickOutOffVehicle(relocateCharacter: true, relocateForward: false);
        RunFrames(2);
        Assert.True(First.IsSpawned && First.Owner.IsActive);
    }

    [Fact]
    public void BuyingNeedsTheMoneyAndEquippingATakenSlotFreesItsHolder()
    {
        Dog setter = Fresh(Setter);
        // One short of the price: the purchase must be refused without touching the money or the
        // ownership.
        PlayerDataPref.PlayerMoney = setter.Settings.Price - 1;
        Assert.False(Manager.Buy(setter));
        Assert.Equal((setter.Settings.Price - 1, false), (PlayerDataPref.PlayerMoney, setter.IsOwned));

        // The exact price is enough and leaves 0.
        PlayerDataPref.PlayerMoney = setter.Settings.Price;
        Assert.True(Manager.Buy(setter));
        // The primary slot is still held by the default dog, which has to drop to None. Both slots
        // are read from the save, so the change must have reached the records and not just the
        // dogs.
        Manager.Equip(setter, DogSlot.Primary);
        Assert.Equal((0, true), (PlayerDataPref.PlayerMoney, setter.IsOwned));
        Assert.Equal(
            (DogSlot.None, DogSlot.Primary),
            (Save.GetDogSave(DogKennel.DefaultDogID)!.Slot, Save.GetDogSave(Setter)!.Slot)
        );
    }

    [Fact]
    public void AtLoadADeadPrimaryDogIsRevivedAndADeadSecondaryOneStaysDead()
    {
        DogSaveEntity primary = Save.GetDogSave(DogKennel.DefaultDogID)!;
        DogSaveEntity secondary = Save.GetDogSave(Setter)!;
        (primary.isDead, secondary.isOwned, secondary.Slot, secondary.isDead) = (true, true, DogSlot.Secondary, true);
        // The edited records are stored before the scene is loaded, so the dogs are built from
        // them as after a real start.
        Save.Save();
        SceneLoader.Load(GameplayScene.Name);
        RunFrames(5);

        // Manager asks the locator again here, so these are the dogs of the newly loaded scene.
        // The secondary one is still listed, though dead and not spawned.
        Dog[] dogs = [.. Manager.Dogs];
        Assert.Equal([DogKennel.DefaultDogID, Setter], dogs.Select(dog => dog.Settings.ID));
        Assert.Equal((true, true), (dogs[0].IsAlive, dogs[0].IsSpawned));
        Assert.Equal((false, false, true), (dogs[1].IsAlive, dogs[1].IsSpawned, dogs[1].SaveEntity.isDead));
    }
}
