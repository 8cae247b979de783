namespace Talvane.Game.Shell;

/// <summary>The record of the onboarding's age screen.</summary>
public sealed class SelectAgeConfig : SplashBaseConfig
{
    public int nextTime;
    public float delayShowButtonTime;
    public NextType nextType;

    public enum NextType
    {
        AnyClick,
        ClickPolicy,
    }
}
