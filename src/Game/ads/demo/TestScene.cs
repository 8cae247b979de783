using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Loads and shows the overlay ad of the end card through the facade.</summary>
public sealed class TestScene : Component
{
    public const string EndCardGroup = "endcard_inter";

    public void LoadAds() => CallAdsManager.InitONA(EndCardGroup);

    public void ShowAd() => CallAdsManager.ShowONA(GarageController.EndCard);
}
