namespace Talvane.Content.Settings;

/// <summary>The settings assets and the texts.</summary>
public static class GameAssets
{
    public static GameConfigScriptableObject Config { get; } =
        new()
        {
            title = GameTitle.Talvane,
            killMoneyPercentage = 60,
            minKillMoney = 40,
            maxKillMoney = 260,
        };

    public static void Register()
    {
        Resources.Register(
            SettingsManager.GameSettingsPath,
            () => new GameSettings { ControlMode = ControlMode.touch }
        );
        Resources.Register(SettingsManager.QuestSettingsPath, () => new QuestSettings());
        Resources.Register(SettingsManager.DogSettingsPath, () => new DogSettings { expTable = [0] });
        Resources.Register("Texts/en", () => ReadTexts("en"));
    }

    private static string ReadTexts(string language)
    {
        using Stream file = typeof(GameAssets).Assembly.GetManifestResourceStream(
            $"Talvane.Content.Texts.{language}.txt"
        )!;
        return new StreamReader(file).ReadToEnd();
    }
}
