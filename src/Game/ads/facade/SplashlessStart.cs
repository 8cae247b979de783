namespace Talvane.Game.Ads;

/// <summary>Loads the rewarded video in a run that starts beyond the splash, which otherwise asks for it.</summary>
public sealed class SplashlessStart : Component
{
    /// <summary>The scenes from which a run goes through the splash.</summary>
    public string[] startupScenes = [];

    protected override void OnStart()
    {
        if (!startupScenes.Contains(SceneLoader.ActiveName))
            StartRoutine(LoadReward());
    }

    private static IEnumerator<Wait> LoadReward()
    {
        yield return Wait.Until(() => MobileAdsMediation.IsInitComplete);
        CallAdsManager.LoadReward();
    }
}
