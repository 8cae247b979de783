/*
 * Builds the interface for buying, equipping and reviving dogs out of boxes, labels and buttons,
 * then hands those parts to the components that run them. AddShop makes a hidden full-size screen
 * with a side panel, step arrows and a purse, adds the slot dialog to it through AddEquipDialog,
 * and returns the DogShopPanel. AddRevive is separate and builds its own hidden dialog below the
 * panels it is given. Nothing here reads the state of a dog: labels that depend on one start
 * empty, and rows that depend on one start inactive.
 */
using Talvane.Content.Dialogs;
using Talvane.Content.Interface;
using Talvane.Game.Ai;
using Talvane.Game.Shell;

namespace Talvane.Content.Dogs;

/// <summary>The menu's dog shop with its slot dialog, and the city's dialog that offers back the dogs that died.</summary>
public static class DogScreens
{
    /// <summary>
    /// These are text ids, not the texts: the first three go to DogShopPanel and EmptySlotText goes
    /// to DogEquipDialog, so each number must match an entry for its wording.
    /// </summary>
    public const int BuyText = 6100;
    public const int EquipText = 6101;
    public const int UnequipText = 6102;
    public const int EmptySlotText = 6103;

    /// <summary>
    /// Used twice, for the side panel and for the inset that keeps the arrows clear of it, so both
    /// move together when it changes.
    /// </summary>
    private const float SideWidth = 380;
    /// <summary>
    /// The full height, with the revive row showing. DogPanelFit starts from the same value, so the
    /// panel does not jump on its first frame while that row is active.
    /// </summary>
    private const float SideHeight = 370;

    /// <summary>Builds the shop as a panel of the canvas; the dog stands on the stand.</summary>
    public static DogShopPanel AddShop(UiRect canvas, Transform stand)
    {
        // The object takes its name from the PanelType member, so renaming that member renames the
        // screen too.
        UiRect screen = canvas.Box(nameof(PanelType.DogShop), At.Fill());
        screen.Owner.SetActive(false);
        UiRect side = screen.Panel("Dog panel", At.Right(Theme.Margin * 2, 24, SideWidth, SideHeight));
        side.Title("Dogs", At.TopStrip(18, 40));
        side.Picture("Rule", Shapes.Pill, At.Top(0, 60, 48, 4), Theme.Accent);
        Label Line(string name, string text, float top, float height, float size, Color? color = null) =>
            side.Text(name, text, At.TopStrip(top, height, Theme.Margin), size, Anchor.Center, color);
        // Offsets count down from the panel's top: the name fills 84 to 128, the price 132 to 164,
        // and the revive box starts at 172. A taller line runs into the one below unless the later
        // offsets move as well.
        Label name = Line("Name", "", 84, 44, Theme.TitleSize);
        Label price = Line("Price", "", 132, 32, Theme.HeadingSize, Theme.Money);
        // An owned dog has no price, so a dead one's state takes the price's line.
        Label dead = Line("Dead", "Down and out", 134, 28, Theme.BodySize, Theme.Danger);

        // The button and the error text both fill this box, so they share one place. The box's own
        // active flag is what DogPanelFit reads, so hide the whole box, not just the button, to
        // close the gap.
        UiRect revive = side.Box("Revive", At.TopStrip(172, Theme.ButtonHeight, Theme.Margin));
        Button reviveButton = revive.Button("Revive", "Revive", At.Fill(), ButtonStyle.Plain, Icons.Video);
        Label reviveError = revive.Paragraph(
            "No video",
            "No video is ready. Try again soon.",
            At.Fill(),
            Anchor.Center
        );
        reviveError.color = Theme.Danger;
        // While the revive box is inactive the height becomes 370 less one button height and one
        // gap. It is written again each late frame, so a height set on the panel elsewhere does
        // not last.
        side.Owner.Add(
            new DogPanelFit
            {
                panel = side,
                revive = revive.Owner,
                height = SideHeight,
                reviveRow = Theme.ButtonHeight + Theme.Gap,
            }
        );

        // This button and Back are placed from the bottom edge, at 82 and 22, so they follow that
        // edge when the panel is shortened.
        Button action = side.Button(
            "Action",
            "",
            At.BottomStrip(82, Theme.ButtonHeight, Theme.Margin),
            ButtonStyle.Primary,
            Icons.Tick,
            KeyTable.Confirm
        );
        Button back = side.Button(
            "Back",
            "Back",
            At.BottomStrip(22, Theme.ButtonHeight, Theme.Margin),
            icon: Icons.Back,
            key: Key.Escape
        );

        // The arrows stand either side of the dog, which is left of the middle of the view.
        UiRect arrows = screen.Box("Arrows", At.Fill(0, 0, SideWidth + Theme.Margin * 2, 0));
        Button previous = arrows.StepArrow(isRight: false);
        Button next = arrows.StepArrow(isRight: true);

        screen.Owner.Add(
            new MoneyTxtUpdate
            {
                tmp = Shell.WeaponScreen.AddPurse(screen, At.TopRight(Theme.Margin, Theme.Margin, 210, 44)),
            }
        );
        AddEquipDialog(screen);
        // The initializer fills every field before Add receives the component. The action button
        // must hold a Label, as the "!" only quiets the compiler and would let a null through.
        return screen.Owner.Add(
            new DogShopPanel
            {
                dogPosition = stand,
                buttonAction = action,
                buttonBack = back,
                buttonPrev = previous,
                buttonNext = next,
                buttonRevive = reviveButton,
                actionText = action.GetInChildren<Label>()!,
                textName = name,
                textPrice = price,
                textReviveError = reviveError,
                textDead = dead,
                reviveControl = revive.Owner,
                buyTextID = BuyText,
                equipTextID = EquipText,
                unequipTextID = UnequipText,
            }
        );
    }

    /// <summary>
    /// Makes one card for each slot, with its own digit key, and a dialog component that holds the
    /// back button.
    /// </summary>
    private static void AddEquipDialog(UiRect screen)
    {
        var dialog = new Dialog(screen, "Equip dialog", "Which place?", 520, 420);
        UiRect slots = dialog.Body.Column("Slots", At.Fill(), spacing: Theme.Gap);
        (DogSlot Slot, Key Key)[] places =
        [
            (DogSlot.Primary, Key.Digit1),
            (DogSlot.Secondary, Key.Digit2),
            (DogSlot.Tertiary, Key.Digit3),
        ];
        foreach (var (slot, key) in places)
        {
            // DogEquipButton is given no slot, so the slot reaches a card only through its name,
            // its label, its key and its place in the order.
            Button button = slots.CardButton($"{slot}", At.Line(72));
            button.shortcut = key;
            button.Rect.Text("Slot", $"{slot}", At.TopLeft(Theme.Margin, 10, 220, 26), Theme.HeadingSize, Anchor.Left);
            button.Rect.Caption("TextDescription", "", At.BottomLeft(Theme.Margin, 10, 300, 22));
            button.Rect.KeyCap(key, At.Right(Theme.Margin, 0, 0, 0));
            button.Owner.Add<DogEquipButton>();
        }
        dialog.Root.Owner.Add(
            new DogEquipDialog
            {
                emptyTextID = EmptySlotText,
                buttonBack = dialog.AddButton("Back", "Back", icon: Icons.Back, key: KeyTable.Back),
            }
        );
    }

    /// <summary>The dialog after a respawn, with a row for each of the two dogs that can stay dead.</summary>
    public static void AddRevive(UiRect panels)
    {
        var dialog = new Dialog(panels, nameof(PanelType.DogRevive), "Your dogs are down", 560, 400);
        UiRect body = dialog.Body.Column("Lines", At.Fill(), spacing: Theme.Gap);
        Label header = body.Paragraph("Header", "Bring a dog back to its feet.", At.Line(30), Anchor.Center);
        Label notAvailable = body.Paragraph(
            "Not available",
            "Reviving is not on offer just now. Wait a moment.",
            At.Line(30),
            Anchor.Center
        );
        notAvailable.color = Theme.Muted;
        // Two cards match the two dogs that can stay dead; a third would need this bound raised.
        for (int row = 0; row < 2; row++)
        {
            UiRect card = body.Card($"Dog {row + 1}", At.Line(70));
            Label name = card.Text("Name", "", At.Left(Theme.Margin, 0, 200, 30), Theme.HeadingSize, Anchor.Left);
            // Only the first row takes the confirm key, so one press cannot set off both revivals.
            Button revive = card.Button(
                "Revive",
                "Revive",
                At.Right(Theme.Gap, 0, 170, Theme.ButtonHeight),
                ButtonStyle.Primary,
                Icons.Video,
                row == 0 ? KeyTable.Confirm : Key.None
            );
            // Both status labels lie at the card's right, where the button is, so showing more
            // than one of the three at once would overlap them.
            Label Status(string name, string text, Color color) =>
                card.Text(name, text, At.Right(Theme.Margin, 0, 170, 30), Theme.BodySize, Anchor.Right, color);
            Label unavailable = Status("Unavailable", "Not yet", Theme.Muted);
            Label revived = Status("Revived", "On its feet", Theme.Good);
            card.Owner.Add(
                new DogReviveControl
                {
                    unavailableObject = unavailable.Owner,
                    button = revive,
                    textRevived = revived,
                    textName = name,
                }
            );
            // Each row starts hidden, and DogRevivePanel is handed no reference to the rows below.
            card.Owner.SetActive(false);
        }
        dialog.Root.Owner.Add(
            new DogRevivePanel
            {
                textHeader = header,
                textNotAvailable = notAvailable,
                buttonClose = dialog.AddButton("Close", "Carry on", icon: Icons.Play, key: KeyTable.Back),
            }
        );
        dialog.Root.Owner.SetActive(false);
    }
}
