/*
 * Passes Pauser.Pause to the ad call as its continuation, so the click does not pause directly.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Foundation;

/// <summary>Pauses the game.</summary>
public sealed class PauseButton : Component
{
    private Pauser pauser = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.gameplay_pause), pauser.Pause);

    protected override void OnCreate() => pauser = ServiceLocator.Require<Pauser>();
}
