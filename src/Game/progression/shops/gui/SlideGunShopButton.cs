using Talvane.Game.Ads;

namespace Talvane.Game.Progression;

/// <summary>Which way an arrow moves the carousel.</summary>
public enum SlideGunShopDirection
{
    Left,
    Right,
}

/// <summary>An arrow that moves the carousel of the shop that the player is in.</summary>
public sealed class SlideGunShopButton : Component
{
    public SlideGunShopDirection direction;

    [RunTime]
    public GunSliderControl gunSlider = null!;

    public void OnClick() => CallAdsManager.ShowInter(nameof(PositionAds.weapon_next), Slide);

    protected override void OnCreate() => gunSlider = ServiceLocator.Require<GunSliderControl>();

    private void Slide()
    {
        if (direction == SlideGunShopDirection.Right)
            gunSlider.MoveRight();
        else
            gunSlider.MoveLeft();
    }
}
