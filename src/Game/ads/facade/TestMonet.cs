namespace Talvane.Game.Ads;

/// <summary>The buttons of a panel for trying out overlays and banners.</summary>
public sealed class TestMonet : Component
{
    /// <summary>The test overlay's group, and its placement too.</summary>
    public const string Overlay = "Test1";

    public UIDragObject trans = null!;
    public SceneObject? objectImmersive;

    public void LoadAds() => CallAdsManager.InitONA(Overlay);

    public void ShowAds() => CallAdsManager.ShowONA(Overlay, trans.rect);

    public void HideAds() => CallAdsManager.CloseONA(Overlay);

    public void InitBN() => CallAdsManager.LoadBanner();

    public void ShowBanner() => CallAdsManager.ShowBanner();

    public void ShowCollapse() => CallAdsManager.ShowBannerCollapsible();
}
