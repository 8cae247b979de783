using Talvane.Game.Ads;

namespace Talvane.Game.Foundation;

/// <summary>Closes the big map as soon as it is pressed.</summary>
public sealed class ExitMapButton : Component, IPressHandler
{
    private PanelsManager panelsManager = null!;

    public void OnPointerDown(PointerEvent press) =>
        CallAdsManager.ShowInter(nameof(PositionAds.gameplay_minimap_back), panelsManager.ShowPreviousPanel);

    protected override void OnCreate() => panelsManager = ServiceLocator.Require<PanelsManager>();
}
