/*
 * Builds the screens through which quests are offered, talked over, completed and failed, and
 * connects the running quest's texts to the HUD. For each panel type AddTo has AddScreen make a
 * hidden, full-size box with its opening sound, then passes the box to the method that fills it.
 * Each of those ends by adding the game's panel component with the labels and buttons it needs.
 * The texts that depend on a quest are left empty here for those components to fill.
 */
using Talvane.Content.Hud;
using Talvane.Content.Interface;
using Talvane.Content.Sounds;
using Talvane.Game.Progression;

namespace Talvane.Content.Quests;

/// <summary>The four dialogs of quests, and the quest line.</summary>
internal static class QuestDialogs
{
    private const float ListWidth = 280f;
    /// <summary>
    /// AddOffer uses this for the height of the list and AddRow for the row itself, so the two stay
    /// in step.
    /// </summary>
    private const float RowHeight = 52f;

    public static void AddTo(GameplayHud hud)
    {
        // The quest line's object must already exist on the HUD's gui when this runs, as the null
        // check is only waved off.
        hud.Gui.questInfo!.Add(
            new QuestInfoControl { textDescription = hud.Notices.Quest, textCountDown = hud.Notices.QuestTime }
        );
        AddOffer(AddScreen(hud, PanelType.QuestOffer, InterfaceSounds.Pop));
        AddNotification(AddScreen(hud, PanelType.QuestNotification, InterfaceSounds.Notice));
        AddCompleted(AddScreen(hud, PanelType.QuestCompleted, InterfaceSounds.Success));
        AddFailed(AddScreen(hud, PanelType.QuestFailed, InterfaceSounds.Failure));
    }

    private static UiRect AddScreen(GameplayHud hud, PanelType type, AudioClip opening)
    {
        UiRect screen = hud.Panels.Box(type.ToString(), At.Fill());
        // Switched off before the sound is added: with playOnEnable set, a source added to an
        // active screen could ring while the scene is being built. As it is, the sound belongs to
        // each opening.
        screen.Owner.SetActive(false);
        screen.Owner.Add(new AudioSource { Clip = opening, playOnEnable = true });
        return screen;
    }

    private static void AddOffer(UiRect screen)
    {
        var dialog = new Dialog(screen, "Dialog", "", 760, 430);
        Button accept = dialog.AddButton("Accept", "Accept", ButtonStyle.Primary, Icons.Tick, KeyTable.Confirm);
        Button abandon = dialog.AddButton("Abandon", "Abandon", ButtonStyle.Danger, Icons.Close);

        Label empty = dialog.Body.Text("Empty", "Nothing more for now. Come back later!", At.Fill(), Theme.HeadingSize);
        (empty.alignment, empty.color) = (Anchor.Center, Theme.Muted);
        // Room for four rows and the three gaps between them, 208 plus the gaps, which fits the
        // largest Offers in CityQuests, the reporter's 4. Raising that number means making this
        // taller.
        UiRect list = dialog.Body.Column("List", At.TopLeft(0, 0, ListWidth, 4 * RowHeight + 3 * Theme.Gap));
        // Only one row is built, and the panel below is given the list that holds it.
        AddRow(list);
        UiRect card = dialog.Body.Card("Details", At.Fill(ListWidth + Theme.Margin, 0, 0, 0));
        Label description = card.Paragraph("Description", "", At.Fill(20));
        description.fontSize = 20;
        // Only a quest has something to describe; an empty card would read as one that has lost its words.
        dialog.Body.Owner.Add(new ShownWhile { shown = card.Owner, holds = () => description.text.Length > 0 });
        // The opposite test to the one above, so either the card or this text shows, never both.
        // Both watchers sit on the body, which neither of them hides.
        dialog.Body.Owner.Add(new ShownWhile { shown = empty.Owner, holds = () => description.text.Length == 0 });
        screen.Owner.Add(
            new QuestOfferPanel
            {
                list = list.Transform,
                buttonAccept = accept,
                buttonAbandon = abandon,
                buttonClose = dialog.AddClose(KeyTable.Back),
                textDescription = description,
                textHeader = dialog.Title,
            }
        );
        // Added to the same screen after the offer, so it opens and closes along with that screen.
        AddConfirmation(screen);
    }

    private static void AddConfirmation(UiRect screen)
    {
        // Confirm and Back are also the keys of the offer's Accept and Close. Here Confirm gives
        // the running quest up and Back keeps it, so the harmless answer stays on Back in both
        // dialogs.
        var dialog = new Dialog(screen, "Confirm", "Change quest?", 480, 250);
        dialog.Root.Owner.Add(
            new ConfirmDialog
            {
                buttonClose = dialog.AddButton("Keep", "Keep it", key: KeyTable.Back),
                buttonAccept = dialog.AddButton("Give up", "Give up", ButtonStyle.Danger, key: KeyTable.Confirm),
                textDescription = dialog.Body.Paragraph("Question", "", At.Fill(), Anchor.Center),
            }
        );
    }

    /// <summary>The button is only the row's rim, since that is what turns green while its quest runs.</summary>
    private static void AddRow(UiRect list)
    {
        UiRect row = list.Picture("Row", Shapes.Control, At.Line(RowHeight), Theme.Raised.Shaded(0.8f)).Rect;
        // Made before the rim, so that the rim, its icon and the name are laid over the tint.
        // QuestItemControl gets this object apart from the button, to show or hide by itself.
        UiRect highlight = row.Picture("Highlight", Shapes.Control, At.Fill(), Theme.Accent with { A = 0.25f }).Rect;
        highlight.Icon(Icons.Right, At.Right(12, 0, 18, 18), Theme.Accent);
        Image rim = row.Plate("Rim", Shapes.ControlEdge, At.Fill(), Theme.Edge);
        rim.Operates(new Button());
        rim.Rect.Icon(PlaceIcons.Quest, At.Left(12, 0, 24, 24), Theme.Accent);
        // The insets keep the name clear of both icons: the left one ends at 36 and the name
        // starts at 46, while the arrow takes up 30 on the right, where 34 is left free.
        rim.Rect.Text("Name", "", At.Fill(46, 0, 34, 0));
        row.Owner.Add(new QuestItemControl { highlight = highlight.Owner });
    }

    /// <summary>Low on the screen and without a backdrop, so that the place spoken of stays in view.</summary>
    private static void AddNotification(UiRect screen)
    {
        UiRect box = screen.Panel("Dialogue", At.Bottom(0, 32, 860, 196));
        box.Icon(ActionIcons.Talk, At.TopLeft(Theme.Margin, 20, 28, 28), Theme.Accent);
        // The text lies between the speaker's name, which ends 50 from the top, and the buttons,
        // which reach 58 from the bottom. Insets of 60 and 64 keep it off both; a taller button
        // needs a larger lower inset.
        Label content = box.Paragraph("Content", "", At.Fill(Theme.Margin, 60, Theme.Margin, 64));
        (content.fontSize, content.color) = (Theme.HeadingSize, Theme.Text);
        screen.Owner.Add(
            new QuestNotificationPanel
            {
                textHeader = box.Text(
                    "Speaker",
                    "",
                    At.TopLeft(62, 18, 500, 32),
                    Theme.HeadingSize,
                    color: Theme.Accent
                ),
                textContent = content,
                buttonContinue = box.Button(
                    "Continue",
                    "Continue",
                    At.BottomRight(18, 16, 200, 42),
                    ButtonStyle.Primary,
                    key: KeyTable.Confirm
                ),
                buttonExit = box.Button("Skip", "Skip", At.BottomRight(230, 16, 140, 42), key: KeyTable.Back),
                symbolsPerSecond = 75,
            }
        );
    }

    private static void AddCompleted(UiRect screen)
    {
        var dialog = new Dialog(screen, "Dialog", "Quest complete", 440, 400);
        Button collect = dialog.AddButton("Collect", "Collect", ButtonStyle.Primary, key: KeyTable.Confirm);
        Label name = AddResult(dialog, Icons.Trophy, Theme.Accent);
        UiRect reward = dialog.Body.Card("Reward", At.BottomStrip(0, 64)).Row("Sum", At.Fill(), spacing: 8);
        reward.Icon(Icons.Money, At.Size(36, 36), Theme.Money);
        // Starts with no width and takes it from its text through FitContent, so the icon and the
        // sum stay side by side whatever the length of the number.
        Label amount = reward.Text("Amount", "", At.Size(0, 44), 36, Anchor.Center, Theme.Money);
        amount.Rect.FitContent(width: true);
        screen.Owner.Add(
            new QuestCompletedPanel
            {
                textName = name,
                textReward = amount,
                buttonClose = collect,
            }
        );
    }

    private static void AddFailed(UiRect screen)
    {
        var dialog = new Dialog(screen, "Dialog", "Quest failed", 440, 360);
        // Confirm is the only key given here, as there is nothing to choose between: the quest is
        // already lost.
        Button close = dialog.AddButton("Close", "Carry on", key: KeyTable.Confirm);
        Label name = AddResult(dialog, Icons.Warning, Theme.Danger);
        dialog.Body.Paragraph("Hint", "Go back to its giver for another try.", At.BottomStrip(0, 28), Anchor.Center);
        screen.Owner.Add(new QuestFailedPanel { textName = name, buttonClose = close });
    }

    /// <summary>An emblem, and under it the label for the quest's name.</summary>
    private static Label AddResult(Dialog dialog, Sprite emblem, Color color)
    {
        // The disc ends at 96 and the name starts at 108. The disc takes the caller's colour at a
        // low alpha, and the icon the same colour in full, so one argument tints both.
        UiRect disc = dialog.Body.Picture("Emblem", Shapes.Disc, At.Top(0, 4, 92, 92), color with { A = 0.18f }).Rect;
        disc.Icon(emblem, At.Fill(20), color);
        return dialog.Body.Text("Name", "", At.TopStrip(108, 32), Theme.HeadingSize, Anchor.Center);
    }
}
