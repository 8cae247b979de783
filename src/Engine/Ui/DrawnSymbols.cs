/*
 * Builds a few symbols as filled outlines from lines, circles and rounded boxes, joined and cut by
 * path operations. Font asks for one only when neither its own face nor another installed one has
 * the character, and caches the result, so each call here may build afresh. Shapes are laid out in
 * ems and scaled to font units at the end. With a single colour to draw in, inner details are
 * holes.
 */
using SkiaSharp;

namespace Talvane.Engine.Ui;

/// <summary>
/// Our own outlines for the few pictographs that developers' texts use and that ordinary fonts lack, so that no
/// machine shows them as empty boxes. They are drawn in one colour, like any letter.
/// </summary>
internal static class DrawnSymbols
{
    /// <summary>
    /// The advance shared by the symbols, in ems; they are laid out around x = 0.55, its middle.
    /// </summary>
    private const float Width = 1.1f;

    /// <summary>An outline in font units, y down from the baseline, or none for a character not drawn here.</summary>
    public static Glyph? Find(int codePoint)
    {
        SKPath? outline = codePoint switch
        {
            0x274C => Cross(),
            0x2705 => Ticked(),
            0x1F9E0 => Brain(),
            0x1F50D => Lens(),
            0x1F538 => Diamond(),
            0x1F6A8 => Beacon(),
            0x1F4B0 => Bag(),
            _ => null,
        };
        if (outline is null)
            return null;
        // Scales in place, which is fine as each outline has just been built. A top at -0.84 ems
        // becomes -107.52 units, while the advance stays in ems.
        outline.Transform(SKMatrix.CreateScale(Font.OutlineSize, Font.OutlineSize));
        return new Glyph(Width, outline);
    }

    // In ems: the symbols stand on the baseline and reach a little above the capitals.
    private static SKPath Stroke(SKPath line, float width)
    {
        // Turns a line into the area a pen would cover, because joining and cutting work on filled
        // areas. Round caps add half the width at each end.
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return pen.GetFillPath(line);
    }

    private static SKPath Line(params (float X, float Y)[] points) => Build(path => Trace(path, points));

    private static SKPath Shape(params (float X, float Y)[] points) =>
        Build(path =>
        {
            Trace(path, points);
            path.Close();
        });

    private static void Trace(SKPathBuilder path, (float X, float Y)[] points)
    {
        // Needs at least one point.
        path.MoveTo(points[0].X, points[0].Y);
        foreach ((float x, float y) in points.Skip(1))
            path.LineTo(x, y);
    }

    private static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        // Detach hands the path over to the caller, so it outlives the builder.
        return builder.Detach();
    }

    private static SKPath Circle(float x, float y, float radius) => Build(path => path.AddCircle(x, y, radius));

    private static SKPath Rounded(float left, float top, float right, float bottom, float radius) =>
        Build(path => path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius));

    /// <summary>
    /// Needs at least one part. If an operation fails, that part is left out and the rest of the
    /// symbol survives.
    /// </summary>
    private static SKPath Union(params SKPath[] parts)
    {
        SKPath whole = parts[0];
        foreach (SKPath part in parts.Skip(1))
            whole = whole.Op(part, SKPathOp.Union) ?? whole;
        return whole;
    }

    /// <summary>
    /// If the operation fails, the shape comes back without its hole.
    /// </summary>
    private static SKPath Cut(SKPath shape, SKPath hole) => shape.Op(hole, SKPathOp.Difference) ?? shape;

    /// <summary>
    /// With caps of 0.1 the strokes span 0.12 to 0.98 across and -0.84 to 0.02 down, the same
    /// square as the box in Ticked.
    /// </summary>
    private static SKPath Cross() =>
        Union(
            Stroke(Line((0.22f, -0.74f), (0.88f, -0.08f)), 0.2f),
            Stroke(Line((0.88f, -0.74f), (0.22f, -0.08f)), 0.2f)
        );

    private static SKPath Ticked()
    {
        return Cut(
            Rounded(0.12f, -0.84f, 0.98f, 0.02f, 0.18f),
            Stroke(Line((0.3f, -0.42f), (0.5f, -0.22f), (0.8f, -0.64f)), 0.13f)
        );
    }

    private static SKPath Brain()
    {
        SKPath lobes = Union(
            Circle(0.36f, -0.55f, 0.22f),
            Circle(0.74f, -0.55f, 0.22f),
            Circle(0.3f, -0.3f, 0.2f),
            Circle(0.8f, -0.3f, 0.2f),
            Circle(0.55f, -0.22f, 0.2f),
            Circle(0.55f, -0.62f, 0.2f)
        );
        // The middle fold reaches -0.83 with its cap and so opens the top edge at -0.82, but ends
        // at -0.05, which leaves the halves joined by 0.03 at the bottom.
        SKPath folds = Union(
            Stroke(Line((0.55f, -0.8f), (0.55f, -0.08f)), 0.06f),
            Stroke(Line((0.3f, -0.5f), (0.42f, -0.4f)), 0.05f),
            Stroke(Line((0.8f, -0.5f), (0.68f, -0.4f)), 0.05f),
            Stroke(Line((0.32f, -0.24f), (0.44f, -0.3f)), 0.05f),
            Stroke(Line((0.78f, -0.24f), (0.66f, -0.3f)), 0.05f)
        );
        return Cut(lobes, folds);
    }

    /// <summary>
    /// The handle starts about 0.34 from the centre, just outside the ring's 0.32; its cap of 0.08
    /// reaches back into the ring without entering the hole of 0.2.
    /// </summary>
    private static SKPath Lens() =>
        Union(
            Cut(Circle(0.46f, -0.5f, 0.32f), Circle(0.46f, -0.5f, 0.2f)),
            Stroke(Line((0.7f, -0.26f), (0.94f, -0.02f)), 0.16f)
        );

    private static SKPath Diamond() => Shape((0.55f, -0.66f), (0.85f, -0.36f), (0.55f, -0.06f), (0.25f, -0.36f));

    private static SKPath Beacon()
    {
        SKPath dome = Build(path =>
        {
            // With y down, 180 degrees onward from the left runs over the top to the right. The
            // lines then add straight sides down to -0.16, which leaves a gap of 0.02 above the
            // foot.
            path.AddArc(new SKRect(0.3f, -0.66f, 0.8f, -0.16f), 180f, 180f);
            path.LineTo(0.8f, -0.16f);
            path.LineTo(0.3f, -0.16f);
            path.Close();
        });
        SKPath foot = Rounded(0.2f, -0.14f, 0.9f, 0.02f, 0.04f);
        return Union(
            Cut(dome, Stroke(Line((0.45f, -0.3f), (0.45f, -0.42f)), 0.06f)),
            foot,
            Stroke(Line((0.55f, -0.8f), (0.55f, -0.9f)), 0.07f),
            Stroke(Line((0.2f, -0.66f), (0.12f, -0.74f)), 0.07f),
            Stroke(Line((0.9f, -0.66f), (0.98f, -0.74f)), 0.07f)
        );
    }

    private static SKPath Bag()
    {
        // The neck dips 0.02 into the round body and merges with it, while the tuft's tip stops
        // 0.02 above the neck.
        SKPath neck = Rounded(0.44f, -0.72f, 0.66f, -0.56f, 0.04f);
        SKPath tuft = Shape((0.36f, -0.88f), (0.55f, -0.74f), (0.74f, -0.88f));
        SKPath body = Union(Circle(0.55f, -0.27f, 0.31f), neck, tuft);
        // The sign stays inside the round body, even with its caps, so cutting it leaves the bag's
        // edge whole.
        SKPath sign = Union(
            Stroke(
                Line(
                    (0.67f, -0.4f),
                    (0.45f, -0.4f),
                    (0.45f, -0.27f),
                    (0.65f, -0.27f),
                    (0.65f, -0.14f),
                    (0.43f, -0.14f)
                ),
                0.06f
            ),
            Stroke(Line((0.55f, -0.48f), (0.55f, -0.06f)), 0.05f)
        );
        return Cut(body, sign);
    }
}
