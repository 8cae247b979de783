/*
 * Asks for an interstitial on a click and leaves from its callback: Leave shows the exit panel,
 * then sets the edited clothes kind to Unsorted.
 */
using Talvane.Game.Ads;
using Talvane.Game.Character;

namespace Talvane.Game.Progression;

/// <summary>Leaves the clothes shop in what is worn, whatever was being tried on.</summary>
public sealed class ExitClothesShoppingButton : ShopExitButton
{
    private ClothesPanel clothesPanel = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.character_back), Leave);

    protected override void OnCreate()
    {
        base.OnCreate();
        clothesPanel = ServiceLocator.Require<ClothesPanel>();
    }

    private void Leave()
    {
        ShowExitPanel();
        clothesPanel.EditedClothesKind = ClothesKind.Unsorted;
        // Control goes back to the player just when the exit leads into the game; for another
        // panel it is left as it was.
        if (exitPanel == PanelType.Game)
            ServiceLocator.GetPlayerModel().PlayerObject.GetComponentSafe<PlayerController>().controlled = true;
    }
}
