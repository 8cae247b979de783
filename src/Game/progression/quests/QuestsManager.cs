/*
 * Counts coins and kills against targets, keeps them in Preferences and moves the player from
 * level to level. OnStart loads the counts and targets and works out which kinds are done. The
 * pridate methods go through Count, which saves, shows and pays, while ProccessCoin gives no
 * reward. OnFrame waits for all five kill flags, then doubles the targets or schedules the end of
 * the game; messages run as delayed calls.
 */
using System.Globalization;

namespace Talvane.Game.Progression;

/// <summary>
/// The level checklist: coins to find and five kinds of thing to take down. Each kind done pays a little; all five make
/// a new level with twice the targets, and once the last level and every coin are done, the game is over.
/// </summary>
public sealed class QuestsManager : Component
{
    [LocalizeID]
    public const int CoinLineText = 5000;

    [LocalizeID]
    public const int GangLineText = 5001;

    [LocalizeID]
    public const int CopLineText = 5002;

    [LocalizeID]
    public const int CarLineText = 5003;

    [LocalizeID]
    public const int BikeLineText = 5004;

    [LocalizeID]
    public const int VehicleLineText = 5005;

    [LocalizeID]
    public const int CompleteText = 5016;

    [LocalizeID]
    public const int NewLevelText = 5017;

    /// <summary>
    /// As questCounter rises from 0, the values 1 to 4 bring a new level and 5 can bring the end.
    /// </summary>
    public const int Levels = 5;

    private const string MenuScene = "Menu";
    private const float NextLevelDelay = 2f;
    private const float MessageSeconds = 2f;
    private const float LevelMessageSeconds = 4f;
    private const int LeastReward = 100;
    private const int MostReward = 299;
    private const int RewardStep = 50;

    public Label coiny = null!;
    public Label Gangster = null!;
    public Label streetCop = null!;
    public Label car = null!;
    public Label bike = null!;
    public Label vehicle = null!;

    /// <summary>The message of a category done or a new level.</summary>
    public SceneObject dalsiLevel = null!;

    /// <summary>The end-of-game screen.</summary>
    public SceneObject konecHry = null!;

    public int coinyyMax = 31;

    [RunTime]
    public int coinyy,
        gang,
        cop,
        carN,
        bikeN,
        vehicN;

    /// <summary>
    /// OnStart replaces these with the stored targets, so starting values are changed in
    /// WriteDefaults.
    /// </summary>
    [RunTime]
    public int gangMax = 3,
        copMax = 3,
        carNMax = 3,
        bikeNMax = 2,
        vehicNMax = 3;

    /// <summary>
    /// Not stored: OnStart derives them from the counts, and OnFrame clears the five kill flags for
    /// a new level.
    /// </summary>
    [RunTime]
    public bool coinyyBool,
        gangBool,
        copBool,
        carNBool,
        bikeNBool,
        vehicNBool;

    [RunTime]
    public bool konec;

    [RunTime]
    public int questCounter;

    private PlayerSaveEntity playerSave = null!;
    private GameConfigScriptableObject gameConfig = null!;
    private Label message = null!;
    private bool isStarted;

    public void ProccessCoin()
    {
        if (coinyy < coinyyMax)
        {
            coinyy++;
            Preferences.SetInt("coiny", Preferences.GetInt("coiny") + 1);
            ShowLine(coiny, CoinLineText, coinyy, coinyyMax);
        }
        if (coinyy == coinyyMax)
            coinyyBool = true;
    }

    /// <summary>
    /// The key must match the one that OnStart reads; the ref arguments let Count change the fields
    /// of this kind.
    /// </summary>
    public void pridateGang() => Count(ref gang, gangMax, ref gangBool, "gang", Gangster, GangLineText);

    public void pridateCop() => Count(ref cop, copMax, ref copBool, "cop", streetCop, CopLineText);

    public void pridateCar() => Count(ref carN, carNMax, ref carNBool, "carN", car, CarLineText);

    public void pridateBike() => Count(ref bikeN, bikeNMax, ref bikeNBool, "bikeN", bike, BikeLineText);

    public void pridateVehicle() => Count(ref vehicN, vehicNMax, ref vehicNBool, "vehicN", vehicle, VehicleLineText);

    protected override void OnStart()
    {
        // In the menu isStarted stays false, which keeps OnFrame from working with values that are
        // not loaded.
        if (SceneLoader.ActiveName == MenuScene)
            return;
        isStarted = true;
        // This one key decides for all: if it is missing, the coins and targets are reset, while
        // the other counts and questCounter are left alone.
        if (!Preferences.Has("coiny"))
            WriteDefaults();
        message = dalsiLevel.GetComponentSafe<Label>();
        coinyy = Preferences.GetInt("coiny");
        (gang, cop, carN, bikeN, vehicN) = (
            Preferences.GetInt("gang"),
            Preferences.GetInt("cop"),
            Preferences.GetInt("carN"),
            Preferences.GetInt("bikeN"),
            Preferences.GetInt("vehicN")
        );
        (gangMax, copMax, carNMax, bikeNMax, vehicNMax) = (
            Preferences.GetInt("gangMax"),
            Preferences.GetInt("copMax"),
            Preferences.GetInt("carNMax"),
            Preferences.GetInt("bikeNMax"),
            Preferences.GetInt("vehicNMax")
        );
        ShowLines();
        questCounter = Preferences.GetInt("questCounter");
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        gameConfig = ServiceLocator.Require<ConfigContainer>().gameConfig;

        // Whatever is done already stays done, so that it neither pays again nor keeps a finished game from ending.
        coinyyBool = coinyy >= coinyyMax;
        MarkCompleted();
        message.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!isStarted || konec || !(gangBool && copBool && carNBool && bikeNBool && vehicNBool))
            return;
        questCounter++;
        if (questCounter < Levels)
        {
            // The new targets apply at once and NextLevel announces them two seconds later; a kill
            // in between already counts towards the new level.
            CallLater(NextLevelDelay, NextLevel);
            (gangMax, copMax, carNMax, bikeNMax, vehicNMax) = (
                2 * gangMax,
                2 * copMax,
                2 * carNMax,
                2 * bikeNMax,
                2 * vehicNMax
            );
            ShowLines();
            // Without this the next frame would pass a further level. The counts are kept, so 3/3
            // becomes 3/6 and three more are needed.
            gangBool = copBool = carNBool = bikeNBool = vehicNBool = false;
            // Stored right away, or a reload would compare the counts with the old targets and
            // find all five kinds done again.
            WriteTargets();
        }
        else if (coinyyBool)
        {
            CallLater(NextLevelDelay, GameFinish);
            // Keeps the end from being scheduled again on the next frame. The stored questCounter
            // is still 4 from the last NextLevel, so a reload reaches 5 and ends the game again.
            konec = true;
        }
    }

    private static void WriteDefaults()
    {
        Preferences.SetInt("coiny", 0);
        Preferences.SetInt("carNMax", 3);
        Preferences.SetInt("bikeNMax", 2);
        Preferences.SetInt("vehicNMax", 3);
        Preferences.SetInt("gangMax", 3);
        Preferences.SetInt("copMax", 3);
    }

    /// <summary>
    /// Count and target go in as one argument, such as 3/6 for {0} in the localised text.
    /// </summary>
    private static string Line(int textID, int count, int target) =>
        string.Format(
            CultureInfo.InvariantCulture,
            LocalizationManager.TextOf(textID),
            string.Create(CultureInfo.InvariantCulture, $"{count}/{target}")
        );

    private static void ShowLine(Label label, int textID, int count, int target) =>
        label.text = Line(textID, count, target);

    private void Count(ref int count, int target, ref bool done, string key, Label line, int textID)
    {
        // Kills beyond the target are dropped, not carried into the next level.
        if (done)
            return;
        if (count < target)
        {
            count++;
            ShowLine(line, textID, count, target);
            Preferences.SetInt(key, count);
            MarkCompleted();
        }
        // Tests the count and not done, which MarkCompleted may have just set. At 2 of 3, this
        // kill gives 3, so the kind is done and pays once.
        if (count != target)
            return;
        done = true;
        // Needs the line as ShowLine has just updated it, so that the message holds the full
        // count, such as 3/3.
        message.text = string.Format(CultureInfo.InvariantCulture, LocalizationManager.TextOf(CompleteText), line.text);
        message.Enabled = true;
        CallLater(MessageSeconds, dalsiLevelHide);
        PayLevelReward();
    }

    private void MarkCompleted()
    {
        // Equality works since Count stops at the target; |= can set a flag but not clear one.
        gangBool |= gang == gangMax;
        copBool |= cop == copMax;
        carNBool |= carN == carNMax;
        bikeNBool |= bikeN == bikeNMax;
        vehicNBool |= vehicN == vehicNMax;
    }

    private void ShowLines()
    {
        ShowLine(coiny, CoinLineText, coinyy, coinyyMax);
        ShowLine(Gangster, GangLineText, gang, gangMax);
        ShowLine(streetCop, CopLineText, cop, copMax);
        ShowLine(car, CarLineText, carN, carNMax);
        ShowLine(bike, BikeLineText, bikeN, bikeNMax);
        ShowLine(vehicle, VehicleLineText, vehicN, vehicNMax);
    }

    private void WriteTargets()
    {
        Preferences.SetInt("gangMax", gangMax);
        Preferences.SetInt("copMax", copMax);
        Preferences.SetInt("carNMax", carNMax);
        Preferences.SetInt("bikeNMax", bikeNMax);
        Preferences.SetInt("vehicNMax", vehicNMax);
    }

    /// <summary>
    /// Runs for each finished kind, so a car that completes both its own line and the vehicle line
    /// pays twice.
    /// </summary>
    private void PayLevelReward()
    {
        if (gameConfig.title != GameTitle.Talvane)
            return;
        // The division below rounds down to a multiple of 50: 137 / 50 is 2 and pays 100, while
        // 299 pays 250. The possible sums are 100, 150, 200 and 250.
        int drawn = Rng.Shared.Range(LeastReward, MostReward + 1);
        PlayerDataPref.AddMoney(RewardStep * (drawn / RewardStep));
        playerSave.Save(includeChildren: true);
    }

    private void NextLevel()
    {
        // A hide left over from the last finished kind would cut this message short.
        CancelCalls(dalsiLevelHide);
        Preferences.SetInt("questCounter", questCounter);
        message.text = string.Format(
            CultureInfo.InvariantCulture,
            LocalizationManager.TextOf(NewLevelText),
            questCounter
        );
        message.Enabled = true;
        CallLater(LevelMessageSeconds, dalsiLevelHide);
    }

    private void GameFinish()
    {
        konecHry.SetActive(true);
        ServiceLocator.Require<Pauser>().endGame = true;
        Clock.Scale = 0f;
    }

    private void dalsiLevelHide() => message.Enabled = false;
}
