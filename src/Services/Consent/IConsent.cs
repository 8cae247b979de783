namespace Talvane.Services.Consent;

/// <summary>Where the question of consent stands; an answer of either kind counts as obtained.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}

/// <summary>Where a test device pretends to be.</summary>
public enum DebugGeography
{
    Disabled,
    EEA,
}

/// <summary>What the consent service is told about the player.</summary>
public sealed record ConsentRequest(bool IsUnderAge, DebugGeography Geography, IReadOnlyList<string> TestDevices);

/// <summary>Asks for the player's consent to ads, and remembers it. Completions get an error's text, or none.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool CanRequestAds { get; }
    bool ArePrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> done);
    void ShowFormIfRequired(Action<string?> done);
    void ShowPrivacyOptions(Action<string?> done);
    void Reset();
}
