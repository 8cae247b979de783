namespace Talvane.Services.Attribution;

/// <summary>What brought the player to the game.</summary>
public sealed record InstallAttribution(string? Network, string? Campaign, string? Creative, double? CostAmount)
{
    public string? TrackerToken { get; init; }
    public string? TrackerName { get; init; }
    public string? Adgroup { get; init; }
    public string? ClickLabel { get; init; }
    public string? CostType { get; init; }
    public string? CostCurrency { get; init; }
    public string? FbInstallReferrer { get; init; }
}

/// <summary>What one paid impression earned.</summary>
public sealed record AdRevenue(
    string Source,
    double Revenue,
    string Currency,
    string Network,
    string Unit,
    string Placement
);

/// <summary>What one purchase earned.</summary>
public sealed record PurchaseRevenue(string EventToken, float Revenue, string Currency);

/// <summary>Knows where players come from, and takes what they earn the game.</summary>
public interface IAttribution
{
    void AskIsEnabled(Action<bool> done);
    void AskAttribution(Action<InstallAttribution> done);
    void Track(AdRevenue revenue);
    void Track(PurchaseRevenue revenue);
}
