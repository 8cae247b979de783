namespace Talvane.Services.Ads;

/// <summary>Who served an ad.</summary>
public sealed record ResponseInfo(string UnitId, string AdSourceName)
{
    /// <summary>Which adapter filled the ad, when the network says.</summary>
    public AdapterResponseInfo? LoadedAdapterResponseInfo { get; init; }
}

/// <summary>The adapter that filled an ad, and how long it took.</summary>
public sealed record AdapterResponseInfo(
    string AdapterClassName,
    string AdSourceId,
    string AdSourceName,
    string AdSourceInstanceId,
    string AdSourceInstanceName,
    IReadOnlyDictionary<string, string>? AdUnitMapping,
    long LatencyMillis,
    string? AdError
)
{
    public override string ToString() => $"{AdapterClassName} ({AdSourceName}, {LatencyMillis} ms)";
}

/// <summary>What an impression paid, in millionths of a currency.</summary>
public sealed record AdValue(long Micros, string CurrencyCode);

/// <summary>What every ad of the standard network reports.</summary>
public interface IAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;

    ResponseInfo Response { get; }

    void Destroy();
}
