using Talvane.Game.Ads;
using Talvane.Game.Progression;

namespace Talvane.Game.Foundation;

/// <summary>Opens the gun shop from the heads-up display.</summary>
public sealed class GunShopButton : Component
{
    /// <summary>Opened through its zone, since the shared controls may last have served another shop.</summary>
    public ShoppingZone gunShop = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.menu_weapon), gunShop.Open);
}
