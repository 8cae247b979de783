namespace Talvane.Services.Cards;

/// <summary>Draws what the stand-ins show.</summary>
public interface IAdScreen
{
    /// <summary>Draws the card, following its changes, until it is closed.</summary>
    void Show(AdCard card);

    /// <summary>Covers the screen with the consent form, until the player allows ads or refuses them.</summary>
    void AskConsent(Action<bool> answer);

    /// <summary>Shows the store's review card until it is closed, with the stars posted, or 0 for none.</summary>
    void AskReview(Action<int> answer);
}
