/*
 * Assembles value widgets from the frame builders' pictures, plates and text. A method first makes
 * its pictures as children of the given rectangle, then adds the control component and hands it
 * the parts to show, hide, resize or write to. Later children lie over earlier ones, so the order
 * of creation is also the drawing order. Tabs builds on Choice, and Switch passes its toggle to
 * DimWhileOff to colour the caption. Nothing is kept here; the caller holds the returned control
 * or image.
 */
using Talvane.Game.Shell;

namespace Talvane.Content.Interface;

/// <summary>Builds the widgets that show or set a value.</summary>
public static class Fields
{
    private const float SwitchWidth = 48;
    /// <summary>
    /// Also sets the switch track's height: 22 + 6 = 28 leaves 3 above and below the knob, matching
    /// the 3 at its side.
    /// </summary>
    private const float KnobSize = 22;
    private const float TrackHeight = 8;
    private const float BarInset = 2;

    extension(UiRect parent)
    {
        /// <summary>A caption on the left and a switch on the right.</summary>
        public Toggle Switch(string name, string caption, At at, bool isOn = false)
        {
            // Clear, but it still stops the pointer, so pressing the caption works the switch too.
            UiRect line = parent.Plate(name, null, at, Color.Clear).Rect;
            Label label = line.Text("Caption", caption, At.Fill(0, 0, SwitchWidth + Theme.Gap, 0));
            Image track = line.Picture("Track", Shapes.Pill, At.Right(0, 0, SwitchWidth, KnobSize + 6), Theme.Raised);
            Image off = track.Rect.Picture("Off", Shapes.Disc, At.Left(3, 0, KnobSize, KnobSize), Theme.Muted);
            // The knob is a child of this pill, so the toggle only swaps the grey disc at the left
            // for the pill and knob at the right; nothing slides.
            Image on = track.Rect.Picture("On", Shapes.Pill, At.Fill(), Theme.Accent);
            on.Rect.Picture("Knob", Shapes.Disc, At.Right(3, 0, KnobSize, KnobSize));
            Toggle toggle = line.Require<Image>()
                .Operates(
                    new Toggle
                    {
                        IsOn = isOn,
                        shownWhenOn = [on.Owner],
                        shownWhenOff = [off.Owner],
                    }
                );
            // The plate that takes the pointer is clear, so the visible track is made the face
            // instead.
            toggle.face = track;
            DimWhileOff(toggle, label);
            return toggle;
        }

        /// <summary>One of a group of choices, which lights up while chosen and then shows its page, if any.</summary>
        public Toggle Choice(
            string name,
            string caption,
            At at,
            ToggleGroup group,
            bool isOn = false,
            SceneObject? page = null
        )
        {
            Image face = parent.Plate(name, Shapes.Control, at, Theme.Raised);
            face.Rect.Text("Caption", caption, At.Fill(4), alignment: Anchor.Center);
            // Covers the plain face and its caption, which is why the caption is written again
            // here in a colour that suits the accent.
            Image chosen = face.Rect.Picture("Chosen", Shapes.Control, At.Fill(), Theme.Accent);
            chosen.Rect.Text("Caption", caption, At.Fill(4), alignment: Anchor.Center, color: Theme.OnAccent);
            // The page joins the highlight in one list, so both appear and vanish together.
            SceneObject[] shown = page is null ? [chosen.Owner] : [chosen.Owner, page];
            return face.Operates(
                new Toggle
                {
                    IsOn = isOn,
                    group = group,
                    shownWhenOn = shown,
                }
            );
        }

        /// <summary>A row of equal tabs, each named by its caption; the first is chosen.</summary>
        public Toggle[] Tabs(string name, At at, params (string Caption, SceneObject? Page)[] tabs)
        {
            UiRect row = parent.Row(name, at, spacing: 6);
            row.Require<StackLayout>().stretchAcross = true;
            ToggleGroup group = row.Owner.Add<ToggleGroup>();
            // The spread runs the query here, once, so the tabs exist on return. No tabs gives an
            // empty row and an empty array.
            return
            [
                .. tabs.Select((tab, i) => row.Choice(tab.Caption, tab.Caption, At.Grow(), group, i == 0, tab.Page)),
            ];
        }

        public Slider Slider(string name, At at, float value = 0, float min = 0, float max = 1)
        {
            Image area = parent.Plate(name, null, at, Color.Clear);
            // An inset of 22 / 2 = 11 lets the knob's centre reach the track's ends while its edge
            // stays inside the area.
            UiRect track = area
                .Rect.Picture("Track", Shapes.Pill, At.MiddleStrip(TrackHeight, KnobSize / 2), Theme.Raised)
                .Rect;
            Image fill = track.Picture("Fill", Shapes.Pill, At.Fill(), Theme.Accent);
            Image knob = track.Picture("Handle", Shapes.Disc, At.Size(KnobSize, KnobSize), Theme.Text.Shaded(0.92f));
            // Initialisers run in written order, so the limits are set before Value; keep it that
            // way.
            Slider slider = area.Operates(
                new Slider
                {
                    min = min,
                    max = max,
                    Value = value,
                    fill = fill.Rect,
                    handle = knob.Rect,
                }
            );
            slider.face = knob;
            return slider;
        }

        /// <summary>A bar that is set through its image's fill amount; what is returned is that image.</summary>
        public Image FillBar(string name, At at, Color color, float amount = 1)
        {
            // The inner picture is returned, so moving or hiding it leaves the track behind.
            Image fill = parent
                .Picture(name, Shapes.Pill, at, Theme.Track)
                .Rect.Picture("Fill", Shapes.Pill, At.Fill(BarInset), color);
            fill.fillAmount = amount;
            return fill;
        }

        /// <summary>A bar that is set through a slider's value, and that the pointer cannot move.</summary>
        public Slider Bar(string name, At at, Color color, float value = 1)
        {
            UiRect track = parent.Picture(name, Shapes.Pill, at, Theme.Track).Rect;
            Image fill = track.Box("Inside", At.Fill(BarInset)).Picture("Fill", Shapes.Pill, At.Fill(), color);
            // Added directly rather than through Operates, and without a handle. The limits stay
            // at Slider's defaults, so value must be on that scale.
            return track.Owner.Add(new Slider { Value = value, fill = fill.Rect });
        }

        public TextInput TextField(string name, string placeholder, At at)
        {
            Image face = parent.Plate(name, Shapes.Control, at, Theme.Track);
            face.Rect.Picture("Edge", Shapes.ControlEdge, At.Fill(), Theme.Edge);
            // Shared by the text and the placeholder, so both start at the same spot.
            At inside = At.Fill(Theme.Gap, 0, Theme.Gap, 0);
            return face.Operates(
                new TextInput
                {
                    label = face.Rect.Text("Text", "", inside),
                    placeholder = face.Rect.Text(
                        "Placeholder",
                        placeholder,
                        inside,
                        color: Theme.Muted.WithAlpha(0.6f)
                    ),
                }
            );
        }
    }

    private static void DimWhileOff(Toggle toggle, Label caption)
    {
        // Colours the caption for the starting state at once, without waiting for an event from
        // the service.
        caption.color = toggle.IsOn ? Theme.Text : Theme.Muted;
        ToggleColor tint = toggle.Owner.Add(
            new ToggleColor
            {
                texts = [caption],
                colorOn = Theme.Text,
                colorOff = Theme.Muted,
            }
        );
        var service = new ToggleService { toggle = toggle };
        // Both events are bound before the service joins the object, so it never runs there half
        // wired.
        service.isOn.Bind(tint, target => target.Show());
        service.isOff.Bind(tint, target => target.Hide());
        // The service clicks by itself, also when a key works the switch.
        toggle.Require<ControlSound>().DestroyNow();
        toggle.Owner.Add(service);
    }
}
