/*
 * Covers saved data at several levels: the entities that write fields under composed keys, string
 * arrays packed into one preference, the player record stored as JSON, and the preference file on
 * disk. Most tests write a raw value first, then read it through the game's own code and compare
 * the result or the logged message. Expected log entries are claimed with ExpectError. The base
 * class installs the content and the save services before a test body runs.
 */
using System.Globalization;
using Talvane.Content;
using Talvane.Game.Character;
using Talvane.Game.Shell;

namespace Talvane.Game.Tests.Foundation;

public sealed class SaveTests : GameTest
{
    [Fact]
    public void FieldsAreStoredUnderTheirKeysInTheirForms()
    {
        PlayerSave.characterIndex = 1;
        PlayerSave.finishedQuests = ["abc", "defgh"];
        PlayerSave.garages[3].prefabTid = "taxi";
        PlayerSave.guns[GunType.Rpg].ammo = 4;
        PlayerSave.Save();
        SettingsSave.Save();

        Assert.Equal(1, Preferences.GetInt("SaveRoot>playerSave|Param:characterIndex"));
        // The elements are joined after the bar without separators, so the part before it must
        // tell where one ends and the next begins. The reload below shows that the split works.
        Assert.Equal("AwMF|abcdefgh", Preferences.GetString("SaveRoot>playerSave|Param:finishedQuests"));
        Assert.Equal("Aw==|", Preferences.GetString("SaveRoot>playerSave|Param:buyedClothes"));
        Assert.Equal("taxi", Preferences.GetString("SaveRoot>playerSave>garage3|Param:prefabTid"));
        Assert.Equal(4, Preferences.GetInt("SaveRoot>playerSave>Gun@Rpg|Param:ammo"));
        // The fallback of -1 tells a stored 0 apart from a key that was not written.
        Assert.Equal(0, Preferences.GetInt("SaveRoot>playerSave>Gun@Rpg|Param:buyed", -1));
        // Nothing in this test buys the gun, so the 1 is a default that saving writes out like any
        // other value.
        Assert.Equal(1, Preferences.GetInt("SaveRoot>playerSave>Gun@StickyRocket|Param:buyed"));
        Assert.Equal(0.35f, Preferences.GetFloat("SaveRoot>settingsSave|Param:musicVolume"));

        // A second entity with the same root and name reads what the first one wrote, which proves
        // that the values went through the preferences and not through shared memory.
        var reloaded = new PlayerSaveEntity("SaveRoot", "playerSave");
        reloaded.Load();
        Assert.Equal(["abc", "defgh"], reloaded.finishedQuests);
        reloaded.Delete();
        // Deleting the player's entity has to reach the entities nested in it as well, such as the
        // guns.
        Assert.False(Preferences.Has("SaveRoot>playerSave>Gun@Rpg|Param:ammo"));
    }

    [Theory]
    [InlineData(GameTitle.Orrisk, "SaveRoot>playerSave")]
    [InlineData(GameTitle.Kestrow, "SaveRootKestrow>playerSave")]
    public void LaterTitlesHaveASaveOfTheirOwn(GameTitle title, string key)
    {
        // The title is set before SaveEntities is spawned, because it decides the root of the
        // player's key. The settings keep the same key under both titles.
        ServiceLocator.Require<ConfigContainer>().gameConfig = new GameConfigScriptableObject { title = title };
        SaveEntities saves = Spawn(new SaveEntities());

        Assert.Equal((key, "SaveRoot>settingsSave"), (saves.PlayerSave.EntityKey, saves.SettingsSave.EntityKey));
    }

    [Theory]
    [InlineData("Aw=|", "Corrupt preference file for key")]
    [InlineData("AwU=|ab", "Corrupt preference file for key")]
    [InlineData("#$%&|ab", "Corrupt preference file for key")]
    [InlineData("AQI=|ab", "key is not a string array")]
    public void ADamagedArrayIsLoggedAndReadsAsEmpty(string stored, string error)
    {
        // Writing the raw text goes around SetStringArray, which would not produce these malformed
        // values.
        Preferences.SetString("key", stored);

        Assert.Empty(PreferenceArrays.GetStringArray("key"));
        ExpectError(error);
    }

    [Fact]
    public void AnOverlongStringLeavesTheStoredArrayAlone()
    {
        PreferenceArrays.SetStringArray("key", ["ab"]);

        // A string of 300 characters is over the limit of 255, so the whole write is refused with
        // false and the earlier array stays as it was.
        Assert.False(PreferenceArrays.SetStringArray("key", [new string('x', 300)]));
        Assert.Equal("AwI=|ab", Preferences.GetString("key"));
        ExpectError("longer than 255");
    }

    [Fact]
    public void ExperienceGainsSeveralLevelsAndTheThresholdNeverOverflows()
    {
        int levels = 0;
        PlayerDataPref.levelChange += () => levels++;
        PlayerDataPref.AddExperience(350f);
        // The 350 points carry the player from level 1 to level 3: the two steps take 300 together
        // and 50 remain. The event fires once per level gained and not once per call.
        Assert.Equal((3, 50f, 2), (PlayerDataPref.PlayerLevel, PlayerDataPref.TotalExp, levels));

        PlayerDataPref.PlayerLevel = 40;
        // A threshold that wrapped round to a negative number would let these points raise the
        // level. Staying at 40 shows that it remains out of reach.
        PlayerDataPref.AddExperience(1e6f);
        Assert.Equal(40, PlayerDataPref.PlayerLevel);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{"characters":[]}""")]
    public void AnUnreadableRecordIsKeptAsideAndReplaced(string stored)
    {
        Preferences.SetString("PlayerData", stored);

        // Reading the current record is what triggers the load, so this line has to come before
        // the check of the copy set aside.
        Assert.Equal(15, PlayerDataPref.CurrentPlayerData.gunDatas.Length);
        Assert.Equal(stored, Preferences.GetString("PlayerData.damaged"));
        ExpectError("PlayerData");
    }

    [Fact]
    public void SavingTheRecordBeforeReadingItKeepsIt()
    {
        // The record is stored without going through PlayerDataPref, which therefore has not read
        // it yet. Saving must load it first, or a default record would replace character 4.
        PlayerPrefHelper.SaveObject("PlayerData", new FW_PlayerData.PlayerData { currentCharacterId = 4 });

        PlayerDataPref.SavePlayerData();

        string stored = Preferences.GetString("PlayerData");
        // Comparing the raw text also fixes the names and the order of the fields, on which
        // existing saves depend.
        Assert.StartsWith("""{"currentCharacterId":4,"characters":[{"characterId":0,"isActive":true},""", stored);
        Assert.Contains("""{"id":4,"label":"QK 47","GunType":6,"IsGrenade":false,"IsGun":true,""", stored);
    }

    [Fact]
    public void VectorsAreStoredAsPlainNumbersWhateverTheCulture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so a clone is changed. With a decimal comma, 1.5
        // would be written as "1,5" and its comma would look like the one between the components.
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commaDecimals.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commaDecimals;
        try
        {
            PlayerPrefHelper.SetVector2("v", new Vector2(1.5f, -2f));

            Assert.Equal("1.5,-2", Preferences.GetString("v"));
            Assert.Equal(new Vector2(1.5f, -2f), PlayerPrefHelper.GetVector2("v", default));
            // The key holds two numbers, which is too few for a Vector3, so the given default
            // comes back.
            Assert.Equal(Vector3.One, PlayerPrefHelper.GetVector3("v", Vector3.One));
        }
        finally
        {
            // The culture belongs to the thread and would otherwise leak into tests that run later
            // on it.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(int.MaxValue - 3, 500, int.MaxValue)]
    [InlineData(100, 500, 600)]
    [InlineData(100, -30, 70)]
    public void MoneyStopsAtItsLargestValueInsteadOfWrapping(int money, int gain, int expected)
    {
        PlayerDataPref.PlayerMoney = money;
        int heard = 0;
        PlayerDataPref.onMoneyChanged += told => heard = told;

        PlayerDataPref.AddMoney(gain);

        // Listeners are told the new total and not the gain: 100 plus 500 reports 600, and near
        // the top both values stop at int.MaxValue.
        Assert.Equal((expected, expected), (PlayerDataPref.PlayerMoney, heard));
    }

    [Fact]
    public void ASaveInWhichThePlayerOwesMoneyIsDamagedAndTheLastGoodOneIsUsed()
    {
        using var folder = new TemporaryFolder();
        // The first pass leaves a good save of 300. The second opens the same file and writes a
        // debt over it, so the newest save is the bad one.
        foreach (int money in new[] { 300, -5 })
        {
            OpenWorld(folder);
            Preferences.SetInt("PlayerMoney", money);
            // The store is flushed to disk here because the next world starts with a store of its
            // own and knows just what the file holds.
            World.Local<PreferenceStore>().Flush();
        }

        OpenWorld(folder);
        GameContent.Install();

        Assert.Equal(300, PlayerDataPref.PlayerMoney);
        // The rejected file is kept under another name instead of being deleted.
        Assert.True(File.Exists(folder.PathOf("prefs.damaged-1")));
    }

    [Theory]
    [InlineData("sightSetting", float.NaN, 1f)]
    [InlineData("screenSensitivyX", float.PositiveInfinity, 0.38f)]
    [InlineData("screenSensitivyY", -0.5f, 0.38f)]
    [InlineData("soundVolume", 7f, 1f)]
    [InlineData("musicVolume", float.NegativeInfinity, 0.35f)]
    [InlineData("graphicQuality", 4f, 1f)]
    [InlineData("memoryRam", float.NaN, 1024f)]
    public void ASettingThatIsNoNumberOrOutOfBoundsLoadsAsItsDefaultOnceAndIsNotSavedBack(
        string name,
        float stored,
        float usual
    )
    {
        string key = $"SaveRoot>settingsSave|Param:{name}";
        Preferences.SetFloat(key, stored);

        // Saving puts the usual value over the bad one, so the second load has nothing to report.
        // That is why one warning is expected for both rounds.
        for (int scene = 0; scene < 2; scene++)
        {
            var settings = new SettingsSaveEntity("SaveRoot", "settingsSave");
            settings.Load();
            settings.Save();
            Assert.Equal(usual, Preferences.GetFloat(key));
        }

        Assert.Single(Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Text.Contains(name));
    }

    private void OpenWorld(TemporaryFolder folder)
    {
        // The world is replaced first, since the store opened on the next line belongs to the
        // current world.
        BeginWorld();
        World.Local<PreferenceStore>().Open(new PreferenceFile(folder.PathOf("prefs")));
    }
}
