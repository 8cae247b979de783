namespace Talvane.Services.Cards;

/// <summary>Runs the cards that are up, and holds the game while one of them fills the screen.</summary>
public sealed class CardBoard
{
    private readonly List<AdCard> cards = [];

    public CardBoard() => FrameLoop.Add(FramePhase.EndOfFrame, Tick);

    public IReadOnlyList<AdCard> Cards => cards;
    public AdCard? FullScreenCard => cards.Find(static card => card.IsFullScreen);

    internal IAdScreen? Screen { get; set; }

    internal void Show(AdCard card)
    {
        cards.Add(card);
        card.Closed += () => cards.Remove(card);
        if (card.IsFullScreen)
        {
            // Let go when the frame ends, so that the key that closed the card does not reach the game.
            var suspension = new Suspension();
            card.Closed += () => Responder.Report(suspension.Dispose);
        }
        Screen?.Show(card);
    }

    private void Tick()
    {
        for (int i = cards.Count - 1; i >= 0; i--)
            cards[i].Tick(Clock.UnscaledDelta);
    }
}
