namespace Talvane.Game.Shell;

/// <summary>The kinds of ad that an onboarding screen can hold.</summary>
public enum AdFormatType
{
    Native,
    MREC,
    Inter,
    Banner,
    AppOpen,
}

/// <summary>The side of an onboarding screen.</summary>
public enum PagePosition
{
    Left,
    Right,
}

/// <summary>What every onboarding screen's record has.</summary>
public class SplashBaseConfig
{
    public List<string> adsPosition = [];
}
