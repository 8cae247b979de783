using Talvane.Content.Interface;

namespace Talvane.Content.Hud;

/// <summary>The airplane's panel: a stick for each hand, the reset, and the warning at the edge of the area.</summary>
internal static class AirplaneHud
{
    private const float StickSize = 104f;

    public static AirplanePanel AddTo(UiRect panel)
    {
        Stick(panel, "Throttle stick", "Throttle, rudder", right: false);
        Stick(panel, "Elevator stick", "Nose, roll", right: true);
        // Outlined like the sticks' captions, as it lies over the pale apron.
        Label brakeHint = panel.OverlayText(
            "Air brake",
            "Hold S to brake",
            At.BottomLeft(Theme.Margin - 10, 14, StickSize + 20, 22),
            13
        );

        TouchButton reset = panel.ActionButton(
            KeyTable.AirplaneReset,
            At.BottomRight(Theme.Margin + StickSize + 24, 40, PlayControls.ActionWidth, PlayControls.ActionHeight)
        );
        UiRect warning = panel.Picture("Border warning", Shapes.Pill, At.Top(0, 96, 440, 46), Theme.Glass).Rect;
        warning.Icon(Icons.Warning, At.Left(16, 0, 26, 26), Theme.Danger);
        warning.Text("Text", "Turn back: you are leaving the area", At.Fill(52, 0, 64, 0), 17, Anchor.Left);
        Label count = warning.Text("Countdown", "10", At.Right(18, 0, 40, 30), 22, Anchor.Right, Theme.Danger);
        // Outlined too: it lies over the runway's white paint on the take-off run.
        Label readout = panel.OverlayText("Readout", "", At.Bottom(0, 20, 420, 26), 17);
        return panel.Owner.Add(
            new AirplanePanel
            {
                buttonReset = reset.Owner,
                textWarning = warning.Owner,
                textCountdown = count,
                readout = readout,
                brakeHint = brakeHint.Owner,
            }
        );
    }

    // The left stick feeds the same axes as the one that moves the hero on foot, but only from W, A, S and D; the right
    // one stands in for the look axes.
    private static void Stick(UiRect panel, string name, string caption, bool right)
    {
        bool axes = right;
        At at = right
            ? At.BottomRight(Theme.Margin, 40, StickSize, StickSize)
            : At.BottomLeft(Theme.Margin, 40, StickSize, StickSize);
        At above = right
            ? At.BottomRight(Theme.Margin, 46 + StickSize, StickSize, 18)
            : At.BottomLeft(Theme.Margin, 46 + StickSize, StickSize, 18);
        UiRect pad = panel.Plate(name, Shapes.Disc, at, Theme.Glass.WithAlpha(0.45f)).Rect;
        pad.Picture("Rim", Shapes.Ring, At.Fill(), Theme.Text.WithAlpha(0.2f));
        Image knob = pad.Picture("Knob", Shapes.Disc, At.Size(36, 36), Theme.Accent.WithAlpha(0.85f));
        (Key[] vertical, Key[] horizontal) = axes
            ? (KeyTable.PitchKeys, KeyTable.RollKeys)
            : (KeyTable.ThrottleKeys, KeyTable.RudderKeys);
        pad.KeyCap(vertical[0], At.Top(0, 8, 0, 0));
        pad.KeyCap(vertical[1], At.Bottom(0, 8, 0, 0));
        pad.KeyCap(horizontal[0], At.Left(8, 0, 0, 0));
        pad.KeyCap(horizontal[1], At.Right(8, 0, 0, 0));
        panel.OverlayText($"{name} caption", caption, above, 13);
        var stick = new Joystick
        {
            upKeys = [vertical[0]],
            downKeys = [vertical[1]],
            leftKeys = [horizontal[0]],
            rightKeys = [horizontal[1]],
            knob = knob.Rect,
        };
        if (axes)
            (stick.horizontalAxis, stick.verticalAxis) = ("Horizontal", "Vertical");
        pad.Owner.Add(stick);
    }
}
