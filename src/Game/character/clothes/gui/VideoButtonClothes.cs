/*
 * Gives the reward video a callback that asks the clothes manager to unlock the current item of
 * the edited kind, which is read when the callback runs and not at the click.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Character;

/// <summary>Unlocks the previewed item in return for a video.</summary>
public sealed class VideoButtonClothes : Component
{
    private ClothesPanel clothesPanel = null!;

    public void OnClick() => CallAdsManager.ShowRewardVideo("", Unlock);

    protected override void OnCreate()
    {
        clothesPanel = ServiceLocator.Require<ClothesPanel>();
        GetInChildren<Label>(includeInactive: true)?.text = "Free";
    }

    private void Unlock() =>
        clothesPanel.clothesManager.TryUnlockBuyVideoCurrentItem(clothesPanel.EditedClothesKind, Owner);
}
