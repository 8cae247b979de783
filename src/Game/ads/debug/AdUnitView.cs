/*
 * Keeps the running totals of one ad source and writes them, with its status and last event, to
 * five labels. SetDefault starts it from zero; RecordRevAndImpression adds to the totals, while
 * SetStatus and SetEvent replace text without touching them.
 */
namespace Talvane.Game.Ads;

public enum AdStatus
{
    None,
    Loading,
    Ready,
}

public enum MobileAdsEventType
{
    Loaded,
    LoadFailed,
    AdPaid,
    ImpressionRecord,
    Clicked,
    FullScreenContentOpened,
    FullScreenContentClosed,
    FullScreenContentFailed,
    ReceiveReward,
}

/// <summary>What one ad source of one format has done: its status, its last event and what it has earned.</summary>
public sealed class AdUnitView : Component
{
    private const string Blank = "----";

    public Label impressionText = null!;
    public Label revenueText = null!;
    public Label statusText = null!;
    public Label eventNameText = null!;
    public Label eventInfoText = null!;

    [RunTime]
    public int totalImpression;

    [RunTime]
    public double totalRevenue;

    public void SetDefault()
    {
        (totalImpression, totalRevenue) = (0, 0);
        ShowTotals();
        statusText.text = eventNameText.text = eventInfoText.text = Blank;
    }

    /// <summary>
    /// Counts payments, not ImpressionRecord events: after 0.5 and 0.25 the count is 2 and the
    /// total 0.75.
    /// </summary>
    public void RecordRevAndImpression(double rev)
    {
        totalImpression++;
        totalRevenue += rev;
        ShowTotals();
    }

    /// <summary>
    /// Shows the member's own name, so renaming an AdStatus value changes the panel.
    /// </summary>
    public void SetStatus(AdStatus status) => statusText.text = status.ToString();

    public void SetEvent(MobileAdsEventType type, string info)
    {
        eventNameText.text = type.ToString();
        eventInfoText.text = info;
    }

    private void ShowTotals()
    {
        impressionText.text = $"Paid rev count: {totalImpression}";
        revenueText.text = $"Total revenue: {totalRevenue}$";
    }
}
