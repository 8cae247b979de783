/*
 * Saves in one process and checks in another, so the values can only have come through the data
 * folder. Play starts the writer with WriterCommand, waits for it to exit and only then launches
 * on the same folder. The values set in WriteSave and those expected in Play are written out twice
 * and must change together.
 */
using Talvane.Content;
using Talvane.Content.Settings;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>Reads back what another process saved and never flushed.</summary>
public sealed class SaveReloadScenario : Scenario
{
    internal const string WriterCommand = "--write-a-save";

    public override string Summary => "Finds the money, guns, quests and options that another process saved.";

    private static SaveEntities Saves => ServiceLocator.Require<SaveEntities>();

    internal static int WriteSave(string dataPath)
    {
        using var run = new GameRun(dataPath, seed: 0);
        GameContent.Install();
        // The services must be in the scene before Saves is used, as it requires SaveEntities from
        // the locator.
        Scene.Build(AddServices);
        PlayerDataPref.PlayerMoney = 1234;
        PlayerDataPref.CurrentPlayerData.currentCharacterId = 3;
        PlayerDataPref.SavePlayerData();
        Saves.PlayerSave.guns[GunType.Qk47].ammoReserve = 60;
        Saves.PlayerSave.finishedQuests = ["first", "second"];
        Saves.PlayerSave.Save();
        // An eighth is exact in binary, so the comparison after reloading needs no tolerance.
        Saves.SettingsSave.musicVolume = 0.125f;
        Saves.SettingsSave.Save();
        return 0;
    }

    protected override void Play()
    {
        using (var writer = PlaytestProcess.Start(WriterCommand, DataPath))
            writer.WaitForExit();

        Launch(AddServices);
        CheckEqual("the money", 1234, PlayerDataPref.PlayerMoney);
        CheckEqual("the menu's character", 3, PlayerDataPref.CurrentPlayerData.currentCharacterId);
        CheckEqual("the ammunition", 60, Saves.PlayerSave.guns[GunType.Qk47].ammoReserve);
        // Compares as sets, so the order in which the quests come back does not matter.
        Check("the quests are finished", Saves.PlayerSave.finishedQuests.SetEquals(["first", "second"]));
        CheckEqual("the music's volume", 0.125f, Saves.SettingsSave.musicVolume);
    }

    private static void AddServices() => SaveServices.AddTo(new SceneObject("Services"));
}
