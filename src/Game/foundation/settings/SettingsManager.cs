namespace Talvane.Game.Foundation;

/// <summary>The three settings assets that every scene shares.</summary>
public static class SettingsManager
{
    public const string GameSettingsPath = "Settings/GameSettings";
    public const string QuestSettingsPath = "Settings/QuestSettings";
    public const string DogSettingsPath = "Settings/DogSettings";

    public static GameSettings GameSettings => Load<GameSettings>(GameSettingsPath);
    public static QuestSettings QuestSettings => Load<QuestSettings>(QuestSettingsPath);
    public static DogSettings DogSettings => Load<DogSettings>(DogSettingsPath);

    private static T Load<T>(string path)
        where T : DataAsset =>
        Resources.Load<T>(path) ?? throw new InvalidOperationException($"The resource \"{path}\" is missing.");
}
