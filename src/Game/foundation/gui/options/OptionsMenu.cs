using Talvane.Game.Ads;

namespace Talvane.Game.Foundation;

/// <summary>
/// Applies the saved quality level when its scene starts, and the chosen one from then on. If it starts before the
/// panel manager, the very first launch opens on the options.
/// </summary>
public sealed class OptionsMenu : Component
{
    private const int VeryHigh = 3;
    private const int LittleMemory = 1200;
    private const int LittleMemoryText = 1001;
    private const int EnoughMemoryText = 1009;
    private const int VeryHighSamples = 2;

    private static readonly Level[] Levels =
    [
        new("low", "Less Cars/Humans & Deformation vehicles off (LOW)", LodBias: 1f),
        new("medium", "Medium Cars/Humans & Deformation vehicles off (MEDIUM)", LodBias: 1.5f),
        new("high", "Many Cars/Humans & Deformation vehicles on (HIGH)", LodBias: 2f),
        new("veryhigh", "Max Cars/Humans & Shadows on & SSAA (VERY HIGH)", LodBias: 2.5f),
    ];

    public Label status = null!;

    private SettingsSaveEntity settingsSave = null!;

    /// <summary>What the buttons' objects are to be called, from the lowest level up.</summary>
    public static IEnumerable<string> ButtonNames => Levels.Select(level => level.ButtonName);

    /// <param name="name">The pressed button's object; an unknown name means the lowest level.</param>
    public void Options(SceneObject name) =>
        CallAdsManager.ShowInter(
            nameof(PositionAds.weapon_buy),
            () => Choose(Math.Max(0, Array.FindIndex(Levels, level => level.ButtonName == name.Name)))
        );

    protected override void OnStart()
    {
        settingsSave = ServiceLocator.Require<SaveEntities>().SettingsSave;
        if (!settingsSave.firstLaunch)
        {
            ServiceLocator.Require<PanelsManager>().defaultPanelType = PanelType.Options;
            settingsSave.firstLaunch = true;
            settingsSave.Save();
        }
        int advice = settingsSave.memoryRam < LittleMemory ? LittleMemoryText : EnoughMemoryText;
        status.text = LocalizationManager.TextOf(advice);
        if (settingsSave.graphicQuality is 0f or 1f or 2f or VeryHigh)
            Apply((int)settingsSave.graphicQuality);
    }

    private static void Apply(int level)
    {
        Quality.LodBias = Levels[level].LodBias;
        if (level == VeryHigh)
            (Quality.Shadows, Quality.AntiAliasing) = (ShadowQuality.All, VeryHighSamples);
    }

    private void Choose(int level)
    {
        (Quality.Shadows, Quality.AntiAliasing) = (ShadowQuality.None, 0);
        Apply(level);
        status.text = Levels[level].Status;
        settingsSave.graphicQuality = level;
        settingsSave.Save();
    }

    private sealed record Level(string ButtonName, string Status, float LodBias);
}
