namespace Talvane.Game.Ads;

/// <summary>While off, every reward is given without a video.</summary>
public sealed class ToggleRW : Component
{
    public Toggle t = null!;

    protected override void OnCreate() => t.Changed += isOn => AdsManager.ignoreReward = !isOn;
}
