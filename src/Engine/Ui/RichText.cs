/*
 * Turns marked-up text into the letters to show. Parse and Beginning walk the text alike: at each
 * position ReadTag is tried first, and where it finds no tag ReadLetter consumes one letter, so
 * what Beginning counts matches what Parse lists. The current tint is a single value handed along
 * by reference, not a stack: a closing tag returns to no tint even inside another coloured
 * stretch.
 */
using System.Globalization;
using System.Text;

namespace Talvane.Engine.Ui;

/// <summary>A character to show, with the colour of the tag it stands in, if any.</summary>
internal readonly record struct Letter(int CodePoint, Color? Tint);

/// <summary>Reads line breaks and colour tags: &lt;color=#RRGGBB&gt;...&lt;/color&gt; and [RRGGBB]...[-].</summary>
internal static class RichText
{
    private const int HexDigits = 6;
    private const string ColorTag = "<color=";

    public static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Color? tint = null;
        while (!text.IsEmpty)
        {
            int length = ReadTag(text, ref tint);
            if (length == 0)
                letters.Add(new Letter(ReadLetter(text, out length), tint));
            text = text[length..];
        }
    }

    /// <summary>The text up to a share of its letters, with the tags among them.</summary>
    public static string Beginning(string text, float share)
    {
        List<Letter> letters = [];
        Parse(text, letters);
        int wanted = Maths.RoundToInt(letters.Count * share);
        if (wanted >= letters.Count)
            return text;
        // ReadTag needs a tint to write to, but its value is not used here. The walk stops right
        // after the last wanted letter, so later tags are left out: half of "[FF0000]Hi[-]ab" is 2
        // of 4 letters and gives "[FF0000]Hi", whose open tag Parse accepts.
        Color? tint = null;
        int end = 0;
        while (wanted > 0)
        {
            int length = ReadTag(text.AsSpan(end), ref tint);
            if (length == 0)
            {
                ReadLetter(text.AsSpan(end), out length);
                wanted--;
            }
            end += length;
        }
        return text[..end];
    }

    /// <summary>The length of the tag that the text starts with, or 0 when it starts with none.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, ref Color? tint)
    {
        int end = text[0] switch
        {
            '<' => text.IndexOf('>'),
            '[' => text.IndexOf(']'),
            _ => -1,
        };
        // With no closing bracket end is -1, so the tag is empty, matches nothing and 0 is
        // returned; the bracket is then shown as an ordinary letter.
        ReadOnlySpan<char> tag = text[..(end + 1)];
        if (tag is "</color>" or "[-]")
            tint = null;
        else if (ColorOf(tag) is { } color)
            tint = color;
        else
            return 0;
        return tag.Length;
    }

    private static int ReadLetter(ReadOnlySpan<char> text, out int length)
    {
        if (text.StartsWith("\n\r") || text.StartsWith("\r\n"))
        {
            length = 2;
            return '\n';
        }
        // An unpaired surrogate decodes to the replacement character with a length of 1, so the
        // callers' loops still advance.
        Rune.DecodeFromUtf16(text, out Rune rune, out length);
        return rune.Value switch
        {
            '\r' => '\n',
            '\t' => ' ',
            _ => rune.Value,
        };
    }

    private static Color? ColorOf(ReadOnlySpan<char> tag) =>
        tag.StartsWith('[') ? Hex(tag[1..^1])
        : tag.StartsWith(ColorTag) ? Named(tag[ColorTag.Length..^1].Trim('"'))
        : null;

    /// <summary>
    /// Digits past the sixth are ignored after a hash, so #FF000080 reads as FF0000, while the
    /// square form needs exactly six.
    /// </summary>
    private static Color? Named(ReadOnlySpan<char> name) =>
        name switch
        {
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => Color.Yellow,
            "white" => Color.White,
            ['#', ..] when name.Length > HexDigits => Hex(name.Slice(1, HexDigits)),
            _ => null,
        };

    private static Color? Hex(ReadOnlySpan<char> digits) =>
        digits.Length == HexDigits && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgb)
            ? Color.Hex(rgb)
            : null;
}
