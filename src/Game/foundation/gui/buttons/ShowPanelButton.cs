/*
 * Shows its panel within the click itself: the ad call made for Options gets no continuation, so
 * nothing waits on it.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Foundation;

/// <summary>Shows a panel.</summary>
public sealed class ShowPanelButton : Component
{
    public PanelType panelType;

    private PanelsManager panelsManager = null!;

    public void OnClick()
    {
        if (panelType == PanelType.Options)
            CallAdsManager.ShowInter(nameof(PositionAds.menu_weapon));
        panelsManager.ShowPanel(panelType);
    }

    protected override void OnCreate() => panelsManager = ServiceLocator.Require<PanelsManager>();
}
