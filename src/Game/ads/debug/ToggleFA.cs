namespace Talvane.Game.Ads;

/// <summary>While off, every interstitial is refused.</summary>
public sealed class ToggleFA : Component
{
    public Toggle t = null!;

    protected override void OnCreate() => t.Changed += isOn => AdsManager.ignoreInterstitial = !isOn;
}
