/*
 * Builds the town's on-screen interface and gathers its parts in one MG_UIController, which sits
 * on the services object and not on the canvas. Build creates the controller early and the helpers
 * fill in its fields or return parts for it. Parts that depend on the player or the manager are
 * wired later by MiniGameScene, which calls Steer and binds the talk and take buttons. The action
 * buttons, the dialogue panel and the video notice start hidden.
 */
using Talvane.Content.Dialogs;
using Talvane.Content.Interface;
using Talvane.Game.Shell;

namespace Talvane.Content.MiniGame;

/// <summary>The mini-game's heads-up: level and purse, the mission card, the minimap, the stick and the buttons.</summary>
public static class TownHud
{
    public const string TalkName = "Talk";
    public const string TakeName = "Take";
    public const string FindName = "Find";
    public const string SkipName = "Skip";
    public const string MenuName = "Town menu";
    public const Key TalkKey = Key.E;
    public const Key TakeKey = Key.F;
    public const Key FindKey = Key.M;
    public const Key SkipKey = Key.K;
    /// <summary>
    /// Used by TalkPanel for its double-reward button, though it is declared here beside the town's
    /// other keys.
    /// </summary>
    public const Key DoubleKey = Key.X;
    /// <summary>
    /// The outer size of the round frame. The picture inside is 8 smaller.
    /// </summary>
    public const float MapDiameter = 176f;

    /// <summary>
    /// Drawn once and kept for the life of the class. The mission card supplies its colour when it
    /// places the icon.
    /// </summary>
    private static readonly Sprite Finger = IconArt.Draw(art =>
        art.Fill("M9 3.5a1.6 1.6 0 0 1 3.2 0V11l5.2 1.3c1.1.3 1.8 1.4 1.6 2.5l-1 5.2H9.6L5 14.6l1.3-1.2L9 15z")
    );

    private static string Text(int key) => MiniGameQuests.Text(key);

    /// <summary>
    /// Needs the minimap's texture to exist already, and returns the controller with its talk and
    /// take buttons not yet bound to any action.
    /// </summary>
    public static MG_UIController Build(SceneObject services, Texture mapPicture)
    {
        UiRect screen = new SceneObject("Town interface").AddCanvas();
        // Placed on the whole screen and not in the safe area below, so a drag to turn the camera
        // also works near the edges.
        screen.CameraPad();
        // Everything else keeps clear of notches and rounded corners.
        UiRect canvas = screen.Box("Safe area", At.Fill());
        canvas.Owner.Add<SafeArea>();
        var hud = services.Add(new MG_UIController());
        AddStats(canvas, hud);
        hud.missionInfo = AddMissionCard(canvas);
        AddMinimap(canvas, mapPicture);
        // Only the stick's owner is stored. Steer later fetches the Joystick component from it, so
        // this must be set before Steer is called.
        hud.joystick = canvas.MoveStick("Joystick", At.BottomLeft(Theme.Margin * 2, Theme.Margin * 2, 120, 120)).Owner;
        hud.dialogButton = ActionButton(
            canvas,
            TalkName,
            Text(7200),
            ActionIcons.Talk,
            TalkKey,
            At.BottomRight(Theme.Margin * 2, 150, 96, 96)
        );
        // Set 110 further in than the talk button and 90 lower. Both are 96 wide, which leaves a
        // gap of 14 between them sideways, so both can show at once.
        hud.takeButton = ActionButton(
            canvas,
            TakeName,
            Text(7201),
            Icons.Gift,
            TakeKey,
            At.BottomRight(Theme.Margin * 2 + 110, 60, 96, 96)
        );
        canvas
            .Button(
                MenuName,
                Text(7203),
                At.TopLeft(Theme.Margin, Theme.Margin, 132, 44),
                icon: Icons.Home,
                key: Key.Escape
            )
            .Runs(new MenuSceneButton(), button => button.OnClick());
        hud.talkPanel = TalkPanel.Build(canvas);
        hud.rewardNotReadyPopup = AddNotReady(canvas).Owner;
        AddWelcome(canvas);
        return hud;
    }

    /// <summary>The stick's deflection, handed to the movement as the stick's own move and release.</summary>
    public static void Steer(MG_UIController hud, MG_PlayerMovement movement) =>
        hud.Owner.Add(new MG_StickRelay { joystick = hud.joystick.Require<Joystick>(), movement = movement });

    /// <summary>
    /// Makes a round button with rim, icon, caption and key cap, and leaves it hidden and without
    /// an action. The caller binds the action, and other code shows the button when there is
    /// something to do.
    /// </summary>
    private static Button ActionButton(UiRect canvas, string name, string caption, Sprite icon, Key key, At at)
    {
        Image face = canvas.Plate(name, Shapes.Disc, at, Theme.Accent);
        face.Rect.Picture("Rim", Shapes.Ring, At.Fill(), Theme.Text.WithAlpha(0.5f));
        face.Rect.Icon(icon, At.Center(0, 8, 40, 40), Theme.OnAccent);
        face.Rect.Text("Caption", caption, At.Bottom(0, 18, 80, 20), 15, Anchor.Center, Theme.OnAccent).font =
            Font.Heavy;
        face.Rect.KeyCap(key, At.Bottom(0, -10, 0, 0));
        // Goes with the disc picture, so that the empty corners of its square don't count as part
        // of the button.
        face.Owner.Add<AlphaHit>();
        Button button = face.Operates(new Button { shortcut = key });
        face.Owner.SetActive(false);
        return button;
    }

    /// <summary>The level, the experience bar and the purse.</summary>
    private static void AddStats(UiRect canvas, MG_UIController hud)
    {
        // The offset of 144 clears the menu button, which starts at the same margin and is 132
        // wide, with 12 to spare.
        UiRect panel = canvas
            .Picture("Stats", Shapes.Control, At.TopLeft(Theme.Margin + 144, Theme.Margin, 300, 44), Theme.Glass)
            .Rect;
        UiRect badge = panel.Picture("Level", Shapes.Disc, At.Left(6, 0, 34, 34), Theme.Accent).Rect;
        // The "1" here, the empty bar and the "0" for money are starting values, shown until the
        // controller writes the real ones.
        hud.levelText = badge.Text("Number", "1", At.Fill(), 16, Anchor.Center, Theme.OnAccent);
        hud.levelText.font = Font.Heavy;
        UiRect track = panel.Picture("Experience", Shapes.Pill, At.Left(48, 0, 110, 10), Theme.Track).Rect;
        hud.fillExp = track.Picture("Fill", Shapes.Pill, At.Fill(), Theme.Energy);
        (hud.fillExp.fillMode, hud.fillExp.fillAmount) = (FillMode.LeftToRight, 0f);
        panel.Icon(Icons.Money, At.Left(172, 0, 22, 22), Theme.Money);
        hud.moneyText = panel.Text("Money", "0", At.Left(200, 0, 92, 26), Theme.HeadingSize, Anchor.Left, Theme.Money);
        hud.moneyText.font = Font.Heavy;
    }

    private static MG_MissionInfo AddMissionCard(UiRect canvas)
    {
        // The height is 0 because the stack layout and the fitter work it out from the content, so
        // the card grows with a longer mission text.
        UiRect card = canvas
            .Picture("Mission", Shapes.Panel, At.TopLeft(Theme.Margin, Theme.Margin + 60, 360, 0), Theme.Panel)
            .Rect;
        card.Owner.Add(
            new StackLayout
            {
                spacing = 8,
                stretchAcross = true,
                padding = new Vector2(16, 14),
            }
        );
        ContentFitter cardFitter = card.Owner.Add(new ContentFitter());
        var info = card.Owner.Add(new MG_MissionInfo { contentSizeFitter = cardFitter });
        info.title = card.Text("Title", "", At.Line(24), Theme.HeadingSize, Anchor.Left, Theme.Accent);
        (info.title.wrap, info.title.shrinkToFit, info.title.font) = (true, false, Font.Heavy);
        // The title, the text and the card each have a fitter, and MG_MissionInfo holds all three.
        // The card's height depends on the other two, so their sizes have to be settled before its
        // own.
        info.contentSizeFitterTitle = info.title.Owner.Add(new ContentFitter());
        info.content = card.Paragraph("Text", "", At.Line(22));
        // Shrinking is off here and on the title, so long text makes the card taller and never
        // smaller in type.
        info.content.shrinkToFit = false;
        info.contentSizeFitterContent = info.content.Owner.Add(new ContentFitter());
        UiRect buttons = card.Row("Buttons", At.Line(40), spacing: 8, alignment: Anchor.Left);
        Button find = buttons.Button(FindName, Text(7202), At.Size(128, 40), icon: Icons.Map, key: FindKey);
        Button skip = buttons.Button(SkipName, "", At.Size(192, 40), ButtonStyle.Primary, Icons.Video, SkipKey);
        // The skip button is made with an empty caption because its label serves as the reward
        // count, written later through this field.
        info.rewardCount = skip.Require<Image>().Rect.GetInChildren<Label>()!;
        info.rewardCount.fontSize = Theme.CaptionSize + 1;
        // Hangs off the find button, so the pointing hand moves with it when the card changes
        // height.
        UiRect finger = find.Require<Image>().Rect.Box("Finger", At.Bottom(14, -40, 34, 34));
        finger.Icon(Finger, At.Fill(), Theme.Accent);
        info.finger = finger.Owner;
        // Within these two lambdas card means the MG_MissionInfo, not the UiRect named card above.
        find.Bind(info, card => card.FindCurrentQuest());
        skip.Bind(info, card => card.Reward());
        return info;
    }

    /// <summary>
    /// Shows the map camera's live texture in a round frame. Whatever that camera draws appears
    /// here with no copying step.
    /// </summary>
    private static void AddMinimap(UiRect canvas, Texture picture)
    {
        UiRect frame = canvas
            .Plate(
                "Minimap",
                Shapes.Disc,
                At.TopRight(Theme.Margin, Theme.Margin, MapDiameter, MapDiameter),
                Theme.Panel
            )
            .Rect;
        // 176 - 8 = 168, which leaves a border of 4 all round for the rim.
        Image view = frame.Picture("Picture", null, At.Size(MapDiameter - 8, MapDiameter - 8));
        (view.round, view.texture) = (true, picture);
        view.Owner.Add(new KeepRatio { sampleRect = frame, mode = KeepRatio.Mode.FullObject });
        frame.Picture("Rim", Shapes.Ring, At.Fill(), Theme.Accent.WithAlpha(0.8f));
    }

    /// <summary>The town's name across the top, put away two seconds after the scene has loaded.</summary>
    private static void AddWelcome(UiRect canvas)
    {
        UiRect banner = canvas.Picture("Welcome", Shapes.Pill, At.Top(0, 96, 420, 56), Theme.Panel).Rect;
        banner.Text("Name", Text(7205), At.Fill(), Theme.TitleSize - 4, Anchor.Center, Theme.Accent).font = Font.Heavy;
        // The banner starts visible and relies on this component to put it away, as nothing else
        // here keeps a reference to it.
        banner.Owner.Add<LoadingSceneWait>();
    }

    /// <summary>
    /// Built once and hidden. Dismiss only deactivates the panel, so the same one can be shown
    /// again through the controller's rewardNotReadyPopup.
    /// </summary>
    private static UiRect AddNotReady(UiRect canvas)
    {
        UiRect panel = canvas.Panel("Town video not ready", At.Top(0, 90, 420, 64));
        panel.Icon(Icons.Video, At.Left(18, 0, 30, 30), Theme.Accent);
        panel.Text("Heading", Text(7206), At.Left(60, 0, 240, 28), Theme.BodySize);
        panel.Button("Dismiss", "OK", At.Right(12, 0, 80, 40)).Bind(panel.Owner, popup => popup.SetActive(false));
        panel.Owner.SetActive(false);
        return panel;
    }
}
