namespace Talvane.Services.Ads;

/// <summary>Who served an ad.</summary>
public sealed record ResponseInfo(string UnitId, string AdSourceName);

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
