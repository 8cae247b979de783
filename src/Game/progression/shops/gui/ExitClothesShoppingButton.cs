/*
 * Hands Leave to the ad call as its callback; Leave shows the exit panel and sets the player's
 * controlled flag only if that panel is the game, so going to the main menu leaves the flag alone.
 */
using Talvane.Game.Ads;
using Talvane.Game.Character;

namespace Talvane.Game.Progression;

/// <summary>Leaves the clothes shop, and gives the player his controls back.</summary>
public sealed class ExitClothesShoppingButton : ShopExitButton
{
    private PlayerController playerController = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.character_back), Leave);

    protected override void OnCreate()
    {
        base.OnCreate();
        playerController = ServiceLocator.GetPlayerModel().PlayerObject.GetComponentSafe<PlayerController>();
    }

    private void Leave()
    {
        ShowExitPanel();
        if (exitPanel == PanelType.Game)
            playerController.controlled = true;
    }
}
