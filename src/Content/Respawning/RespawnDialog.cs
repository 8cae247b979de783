/*
 * Lays out the respawn dialog and hands its changing parts to a RespawnPanel: the title, the lists
 * of what was lost and got, and the two buttons. The offer card gets no such link, so its icons
 * and text stay as they are built here. The dialog is left inactive at the end.
 */
using Talvane.Content.Interface;
using Talvane.Game.Progression;

namespace Talvane.Content.Respawning;

/// <summary>The bill after a respawn on the left, and the video's offer on the right.</summary>
internal static class RespawnDialog
{
    private const float CardWidth = 290;
    private const float CardHeight = 190;

    public static void AddTo(UiRect panels)
    {
        var dialog = new Dialog(panels, nameof(PanelType.Respawn), "", 640, 364);
        UiRect bill = dialog.Body.Card("Bill", At.TopLeft(0, 0, CardWidth, CardHeight));
        UiRect lines = bill.Column("Lines", At.Fill(Theme.Gap), spacing: 4);
        lines.Caption("Lost header", "YOU LOST", At.Line(22), Anchor.Center);
        AddOffer(dialog.Body.Card("Offer", At.TopRight(0, 0, CardWidth, CardHeight)));

        // Initializers run from top to bottom, and each adds its part to the dialog as it runs.
        // Their order is therefore the order of the lines in the bill, below the header added
        // earlier, and also that of the buttons.
        dialog.Root.Owner.Add(
            new RespawnPanel
            {
                textHeader = dialog.Title,
                textLostItems = lines.Text("Lost items", "", At.Grow(share: 2), Theme.TitleSize, Anchor.Center),
                textGetHeader = lines.Caption("Got header", "YOU GOT", At.Line(22), Anchor.Center),
                textGetItems = lines.Text("Got items", "", At.Grow(), Theme.BodySize, Anchor.Center, Theme.Good),
                buttonCancel = dialog.AddButton("Start over", "To the plaza", icon: Icons.Retry, key: KeyTable.Confirm),
                buttonReward = dialog.AddButton("Watch video", "Watch a video", ButtonStyle.Primary, Icons.Video),
            }
        );
        dialog.Root.Owner.SetActive(false);
    }

    /// <summary>
    /// The icons differ in size but share a middle line at 80: 52 + 28 for the gift, 70 + 10 for
    /// the plus and 44 + 36 for the car.
    /// </summary>
    private static void AddOffer(UiRect card)
    {
        card.Caption("Offer header", "FOR ONE VIDEO", At.TopStrip(Theme.Gap, 22), Anchor.Center);
        card.Icon(Icons.Gift, At.Top(-52, 52, 56, 56), Theme.Accent);
        card.Icon(Icons.Plus, At.Top(-4, 70, 20, 20), Theme.Muted);
        card.Icon(VehicleIcons.Car, At.Top(52, 44, 72, 72), Theme.Accent);
        card.Paragraph(
            "Offer text",
            "Get it all back, and drive on from here in a sports car.",
            At.BottomStrip(Theme.Gap, 54, Theme.Gap),
            Anchor.Center
        );
    }
}
