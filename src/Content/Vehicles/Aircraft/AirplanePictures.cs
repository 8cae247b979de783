/*
 * Paints the top-down picture of an airplane that the hangar's shop entry shows, working from the
 * same measurements in its AirplaneLook that size the model. Paint lays down the apron, finds a
 * scale that fits the airplane, then runs Draw twice: first as a flat, shifted shadow, then in
 * colour on top. Draw works in the airplane's own Z and X and leaves the turn into picture
 * coordinates to At, so a changed look needs no change here. Later shapes cover earlier ones, so
 * the order of the painter calls matters.
 */
using static Talvane.Content.Modelling.Palette;

namespace Talvane.Content.Vehicles;

/// <summary>The hangar's pictures: each airplane seen from above, over the apron, in its own colours.</summary>
internal static class AirplanePictures
{
    private const float Width = 320f;
    private const float Height = 200f;

    public static Sprite Of(AirplaneLook look) => new(Width, Height, painter => Paint(painter, look));

    private static void Paint(Painter painter, AirplaneLook look)
    {
        painter.Gradient(0, 0, Width, Height, Concrete.Shaded(1.05f), Concrete.Shaded(0.8f));
        painter.Rect(0, Height * 0.46f, Width, 3, Yellow.WithAlpha(0.7f));
        // Nose to the right; the longer of span and length fills most of the picture.
        float scale = MathF.Min(Width * 0.86f / look.Length, Height * 0.88f / look.Span);
        Vector2 centre = new(Width * 0.5f, Height * 0.5f);
        // Z runs along the picture and X down it, with the model's origin at the centre. Kestrel's
        // scale is the smaller of 275.2 / 8 = 34.4 and 176 / 10.4 = 16.9, so its span decides.
        Vector2 At(float z, float x) => centre + new Vector2(z * scale, x * scale);

        Vector2 shadow = new(6, 8);
        Draw(Ink.WithAlpha(0.25f), shadow);
        Draw(null, Vector2.Zero);

        // A flat colour paints wings, tail and body as one silhouette and leaves out the details;
        // null takes the look's own colours.
        void Draw(Color? flat, Vector2 offset)
        {
            // The offset is added after scaling, so the shadow falls equally far from a small
            // airplane and a large one.
            Vector2[] Shape(params (float Z, float X)[] points) => [.. points.Select(p => At(p.Z, p.X) + offset)];
            // Inside the body's full radius, so that the body, painted later, hides the wing
            // roots.
            float rootX = look.Radius * 0.6f;
            float tipX = look.Span * 0.5f;
            float tail = look.TailEnd;
            float tailChord = look.Chord * 0.62f;
            // The floor keeps the tailplane clear of a wide body on short wings: Swift gets 0.78 *
            // 2.2 = 1.72 to a side, not 8.6 * 0.18 = 1.55.
            float tailSpan = MathF.Max(look.Span * 0.18f, look.Radius * 2.2f);
            foreach (float side in (float[])[-1f, 1f])
            {
                painter.Polygon(
                    flat ?? look.Body.Shaded(0.95f),
                    Shape(
                        (look.WingZ, side * rootX),
                        (look.WingZ - look.Sweep, side * tipX),
                        (look.WingZ - look.Sweep - look.Chord * 0.5f, side * tipX),
                        (look.WingZ - look.Chord, side * rootX)
                    )
                );
                // Tail colour over the outer 6% of the span, a touch longer than the wing at its
                // inner edge so that no body colour shows past it.
                painter.Polygon(
                    flat ?? look.Tail,
                    Shape(
                        (look.WingZ - look.Sweep + 0.02f, side * (tipX - look.Span * 0.06f)),
                        (look.WingZ - look.Sweep, side * tipX),
                        (look.WingZ - look.Sweep - look.Chord * 0.5f, side * tipX),
                        (look.WingZ - look.Sweep - look.Chord * 0.52f, side * (tipX - look.Span * 0.06f))
                    )
                );
                painter.Polygon(
                    flat ?? look.Body.Shaded(0.9f),
                    Shape(
                        (tail + tailChord + 0.15f, side * look.Radius * 0.15f),
                        (tail + tailChord * 0.7f - look.Sweep * 0.35f, side * tailSpan),
                        (tail + tailChord * 0.15f - look.Sweep * 0.35f, side * tailSpan),
                        (tail + 0.15f, side * look.Radius * 0.15f)
                    )
                );
            }
            (float At, float Width)[] stations =
            [
                (0f, 0.12f),
                (0.03f, 0.55f),
                (0.09f, 0.85f),
                (0.2f, 1f),
                (0.5f, 1f),
                (0.72f, 0.7f),
                (0.9f, 0.38f),
                (1f, 0.22f),
            ];
            // Down one side from the nose and back up the other; without the Reverse the outline
            // would cross itself.
            Vector2[] body =
            [
                .. stations.Select(s => At(look.Nose - s.At * look.Length, s.Width * look.Radius) + offset),
                .. stations.Reverse().Select(s => At(look.Nose - s.At * look.Length, -s.Width * look.Radius) + offset),
            ];
            painter.Polygon(flat ?? look.Body, body);
            // The shadow is complete here, as the details below lie within the outline or are too
            // thin to matter.
            if (flat is not null)
                return;
            painter.Line(
                At(look.Nose - look.Length * 0.05f, 0f).X,
                centre.Y,
                At(look.TailEnd + look.Length * 0.05f, 0f).X,
                centre.Y,
                look.Radius * scale * 0.35f,
                look.Stripe
            );
            Vector2 canopy = At(look.Cockpit.Z, 0f);
            painter.Circle(canopy.X, canopy.Y, look.Radius * scale * 0.55f, DarkGlass);
            // From above a propeller is seen edge-on: a thin bar across its hub, as long as the
            // disc is wide.
            foreach (Vector3 hub in look.Props)
            {
                Vector2 spinner = At(hub.Z, hub.X);
                painter.Rect(
                    spinner.X,
                    spinner.Y - look.PropRadius * scale,
                    3,
                    2 * look.PropRadius * scale,
                    Charcoal.WithAlpha(0.6f)
                );
            }
            foreach (Vector3 nozzle in look.Exhausts)
            {
                Vector2 end = At(nozzle.Z, nozzle.X);
                painter.Circle(end.X, end.Y, look.Radius * scale * 0.25f, Charcoal);
            }
        }
    }
}
