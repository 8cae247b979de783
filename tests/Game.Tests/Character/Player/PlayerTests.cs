/*
 * Checks the player in the loaded city: which character is made, keys and jumps, armour, pickups
 * and the stars for crime. Tests send keys through the input feed or call a component directly,
 * and run frames where the game needs time to react. Some set save values, thresholds or speeds by
 * hand first, so that the expected numbers can be worked out.
 */
using Talvane.Content.Items;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class PlayerTests : CityTest
{
    private static PlayerController Controller => Hero.PlayerObject.Require<PlayerController>();

    [Theory]
    [InlineData(1, "Winged hero")]
    [InlineData(-1, "Hero")]
    [InlineData(99, "Hero")]
    public void TheStoredCharacterIsMadeOrElseTheFirst(int index, string name)
    {
        LoadCity(index);

        // "Winged hero" does not begin with "Hero", so the prefix tells the two characters apart.
        Assert.StartsWith(name, Hero.PlayerObject.Name);
        Assert.Same(Controller, PlayerCreator.instance.playerController);
    }

    [Fact]
    public void ASwitchHandsListenersTheOldBindings()
    {
        (SceneObject first, Health firstHealth) = (Hero.PlayerObject, Hero.Health);
        var model = new PlayerModel(null, isRoot: true);
        List<Health?> previous = [];
        model.OnSwitch += old => previous.Add(old?.Health);
        Health second = Spawn(new Health());

        model.SetPlayer(first);
        model.SetPlayer(second.Owner);

        // The model starts empty, so the first switch hands over null; the second hands over the
        // first hero's health, not the new one.
        Assert.Equal([null, firstHealth], previous);
        Assert.Same(second, model.Health);
    }

    [Fact]
    public void WithoutControlKeysDoNothingAndNoJumpIsKeptForLater()
    {
        Spawn(new PlayerControlDeactivator());
        Vector3 start = Hero.Transform.Position;
        InputFeed.Press(Key.W);
        Tap(Key.Space);
        RunSeconds(0.3f);
        Assert.Equal(CharacterMode.Uncontrolled, Controller.runningMode);

        // W goes up before control returns, so a move after this could only come from a key press
        // remembered from before.
        InputFeed.Release(Key.W);
        Controller.controlled = true;
        RunSeconds(0.2f);

        Assert.True(Vector3.Distance(start, Hero.Transform.Position) < 0.05f);
    }

    [Fact]
    public void AnEarlyLandingDoesNotCutTheNextJumpsTuckShort()
    {
        CapsuleCollider capsule = Hero.PlayerObject.Require<CapsuleCollider>();
        float rest = capsule.Center.Y;
        Tap(Key.Space);
        RunSeconds(0.15f);
        // Cuts the first jump off early, so that a reset still pending from it could fall into the
        // second jump.
        Hero.Rigidbody.Velocity = Vector3.Down * 8f;
        RunSeconds(1f);
        Assert.Equal(rest, capsule.Center.Y);

        Tap(Key.Space);
        // Runs to the top of the jump, where the capsule's centre must still be raised.
        while (Hero.Rigidbody.Velocity.Y > 0f)
            RunFrames();
        Assert.True(capsule.Center.Y > rest);
        RunSeconds(1.5f);
        Assert.Equal(rest, capsule.Center.Y);
    }

    [Fact]
    public void TheUseKeyWorksTheNearestThing()
    {
        InteractiveObject thing = Spawn(new InteractiveObject(), Hero.Transform.Position);
        int uses = 0;
        thing.Interaction += () => uses++;
        // Registered by hand; the 0.8 s give the monitor time to pick the object up before the key
        // is tapped.
        Hero.PlayerMonitor.InteractiveObjectSensor.Register(thing);
        RunSeconds(0.8f);

        Tap(Key.E);

        Assert.Equal(1, uses);
    }

    [Fact]
    public void ArmourTakesWhatItHoldsAndPassesOnTheRest()
    {
        PlayerSaveEntity save = ServiceLocator.Require<SaveEntities>().PlayerSave;
        Armor armor = Hero.PlayerObject.Require<Armor>();
        save.armor = 1f;
        save.Save();

        // Full armour holds 200: 150 takes three quarters and leaves 0.25, worth 50. Of the next
        // 100 it takes that 50 and passes on 50, and once it is empty the whole 30 goes through.
        // The tuple is read from left to right, so the save and the mesh are seen after the
        // damage.
        Assert.Equal((0f, 0.25f, true), Absorb(150f));
        Assert.Equal((50f, 0f, false), Absorb(100f));
        Assert.Equal((30f, 0f, false), Absorb(30f));

        (float Passed, float Saved, bool IsShown) Absorb(float damage) =>
            (armor.AbsorbDamage(damage), save.armor, armor.armorMesh.IsActive);
    }

    [Fact]
    public void APickupPaysOnceWhenItIsTouchedTwiceInAStep()
    {
        int before = PlayerDataPref.PlayerMoney;
        CollectableMoney money = ServiceLocator.Require<CollectableMoneyFactory>().Create(70);
        Collider trigger = money.Require<Collider>();

        Hero.ItemsCollector.OnTriggerEnter(trigger);
        // No frame runs between the two touches, so the second one must be refused at once.
        Hero.ItemsCollector.OnTriggerEnter(trigger);

        Assert.Equal(before + 70, PlayerDataPref.PlayerMoney);
    }

    [Fact]
    public void AQuestItemIsReportedAndRemoved()
    {
        SceneObject item = Pickups.HealBox.Instantiate(Hero.Transform.Position, Quaternion.Identity);
        item.Tag = Tags.CollectableItem;
        List<string> events = [];
        item.Require<CollectableItem>().Collected += _ => events.Add("item");
        // Notes whether the item is still active when the collector reports it; it has to be, and
        // is gone by the end of the frames.
        Hero.ItemsCollector.OnItemCollected += _ =>
            events.Add(item.IsActive ? "collector" : "collector of a hidden item");

        RunFrames(4);

        Assert.Equal(["item", "collector"], events);
        Assert.False(item.Exists());
    }

    [Fact]
    public void StarsFollowTheCriminalityWhichIsCappedAndWearsOff()
    {
        CrimeManager crime = ServiceLocator.Require<CrimeManager>();
        crime.criminalityTresholds = [100f, 300f, 600f, 900f];
        crime.MarkCrime(CrimeType.KillPerson);
        // 4.9 s of wear leave the crime at or above the first threshold of 100, and 5.1 s take it
        // below.
        RunFrames(49, frameTime: 0.1f);
        Assert.Equal(1, crime.StarCount);
        RunFrames(2, frameTime: 0.1f);
        Assert.Equal(0, crime.StarCount);

        crime.decreaseCriminalitySpeed = 0f;
        // Exactly on the second threshold counts as reached, hence two stars.
        crime.SetCrime(300f);
        RunFrames();
        Assert.Equal(2, crime.StarCount);

        crime.SetCrime(5000f);
        // The value was set far above the cap, yet it comes out as 1000, past the last threshold
        // of 900.
        crime.MarkCrime(CrimeType.PunchPerson);
        RunFrames();
        Assert.Equal((1000f, 4), (crime.CriminalityValue, crime.StarCount));
    }

    [Fact]
    public void ABustedHeroIsKeptDown()
    {
        Hero.RagdollHelper.Ragdolled = true;
        ServiceLocator.Require<CrimeManager>().SetBusted(true);

        RunFrames(30, frameTime: 0.1f);

        Assert.True(Hero.RagdollHelper.VeryRagdolled);
    }
}
