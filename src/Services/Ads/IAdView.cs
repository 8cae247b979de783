namespace Talvane.Services.Ads;

/// <summary>The sizes of a view.</summary>
public enum AdSize
{
    AdaptiveBanner,
    MediumRectangle,
}

/// <summary>A banner or rectangle that stays over the game, and shows each ad as soon as it has loaded.</summary>
public interface IAdView : IAd
{
    event Action? Loaded;
    event Action<string>? LoadFailed;

    void Load(IReadOnlyDictionary<string, string>? extras = null);
    void Show();
    void Hide();
    void MoveTo(ViewPlace place);
}
