/*
 * Asks the consent service for the player's current state, shows a form only when one is still
 * needed, and hands the outcome to the caller. Both the first gathering and the later privacy
 * options end in Finish, which logs the privacy state, runs the completion and then logs any
 * error. No field holds consent state: CanRequestAds reads the service afresh.
 */
using Talvane.Game.Shell;
using Talvane.Services;
using Talvane.Services.Consent;

namespace Talvane.Game.Ads;

/// <summary>Takes the player through the consent form when it is needed. Completions get an error's text, or none.</summary>
public sealed class MobileAdsConsentController
{
    public bool CanRequestAds => Consent.CanRequestAds;

    private static IConsent Consent => OutsideServices.Current.Consent;

    public void GatherConsent(Action<string?> onComplete)
    {
        Log.Info("Gathering consent.");
        // With test ids on, the service treats the device as being in the EEA, so the form can be
        // tried from elsewhere.
        DebugGeography geography = FW_SETUP.Ins.UseMobileAdsTestID ? DebugGeography.EEA : DebugGeography.Disabled;
        Consent.Update(
            new ConsentRequest(IsUnderAge: false, geography, [MobileAdsMediation.GetDeviceId()]),
            error =>
            {
                // An update error, or consent already in hand, ends the flow here; the form is
                // asked for only when the update succeeded and ads are still disallowed.
                if (error is not null || CanRequestAds)
                {
                    Finish(onComplete, error);
                    return;
                }
                UpdatePrivacyButton();
                Consent.ShowFormIfRequired(formError => Finish(onComplete, formError));
            }
        );
    }

    public void ShowPrivacyOptionsForm(Action<string?> onComplete)
    {
        Log.Info("Showing privacy options form.");
        Consent.ShowPrivacyOptions(error => Finish(onComplete, error));
    }

    public void ResetConsentInformation()
    {
        Consent.Reset();
        UpdatePrivacyButton();
    }

    private static void Finish(Action<string?> onComplete, string? error)
    {
        UpdatePrivacyButton();
        onComplete(error);
        UpdateErrorPopup(error);
    }

    private static void UpdatePrivacyButton() =>
        Log.Info("[MobileAds CMP] Update Privacy Button: " + Consent.ArePrivacyOptionsRequired);

    private static void UpdateErrorPopup(string? message)
    {
        if (!string.IsNullOrEmpty(message))
            Log.Error("[MobileAds CMP] Error with message: " + message);
    }
}
