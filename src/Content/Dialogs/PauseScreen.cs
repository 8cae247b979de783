/*
 * Builds the city's pause panel: a column of choices on the left and three cards of controls on
 * the right, drawn from one static table. AddTo makes the dialog first and then the quit question,
 * which lies in the same screen but outside the dialog, and passes that question to the choices so
 * that the Quit button can raise it. An accepted answer ends in QuitIfAccepted. The wording about
 * the save is left to SaveStateText components, so it follows the state of saving while the panel
 * is open.
 */
using Talvane.Content.Interface;

namespace Talvane.Content.Dialogs;

/// <summary>The pause: the ways on from here, beside a list of the controls.</summary>
public static class PauseScreen
{
    /// <summary>
    /// Used twice: as the width of the choices column and, with a margin added, as the left inset
    /// of the lists, so the two cannot overlap.
    /// </summary>
    private const float ChoicesWidth = 250;
    /// <summary>
    /// Eleven lines of 27 with ten gaps of 1 take 307, and a card of 362 leaves 310 after its
    /// insets of 44 and 8. A twelfth line would need 335, so it calls for a lower line or a taller
    /// card.
    /// </summary>
    private const float LineHeight = 27;
    /// <summary>
    /// Wider than the overlay's usual 460, because this question can show three buttons instead of
    /// two.
    /// </summary>
    private const float QuitQuestionWidth = 640;

    /// <summary>
    /// One entry makes one card, in this order, and its lines keep their order too. The table is
    /// filled once, when the class is first used, and most bindings give just their first key. A
    /// binding without keys would throw while the class is being set up, and the pause could not be
    /// built.
    /// </summary>
    private static readonly (string Title, (string Action, Key[] Keys)[] Lines)[] Controls =
    [
        (
            "Getting around",
            [
                (
                    "Move, drive",
                    [KeyTable.UpKeys[0], KeyTable.LeftKeys[0], KeyTable.DownKeys[0], KeyTable.RightKeys[0]]
                ),
                Line("Sprint", KeyTable.Sprint),
                ("Stroll, crouch", [KeyTable.SlowWalk, KeyTable.Crouch]),
                Line("Jump", KeyTable.Jump),
                Line("Rope", KeyTable.Rope),
                Line("Take off, land", KeyTable.Fly),
                ("Fly up, down", [KeyTable.FlyUp.Keys[0], KeyTable.FlyDown.Keys[0]]),
                Line("Get in, get out", KeyTable.Vehicle),
                Line("Talk, shop, use", KeyTable.Interact),
                ("Map", [KeyTable.Map]),
                ("Take a picture", [KeyTable.Screenshot]),
            ]
        ),
        (
            "Fighting",
            [
                Line("Punch, shoot", KeyTable.Attack),
                Line("Aim", KeyTable.Aim),
                ("Next weapon", [KeyTable.SwitchWeapon, Key.MouseMiddle]),
                ("Throw, swap grenades", [KeyTable.Grenade.Keys[0], KeyTable.SwitchGrenade.Keys[0]]),
                ("Stick, launch rockets", [KeyTable.StickRocket.Keys[0], KeyTable.LaunchRockets.Keys[0]]),
                Line("Magic", KeyTable.Magic),
                Line("Shield", KeyTable.MagicShield),
                Line("Laser", KeyTable.Laser),
                Line("Ground smash", KeyTable.Smash),
                ("Gun shop", [KeyTable.GunShop]),
                ("Tank: fire, cannon", [KeyTable.TankMinigun.Keys[0], KeyTable.TankRockets.Keys[0]]),
            ]
        ),
        (
            "Machines",
            [
                ("Airplane: throttle, brake", KeyTable.ThrottleKeys),
                ("Airplane: rudder, taxi", KeyTable.RudderKeys),
                ("Airplane: nose down, up", KeyTable.PitchKeys),
                ("Airplane: roll", KeyTable.RollKeys),
                Line("Airplane: reset", KeyTable.AirplaneReset),
                Line("Mech: jetpack, roll", KeyTable.MechTechnology),
                ("Mech: climb, sink", [KeyTable.MechFlyUp.Keys[0], KeyTable.MechFlyDown.Keys[0]]),
                Line("Fire truck: water", KeyTable.WaterCannon),
                Line("Garbage truck: lift", KeyTable.LiftContainer),
                ("Garbage truck: forks", [KeyTable.ForksUp.Keys[0], KeyTable.ForksDown.Keys[0]]),
                ("Garbage truck: tip, lower", [KeyTable.DumpStart.Keys[0], KeyTable.DumpEnd.Keys[0]]),
            ]
        ),
    ];

    public static void AddTo(UiRect panels)
    {
        UiRect screen = panels.FullScreenPanel(PanelType.Pause);
        var dialog = new Dialog(screen, "Dialog", "Paused", 1180, 500);
        // The arguments are evaluated from left to right, after the dialog exists, so the question
        // is added to the screen later than the dialog it has to cover.
        AddChoices(dialog.Body.Column("Choices", At.TopLeft(0, 0, ChoicesWidth, 360)), AddQuitQuestion(screen));
        // The bottom inset of 34 keeps the cards clear of the hint, which is 22 high and sits at
        // the foot of the body.
        UiRect lists = dialog.Body.Row("Controls", At.Fill(ChoicesWidth + Theme.Margin, 0, 0, 34));
        foreach ((string title, (string, Key[])[] lines) in Controls)
            AddList(lists.Card(title, At.Grow(362)), title, lines);
        dialog
            .Body.Caption(
                "Hint",
                "Run at a wall to climb it. Whatever you can do just now shows on screen with its key.",
                At.BottomRight(0, 0, 578, 22),
                Anchor.Center
            )
            .Owner.Add<ControlTypeSpecificItem>();
    }

    /// <summary>
    /// Shortens the common case of one action and one binding. Further keys of the binding are not
    /// listed.
    /// </summary>
    private static (string, Key[]) Line(string action, ControlBinding binding) => (action, [binding.Keys[0]]);

    private static void AddChoices(UiRect list, ConfirmDialog confirm)
    {
        list.Button("Resume", "Resume", At.Line(60), ButtonStyle.Primary, Icons.Play, KeyTable.Back)
            .Runs(new ResumeButton(), resume => resume.OnClick());
        // CityDialogs binds the options' Done button to the pause panel, so this way leads back
        // here.
        list.Button("Options", "Options", At.Line(), icon: Icons.Settings).Opens(PanelType.Options);
        list.Button("Menu", "Main menu", At.Line(), icon: Icons.Home)
            .Runs(new MenuSceneButton(), menu => menu.OnClick());
        // Nothing quits at this press; the decision comes later, through the callback. The
        // question's wording is supplied by the SaveStateText that AddQuitQuestion puts on the
        // label.
        list.Button("Quit", "Quit", At.Line(), icon: Icons.Exit).Clicked += () => confirm.Show("", QuitIfAccepted);
    }

    /// <summary>Asks before quitting, and tells the truth about the save.</summary>
    private static ConfirmDialog AddQuitQuestion(UiRect screen)
    {
        // The lambda runs after "No" is added and before "Yes", which places the save-and-quit
        // button between them. It also drops the returned button, as the parameter is an Action.
        ConfirmDialog confirm = screen.ConfirmOverlay(QuitQuestionWidth, dialog => PanelParts.AddSaveAndQuit(dialog));
        // The accept button's present caption, "Yes", is kept for when progress is saved.
        confirm.buttonAccept.CaptionedWhileUnsaved("Quit anyway");
        confirm.textDescription.Owner.Add(
            new SaveStateText
            {
                label = confirm.textDescription,
                whenSaved = "Quit to the desktop?\nAll that you have earned is saved.",
                whenFailing = "Quit to the desktop?\nYour latest progress is not saved: {0}.",
            }
        );
        return confirm;
    }

    /// <summary>
    /// Any answer other than Accept leaves the game paused as it was.
    /// </summary>
    private static void QuitIfAccepted(ConfirmDialog.Result answer)
    {
        if (answer == ConfirmDialog.Result.Accept)
            Application.Quit();
    }

    /// <summary>
    /// Fills one card. The title ends at 38, from an offset of 12 and a height of 26, so the column
    /// starts below it at 44.
    /// </summary>
    private static void AddList(UiRect card, string title, (string Action, Key[] Keys)[] lines)
    {
        card.Text("Title", title, At.TopStrip(12, 26, 16), color: Theme.Accent);
        UiRect column = card.Column("Lines", At.Fill(16, 44, 16, 8), spacing: 1);
        foreach ((string action, Key[] keys) in lines)
        {
            UiRect line = column.Box("Line", At.Line(LineHeight));
            line.Text("Action", action, At.Fill(), size: 16);
            // The caps share the line's whole area with the action text and are aligned to the
            // right, so a long action with many keys could run into them.
            UiRect caps = line.Row("Keys", At.Fill(), spacing: 4, Anchor.Right);
            foreach (Key key in keys)
                caps.KeyCap(key, At.Size(0, 0));
        }
    }
}
