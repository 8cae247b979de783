namespace Talvane.Game.Shell;

/// <summary>The record of the onboarding's tutorial pages.</summary>
public sealed class IntroConfig : SplashBaseConfig
{
    public int delayShowButtonTime;
    public int tutorialCount;
    public bool isAutoNext;
    public int delayShowClose;
    public int nextTime;
    public List<string> tipText = [];
}
