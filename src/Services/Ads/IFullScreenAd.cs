namespace Talvane.Services.Ads;

/// <summary>What watching a video to its end has earned.</summary>
public sealed record AdReward(string Type, double Amount);

/// <summary>A loaded ad that can fill the screen once.</summary>
public interface IFullScreenAd : IAd
{
    event Action<string>? FailedToShow;

    bool CanShow { get; }

    /// <summary>A reward is reported before the close, and not at all if the player leaves early.</summary>
    void Show(Action<AdReward>? onReward = null);
}
