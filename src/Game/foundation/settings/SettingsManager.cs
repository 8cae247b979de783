/*
 * Asks Resources for an asset on each read of its property and keeps no reference of its own, so
 * each path constant must match where its asset is stored.
 */
namespace Talvane.Game.Foundation;

/// <summary>The three settings assets that every scene shares.</summary>
public static class SettingsManager
{
    public const string GameSettingsPath = "Settings/GameSettings";
    public const string QuestSettingsPath = "Settings/QuestSettings";
    public const string DogSettingsPath = "Settings/DogSettings";

    public static GameSettings GameSettings => Resources.Require<GameSettings>(GameSettingsPath);
    public static QuestSettings QuestSettings => Resources.Require<QuestSettings>(QuestSettingsPath);
    public static DogSettings DogSettings => Resources.Require<DogSettings>(DogSettingsPath);
}
