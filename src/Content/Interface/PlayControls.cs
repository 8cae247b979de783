namespace Talvane.Content.Interface;

/// <summary>Builds the named on-screen controls, which show their keys and are pressed by them while active.</summary>
public static class PlayControls
{
    /// <summary>The room that an action button takes, with its key and caption.</summary>
    public const float ActionWidth = 54;
    public const float ActionHeight = 72;

    private const float DiscSize = 44;
    private const float CapHeight = 19;
    private const float CapFontSize = 12;

    extension(UiRect parent)
    {
        /// <summary>A key as it looks on the keyboard; it sets its own size.</summary>
        public UiRect KeyCap(Key key, At at)
        {
            Sprite? symbol = SymbolOf(key);
            string name = symbol is null ? KeyTable.NameOf(key) : "";
            var size = new Vector2(MathF.Max(CapHeight + 1, Font.Heavy.Measure(name) * CapFontSize + 10), CapHeight);
            UiRect cap = parent.Picture("Key", Shapes.Key, at with { Extent = size }, Theme.Muted.Shaded(0.8f)).Rect;
            UiRect top = cap.Picture("Top", Shapes.Key, At.Fill(0, 0, 0, 2), Theme.Text).Rect;
            Color ink = Theme.Panel.WithAlpha(1);
            if (symbol is null)
                top.Text("Name", name, At.Fill(), CapFontSize, Anchor.Center, ink).font = Font.Heavy;
            else
                top.Icon(symbol, At.Fill(0.5f), ink);
            return cap;
        }

        /// <summary>An action's icon, key and caption. Its object bears the control's name, by which the game reads it.</summary>
        public TouchButton ActionButton(ControlBinding action, At? at = null)
        {
            UiRect root = parent.Box(action.Name, at ?? At.Size(ActionWidth, ActionHeight));
            UiRect disc = root.Plate("Disc", Shapes.Disc, At.Top(0, 0, DiscSize, DiscSize), Theme.Glass).Rect;
            disc.Picture("Rim", Shapes.Ring, At.Fill(), Theme.Text.WithAlpha(0.2f));
            Image pressed = disc.Picture("Pressed", Shapes.Disc, At.Fill(), Theme.Accent.WithAlpha(0.85f));
            pressed.Enabled = false;
            Image icon = disc.Icon(action.Icon, At.Center(0, 2, 25, 25));
            disc.KeyCap(action.Keys[0], At.Bottom(0, -11, 0, 0));
            root.OverlayText("Caption", action.Caption, At.Top(0, DiscSize + 13, ActionWidth + 8, 16), 12);
            return root.Owner.Add(
                new TouchButton
                {
                    keys = action.Keys,
                    icon = icon,
                    normalSprite = action.Icon,
                    pressedSprite = action.Icon,
                    pressedMark = pressed,
                }
            );
        }

        /// <summary>The movement stick, ringed by its four keys; about 104 units square suits it.</summary>
        public Joystick MoveStick(string name, At at)
        {
            UiRect pad = parent.Plate(name, Shapes.Disc, at, Theme.Glass.WithAlpha(0.45f)).Rect;
            pad.Picture("Rim", Shapes.Ring, At.Fill(), Theme.Text.WithAlpha(0.2f));
            Image knob = pad.Picture("Knob", Shapes.Disc, At.Size(36, 36), Theme.Accent.WithAlpha(0.85f));
            pad.KeyCap(KeyTable.UpKeys[0], At.Top(0, 8, 0, 0));
            pad.KeyCap(KeyTable.DownKeys[0], At.Bottom(0, 8, 0, 0));
            pad.KeyCap(KeyTable.LeftKeys[0], At.Left(8, 0, 0, 0));
            pad.KeyCap(KeyTable.RightKeys[0], At.Right(8, 0, 0, 0));
            return pad.Owner.Add(
                new Joystick
                {
                    upKeys = KeyTable.UpKeys,
                    downKeys = KeyTable.DownKeys,
                    leftKeys = KeyTable.LeftKeys,
                    rightKeys = KeyTable.RightKeys,
                    knob = knob.Rect,
                }
            );
        }

        /// <summary>The unseen pad that turns the camera; add it first, so that it lies under everything else.</summary>
        public TouchPad CameraPad() => parent.Plate("CameraPad", null, At.Fill(), Color.Clear).Owner.Add<TouchPad>();
    }

    private static Sprite? SymbolOf(Key key) =>
        key switch
        {
            Key.Left => Icons.Left,
            Key.Right => Icons.Right,
            Key.Up => Icons.Up,
            Key.Down => Icons.Down,
            _ => null,
        };
}
