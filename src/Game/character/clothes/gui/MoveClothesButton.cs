using Talvane.Game.Ads;

namespace Talvane.Game.Character;

/// <summary>The way in which a button turns the ring of items.</summary>
public enum MoveClothesButtonDirection
{
    Left,
    Right,
}

/// <summary>Previews the next or the previous item of the edited kind.</summary>
public sealed class MoveClothesButton : Component
{
    public MoveClothesButtonDirection direction;

    private ClothesPanel clothesPanel = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.character_next), Move);

    protected override void OnCreate() => clothesPanel = ServiceLocator.Require<ClothesPanel>();

    private void Move()
    {
        if (direction == MoveClothesButtonDirection.Right)
            clothesPanel.clothesManager.MoveRight(clothesPanel.EditedClothesKind);
        else
            clothesPanel.clothesManager.MoveLeft(clothesPanel.EditedClothesKind);
    }
}
