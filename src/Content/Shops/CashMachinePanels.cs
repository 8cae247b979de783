/*
 * Builds the offer, the hacking game and the result as hidden screens under the HUD's panels,
 * named after their PanelType. AddTo makes the three one after another; each gets a dialog, its
 * controls and, last, the component that runs it. The hacking and result components are handed
 * their controls, but the offer's gets only sounds. The rows and grids of the hacking game are
 * worked out from the shared size constants.
 */
using Talvane.Content.Hud;
using Talvane.Content.Interface;
using Talvane.Content.Sounds;
using Talvane.Game.Progression;

namespace Talvane.Content.Shops;

/// <summary>The three screens of a cash machine: its offer, the hacking game and what a hack has taken.</summary>
internal static class CashMachinePanels
{
    private const float SlotSize = 76;
    private const float SlotGap = 10;
    private const float BarHeight = 12;
    private const float DigitSize = 46;
    private const float ChoiceHeight = 200;

    public static void AddTo(GameplayHud hud)
    {
        AddOffer(AddScreen(hud, PanelType.ATMOffer));
        AddHacking(AddScreen(hud, PanelType.HackingScreen));
        AddResult(AddScreen(hud, PanelType.HackingResult));
    }

    private static UiRect AddScreen(GameplayHud hud, PanelType type)
    {
        UiRect screen = hud.Panels.Box(type.ToString(), At.Fill());
        // Switched off before the sound is added, since playOnEnable ties the pop to the moment
        // the screen is switched on, not to its building.
        screen.Owner.SetActive(false);
        screen.Owner.Add(new AudioSource { Clip = InterfaceSounds.Pop, playOnEnable = true });
        return screen;
    }

    private static void AddOffer(UiRect screen)
    {
        var dialog = new Dialog(screen, "Dialog", "Cash machine", 660, 400);
        UiRect choices = dialog.Body.Row("Choices", At.Fill());
        AddChoice(choices, "ButtonDeposit", "Deposit", Icons.ArrowDown, "TextToDeposit", Theme.Money);
        AddChoice(choices, "ButtonWithdraw", "Withdraw", Icons.ArrowUp, "TextToWithdraw", Theme.Money);
        // The risk is a fixed text, while the sums of the other two cards start empty.
        AddChoice(choices, "ButtonHack", "Hack", Icons.Lock, "Risk", Theme.Danger).text = "Police risk";
        dialog.AddButton("ButtonBack", "Back", icon: Icons.Back, key: KeyTable.Back).Silent();
        // No button or label is passed in, so the names given above are the only link to them from
        // here; check ATMOfferPanel before renaming one.
        screen.Owner.Add(
            new ATMOfferPanel { clickSound = InterfaceSounds.Click, failedSound = InterfaceSounds.Denied }
        );
    }

    /// <summary>A card that names what it does and, under that, the sum it moves.</summary>
    private static Label AddChoice(UiRect row, string name, string caption, Sprite icon, string sumName, Color color)
    {
        Button card = row.CardButton(name, At.Grow(ChoiceHeight)).Silent();
        UiRect face = card.Rect;
        UiRect disc = face.Picture("Emblem", Shapes.Disc, At.Top(0, 22, 60, 60), color with { A = 0.18f }).Rect;
        disc.Icon(icon, At.Fill(15), color);
        face.Text("Caption", caption, At.TopStrip(96, 30), Theme.HeadingSize, Anchor.Center);
        Label sum = face.Text(sumName, "", At.TopStrip(130, 30), Theme.HeadingSize, Anchor.Center, color);
        sum.font = Font.Heavy;
        return sum;
    }

    private static void AddHacking(UiRect screen)
    {
        var dialog = new Dialog(screen, "Dialog", "Hack the machine", 760, 500);
        Button cancel = dialog.AddClose(KeyTable.Back).Silent();
        UiRect body = dialog.Body;

        UiRect countdown = body.Box("Countdown", At.Top(0, 0, 250, 56));
        // The boxes meet edge to edge: minutes from -116 to -52, colon to -32, seconds to 32,
        // point to 48, milliseconds to 112. That fits the countdown, which reaches 125 to each
        // side, but moving one box means moving its neighbours.
        AddDigits(countdown, "TextMinutes", -84, DigitSize);
        countdown.Text("Colon", ":", At.Center(-42, 3, 20, 50), DigitSize, Anchor.Center, Theme.Muted).font =
            Font.Heavy;
        AddDigits(countdown, "TextSeconds", 0, DigitSize);
        countdown.Text("Point", ".", At.Center(40, 0, 16, 50), DigitSize, Anchor.Center, Theme.Muted).font = Font.Heavy;
        // These digits are smaller, 32.2 against 46, and are shifted by 5 from the centre line
        // that the seconds keep.
        AddDigits(countdown, "TextMiliseconds", 80, DigitSize * 0.7f).Rect.position.Y = -5;
        // From left to right, two on each side; the inner ones begin 167 from the centre, clear of
        // the countdown.
        Image[] lights = [.. new[] { -230f, -180f, 180f, 230f }.Select(x => AddLight(body, x))];

        UiRect track = body.Picture("Track", Shapes.Pill, At.TopStrip(74, BarHeight), Theme.Track).Rect;
        // Held at the left with a fixed width, so that a shorter bar still starts at that end. 712
        // is written out here, so a change of the dialog's 760 must be carried over by hand.
        Image bar = track.Picture("Time", Shapes.Pill, At.Left(0, 0, 712, BarHeight), Theme.Good);

        body.Caption("Order", "Tap the symbols in this order", At.TopStrip(98, 22), Anchor.Center).color = Theme.Muted;
        // Room for five symbols: 5 * 76 + 4 * 10 + 2 * 12 = 444. The gap and the padding must
        // match the StackLayout below.
        float rowWidth = 5 * SlotSize + 4 * SlotGap + 2 * 12;
        Image row = body.Plate(
            HackingPanel.SequenceBackgroundName,
            Shapes.Control,
            At.Top(0, 124, rowWidth, SlotSize + 24),
            Theme.Raised
        );
        var sequence = row.Owner.Add(
            new StackLayout
            {
                horizontal = true,
                spacing = SlotGap,
                padding = new Vector2(12),
                alignment = Anchor.Center,
            }
        );
        // Four columns and two rows with gaps of 12 make 340 by 164, so eight options fit. The row
        // above ends at 224, which leaves 20 before this grid.
        float gridWidth = 4 * SlotSize + 3 * 12;
        UiRect grid = body.Grid("Options", At.Top(0, 244, gridWidth, 2 * SlotSize + 12), new(SlotSize, SlotSize), 4);

        screen.Owner.Add(
            new HackingPanel
            {
                images = HackingSymbols.All,
                itemPrefab = Template.Of("Symbol slot", BuildSlot).Require<HackingItemControl>(),
                buttonCancel = cancel,
                sequenceList = sequence,
                optionsList = grid.Require<GridLayout>(),
                blinkIndicators = lights,
                progressIndicator = bar,
                countdown = countdown,
                colorNormal = Theme.Good,
                colorWarning = Theme.Accent,
                colorCritical = Theme.Danger,
                clickSound = InterfaceSounds.Click,
                successSound = InterfaceSounds.Hacked,
            }
        );
    }

    private static Label AddDigits(UiRect countdown, string name, float x, float size)
    {
        Label digits = countdown.Text(name, "00", At.Center(x, 0, 64, 56), size, Anchor.Center, Theme.Text);
        digits.font = Font.Heavy;
        return digits;
    }

    /// <summary>A dark socket, and in it the lamp that blinks.</summary>
    private static Image AddLight(UiRect body, float x)
    {
        UiRect socket = body.Picture("Light socket", Shapes.Disc, At.Top(x, 14, 26, 26), Theme.Track).Rect;
        Image lamp = socket.Picture("Light", Shapes.Disc, At.Fill(4), Theme.Danger);
        // A child of the lamp, so it disappears when the lamp's object is switched off; -14 makes
        // it 46 across, round a lamp of 18.
        lamp.Rect.Picture("Glow", Shapes.Glow, At.Fill(-14), Theme.Danger with { A = 0.45f });
        return lamp;
    }

    /// <summary>The backing is the face of the button; the symbol lies beside it, so that a target can show it alone.</summary>
    private static void BuildSlot(SceneObject root)
    {
        UiRect slot = root.Add(At.Size(SlotSize, SlotSize).ToRect());
        UiRect box = slot.Box("Button", At.Fill());
        Image face = box.Plate(HackingItemControl.BackgroundName, Shapes.Control, At.Fill(), Theme.Raised.Shaded(0.8f));
        face.Rect.Picture("Edge", Shapes.ControlEdge, At.Fill(), Theme.Edge);
        // Starts with the first symbol, so HackingSymbols.All must not be empty.
        box.Icon(HackingSymbols.All[0], At.Fill(14), HackingSymbols.Ink, HackingItemControl.ImageName);
        box.Owner.Add(new Button { face = face });
        // Added last, when the children named by its constants are in place.
        root.Add<HackingItemControl>();
    }

    private static void AddResult(UiRect screen)
    {
        var dialog = new Dialog(screen, "Dialog", "Machine hacked", 460, 430);
        Button collect = dialog.AddButton("Collect", "Collect", key: KeyTable.Confirm);
        UiRect body = dialog.Body;
        UiRect disc = body.Picture("Emblem", Shapes.Disc, At.Top(0, 0, 84, 84), Theme.Money with { A = 0.18f }).Rect;
        disc.Icon(Icons.Money, At.Fill(18), Theme.Money);
        Label reward = body.Text("Reward", "", At.TopStrip(96, 44), 36, Anchor.Center, Theme.Money);
        reward.font = Font.Heavy;

        Button watch = body.Button(
            "ButtonWatchAd",
            "Watch a video",
            At.BottomStrip(0, 52),
            ButtonStyle.Primary,
            Icons.Video
        );
        UiRect multiplier = watch.Rect.Picture("Multiplier", Shapes.Pill, At.Right(10, 0, 56, 32), Theme.OnAccent).Rect;
        Label times = multiplier.Text("Times", "", At.Fill(), Theme.BodySize, Anchor.Center, Theme.Accent);
        times.font = Font.Heavy;
        // Lies in the middle of the video button, from 12 to 40 of its 52, so the two overlap
        // unless one is hidden. The panel is given both.
        Label unavailable = body.Paragraph(
            "NoVideo",
            "No video to watch just now.",
            At.BottomStrip(12, 28),
            Anchor.Center
        );
        unavailable.color = Theme.Muted;

        screen.Owner.Add(
            new HackingResultPanel
            {
                buttonClose = collect,
                buttonWatchAd = watch,
                textReward = reward,
                textValueVideoReward = times,
                textAdsUnavailable = unavailable.Owner,
            }
        );
    }
}
