/*
 * Takes two dogs from the shop through a whole life in the city and checks that their state
 * outlasts a relaunch. Play is one long story whose steps build on each other: the dogs bought in
 * Shop are those that follow, fight, wait by the car and die. Die leaves the second dog dead on
 * purpose, since the checks after the first relaunch and the revival in the shop after the next
 * both need it so. Live state is read from DogManager and the shop panel, saved state from the
 * player's save.
 */
using Talvane.Content.City;
using Talvane.Content.Dogs;
using Talvane.Content.Interface;
using Talvane.Content.Population;
using Talvane.Content.Scenes;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Buys two dogs in the menu and takes them into the city, where they follow, fight, level up and die.</summary>
public sealed class DogsScenario : Scenario
{
    private const string Bought = "rusty";
    private const string Second = "shadow";

    public override string Summary =>
        "Buys and equips two dogs, which follow, bite, level up, wait by the car and die, and are saved so.";

    private static DogManager Manager => ServiceLocator.Require<DogManager>();
    private static PlayerSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave;

    /// <summary>
    /// Looks the dog up anew on each call, which matters after a restart, when an earlier reference
    /// would belong to the previous run. Throws if no dog has the id.
    /// </summary>
    private static Dog DogOf(string id) => Manager.Dogs.First(dog => dog.Settings.ID == id);

    protected override void Play()
    {
        Launch(MenuScene.Name);
        this.ReachMenu();
        Shop();
        this.PlayFromMenu();
        CheckEqual("the dogs in the city", 2, Manager.Dogs.Count);
        Follow();
        Defend();
        SendIn();
        Drive();
        // Read before the relaunch, after the fights that raised it, to be compared with what the
        // save brings back.
        int level = DogOf(Bought).Level;
        Die();

        Restart();
        this.ReachMenu();
        this.PlayFromMenu();
        Pass(1f);
        Shot("relaunched");
        CheckEqual("the slots after a relaunch", DogSlot.Primary, DogOf(Bought).Slot);
        CheckEqual("and the other's", DogSlot.Secondary, DogOf(Second).Slot);
        CheckEqual("the level", level, DogOf(Bought).Level);
        Check("the dead dog stays dead", !DogOf(Second).IsAlive && !DogOf(Second).IsSpawned);
        Check("the other is out", DogOf(Bought).IsAlive && DogOf(Bought).IsSpawned);

        Restart();
        this.ReachMenu();
        ReviveInTheShop();
    }

    private void ReviveInTheShop()
    {
        this.Click("Dogs");
        Pass(0.5f);
        this.ShowDog(Second);
        Check("the shop shows the dog dead", this.Shows("Down and out") && this.CanClick("Revive"));
        Check("lying on the stand", Lying(Panel.SelectedDog));
        Shot("shop-dead");
        // Measured while the revive row is still on show, to be set against the height once the
        // row has gone.
        float deadHeight = SidePanelHeight;
        this.WaitForVideo();
        this.Click("Revive");
        this.WatchAd();
        Pass(0.3f);
        Check("a video brings it back", Panel.SelectedDog.IsAlive && !Save.GetDogSave(Second)!.isDead);
        Check("and the shop no longer offers to revive it", !this.CanClick("Revive"));
        Pass(0.5f);
        Check("and it stands up", !Lying(Panel.SelectedDog));
        // A drop of 40 or less fails, so a small change in the layout is not taken for the missing
        // row.
        Check("the panel closes up the revive row's place", SidePanelHeight < deadHeight - 40f, SidePanelHeight);
        Shot("shop-revived");
    }

    private static float SidePanelHeight => Scene.FindNamed("Dog panel")!.Require<UiRect>().ScreenArea.Height;

    private static bool Lying(Dog dog) => dog.GetInChildren<Animator>()!.CurrentState().Is("Base Layer.Dead");

    private DogShopPanel Panel => this.DogShop;

    private void Shop()
    {
        this.Click("Dogs");
        Pass(0.5f);
        Check("the dog shop opens", this.IsOpen(PanelType.DogShop));
        HashSet<string> seen = [];
        string first = Panel.SelectedDog.Settings.ID;
        // One click on Next for each dog in the kennel must end at the first again. The set holds
        // each id once, so a dog skipped or shown twice leaves it too small.
        for (int i = 0; i < DogKennel.All.Count; i++)
        {
            seen.Add(Panel.SelectedDog.Settings.ID);
            Check("the dog on show stands on the stand", Panel.SelectedDog.Owner.IsActive);
            Shot($"shop-{Panel.SelectedDog.Settings.ID}");
            this.Click("Next");
            Pass(0.3f);
        }
        Check(
            "every dog is shown, and the last leads to the first",
            seen.Count == DogKennel.All.Count && Panel.SelectedDog.Settings.ID == first,
            seen.Count
        );
        this.BuyDog(Bought, DogSlot.Primary);
        this.BuyDog(Second, DogSlot.Secondary);
        // Shows that buying a dog into the primary slot puts out the default dog that held it, and
        // that this is saved.
        CheckEqual("the first dog has given up its place", DogSlot.None, Save.GetDogSave(DogKennel.DefaultDogID)!.Slot);
        this.Click("Back");
        Pass(0.3f);
        Check("back at the menu", this.CanClick("Play"));
    }

    private void Follow()
    {
        Pass(1f);
        Check("both are out", Manager.Dogs.All(dog => dog.IsSpawned && dog.Owner.IsActive));
        Check("the attack button shows", this.Offers(KeyTable.DogAttack));
        Hold(Key.W, 4f);
        Shot("walking");
        // Held without a duration, so sprint stays down while the hero walks and has to be
        // released by hand.
        Hold(KeyTable.Sprint.Keys[0]);
        Hold(Key.W, 4f);
        Shot("sprinting");
        Release(KeyTable.Sprint.Keys[0]);
        // The dogs get three seconds to catch up after the hero stops before their distance from
        // their spots is judged.
        Pass(3f);
        foreach (Dog dog in Manager.Dogs)
        {
            float off = Vector3.Distance(dog.Position, dog.Spot.Position);
            Figure($"{dog.Settings.ID} from its spot after the run, m", off);
            Check($"{dog.Settings.ID} keeps up", off < 3.5f, off);
        }
    }

    private void Defend()
    {
        NpcSheet brawler = Npcs.Gang[0] with { Guns = [] };
        AITransitions person = this.SpawnPerson(brawler, new Vector3(0f, 0f, 4f));
        Health foe = person.ComponentsRoot.Require<Health>();
        bool bitten = false;
        // Subscribed before the first punch, so no bite is missed. The flag stays set once a bite
        // has come, and the hero's own punch does not count, being of another type.
        foe.OnDamage += (_, type, _) => bitten |= type == DamageTypes.Bite;
        foe.ApplyDamage(1f, DamageTypes.Punch, this.Hero.PlayerObject);
        Within(8f, "the passer-by punches the hero", () => this.Hero.Health.AttackedRecently(0.2f));
        Within(
            8f,
            "the dogs go for him",
            () => Manager.Dogs.Any(dog => dog.AIController.DogTargets.Target == foe.Owner)
        );
        Within(10f, "and bite him", () => bitten);
        Shot("defending");
        Within(30f, "he goes down", foe.Dead);
        Pass(1f);
    }

    private void SendIn()
    {
        // Back on the open plaza, wherever the fight has taken him, so that no one is set down in the fountain.
        this.PlaceHero(PlaceKind.Start);
        Pass(3f);
        for (int kill = 0; kill < 2; kill++)
        {
            // The first dummy stands to the left and the second to the right, so the dogs have to
            // be sent in a new direction the second time.
            Health dummy = this.SpawnDummy(new Vector3(kill == 0 ? -4f : 4f, 0f, 2f), maxHealth: 60f);
            Pass(0.5f);
            this.AimAt(dummy.Transform.Position + Vector3.Up);
            Press(KeyTable.DogAttack.Keys[0]);
            Pass(0.2f);
            Check(
                "the dogs are sent at whom he aims at",
                Manager.Dogs.Any(dog => dog.AIController.DogTargets.Target == dummy.Owner)
            );
            Within(
                20f,
                "they bring him down",
                dummy.Dead,
                () =>
                    string.Join(
                        ", ",
                        Manager.Dogs.Select(dog =>
                            $"{dog.Settings.ID} {dog.AIController.StateMachine.Current?.GetType().Name} {Vector3.Distance(dog.Position, dummy.Transform.Position):0.0} m"
                        )
                    )
            );
            Shot($"sent-{kill}");
            Pass(1f);
        }
        // Experience is kept per dog and one may have done all the killing, so the checks look at
        // the dog that has the most.
        Dog biter = Manager.Dogs.MaxBy(dog => dog.SaveEntity.experience)!;
        Figure("the biter's experience", biter.SaveEntity.experience);
        Check("kills raise the experience", biter.SaveEntity.experience >= 100, biter.SaveEntity.experience);
        Check("and the level", biter.Level >= 1 && biter.SaveEntity.level == biter.Level, biter.Level);
    }

    private void Drive()
    {
        Transform hero = this.Hero.Transform;
        VehicleComponents car = this.SpawnVehicle(
            CarKinds.Saloon.Template(),
            new Pose(hero.TransformPoint(new Vector3(3f, 0.3f, 0f)), hero.Rotation)
        );
        double? enteredAt = null;
        // Set up before he gets in so as not to miss the message; ??= keeps the time of the first
        // one.
        ServiceLocator.SubscibeMessage(MessageID.Player.VehicleEnter, this, (_, _) => enteredAt ??= Elapsed);
        this.GetIn(car);
        Check("he has got in", enteredAt is not null);
        // Waits until 3.5 seconds after he got in, however long GetIn took. If he entered at 100
        // and GetIn returned at 101.2, this passes 2.3 seconds. GetIn must therefore return within
        // 3.5 seconds. With the extra second below, the dogs have to be put away between 3.5 and
        // 4.5 seconds after entry.
        Pass((float)(enteredAt!.Value + 3.5 - Elapsed));
        Check("the dogs wait a while as he gets in", Manager.Dogs.All(dog => dog.IsSpawned));
        Pass(1f);
        Check("then they are put away", Manager.Dogs.All(dog => !dog.IsSpawned && !dog.Owner.IsActive));
        this.GetOut();
        Pass(0.5f);
        Check("they come back when he gets out", Manager.Dogs.All(dog => dog.IsSpawned && dog.Owner.IsActive));
        Pass(1f);
        Shot("back-from-the-car");
    }

    private void Die()
    {
        Dog second = DogOf(Second);
        // Twice the full health kills the dog whatever it has left.
        second.Health.ApplyDamage(second.Health.maxHealth * 2f, DamageTypes.Shot);
        Pass(1.5f);
        Check("the dog lies dead", second.Owner.IsActive && !second.IsAlive && second.SaveEntity.isDead);
        Shot("dead-dog");

        // The hero has to die too, because the panel that offers to revive the dog is awaited
        // after his own respawn.
        this.Hero.Health.ApplyDamage(this.Hero.Health.maxHealth * 2f, DamageTypes.Shot);
        this.AwaitDialog(PanelType.Respawn, seconds: 10f);
        Check("a dead second dog stays dead through the respawn", !second.IsAlive);
        this.WaitForVideo();
        this.Click("Watch video");
        this.WatchAd();
        this.AwaitDialog(PanelType.DogRevive, seconds: 3f);
        Pass(1.2f);
        Shot("revive-panel");
        Check("the panel offers the dead dog", this.Shows(second.Name));
        Within(3f, "its revival once a video is ready", () => this.CanClick("Revive"));
        this.Click("Revive");
        this.WatchAd();
        Pass(0.5f);
        Check("a video brings the dog back", second.IsAlive && !second.SaveEntity.isDead && second.IsSpawned);
        Check("and the panel has closed", this.IsOpen(PanelType.Game));

        // Killed once more after the revival, so that the save holds a dead dog when the game is
        // relaunched.
        second.Health.ApplyDamage(second.Health.maxHealth * 2f, DamageTypes.Shot);
        Pass(1.5f);
        Check("it can die again", second.SaveEntity.isDead);
    }
}
