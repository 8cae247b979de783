/*
 * Builds the buttons through which the player moves, fights and answers prompts. The constructor
 * lays out those that several panels share, writes some of their objects into the SharedGui it is
 * given, and keeps others in properties that GameplayHud then hands to its panels, so it has to
 * run before those panels are built. The static methods put buttons into one vehicle's own panel
 * instead, where they come and go with that panel. Both paths place things through RightRow and
 * PedalPlace, which is why vehicle buttons line up with the ones they replace.
 */
using Talvane.Content.Interface;

namespace Talvane.Content.Hud;

/// <summary>
/// The actions on offer: moving at the bottom left, powers at the bottom right, and above those the weapons that
/// he carries and whatever is within reach. Each row closes up when one of its buttons is hidden.
/// </summary>
public sealed class ActionBar
{
    private const float Spacing = 2f;
    /// <summary>
    /// The step from one pedal column to the next: a button's width and the gap after it.
    /// </summary>
    private const float Pitch = PlayControls.ActionWidth + Spacing;
    private const float RowHeight = PlayControls.ActionHeight + 6f;
    private const float Bottom = 10f;
    private const float StickSize = 88f;
    private const float PromptWidth = 200f;
    private const float PromptHeight = 48f;

    private readonly SharedGui gui;

    internal ActionBar(UiRect shared, SharedGui gui)
    {
        this.gui = gui;
        gui.leftJoystick = shared.MoveStick("Joystick", At.BottomLeft(Theme.Margin, 18, StickSize, StickSize)).Owner;
        AddPedals(shared);

        // Starts where the stick ends: the margin, the stick's 88 units and one gap.
        UiRect moves = shared.Row(
            "Moves",
            At.BottomLeft(Theme.Margin + StickSize + Theme.Gap, Bottom, 0, PlayControls.ActionHeight),
            Spacing,
            Anchor.Left
        );
        // Sprint, jump and rope share a holder so that OnFoot can switch them with one object. The
        // fly button stays outside it, directly in the row, because the flying panel shows that
        // one too.
        UiRect running = Group(moves, "Running", KeyTable.Sprint, KeyTable.Jump, KeyTable.Rope);
        Flying = Group(moves, "Steering", KeyTable.FlyUp, KeyTable.FlyDown).Owner;
        gui.flyButton = moves.ActionButton(KeyTable.Fly).Owner;

        UiRect powers = RightRow(shared, "Powers", row: 0);
        Smash = new SmashButton(powers);
        gui.magicButton = powers.ActionButton(KeyTable.Magic).Owner;
        gui.magicShieldButton = powers.ActionButton(KeyTable.MagicShield).Owner;
        TouchButton laser = powers.ActionButton(KeyTable.Laser);
        gui.laserButton = laser.Owner;
        SceneObject attack = powers.ActionButton(KeyTable.Attack).Owner;
        // The swipe manager gets one group with only the laser in it, so the other buttons of the
        // row take no part in swipes.
        shared.Owner.Add(new ButtonsSwipeManager { buttonGroups = [new SwipeButtonGroup { buttons = [laser] }] });

        UiRect weapons = RightRow(shared, "Weapons", row: 1);
        UiRect rockets = AddRockets(weapons);
        Throw = AddGrenades(weapons);
        gui.aimButton = weapons.ActionButton(KeyTable.Aim).Owner;
        // Two levels decide whether this shows: panels switch the holder through OnFoot, while the
        // button inside starts hidden and is switched by itself. Hiding the holder leaves the
        // button's own state as it was.
        UiRect dogs = Group(weapons, "Dogs");
        DogAttack = dogs.ActionButton(KeyTable.DogAttack).Owner;
        DogAttack.SetActive(false);

        OnFootPrompts = AddPrompts(shared);
        // The attack button is listed singly because it sits in the powers row, whose other
        // buttons must stay available in flight. Prompts added later need no entry here, since
        // their column is listed as a whole.
        OnFoot = [running.Owner, attack, Smash.Owner, rockets.Owner, dogs.Owner, OnFootPrompts.Owner];
        Powers = [gui.magicButton, gui.magicShieldButton, gui.laserButton];
    }

    public SmashButton Smash { get; }

    /// <summary>Sends the dogs; shown while he has some.</summary>
    internal SceneObject DogAttack { get; }
    internal UiRect OnFootPrompts { get; }
    /// <summary>
    /// The throw button itself, not its holder, which is reached through the SharedGui.
    /// </summary>
    internal SceneObject Throw { get; }

    // What the panels switch on and off with themselves.
    internal SceneObject[] OnFoot { get; }
    internal SceneObject[] Powers { get; }
    internal SceneObject Flying { get; }

    /// <summary>
    /// The pedals fill columns 0 to 2, so column 3.3 leaves three tenths of a column free after the
    /// last of them.
    /// </summary>
    internal static SceneObject BesidePedals(UiRect panel, ControlBinding action) => Pedal(panel, action, 3.3f, 0);

    /// <summary>The two weapon buttons of an armed vehicle, where the powers are on foot.</summary>
    internal static (SceneObject First, SceneObject Second) VehicleWeapons(
        UiRect panel,
        ControlBinding first,
        ControlBinding second
    )
    {
        UiRect row = RightRow(panel, "Weapons", row: 0);
        return (row.ActionButton(first).Owner, row.ActionButton(second).Owner);
    }

    /// <summary>The garbage truck's five, where the weapons are in an armed vehicle: lift, fork up and down, tip and lower.</summary>
    internal static SceneObject[] GarbageControls(UiRect panel)
    {
        // The caller assigns the result by index, so the order of this list is a contract: a new
        // action belongs at the end, or the indices in GameplayHud must move with it.
        UiRect row = RightRow(panel, "Garbage truck", row: 0);
        ControlBinding[] actions =
        [
            KeyTable.LiftContainer,
            KeyTable.ForksUp,
            KeyTable.ForksDown,
            KeyTable.DumpStart,
            KeyTable.DumpEnd,
        ];
        return [.. actions.Select(action => row.ActionButton(action).Owner)];
    }

    /// <summary>A mech's technology button where the jump is on foot, with its fly buttons beside it.</summary>
    internal static (TouchButton Technology, SceneObject Up, SceneObject Down) MechControls(UiRect panel)
    {
        // Columns 3.3, 4.3 and 5.3 are one whole pitch apart, so the three stand together with the
        // usual spacing, clear of the pedals.
        TouchButton technology = panel.ActionButton(KeyTable.MechTechnology, PedalPlace(3.3f, 0));
        SceneObject up = panel.ActionButton(KeyTable.MechFlyUp, PedalPlace(4.3f, 0)).Owner;
        SceneObject down = panel.ActionButton(KeyTable.MechFlyDown, PedalPlace(5.3f, 0)).Owner;
        return (technology, up, down);
    }

    /// <summary>A wide button in the accent colour, which catches the eye when it appears.</summary>
    internal static TouchButton Prompt(UiRect column, ControlBinding action)
    {
        // The accent pill is covered by a panel-coloured one that is inset by 2, which leaves a
        // thin accent rim. The icon and texts have to be added after that cover to be seen.
        UiRect pill = column.Plate(action.Name, Shapes.Pill, At.Line(PromptHeight), Theme.Accent).Rect;
        pill.Picture("Back", Shapes.Pill, At.Fill(2), Theme.Panel.WithAlpha(1));
        Image icon = pill.Icon(action.Icon, At.Left(16, 0, 30, 30), Theme.Accent);
        pill.Text("Caption", action.Caption, At.Fill(54, 0, 44, 0));
        // Only the first key is printed although the button answers to all of them, so the action
        // needs at least one key.
        pill.KeyCap(action.Keys[0], At.Right(18, 0, 0, 0));
        pill.Owner.SetActive(false);
        return pill.Owner.Add(
            new TouchButton
            {
                keys = action.Keys,
                icon = icon,
                normalSprite = action.Icon,
                normalColor = Theme.Accent,
            }
        );
    }

    /// <summary>
    /// Rows are counted from the bottom: row 0 lies at 10 and row 1 at 10 + RowHeight. The width is
    /// 0 because the row is laid out from its right end.
    /// </summary>
    private static UiRect RightRow(UiRect parent, string name, int row) =>
        parent.Row(
            name,
            At.BottomRight(Theme.Margin - 4, Bottom + row * RowHeight, 0, PlayControls.ActionHeight),
            Spacing,
            Anchor.Right
        );

    /// <summary>
    /// Fits its width to its buttons, which lets the row around it close up when they are hidden.
    /// Without actions it returns an empty group for the caller to fill, as the dogs, rockets and
    /// grenades do.
    /// </summary>
    private static UiRect Group(UiRect row, string name, params ControlBinding[] actions)
    {
        UiRect group = row.Row(name, At.Size(0, PlayControls.ActionHeight), Spacing)
            .FitContent(width: true, height: false);
        foreach (ControlBinding action in actions)
            group.ActionButton(action);
        return group;
    }

    private static SceneObject Pedal(UiRect parent, ControlBinding action, float column, int row) =>
        parent.ActionButton(action, PedalPlace(column, row)).Owner;

    /// <summary>
    /// The column may be a fraction, to leave a gap, while rows are whole. Column 0 begins at the
    /// margin, as the walking stick does, so the pedals and the stick cover the same corner and are
    /// not meant to show together.
    /// </summary>
    private static At PedalPlace(float column, int row) =>
        At.BottomLeft(
            Theme.Margin + column * Pitch,
            Bottom + row * RowHeight,
            PlayControls.ActionWidth,
            PlayControls.ActionHeight
        );

    /// <summary>
    /// The negative offsets push the badge 2 and 3 units out over the button's corner, so it hides
    /// less of the icon.
    /// </summary>
    private static UiRect Badge(TouchButton button) =>
        button.Rect.Picture("Badge", Shapes.Pill, At.TopRight(-2, -3, 24, 18), Theme.Accent).Rect;

    /// <summary>
    /// Starts empty; a component that receives the label, or sits on it, writes the number.
    /// </summary>
    private static Label Count(TouchButton button) =>
        Badge(button).Text("Count", "", At.Fill(2, 0, 2, 0), 13, Anchor.Center, Theme.OnAccent);

    /// <summary>
    /// Forward stands above reverse in the middle column, with steering on either side, like the
    /// arrow keys.
    /// </summary>
    private void AddPedals(UiRect shared)
    {
        gui.vehicleForwardButton = Pedal(shared, KeyTable.Forward, 1, 1);
        gui.steerLeftButton = Pedal(shared, KeyTable.SteerLeft, 0, 0);
        gui.vehicleBackButton = Pedal(shared, KeyTable.Reverse, 1, 0);
        gui.steerRightButton = Pedal(shared, KeyTable.SteerRight, 2, 0);
    }

    private UiRect AddRockets(UiRect row)
    {
        UiRect rockets = Group(row, "Rockets");
        TouchButton stick = rockets.ActionButton(KeyTable.StickRocket);
        Count(stick).Owner.Add<PlayerStickyRocketLabel>();
        gui.stickRocketButton = stick.Owner;
        gui.launchRocketsButton = rockets.ActionButton(KeyTable.LaunchRockets).Owner;
        return rockets;
    }

    /// <summary>Panels show the two holders; the buttons in them show while there is something to throw.</summary>
    private SceneObject AddGrenades(UiRect row)
    {
        // The bar component sits on the holder rather than on a button, so hiding either button
        // does not switch off the object that carries it.
        UiRect swapHolder = Group(row, "Grenade bar");
        UiRect throwHolder = Group(row, "Grenades");
        TouchButton swap = swapHolder.ActionButton(KeyTable.SwitchGrenade);
        TouchButton toss = throwHolder.ActionButton(KeyTable.Grenade);
        Badge(swap).Icon(ActionIcons.Swap, At.Fill(2), Theme.OnAccent);
        swapHolder.Owner.Add(
            new PlayerGrenadeBar
            {
                label = Count(toss),
                button = swap,
                image = swap.icon!,
                throwGrenadeButton = toss,
                throwGrenadeImage = toss.icon!,
            }
        );
        (gui.switchGrenadeButton, gui.grenadeButton) = (swapHolder.Owner, throwHolder.Owner);
        return toss.Owner;
    }

    /// <summary>
    /// Begins above both right-hand rows. The on-foot prompts get a column of their own, which can
    /// be hidden as one while the interact and vehicle prompts stay usable from other panels.
    /// </summary>
    private UiRect AddPrompts(UiRect shared)
    {
        At place = At.BottomRight(Theme.Margin, Bottom + 2 * RowHeight + Theme.Gap, PromptWidth, 0);
        UiRect prompts = shared.Column("Prompts", place, 8, Anchor.Bottom);
        UiRect onFoot = prompts.Column("On foot", At.Line(0), 8).FitContent();
        gui.interactButton = Prompt(prompts, KeyTable.Interact).Owner;
        gui.vehicleButton = Prompt(prompts, KeyTable.Vehicle).Owner;
        return onFoot;
    }
}
