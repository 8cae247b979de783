/*
 * Plays a newcomer's long sitting chapter by chapter, then quits, restarts and checks what has
 * been kept. Play lists the chapters in order, and Chapter runs each one, times it and repeats
 * those marked startsOver when the hero goes down. Walking, crime, police work and vehicles such
 * as the tank and airplane go through four helpers that the constructor ties to this scenario. The
 * order matters, because the return looks for the dog, the money, the airplane and the gun that
 * earlier chapters have left him.
 */
using Talvane.Content.City;
using Talvane.Content.Dogs;
using Talvane.Content.Interface;
using Talvane.Content.Scenes;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>A new player's first sitting and his return, by keys and mouse alone: nothing is placed or granted.</summary>
public sealed class JourneyScenario : Scenario
{
    /// <summary>
    /// These limits turn a run of bad luck into a failed check instead of a journey that goes round
    /// for ever.
    /// </summary>
    private const int MostSprees = 5;
    private const int MostShifts = 3;
    private const int MostWalks = 3;
    private const int MostTries = 3;
    private const string OwnDog = "rusty";

    private readonly Pedestrian legs;
    private readonly Outlaw outlaw;
    private readonly Constable constable;
    private readonly Pilot pilot;
    /// <summary>
    /// BuyAGun sets this and the return compares against it, so the shopping has to come before
    /// HoldsNewGun means anything.
    /// </summary>
    private GunType newGun;

    public JourneyScenario()
    {
        // The legs are made first because the other three take them, and the outlaw next because
        // the constable and the pilot both need him.
        legs = new Pedestrian(this);
        outlaw = new Outlaw(this, legs);
        constable = new Constable(this, legs, outlaw);
        pilot = new Pilot(this, legs, outlaw);
    }

    public override string Summary =>
        "From the first launch and a dog through quests, a theft, a police shift, a cash machine, the extra force, "
        + "an arrest and a shop to the next";

    private static CrimeManager Crime => ServiceLocator.Require<CrimeManager>();
    /// <summary>
    /// One star for each threshold, so the number follows the game's own settings.
    /// </summary>
    private static int FullStars => Crime.criminalityTresholds.Length;
    /// <summary>
    /// Looked up on each use, so it also finds the dog of the restarted game. While there is no
    /// such dog it is null, and the checks on it fail.
    /// </summary>
    private static Dog? Companion =>
        ServiceLocator.Require<DogManager>().Dogs.FirstOrDefault(dog => dog.Settings.ID == OwnDog);

    private QuestProvider Giver => this.Quests.QuestProviders[0];
    private bool HoldsNewGun => this.Hero.ShotController.gunType == newGun;

    protected override void Play()
    {
        // At thirty frames for each second, this long run needs half the frames that 1/60 would
        // take.
        FrameTime = 1 / 30f;
        Chapter("launch", StartForTheFirstTime);
        Chapter("dog", BuyADog);
        Chapter("first_quest", () => FinishQuest("paper-chase"));
        Chapter("fight", () => FinishQuest("sticky-fingers"));
        Chapter("joyride", StealACar);
        Chapter("job", WorkAShift);
        // Only chapters that can be played again from their start are marked so. The theft, the
        // shift, the cash machine, the extra force and the arrest have retry loops of their own
        // instead.
        Chapter("tank", pilot.DriveATank, startsOver: true);
        Chapter("helicopter", pilot.FlyTheHelicopter, startsOver: true);
        Chapter("airplane", pilot.FlyAnAirplane, startsOver: true);
        Chapter("cash_machine", HackACashMachine);
        Chapter("extra_force", FaceTheExtraForce);
        Chapter("arrest", GetBusted);
        Chapter("shopping", BuyAGun, startsOver: true);
        Chapter("return", QuitAndComeBack);
    }

    // Killed or busted on the way, he comes round and does the chapter again from its start, as a player would;
    // anything else that goes wrong ends the journey.
    private void Chapter(string name, Action play, bool startsOver = false)
    {
        // The clock starts outside the loop, so the figure includes failed tries and the time
        // spent coming round.
        double start = Elapsed;
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                play();
                break;
            }
            catch (ScenarioFailedException failure) when (startsOver)
            {
                // A crash or a beating takes a moment to kill him.
                if (!PassUntil(8f, () => legs.IsDown))
                    throw;
                // Only a failure that left him down gets this far. After the first and second he
                // tries again; the third ends the journey and quotes what went wrong last.
                if (attempt == MostTries)
                    throw new ScenarioFailedException(
                        $"{name}: killed or busted on each of {MostTries} tries, the last time when {failure.Message}"
                    );
                Console.WriteLine($"{name}: down on try {attempt} when {failure.Message}");
                InputFeed.LoseFocus();
                legs.ComeRound();
            }
        }
        Figure($"{name}_s", Elapsed - start);
    }

    private void StartForTheFirstTime()
    {
        Launch();
        Pass(0.5f);
        Shot("consent");
        this.AnswerConsent();
        Pass(3f);
        CheckEqual("the scene", StartUpScenes.SplashName, SceneLoader.ActiveName);
        Shot("splash");
        this.ReachMenu();
        Shot("menu");
    }

    // The first dog comes free; a better one is bought with the money a new player starts with.
    private void BuyADog()
    {
        this.Click("Dogs");
        Pass(0.5f);
        Check("the dog shop opens", this.IsOpen(PanelType.DogShop));
        this.BuyDog(OwnDog, DogSlot.Primary);
        this.Click("Back");
        Pass(0.3f);
        this.PlayFromMenu();
        Pass(1f);
        // This is checked in the city because the purchase alone does not show that the dog is
        // spawned with him.
        Check("his dog comes along", Companion is { IsSpawned: true, Slot: DogSlot.Primary });
        Shot("city");
    }

    private void FinishQuest(string id)
    {
        // Single throws if the quest is missing or listed twice, so a wrong id fails here and not
        // halfway through.
        Quest quest = this.Quests.QuestList.Single(candidate => candidate.QuestID == id);
        TalkTo(Giver.Transform);
        this.AwaitDialog(PanelType.QuestOffer);
        Shot($"{id}-offer");
        this.Accept(quest);
        this.ReadDialogues();
        // The objective is read again on each turn, so the next one is picked up as soon as it is
        // active, and the loop ends when none is. The step only numbers the shots.
        for (int step = 1; this.Objective is { IsActive: true } objective; step++)
        {
            Pass(0.3f);
            Shot($"{id}-{step}");
            Meet(objective);
            // Meet can come back without success, as Fight does when its time is up, so this wait
            // is what decides whether the objective was met.
            Within(5f, "the objective is met", () => !objective.IsActive, () => $"{objective}, {this.HeroPosition}");
            Pass(0.5f);
            this.ReadDialogues();
        }
        this.AwaitDialog(PanelType.QuestCompleted);
        Shot($"{id}-completed");
        int money = PlayerDataPref.PlayerMoney;
        // The game stands under the dialog, and he may be standing on what a fallen enemy dropped.
        List<CollectableMoney> dropped = Scene.FindAll<CollectableMoney>();
        Press(KeyTable.Confirm);
        // Cash that no longer exists after the key press counts as picked up. With 100 in hand, a
        // reward of 250 and a vanished note of 20, he must have 370.
        int pickedUp = dropped.Where(cash => !cash.Exists()).Sum(cash => cash.value);
        CheckEqual("his money", money + quest.Settings.FinishReward.Amount + pickedUp, PlayerDataPref.PlayerMoney);
    }

    private void Meet(GameplayObjective objective)
    {
        // The kind of objective decides the means; one that matches none of the three kinds is met
        // by running to its marker. For a talk, the last interactive object found is taken as the
        // person.
        if (objective is ObjectiveTalkTo)
            TalkTo(Scene.FindAll<InteractiveObject>()[^1].Transform);
        else if (objective is ObjectiveKillTarget)
            Fight(Marker, IsMet);
        else if (objective is ObjectiveCollect)
            objective.GetAllInChildren<CollectableItem>().ForEach(PickUp);
        else
            legs.RunAfter(Marker, IsMet, seconds: 60f);

        // The position is asked for on each call, so a target that moves is followed to where it
        // is now.
        Vector3 Marker() => ((INavigationItem)objective).Position;
        bool IsMet() => !objective.IsActive;
    }

    /// <summary>
    /// He is done when the item is gone, not when he is near it, so standing beside it is not
    /// enough.
    /// </summary>
    private void PickUp(CollectableItem item) =>
        legs.RunAfter(() => item.Transform.Position, () => !item.Exists(), seconds: 30f);

    private void TalkTo(Transform person)
    {
        legs.GoTo(person.Position, within: 2f);
        // The key is pressed only once talking is on offer, since arriving within 2 metres does
        // not by itself prove that it is.
        Within(3f, "he can talk", () => this.Offers(KeyTable.Interact), () => this.HeroMode);
        Press(Key.E);
    }

    private void Fight(Func<Vector3> enemy, Func<bool> isWon)
    {
        const float ArmsLength = 1.5f;
        // Two minutes limit the whole fight, and running out of them raises no failure here.
        // Before each blow he closes in again, because the enemy may have moved out of arm's
        // length since the last.
        double end = Elapsed + 120f;
        for (int blow = 1; Elapsed < end && !isWon(); blow++)
        {
            legs.RunAfter(enemy, () => isWon() || legs.DistanceTo(enemy()) < ArmsLength, seconds: 20f);
            Press(Key.MouseLeft);
            PassUntil(0.3f, isWon);
            if (blow == 2)
                Shot("fight");
        }
    }

    private void StealACar()
    {
        // He starts again from the theft in two cases: when no car was taken, after coming round,
        // and when the ride ended before its 100 metres.
        for (bool isDone = false; !isDone; )
        {
            if (outlaw.HijackACar() is not { } car)
            {
                legs.ComeRound();
                continue;
            }
            Shot("hijacked");
            isDone = outlaw.Joyride(car, metres: 100f);
        }
        Shot("driving");
    }

    private void WorkAShift()
    {
        for (int shift = 1; !constable.WorkAShift(); shift++)
        {
            // With a limit of 3, the first two lost shifts pass this check and the third fails it.
            // A shift can also be lost while he is on his feet, and then there is nothing to
            // recover from.
            Check("a shift is worked", shift < MostShifts);
            if (legs.IsDown)
                legs.ComeRound();
        }
    }

    private void HackACashMachine()
    {
        for (int walk = 1; !WalkToACashMachine(); walk++)
        {
            Check("he gets to a cash machine", walk < MostWalks);
            // The walk reports false only when he is down, so he is brought round without asking.
            legs.ComeRound();
        }
        Within(1f, "the machine can be used", () => this.Offers(KeyTable.Interact));
        Press(KeyTable.Interact.Keys[0]);
        this.AwaitDialog(PanelType.ATMOffer);
        Shot("cash-machine");
        this.Click("ButtonHack");
        // Inactive objects are searched too, as the panel may not have opened yet right after the
        // click; the wait below covers the opening.
        HackingPanel hacking = Scene.Find<HackingPanel>(includeInactive: true)!;
        Within(1f, "the hacking game opens", () => this.IsOpen(PanelType.HackingScreen) && hacking.IsRunning);
        Pass(1f);
        Shot("hacking");
        foreach (HackingItemControl target in hacking.Sequence)
        {
            // The wanted items and the buttons are different controls, so they are matched by
            // their sprite. The clicks follow the order of the sequence.
            this.Click(hacking.Options.First(option => option.Sprite == target.Sprite).GetInChildren<Button>()!);
            Pass(0.3f);
        }
        this.AwaitDialog(PanelType.HackingResult);
        // Read while the result is on the screen but before Collect, which adds the 1000.
        int money = PlayerDataPref.PlayerMoney;
        Check("the hack pays", this.Shows("$1000"));
        this.Click("Collect");
        CheckEqual("his money", money + 1000, PlayerDataPref.PlayerMoney);
        Pass(0.5f);
    }

    // The police may still be after him, and catch him on the way. False if they do, or he is down.
    private bool WalkToACashMachine()
    {
        Place machine = CityPlan.Default.All(PlaceKind.CashMachine).MinBy(place => legs.DistanceTo(place.Position))!;
        this.StandFree();
        legs.RunAfter(
            () => machine.Position,
            () => legs.IsDown || legs.DistanceTo(machine.Position) < 1f,
            seconds: 240f
        );
        if (legs.IsDown)
            return false;
        // If he is still up but short of the machine, the run has used up its 240 seconds, and the
        // chapter fails instead of spending another walk.
        Check("he gets to the machine", legs.DistanceTo(machine.Position) < 1f, this.HeroPosition);
        this.WalkTo(machine.Pose.TransformPoint(new Vector3(0f, 0f, -0.4f)), within: 0.5f);
        return true;
    }

    // At full stars the police send a tank or a mech. He stays to see it come; the arrest that follows takes up
    // whatever it does to him.
    private void FaceTheExtraForce()
    {
        bool isSent = false;
        int sprees = 0;
        // Success is tested before the count goes up, so a force sent on the second spree leaves
        // the figure at 2.
        while (!isSent && sprees++ < MostSprees)
        {
            outlaw.EarnStars(FullStars);
            // The wait ends on either event, so his being down is ruled out again afterwards: a
            // force that comes when he has already fallen does not count.
            isSent = PassUntil(10f, () => legs.IsDown || Crime.lastSpawnedVehicle.Exists()) && !legs.IsDown;
            if (!isSent && legs.IsDown)
                legs.ComeRound();
        }
        Figure("force_sprees", sprees);
        Check("the police send a tank or a mech", isSent);
        // The check above has just shown that a force was sent while he was on his feet, so one is
        // taken to be there.
        AIController force = Crime.lastSpawnedVehicle!;
        Figure("force_m", legs.DistanceTo(force.Transform.Position));
        this.AimAt(force.Transform.Position + Vector3.Up * 2f);
        Pass(1f);
        Shot("extra-force");
    }

    // The police may shoot him first, or never find him; then he starts again.
    private void GetBusted()
    {
        int sprees = 0;
        while (!Crime.Busted && sprees++ < MostSprees)
        {
            outlaw.EarnStars(2);
            Shot("wanted");
            // Three things may follow: an arrest ends the loop, a death without one sends him to
            // come round, and if neither happens he goes on another spree as he stands.
            outlaw.WaitForThePolice();
            // A break's ad may come before the respawn screen.
            if (this.Hero.Health.Dead() && !Crime.Busted)
                legs.ComeRound();
        }
        Figure("sprees", sprees);
        Check("he is busted", Crime.Busted);
        Pass(1f);
        Check("and told so", this.Shows("BUSTED"));
        Shot("busted");
        // An arrest should bring him back at the police station, and the walk to the gun shop
        // starts from there.
        legs.ComeRoundAt(PlaceKind.PoliceStation);
    }

    private void BuyAGun()
    {
        legs.GoTo(CityPlan.Default.Find(PlaceKind.GunShop).Pose.TransformPoint(Vector3.Forward * 2f), within: 1f);
        Pass(0.5f);
        Shot("at-the-shop");
        Press(Key.E);
        this.AwaitDialog(PanelType.GunShop);
        // He may have picked some up in the street.
        GunShopItem gun = Scene.FindAll<GunShopItem>().First(item => !item.IsBuyed());
        newGun = gun.gunType;
        this.BrowseTo(gun.itemLabel);
        Pass(1f);
        Shot("shop");
        // The change is worked out before the purchase: 5000 in hand and a price of 1200 must
        // leave 3800.
        int change = PlayerDataPref.PlayerMoney - gun.price;
        this.Click("Buy");
        CheckEqual("his money", change, PlayerDataPref.PlayerMoney);
        this.Click("Leave shop");
        Pass(1f);
        Shot("armed");
    }

    private void QuitAndComeBack()
    {
        int money = PlayerDataPref.PlayerMoney;
        Press(KeyTable.Back);
        this.Click("Quit");
        Pass(0.3f);
        Shot("quit");
        this.Click("Yes");
        Check("the game quits", Application.IsQuitting);

        // From here on the game has started afresh, so the money, dog, gun and airplane found
        // below have outlasted the quit.
        Restart();
        this.ReachMenu();
        Shot("menu-again");
        this.PlayFromMenu();
        CheckEqual("his money", money, PlayerDataPref.PlayerMoney);
        Pass(1f);
        Check("his dog comes along", Companion is { IsSpawned: true, Slot: DogSlot.Primary });
        // He switches at most once for each kind of gun and stops as soon as the new one is in
        // hand. If it never comes up, the check below fails.
        for (int i = 0; i < Enum.GetValues<GunType>().Length && !HoldsNewGun; i++)
            Hold(KeyTable.SwitchWeapon, 0.5f);
        Check("he draws his new gun", HoldsNewGun, this.Hero.ShotController.gunType);
        Check("his airplane is still his", pilot.OwnsAnAirplane);
        Shot("back");
        TalkTo(Giver.Transform);
        this.AwaitDialog(PanelType.QuestOffer);
        // The finished quests must not come round again, so the first one on offer now has to be
        // their successor.
        CheckEqual("the next quest", "learner-plates", Giver.Offer[0].QuestID);
    }
}
