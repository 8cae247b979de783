namespace Talvane.Services.Attribution;

/// <summary>Takes the player's source from the settings, and writes revenue to a journal in the data folder.</summary>
internal sealed class LocalAttribution(Responder responder, ServiceSettings settings) : IAttribution
{
    private const string FileName = "attribution.jsonl";

    public void AskIsEnabled(Action<bool> done) => responder.Answer(() => done(true));

    // Told to fail, it runs but never learns the source.
    public void AskAttribution(Action<InstallAttribution> done)
    {
        if (!responder.IsFailing)
            responder.Answer(() =>
                done(
                    new(settings.acquisitionSource, settings.campaign, settings.creative, settings.cost)
                    {
                        TrackerName = settings.acquisitionSource,
                        CostType = settings.cost is null ? null : "CPI",
                        CostCurrency = settings.cost is null ? null : "USD",
                    }
                )
            );
    }

    public void Track(AdRevenue revenue) => Write(revenue);

    public void Track(PurchaseRevenue revenue) => Write(revenue);

    private void Write(object entry)
    {
        if (responder.Mode == ServiceMode.Working)
            DataFiles.Append(FileName, entry);
    }
}
