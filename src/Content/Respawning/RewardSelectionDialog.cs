/*
 * Builds a dialog with three reward cards below a line of notice, and leaves it inactive.
 * RewardSelectioPanel receives the notices and the dialog's buttons, while each card has a
 * RewardItemControl of its own that holds the parts for its states.
 */
using Talvane.Content.Interface;
using Talvane.Game.Progression;

namespace Talvane.Content.Respawning;

/// <summary>A card for each reward that a video can buy.</summary>
internal static class RewardSelectionDialog
{
    public static void AddTo(UiRect panels)
    {
        var dialog = new Dialog(panels, nameof(PanelType.RewardSelection), "Rewards", 680, 410);
        // Starts 40 down, which clears the notice strip of 28 and leaves a gap of 12.
        UiRect slots = dialog.Body.Row("Slots", At.Fill(0, 40, 0, 0));
        AddSlot(slots, "Lost items", Icons.Gift);
        AddSlot(slots, "A gun", ActionIcons.Rifle);
        AddSlot(slots, "A sports car", VehicleIcons.Car);
        dialog.Root.Owner.Add(
            new RewardSelectioPanel
            {
                textHeader = Notice(dialog, "Header", "Watch a video to claim one"),
                textUnavailable = Notice(dialog, "No video", "No video is available right now"),
                buttonCancel = dialog.AddButton("Leave rewards", "Back", icon: Icons.Back),
                buttonRefresh = dialog.AddButton("Refresh rewards", "Refresh", ButtonStyle.Primary, Icons.Video),
            }
        );
        dialog.Root.Owner.SetActive(false);
    }

    /// <summary>
    /// Both notices are laid in the same strip, so they would be drawn over each other if they were
    /// shown together.
    /// </summary>
    private static Label Notice(Dialog dialog, string name, string text) =>
        dialog.Body.Text(name, text, At.TopStrip(0, 28), alignment: Anchor.Center, color: Theme.Muted);

    private static void AddSlot(UiRect row, string name, Sprite icon)
    {
        UiRect card = row.Card(name, At.Grow(thickness: 190));
        // The lock, the unavailable caption, the claim button and the collected text all take this
        // one place, so the card keeps its layout whichever of them is shown.
        At footer = At.BottomStrip(Theme.Gap, 40, Theme.Gap);
        card.Icon(icon, At.Top(0, 16, 72, 72), Theme.Accent);
        card.Text("Name", name, At.TopStrip(96, 26), alignment: Anchor.Center);
        // UpdateVisibility comes after the initializer has handed over all four parts, so the card
        // is brought into its state once at build time and does not wait for a first refresh.
        card.Owner.Add(
                new RewardItemControl
                {
                    lockObject = card.Icon(Icons.Lock, footer, Theme.Muted, "Lock").Owner,
                    unavailableObject = card.Caption("Unavailable", "Unavailable", footer, Anchor.Center).Owner,
                    buttonWatchAd = card.Button("Claim", "Claim", footer, ButtonStyle.Primary, Icons.Video),
                    textCollected = card.Text(
                        "Collected",
                        "Collected",
                        footer,
                        alignment: Anchor.Center,
                        color: Theme.Good
                    ),
                }
            )
            .UpdateVisibility();
    }
}
