/*
 * Hands the ads manager a callback that shows the map panel, so the panel opens only when that
 * callback is run.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Foundation;

/// <summary>Opens the big map.</summary>
public sealed class ShowMapButton : Component
{
    private PanelsManager panelsManager = null!;

    public void ShowBigMap() =>
        CallAdsManager.ShowInter(nameof(PositionAds.gameplay_pause), () => panelsManager.ShowPanel(PanelType.Map));

    protected override void OnCreate() => panelsManager = ServiceLocator.Require<PanelsManager>();
}
