namespace Talvane.Game.Ads;

/// <summary>One format's name in analytics, and its lines in the log.</summary>
public sealed record AdTexts(string Format, string Prefix, string Loaded, string LoadFailed)
{
    public string Paid { get; init; } = Prefix + " Revenue Paid: ";
    public string Impression { get; init; } = Prefix + " recorded an impression.";
    public string Clicked { get; init; } = Prefix + " was clicked.";
    public string Opened { get; init; } = Prefix + " full screen content opened.";
    public string Closed { get; init; } = Prefix + " full screen content closed.";

    /// <summary>The error's text goes in place of {0}.</summary>
    public string ShowFailed { get; init; } = Prefix + " failed to open full screen content.";
}
