/*
 * Keeps the player's consent as a stored number and derives Status from it, from the settings and
 * from the last Update. Update has to succeed before a form can be found to be required. Requests
 * pass through Serve, which replaces the work with an error text when the service is told to fail.
 */
using Talvane.Services.Cards;

namespace Talvane.Services.Consent;

/// <summary>Shows the game's own consent form and keeps the answer in the preferences.</summary>
internal sealed class LocalConsent(Responder responder, ServiceSettings settings, IAdScreen screen) : IConsent
{
    private const string AnswerKey = "Ads consent";
    private const string Failure = "The consent service is unavailable.";

    private bool isUpdated;
    private bool isForcedByTest;

    public ConsentStatus Status
    {
        get
        {
            // A stored answer comes first, so a returning player counts as Obtained even before
            // Update.
            if (Preferences.Has(AnswerKey))
                return ConsentStatus.Obtained;
            if (!isUpdated)
                return ConsentStatus.Unknown;
            return ArePrivacyOptionsRequired ? ConsentStatus.Required : ConsentStatus.NotRequired;
        }
    }

    /// <summary>
    /// A refusal is stored as 0: Status is then Obtained, yet ads may not be requested.
    /// </summary>
    public bool CanRequestAds => Status == ConsentStatus.NotRequired || Preferences.GetInt(AnswerKey) == 1;
    public bool ArePrivacyOptionsRequired => settings.isConsentRequired || isForcedByTest;

    public void Update(ConsentRequest request, Action<string?> done) =>
        Serve(
            done,
            () =>
            {
                (isUpdated, isForcedByTest) = (true, request.Geography == DebugGeography.EEA);
                done(null);
            }
        );

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (Status == ConsentStatus.Required)
            ShowPrivacyOptions(done);
        else
            Serve(done, () => done(null));
    }

    public void ShowPrivacyOptions(Action<string?> done) => Serve(done, () => ShowForm(done));

    /// <summary>
    /// Status falls back to Unknown until the next Update, which also sets the test geography anew.
    /// </summary>
    public void Reset()
    {
        Preferences.Delete(AnswerKey);
        isUpdated = false;
    }

    /// <summary>
    /// The choice between failure and work is made at the call, not when the answer runs.
    /// </summary>
    private void Serve(Action<string?> done, Action work) =>
        responder.Answer(responder.IsFailing ? () => done(Failure) : work);

    private void ShowForm(Action<string?> done)
    {
        var suspension = new Suspension();
        screen.AskConsent(isAllowed =>
        {
            // Stored before done is reported, so the completion already sees the new Status.
            Preferences.SetInt(AnswerKey, isAllowed ? 1 : 0);
            Responder.Report(suspension.Dispose);
            Responder.Report(() => done(null));
        });
    }
}
