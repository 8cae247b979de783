namespace Talvane.Game.Shell;

/// <summary>The screens that an onboarding can show.</summary>
public enum SplashType
{
    Age,
    Intro,
    Language,
    Reward,
}

/// <summary>The kind of ad that ends an onboarding.</summary>
public enum CompleteAdsType
{
    Inter,
    NA,
    InterImage,
    InterVideo,
    Appopen,
}

/// <summary>The remote record of an onboarding, which the game carries but does not run.</summary>
public sealed class SplashCustomConfigValue
{
    public bool loadIntro;
    public int testSegment;
    public CompleteAdsType completeAdsType;
    public int timeoutMin;
    public List<SplashType> splashConfigs = [];
    public SelectAgeConfig? selectAgeConfig;
    public IntroConfig? introConfig;
    public List<string> completeIntroNative = [];

    public static SplashCustomConfigValue CreateDefault() =>
        new()
        {
            timeoutMin = 12,
            testSegment = 1000,
            completeAdsType = CompleteAdsType.NA,
            splashConfigs = [SplashType.Intro],
            selectAgeConfig = new SelectAgeConfig { adsPosition = ["Temp1"] },
            introConfig = new IntroConfig
            {
                adsPosition = ["Tutorial_0", "Tutorial_1", "Tutorial_2", "Tutorial_3"],
                delayShowButtonTime = 3,
                tutorialCount = 4,
                delayShowClose = 5,
                nextTime = 4,
                tipText = ["Temp1", "Temp2", "Temp3", "Temp4"],
            },
            completeIntroNative = ["complete_all_step", "complete_all_step_1"],
        };
}
