using Talvane.Game.Ads;
using Talvane.Game.Shell;

namespace Talvane.Game.Foundation;

/// <summary>Goes back to the main menu, leaving any pause behind.</summary>
public sealed class MenuSceneButton : Component
{
    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.gameplay_pause), LoadMenu);

    private static void LoadMenu()
    {
        Clock.Scale = 1f;
        LoadingScene.instance.LoadMenu();
    }
}
