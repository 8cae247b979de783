/*
 * Hands Resume to the ad call, which locks the cursor again, where the game has control of it,
 * before ending the pause.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Foundation;

/// <summary>Ends a pause.</summary>
public sealed class ResumeButton : Component
{
    private Pauser pauser = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.gameplay_pause), Resume);

    protected override void OnCreate() => pauser = ServiceLocator.Require<Pauser>();

    private void Resume()
    {
        if (InputUtils.HasCursorControl)
            InputUtils.LockCursor();
        pauser.Resume();
    }
}
