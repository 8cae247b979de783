/*
 * Shows one full-screen house ad and mirrors the state of its AdCard. The constructor builds the
 * widgets once and wires the buttons to the card; Show puts in a tip's colours, icon and texts;
 * Refresh copies time and progress to the ring, buttons and status line and has to be called
 * repeatedly. Timing and the right to close belong to the card, not to this view.
 */
using Talvane.Content.Interface;
using Talvane.Services.Cards;

namespace Talvane.Content.Ads;

/// <summary>A house ad that fills the screen, with a ring that counts down to the reward or the way out.</summary>
internal sealed class FullScreenCard : CardView
{
    private readonly AdCard card;
    private readonly Image wash;
    private readonly Image disc;
    private readonly Image ring;
    private readonly Image icon;
    private readonly Label title;
    private readonly Label text;
    private readonly Label status;
    private readonly Button leave;
    private readonly Button finish;

    /// <summary>
    /// The title, text and icon start empty, so Show must run before there is a tip to see.
    /// </summary>
    public FullScreenCard(AdCard card, UiRect canvas)
    {
        this.card = card;
        canvas.Plate("Back", sprite: null, At.Fill(), Theme.Panel.WithAlpha(1f));
        wash = canvas.Picture("Wash", Shapes.Fade, At.Fill());
        AddAdMark(canvas, At.TopLeft(Theme.Margin, 30, 48, 30));
        canvas.Text("Sponsor", $"A tip from {Application.Name}", At.TopLeft(84, 30, 300, 30), color: Theme.Muted);

        canvas.Picture("Track", Shapes.ThickRing, At.Center(0, 110, 280, 280), Theme.Edge);
        ring = canvas.Picture("Ring", Shapes.ThickRing, At.Center(0, 110, 280, 280), Theme.Accent);
        ring.fillMode = FillMode.Radial;
        disc = canvas.Picture("Disc", Shapes.Disc, At.Center(0, 110, 204, 204));
        icon = disc.Rect.Icon(icon: null, At.Fill(42));
        title = canvas.Text("Title", "", At.Center(0, -82, 900, 60), size: 46, Anchor.Center);
        text = canvas.Text("Text", "", At.Center(0, -134, 1000, 34), Theme.HeadingSize, Anchor.Center);

        status = canvas.Text("Status", "", At.Bottom(0, 124, 600, 30), Theme.HeadingSize, Anchor.Center, Theme.Accent);
        UiRect buttons = canvas.Row("Buttons", At.BottomStrip(56, Theme.ButtonHeight));
        buttons.Button("Next tip", "Next tip", At.Size(170, Theme.ButtonHeight), icon: Icons.Skip).Clicked +=
            card.Click;
        // Chosen once from the card's kind, so a view cannot be reused for a card of another kind.
        string caption = card.Kind == CardKind.Video ? "Collect" : "Continue";
        finish = buttons.Button(
            "Finish ad",
            caption,
            At.Size(230, Theme.ButtonHeight),
            ButtonStyle.Primary,
            key: KeyTable.Confirm
        );
        // This button and the cross both call Close; they differ in when Refresh lets them be
        // used.
        finish.Clicked += card.Close;
        leave = canvas.IconButton(
            "Close ad",
            Icons.Close,
            At.TopRight(Theme.Margin, Theme.Margin, 48, 48),
            key: KeyTable.Back
        );
        leave.Clicked += card.Close;
    }

    public override void Show(Tip tip)
    {
        (wash.color, disc.color) = (tip.Color.WithAlpha(0.45f), tip.Color);
        (icon.sprite, title.text, text.text) = (tip.Icon, tip.Title, tip.Text);
    }

    public override void Refresh()
    {
        // The ring fills as time passes: at 4 of 10 seconds it is 0.4 full. A finished card gets a
        // full ring whatever its times say.
        ring.fillAmount = card.IsFinished ? 1f : Maths.InverseLerp(0f, card.Duration, card.Elapsed);
        // A gentle pulse between 0.95 and 1.05 of the icon's size, about once every 2.1 seconds
        // (2π / 3).
        icon.Transform.LocalScale = new Vector3(1f + 0.05f * MathF.Sin(card.Elapsed * 3f));
        finish.interactable = card.IsFinished;
        // The cross is hidden until the card may be closed, whereas the finish button stays in
        // view but cannot be pressed.
        leave.Owner.SetActive(card.CanClose);
        // Rounded up, so 2.6 seconds left reads as 3 and the count does not show 0 while time
        // remains. Kinds other than Video leave the line empty.
        status.text = (card.Kind, card.IsFinished) switch
        {
            (CardKind.Video, true) => "Reward earned!",
            (CardKind.Video, false) => $"Reward in {MathF.Ceiling(card.Duration - card.Elapsed)} s",
            _ => "",
        };
    }
}
