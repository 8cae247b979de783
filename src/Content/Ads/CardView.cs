using Talvane.Content.Interface;

namespace Talvane.Content.Ads;

/// <summary>The widgets of one house ad. No hook runs under a full-screen ad, so the card's own ticks drive them.</summary>
internal abstract class CardView
{
    public abstract void Show(Tip tip);

    public abstract void Refresh();

    /// <summary>The mark by which a player can tell an ad from the game.</summary>
    protected static void AddAdMark(UiRect parent, At at) =>
        parent
            .Picture("Ad mark", Shapes.Key, at, Theme.Accent)
            .Rect.Text("Text", "AD", At.Fill(), at.Extent.Y * 0.62f, Anchor.Center, Theme.OnAccent);
}
