/*
 * Draws the head and neck and adds facial features, beards, glasses and cloths to them. Plain
 * supplies the skin surface, and the other pieces are meant to be listed beside it, placing
 * themselves by the same head hull and by fixed heights. Small features are left out of the far
 * mesh: Plain and Beard return early, and Detail wraps pieces that have no far version. Where
 * prints overlap, a higher layer keeps one in front of the other.
 */
using Talvane.Content.Modelling;

namespace Talvane.Content.People;

/// <summary>Heads, and what grows or is worn on the face.</summary>
public static class Faces
{
    /// <summary>
    /// Shared by the eyes and the glasses, so that moving the eyes moves the lenses with them.
    /// </summary>
    private const float EyeX = 0.039f;

    /// <summary>A bare head and neck with ears, a nose, eyes and a mouth.</summary>
    /// <param name="scowl">From -1, worried, to 1, fierce.</param>
    public static Attire Plain(Color brows, float scowl = 0, Color? lips = null) =>
        figure =>
        {
            figure.Neck(neck => neck.Draw(figure.Skin));
            figure.Head(head =>
            {
                head.Draw(figure.Skin);
                // The far head is only a skin-coloured hull, without features or ears.
                if (figure.IsFar)
                    return;
                Nose(figure, head);
                Mouth(head, lips ?? Palette.Lips, figure.Build.IsFemale ? 0.012f : 0.007f);
                // The callback describes just the side with positive x, and Mirrored supplies the
                // pair.
                figure.Mesh.Mirrored(() =>
                {
                    Ear(figure);
                    Eye(head, figure.Build.IsFemale);
                    Eyebrow(head, brows, scowl, figure.Build.IsFemale ? 0.006f : 0.01f);
                });
            });
        };

    public static Attire Beard(Color color) =>
        figure =>
            figure.Head(head =>
            {
                // The beard sits on a hull 0.005 larger than the head, which keeps it clear of the
                // skin.
                Hull jaw = head.Padded(0.005f);
                float[] rises = [0, 0.025f, 0.065f];
                // The lowest ring lies 0.002 under the bottom of the head, so the beard closes
                // beneath the chin instead of coinciding with it.
                figure.Mesh.Loft(
                    [.. rises.Select(rise => jaw.Ring(head.Bottom + rise - 0.002f))],
                    color,
                    Surface.Smooth
                );
                if (figure.IsFar)
                    return;
                jaw.Print(Facing.Front, color, Patches.Taper(1.6f, 0.075f, 1.617f, 0.05f));
                // Plain's mouth lies on the unpadded head, behind this hull, so the lips are
                // printed again on the beard.
                jaw.Print(Facing.Front, Palette.Lips, Patches.Block(0, Heights.Mouth, 0.036f, 0.008f));
            });

    public static Attire Moustache(Color color) =>
        Detail((_, head) => head.Print(Facing.Front, color, Patches.Taper(1.6f, 0.066f, 1.616f, 0.04f), layer: 2));

    public static Attire Glasses(Color frame, Color lenses) =>
        Detail(
            (figure, head) =>
                figure.Mesh.Mirrored(() =>
                {
                    // The lens is smaller than the frame by 0.012 each way, leaving a rim of
                    // 0.006, and lies 0.002 in front so that the two faces do not coincide.
                    var centre = new Vector3(EyeX + 0.002f, Heights.Eyes, 0.112f);
                    figure.Mesh.Face(
                        Outlines.Chamfered(0.062f, 0.044f, 0.011f).Upright(centre),
                        Vector3.Forward,
                        frame
                    );
                    figure.Mesh.Face(
                        Outlines.Chamfered(0.05f, 0.032f, 0.008f).Upright(centre + new Vector3(0, 0, 0.002f)),
                        Vector3.Forward,
                        lenses
                    );
                    // The first bar runs from the middle of the face to the outer edge, and the
                    // second goes back from there to the ear; the mirrored halves meet at x = 0.
                    figure.Mesh.Bar(new(0, 1.682f, 0.109f), new(0.08f, 1.682f, 0.107f), 0.006f, 0.008f, frame);
                    figure.Mesh.Bar(new(0.08f, 1.682f, 0.107f), new(0.096f, 1.678f, 0), 0.005f, 0.008f, frame);
                })
        );

    /// <summary>A cloth tied over the nose and mouth.</summary>
    public static Attire Kerchief(Color color) =>
        figure =>
            figure.Head(head =>
            {
                // Squeezes a whole ring into a narrow line at 1.48 for the hanging tip. The number
                // of points is kept, which lets it loft to the full rings above.
                Vector3[] point = Array.ConvertAll(head.Ring(head.Bottom), p => new Vector3(p.X / 4, 1.48f, 0.1f));
                // Only points further forward than 0.09 are pushed out, which makes room for the
                // nose while the sides and back stay tight.
                Vector3[] Tied(float y, float bulge) =>
                    Array.ConvertAll(head.Ring(y, 0.008f), p => p with { Z = p.Z + (p.Z > 0.09f ? bulge : 0) });
                figure.Mesh.Loft(
                    [point, Tied(1.575f, 0.01f), Tied(1.61f, 0.02f), Tied(1.648f, 0.012f)],
                    color,
                    Surface.Smooth
                );
            });

    private static Attire Detail(Action<Figure, Hull> draw) =>
        figure =>
        {
            if (!figure.IsFar)
                figure.Head(head => draw(figure, head));
        };

    /// <summary>
    /// Two mirrored side faces share the bridge and tip, and one face below closes the nostrils.
    /// For a female build the tip stands out 0.0168 instead of 0.021.
    /// </summary>
    private static void Nose(Figure figure, Hull head)
    {
        float size = figure.Build.IsFemale ? 0.8f : 1;
        Vector3 bridge = head.On(Facing.Front, 0, 1.678f);
        Vector3 tip = head.On(Facing.Front, 0, 1.63f, 0.021f * size);
        Vector3 wing = head.On(Facing.Front, 0.017f * size, 1.622f);
        figure.Mesh.Mirrored(() => figure.Mesh.Face([bridge, tip, wing], Vector3.Forward, figure.Skin));
        figure.Mesh.Face([tip, wing, wing with { X = -wing.X }], Vector3.Down, figure.Skin);
    }

    /// <summary>
    /// Fullness extends downwards from a fixed upper edge, so fuller lips do not move up towards
    /// the nose.
    /// </summary>
    private static void Mouth(Hull head, Color color, float fullness) =>
        head.Print(Facing.Front, color, Patches.Taper(Heights.Mouth - fullness, 0.024f, Heights.Mouth, 0.046f));

    /// <summary>
    /// Lofts from a small oval at the side of the head to a larger one 0.02 further out, 0.006
    /// higher and 0.012 further back, so the ear flares.
    /// </summary>
    private static void Ear(Figure figure) =>
        figure.Mesh.Loft(
            [
                Outlines
                    .Ellipse(0.012f, 0.018f, 5)
                    .Sideways(0.08f)
                    .Select(p => p + new Vector3(0, 1.652f, 0.004f))
                    .ToArray(),
                Outlines
                    .Ellipse(0.014f, 0.025f, 5)
                    .Sideways(0.1f)
                    .Select(p => p + new Vector3(0, 1.658f, -0.008f))
                    .ToArray(),
            ],
            figure.Skin
        );

    private static void Eye(Hull head, bool hasLashes)
    {
        head.Print(Facing.Front, Palette.White, Patches.Block(EyeX, Heights.Eyes, 0.032f, 0.017f));
        // The pupil sits 0.002 towards the nose and is 0.001 taller than the white, so no white
        // shows above or below it.
        head.Print(Facing.Front, Palette.Ink, Patches.Block(EyeX - 0.002f, Heights.Eyes, 0.016f, 0.018f), layer: 2);
        if (hasLashes)
            head.Print(
                Facing.Front,
                Palette.Ink,
                Patches.Stroke(new(0.022f, 1.681f), new(0.06f, 1.684f), 0.005f),
                layer: 2
            );
    }

    /// <summary>
    /// A scowl of 1 puts the inner end at 1.691 and the outer at 1.701, slanting down to the nose;
    /// -1 gives 1.707 and 1.695, the opposite slant.
    /// </summary>
    private static void Eyebrow(Hull head, Color color, float scowl, float thickness) =>
        head.Print(
            Facing.Front,
            color,
            Patches.Stroke(new(0.019f, 1.699f - 0.008f * scowl), new(0.061f, 1.698f + 0.003f * scowl), thickness)
        );
}
