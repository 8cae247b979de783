using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>Leaves the gun shop or the skateboard shop.</summary>
public sealed class ExitShoppingButton : ShopExitButton
{
    public GunSliderControl sliderControl = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.weapon_back), Leave);

    private void Leave()
    {
        sliderControl.Stop();
        ShowExitPanel();
    }
}
