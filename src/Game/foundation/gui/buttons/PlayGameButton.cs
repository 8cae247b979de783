using Talvane.Game.Ads;
using Talvane.Game.Shell;

namespace Talvane.Game.Foundation;

/// <summary>Loads the city. After the first few starts it insists on a network.</summary>
public sealed class PlayGameButton : Component
{
    private const int FirstStartThatNeedsNetwork = 4;

    public SceneObject panelInternet = null!;

    public void OnClick()
    {
        if (MenuStarter.Starts >= FirstStartThatNeedsNetwork && !CallAdsManager.CheckInternet())
            panelInternet.SetActive(true);
        else
            CallAdsManager.ShowInter(nameof(PositionAds.menu_play), LoadingScene.instance.LoadGame);
    }
}
