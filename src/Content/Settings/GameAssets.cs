using Talvane.Content.Dogs;
using Talvane.Content.Interface;
using Talvane.Content.Quests;
using Talvane.Game.Vehicles;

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

    private static GameSettings.VehicleIcon[] VehicleButtonIcons =>
        [
            new(VehicleType.Car, VehicleIcons.Car),
            new(VehicleType.Bike, VehicleIcons.Motorbike),
            new(VehicleType.Helicopter, VehicleIcons.Helicopter),
            new(VehicleType.Bicycle, VehicleIcons.Bicycle),
            new(VehicleType.Gyroboard, VehicleIcons.Gyroboard),
            new(VehicleType.Tank, VehicleIcons.Tank),
            new(VehicleType.Skateboard, VehicleIcons.Skateboard),
            new(VehicleType.Mech, VehicleIcons.Mech),
            new(VehicleType.Airplane, VehicleIcons.Airplane),
        ];

    public static void Register()
    {
        Resources.Register(
            SettingsManager.GameSettingsPath,
            () => new GameSettings { ControlMode = ControlMode.touch, VehicleIcons = VehicleButtonIcons }
        );
        Resources.Register(SettingsManager.QuestSettingsPath, CityQuests.Settings);
        Resources.Register(SettingsManager.DogSettingsPath, DogKennel.Settings);
        Resources.Register("Texts/en", () => ReadTexts("en"));
        Resources.Register("Texts/esp", () => ReadTexts("esp"));
    }

    private static string ReadTexts(string language)
    {
        using Stream file = typeof(GameAssets).Assembly.GetManifestResourceStream(
            $"Talvane.Content.Texts.{language}.txt"
        )!;
        return new StreamReader(file).ReadToEnd();
    }
}
