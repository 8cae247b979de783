/*
 * Draws a banner or a rectangle and keeps it in place while the game runs. The constructor builds
 * the widgets once at size zero, Show fills in a tip, and Refresh, called on every tick of the
 * card, sets the size, the position and the visibility from the card's state. A few times a second
 * Refresh also looks for controls under the panel, and the result holds until the next look.
 */
using Talvane.Content.Interface;
using Talvane.Services.Cards;

namespace Talvane.Content.Ads;

/// <summary>A house banner or rectangle over the running game. It steps out of sight while it would cover a control.</summary>
internal sealed class InlineCard : CardView
{
    private const float EdgeGap = 8f;
    /// <summary>
    /// Each look lays out the screen and searches the whole scene for controls, which is too much
    /// work for every tick.
    /// </summary>
    private const float SecondsBetweenLooks = 0.1f;

    private static readonly Vector2 BannerSize = new(650, 56);
    private static readonly Vector2 ExpandedSize = new(650, 132);
    private static readonly Vector2 RectangleSize = new(300, 250);

    private readonly AdCard card;
    private readonly UiRect canvas;
    private readonly UiRect panel;
    private readonly UiGroup group;
    private readonly Image disc;
    private readonly Image icon;
    private readonly Label title;
    private readonly Label text;
    private readonly Button dismiss;
    /// <summary>
    /// Measured on the clock of card.Elapsed, not that of the game. It starts at zero, so the first
    /// Refresh of a visible card looks at once.
    /// </summary>
    private float nextLook;
    private bool isInTheWay;

    public InlineCard(AdCard card, UiRect canvas)
    {
        (this.card, this.canvas) = (card, canvas);
        bool isBanner = card.Kind == CardKind.Banner;
        panel = canvas.Panel("Card", At.Size(0, 0));
        group = panel.Owner.Add<UiGroup>();
        disc = panel.Picture("Disc", Shapes.Disc, isBanner ? At.Left(56, 0, 40, 40) : At.Top(0, 28, 92, 92));
        icon = disc.Rect.Icon(icon: null, At.Fill(isBanner ? 8 : 20));
        title = isBanner
            ? panel.Text("Title", "", At.Left(108, 10, 440, 22))
            : panel.Text("Title", "", At.TopStrip(130, 28, 14), Theme.HeadingSize, Anchor.Center);
        text = isBanner
            ? panel.Caption("Text", "", At.Left(108, -11, 490, 20))
            : panel.Paragraph("Text", "", At.TopStrip(164, 72, 18), Anchor.Top);
        AddAdMark(panel, isBanner ? At.Left(14, 0, 30, 20) : At.TopLeft(12, 12, 30, 20));
        At corner = isBanner ? At.TopRight(14, 14, 28, 28) : At.TopRight(8, 8, 28, 28);
        dismiss = panel.IconButton("Dismiss ad", card.IsClosable ? Icons.Close : Icons.Down, corner);
        dismiss.Clicked += card.IsClosable ? card.Close : card.Collapse;
    }

    /// <summary>
    /// The kind is tested first, so a rectangle keeps its size even when the card says it is
    /// expanded.
    /// </summary>
    private Vector2 Size =>
        card switch
        {
            { Kind: CardKind.Rectangle } => RectangleSize,
            { IsExpanded: true } => ExpandedSize,
            _ => BannerSize,
        };

    public override void Show(Tip tip) =>
        (disc.color, icon.sprite, title.text, text.text) = (tip.Color, tip.Icon, tip.Title, tip.Text);

    public override void Refresh()
    {
        Vector2 room = canvas.Area.Size;
        // How far the panel's middle may move from the canvas's middle. On a canvas of 1280 by 720
        // a banner of 650 by 56 gets (315 - 8, 332 - 8) = (307, 324), so a centre at the very
        // bottom, -360, is pulled up to -324. Where the card is larger than the room, the zero
        // keeps it centred and keeps the clamp's lower bound from passing its upper one.
        Vector2 reach = Vector2.Max((room - Size) / 2f - new Vector2(EdgeGap), Vector2.Zero);
        (panel.size, panel.position) = (Size, Vector2.Clamp((card.Centre - new Vector2(0.5f)) * room, -reach, reach));
        dismiss.Owner.SetActive(card.CanClose || card.IsExpanded);

        if (!card.IsHidden && card.Elapsed >= nextLook)
        {
            // The panel has just been moved, and the search compares screen areas, so these must
            // be brought up to date first.
            UiScreen.LayOut();
            (isInTheWay, nextLook) = (
                CoversAny<Control>() || CoversAny<TouchButton>(),
                card.Elapsed + SecondsBetweenLooks
            );
        }
        // The panel is only made transparent and deaf to the pointer, not switched off, so its
        // area can still be measured and it returns once the control is gone.
        group.blocksPointer = !card.IsHidden && !isInTheWay;
        group.alpha = group.blocksPointer ? 1f : 0f;
    }

    private bool CoversAny<T>()
        where T : Widget
    {
        Rect area = panel.ScreenArea;
        foreach (T control in Scene.FindAll<T>())
        {
            // A progress bar is a slider too, but takes no pointer.
            bool isOperated = control is not Slider { face: null };
            // Controls on the card's own canvas do not count. Otherwise its dismiss button would
            // always overlap the panel and hide it.
            if (isOperated && !control.Transform.IsChildOf(canvas.Transform) && control.Rect.ScreenArea.Overlaps(area))
                return true;
        }
        return false;
    }
}
