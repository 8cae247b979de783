/*
 * Fills a saved checklist by play and checks its lines, counters, payments and doubled targets,
 * first on level 0 and then on level 4. Stage writes the counts to Preferences while the city is
 * being launched, and Checklist gives the running manager whose fields and texts are compared with
 * them. The first half leaves each of the five categories one step short, finishes them in
 * FinishLevel and relaunches to see that everything was kept. EndGame then stages the last level
 * with one vehicle and one coin to go. The order of the steps matters, since each expected count
 * builds on the ones before.
 */
using Talvane.Content.City;
using Talvane.Content.Interface;
using Talvane.Content.Population;
using Talvane.Content.Vehicles;
using Talvane.Game.Progression;

namespace Talvane.Playtest;

/// <summary>Fills the level checklist by playing, across a restart, up to the end of the game.</summary>
public sealed class ChecklistScenario : Scenario
{
    /// <summary>
    /// The expected lines spell this total out as 31, so a change here has to be made in those
    /// strings too.
    /// </summary>
    private const int Coins = 31;

    public override string Summary =>
        "Finds coins and takes down one of each kind to fill the checklist, then ends the game";

    /// <summary>
    /// Looked up anew on each use, so no reference is carried over a restart.
    /// </summary>
    private static QuestsManager Checklist => ServiceLocator.Require<QuestsManager>();

    protected override void Play()
    {
        // One short of each target, so that one of each finishes the level.
        this.LaunchCity(prepare: () => Stage(level: 0, short1: true));
        CheckCoins();
        CheckEqual("the lines count from the saves", "Gangsters 2/3", Checklist.Gangster.text);
        Shot("lines");
        PickUpCoins(1);
        PickUpRoofCoin();
        FinishLevel();

        // Read after the level has paid out, so that a second payment on loading the finished
        // counts would show as a difference.
        int money = PlayerDataPref.PlayerMoney;
        Restart();
        Pass(3f);
        // The vehicle count went from 1 to 3, as the car and the bike both add to it; the two
        // coins are the one from the street and the one from the roof.
        Check(
            "a relaunch keeps every count",
            Checklist is { gang: 3, cop: 3, carN: 3, bikeN: 2, vehicN: 3, coinyy: 2 }
        );
        Check(
            "and the doubled targets",
            Checklist is { gangMax: 6, copMax: 6, carNMax: 6, bikeNMax: 4, questCounter: 1 }
        );
        CheckEqual("and pays nothing again", money, PlayerDataPref.PlayerMoney);

        EndGame();
    }

    /// <summary>Writes the checklist's keys as a player on this level would have them.</summary>
    private static void Stage(int level, bool short1)
    {
        // Targets double with each level: level 4 gives 16, so a target of 3 becomes 48 and one of
        // 2 becomes 32.
        int scale = 1 << level;
        (string Key, int Target)[] lines = [("gang", 3), ("cop", 3), ("carN", 3), ("bikeN", 2), ("vehicN", 3)];
        // The loop writes vehicN as well, but the line after it replaces that count: 3 - 2 = 1 on
        // level 0 and 48 - 1 = 47 on level 4.
        foreach ((string key, int target) in lines)
        {
            Preferences.SetInt(key + "Max", target * scale);
            Preferences.SetInt(key, target * scale - (short1 ? 1 : 0));
        }
        // On the first level the vehicle line takes both the car and the bike; on the last it alone is left.
        Preferences.SetInt("vehicN", 3 * scale - (short1 ? 2 : 1));
        // On the last level 30 of the 31 coins are counted, so a single one completes them.
        Preferences.SetInt("coiny", short1 ? 0 : Coins - 1);
        Preferences.SetInt("questCounter", level);
    }

    private void CheckCoins()
    {
        List<CollectableItem> coins = AllCoins();
        CheckEqual("coins are hidden about the city", Coins, coins.Count);
        int onRoofs = coins.Count(coin => coin.Transform.Position.Y > 6f);
        Check("some on roofs", onRoofs >= 10, onRoofs);
        Check(
            "one high up",
            coins.Max(coin => coin.Transform.Position.Y) > 60f,
            coins.Max(coin => coin.Transform.Position.Y)
        );
        Check("none is counted yet, as the line under the map says", this.Shows("Coins 0/31"));
    }

    /// <summary>
    /// Searches the scene on each call, so that a caller which has just picked a coin up chooses
    /// from a new list.
    /// </summary>
    private static List<CollectableItem> AllCoins() =>
        Scene
            .FindAll<ChecklistTally>()
            .FindAll(tally => tally.kind == ChecklistTally.Kind.Coin)
            .ConvertAll(tally => tally.Require<CollectableItem>());

    /// <summary>
    /// Takes coins lying below a height of 1, lowest X first. At least one such coin must be left
    /// for each round, since MinBy gives null for an empty sequence.
    /// </summary>
    private void PickUpCoins(int count)
    {
        // Read once before the loop, so the expected line is this plus the round: 0 + 1 gives
        // "Coins 1/31" at first, and 30 + 1 gives "Coins 31/31" at the end of the game.
        int found = Checklist.coinyy;
        for (int i = 1; i <= count; i++)
        {
            CollectableItem coin = AllCoins()
                .Where(coin => coin.Transform.Position.Y < 1f)
                .MinBy(coin => coin.Transform.Position.X)!;
            Vector3 spot = coin.Transform.Position;
            // Set down 4 behind the coin with a yaw of 0, he faces it and has to walk into it.
            this.PlaceHero(new Pose(spot + Vector3.Back * 4f, 0f));
            Pass(0.3f);
            Shot($"coin-{i}");
            this.WalkTo(spot, within: 0.5f);
            Within(2, "he picks the coin up", () => !coin.Exists());
            CheckEqual("the coin line counts it", $"Coins {found + i}/31", Checklist.coiny.text);
        }
    }

    /// <summary>On the lowest roof that has one, where he has been set down.</summary>
    private void PickUpRoofCoin()
    {
        int found = Checklist.coinyy;
        CollectableItem coin = AllCoins()
            .Where(coin => coin.Transform.Position.Y > 6f)
            .MinBy(coin => coin.Transform.Position.Y)!;
        Vector3 spot = coin.Transform.Position;
        this.PlaceHero(new Pose(spot + Vector3.Back * 3f, 0f));
        Pass(0.5f);
        Shot("roof-coin");
        this.WalkTo(spot, within: 0.5f);
        Within(2, "he picks the coin on the roof up", () => !coin.Exists());
        CheckEqual("the coin line counts it", $"Coins {found + 1}/31", Checklist.coiny.text);
    }

    private void FinishLevel()
    {
        int money = PlayerDataPref.PlayerMoney;
        TakeDown(Npcs.Gang[0] with { Guns = [] }, "Done! Gangsters 3/3");
        // Passes for 100, 150, 200 or 250; a payment of 120 is in range but fails on the
        // remainder.
        Check(
            "a finished category pays 100 to 250",
            PlayerDataPref.PlayerMoney - money is >= 100 and <= 250 and var paid && paid % 50 == 0,
            PlayerDataPref.PlayerMoney - money
        );
        Shot("category-done");
        TakeDown(Npcs.Police[0] with { Guns = [] }, "Done! Police 3/3");
        // Clears the crime state after the two shootings, before BurnDown has the hero stand and
        // hold a key for up to 30 seconds.
        ServiceLocator.Require<Game.Character.CrimeManager>().ResetStates();
        // The taxi adds to two lines: cars go from 2 to 3 and are done, vehicles from 1 to 2. The
        // motorbike then takes bikes from 1 to 2 and vehicles from 2 to 3, which completes the
        // fifth line and so the level.
        Wreck(CarKinds.Taxi.Template(), "Done! Cars wrecked 3/3");
        // The vehicle line is done in the same crash, and its message has the last word.
        Wreck(MotorbikeTemplate.All[0].Owner, "Done! Vehicles wrecked 3/3");
        Check(
            "the vehicle line took both",
            Checklist is { vehicN: 3, vehicNMax: 6 } && Checklist.questCounter == 1,
            Checklist.vehicN
        );
        // The count stays at 3 and just the target moves, from 3 to 6.
        CheckEqual("finishing all five doubles the targets", "Cars wrecked 3/6", Checklist.car.text);
        Within(3, "and a new level is announced", () => this.Shows("Level 1 beaten"));
        Shot("new-level");
        CheckEqual("the level is saved", 1, Preferences.GetInt("questCounter"));
    }

    private void TakeDown(NpcSheet sheet, string done)
    {
        Arena();
        Health person = CrimeScene.HealthOf(this.SpawnPerson(sheet, new Vector3(0f, 0f, 5f)));
        // Both arguments are functions, so the aim follows the person as he moves. It takes the
        // target bone's place on the ground plan but the height of the person's own transform.
        this.GunDown(() => person.GetTargetBone().Position with { Y = person.Transform.Position.Y }, person.Dead);
        Within(1, $"the line shows {done}", () => this.Shows(done));
    }

    /// <summary>
    /// Puts the vehicle 12 ahead of the start, turned crosswise to it. BurnDown then moves the hero
    /// to its own firing position, so Arena's placing matters for the spawn and not for the shot.
    /// </summary>
    private void Wreck(SceneNode template, string done)
    {
        Arena();
        Pose spot = CityPlan.Default.Find(PlaceKind.Start).Pose;
        Health vehicle = this.SpawnVehicle(
                template,
                new Pose(spot.TransformPoint(new Vector3(0f, 0f, 12f)), spot.Right.Yaw)
            )
            .Require<Health>();
        this.BurnDown(vehicle, vehicle.Dead);
        Within(
            1,
            $"the line shows {done}",
            () => this.Shows(done),
            () =>
                $"{Checklist.bikeN}/{Checklist.bikeNMax} {Checklist.vehicN}/{Checklist.vehicNMax} {Checklist.car.text}"
        );
        Pass(1f);
    }

    private void Arena()
    {
        this.PlaceHero(PlaceKind.Start);
        Pass(0.3f);
    }

    private void EndGame()
    {
        // Four lines are staged at their full targets and the vehicle line at 47 of 48, so one
        // taxi finishes the last category.
        this.LaunchCity(prepare: () => Stage(level: 4, short1: false));
        Pass(0.5f);
        int money = PlayerDataPref.PlayerMoney;
        Check(
            "done categories stay done",
            Checklist is { gangBool: true, copBool: true, carNBool: true, bikeNBool: true, vehicNBool: false }
        );
        Wreck(CarKinds.Taxi.Template(), "Done! Vehicles wrecked 48/48");
        Check("the last category pays", PlayerDataPref.PlayerMoney > money);
        Pass(3f);
        // The categories are finished before the coins on purpose of the check: with 30 of 31
        // coins, the missing one is all that can still hold the end back.
        Check("the game goes on while a coin is missing", Clock.Scale == 1f && !this.Shows("All done!"));
        PickUpCoins(1);
        Within(3, "the end screen shows", () => this.Shows("All done!"));
        Check("and the game stops", Clock.Scale == 0f);
        Press(KeyTable.Back);
        Check("nothing pauses it any more", !this.IsOpen(PanelType.Pause));
        Shot("end");

        // Read again, because the last category has paid since the first reading.
        money = PlayerDataPref.PlayerMoney;
        Restart();
        Within(4, "a finished game ends again at once", () => this.Shows("All done!"));
        CheckEqual("without paying again", money, PlayerDataPref.PlayerMoney);
        this.Click("Main menu");
        Within(10, "and leads back to the menu", () => SceneLoader.ActiveName == "Menu");
    }
}
