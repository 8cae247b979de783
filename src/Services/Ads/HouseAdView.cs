/*
 * Keeps one card on the board for a banner or rectangle and replaces it with each successful load.
 * Load waits for the responder's answer, which ends in LoadFailed or in Present. Show, Hide and
 * MoveTo act on the current card, while Destroy closes it and bars later answers.
 */
using Talvane.Services.Cards;

namespace Talvane.Services.Ads;

/// <summary>A house banner or rectangle.</summary>
internal sealed class HouseAdView(string unitId, AdSize size, ViewPlace place, Responder responder, CardBoard board)
    : HouseAd(unitId),
        IAdView
{
    private AdCard? card;
    private bool isDestroyed;

    public event Action? Loaded;
    public event Action<string>? LoadFailed;

    private Vector2 Centre =>
        place.Position switch
        {
            AdPosition.Top => new(0.5f, 1f),
            AdPosition.Bottom => new(0.5f, 0f),
            AdPosition.TopLeft => new(0f, 1f),
            AdPosition.TopRight => new(1f, 1f),
            AdPosition.BottomLeft => new(0f, 0f),
            AdPosition.BottomRight => new(1f, 0f),
            AdPosition.Center => new(0.5f),
            _ => CustomCentre(),
        };

    public void Load(IReadOnlyDictionary<string, string>? extras = null) =>
        responder.Answer(() =>
        {
            // An answer can arrive after Destroy; without this check it would put up a card again.
            if (isDestroyed)
                return;
            if (responder.IsFailing)
                LoadFailed?.Invoke(NoFill);
            else
                Present(isExpanded: extras?.ContainsKey("collapsible") ?? false);
        });

    public void Show() => card?.IsHidden = false;

    /// <summary>
    /// The hidden state lives on the card, so the card from the next load starts visible.
    /// </summary>
    public void Hide() => card?.IsHidden = true;

    public void MoveTo(ViewPlace newPlace)
    {
        place = newPlace;
        card?.Centre = Centre;
    }

    public override void Destroy()
    {
        isDestroyed = true;
        card?.Close();
    }

    private void Present(bool isExpanded)
    {
        card?.Close();
        CardKind kind = size == AdSize.AdaptiveBanner ? CardKind.Banner : CardKind.Rectangle;
        card = new AdCard(kind)
        {
            Centre = Centre,
            IsExpanded = isExpanded,
            IsClosable = false,
        };
        // Closed pairs with Opened below: it tells that an expanded card has collapsed, not that
        // the card has left the board.
        card.Collapsed += ReportClosed;
        board.Show(card);
        Loaded?.Invoke();
        ReportImpression(card);
        if (isExpanded)
            ReportOpened();
    }

    private Vector2 CustomCentre()
    {
        // Moves from the top left corner to the middle, then turns the y axis over. For place (0,
        // 0), density 2 and a 1200 by 2000 screen, (150, 125) becomes (300, 250) pixels and then
        // (0.25, 0.875).
        Vector2 fromTop = (new Vector2(place.X, place.Y) + ViewPlace.RectangleSize / 2) * Screen.Density;
        return new Vector2(fromTop.X / Screen.Width, 1f - fromTop.Y / Screen.Height);
    }
}
