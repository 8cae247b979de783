/*
 * Paints words on a model as flat quads, one for each straight piece of a letter. Write nests
 * three frames in the mesh builder, for the surface, the letter grid and the single letter, and
 * DrawStroke then works in plain grid units. The frames are undone in reverse order as their
 * scopes end.
 */
namespace Talvane.Content.Modelling;

/// <summary>Capital letters made of flat strokes, for the few words that are painted on models.</summary>
public static class Lettering
{
    private const float GridWidth = 4;
    private const float GridHeight = 6;
    /// <summary>
    /// Four units of letter and two of gap.
    /// </summary>
    private const float Advance = 6;
    /// <summary>
    /// In grid units, so strokes thicken with the text: at a height of 0.6 they are 0.115 wide.
    /// </summary>
    private const float StrokeWidth = 1.15f;

    // Each pair of digits is a point on the grid, x then y; a space lifts the pen.
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "03334241300006364544 4433",
        ['C'] = "4536160501103041",
        ['D'] = "00063645413000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "453616050110404323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "0646 2026",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0600234046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2023",
        ['Z'] = "06460040",
    };

    /// <summary>Writes level text around <paramref name="centre"/>, to be read from the side it is facing.</summary>
    public static void Write(
        this MeshBuilder mesh,
        string text,
        Vector3 centre,
        Vector3 facing,
        float height,
        Color color
    )
    {
        // Half the extent of the text: two letters span 6 + 4 = 10 units, so x is 5. Only
        // characters in Strokes and the space can be written; any other, lower case included,
        // throws on lookup.
        var middle = new Vector3(((text.Length - 1) * Advance + GridWidth) / 2, GridHeight / 2, 0);
        using var onSurface = mesh.At(new Pose(centre, Quaternion.Look(-facing)));
        using var onGrid = mesh.At(Vector3.Zero, scale: new Vector3(height / GridHeight));
        for (int i = 0; i < text.Length; i++)
        {
            using var atLetter = mesh.At(Vector3.Right * (i * Advance) - middle);
            foreach (string stroke in text[i] == ' ' ? [] : Strokes[text[i]].Split(' '))
                DrawStroke(mesh, stroke, color);
        }
    }

    private static void DrawStroke(MeshBuilder mesh, string stroke, Color color)
    {
        Vector3 Point(int digit) => new(stroke[digit] - '0', stroke[digit + 1] - '0', 0);
        for (int digit = 2; digit < stroke.Length; digit += 2)
        {
            // Half a stroke width long. Each piece runs on by 0.7 of this at both ends, about 0.4
            // units, so that pieces meeting at a corner overlap and leave no notch.
            Vector3 along = (Point(digit) - Point(digit - 2)).Normalized * (StrokeWidth / 2);
            var across = new Vector3(-along.Y, along.X, 0);
            (Vector3 from, Vector3 to) = (Point(digit - 2) - along * 0.7f, Point(digit) + along * 0.7f);
            mesh.Face([from - across, from + across, to + across, to - across], Vector3.Back, color);
        }
    }
}
