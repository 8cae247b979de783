namespace Talvane.Services.RemoteSettings;

/// <summary>How a fetch ended.</summary>
public enum FetchStatus
{
    Success,
    Pending,
    Throttled,
    Error,
    Invalid,

    /// <summary>The request itself was called off or broke.</summary>
    Canceled,
}

/// <summary>The outcome of a fetch.</summary>
public sealed record FetchResult(FetchStatus Status, DateTime FetchTime, DateTime ThrottledUntil = default);

/// <summary>Texts by key that the publisher can change without a new build.</summary>
public interface IRemoteSettings
{
    void SetDefaults(IReadOnlyDictionary<string, string> defaults);
    void Fetch(TimeSpan cacheAge, Action<FetchResult> done);

    /// <summary>Puts the fetched texts in force.</summary>
    void Activate(Action done);

    /// <summary>The text in force, or else the key's default, or else an empty text.</summary>
    string GetString(string key);
}
