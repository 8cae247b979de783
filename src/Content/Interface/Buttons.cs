using Talvane.Content.Sounds;
using Talvane.Game.Shell;

namespace Talvane.Content.Interface;

/// <summary>How loudly a button asks to be pressed.</summary>
public enum ButtonStyle
{
    Plain,
    Primary,
    Danger,
}

/// <summary>Builds buttons.</summary>
public static class Buttons
{
    private const float IconSize = 22;

    extension(UiRect parent)
    {
        /// <summary>A button with a caption (its first label), and optionally an icon and a key that presses it.</summary>
        public Button Button(
            string name,
            string caption,
            At at,
            ButtonStyle style = ButtonStyle.Plain,
            Sprite? icon = null,
            Key key = Key.None
        )
        {
            (Color back, Color ink) = ColorsOf(style);
            Image face = parent.Plate(name, Shapes.Control, at, back);
            UiRect content = face.Rect.Row("Content", At.Fill(), spacing: 8);
            if (icon is not null)
                content.Icon(icon, At.Size(IconSize, IconSize), ink);
            content
                .Text("Caption", caption, At.Size(0, IconSize), Theme.BodySize, Anchor.Center, ink)
                .Rect.FitContent(width: true);
            if (key != Key.None)
                content.KeyCap(key, At.Size(0, 0));
            return face.Operates(new Button { shortcut = key });
        }

        /// <summary>A round button that shows only an icon, with its key, if any, on its lower edge.</summary>
        public Button IconButton(
            string name,
            Sprite icon,
            At at,
            ButtonStyle style = ButtonStyle.Plain,
            Key key = Key.None
        )
        {
            (Color back, Color ink) = ColorsOf(style);
            Image face = parent.Plate(name, Shapes.Disc, at, back);
            face.Rect.Icon(icon, At.Fill(at.Extent.Y * 0.25f), ink);
            face.Owner.Add<AlphaHit>();
            if (key != Key.None)
                face.Rect.KeyCap(key, At.Bottom(0, -12, 0, 0));
            return face.Operates(new Button { shortcut = key });
        }

        /// <summary>A card that can be clicked, to be filled with anything: a shop's item, a list's row.</summary>
        public Button CardButton(string name, At at) =>
            parent.Plate(name, Shapes.Control, at, Theme.Raised.Shaded(0.8f)).Operates(new Button());
    }

    /// <summary>Makes a graphic the face of a control, which lights up and clicks.</summary>
    public static T Operates<T>(this Graphic face, T control)
        where T : Control
    {
        control.face = face;
        face.Owner.Add(control);
        face.Owner.Add(new ControlSound { clip = InterfaceSounds.Click });
        return control;
    }

    /// <summary>Takes the click away from a button whose handler plays a sound of its own.</summary>
    public static Button Silent(this Button button)
    {
        button.Require<ControlSound>().DestroyNow();
        return button;
    }

    private static (Color Back, Color Ink) ColorsOf(ButtonStyle style) =>
        style switch
        {
            ButtonStyle.Primary => (Theme.Accent, Theme.OnAccent),
            ButtonStyle.Danger => (Theme.Danger, Theme.Text),
            _ => (Theme.Raised, Theme.Text),
        };
}
