/*
 * Switches scene objects and canvas groups on and off, grows and shrinks buttons, and turns
 * numbers and colours into text and back. The showing methods take loosely typed arguments and
 * sort them by type at run time. AbbreviateNumber and ExpandAbbreviatedNumber share the Suffixes
 * table, so a change there alters both writing and reading.
 */
using System.Globalization;

namespace Talvane.Game.Shell;

/// <summary>Showing and hiding, and the texts of numbers and colours.</summary>
public static class CommonHelper
{
    private const float ButtonTweenTime = 0.2f;

    /// <summary>
    /// The index is the power of 1000, so the order matters: "M" at index 2 means 1000 squared.
    /// </summary>
    private static readonly string[] Suffixes = ["", "k", "M", "B", "T", "P", "E"];

    public static void ShowObject(object? obj) => ActiveObject(obj, true);

    public static void HideObject(object? obj) => ActiveObject(obj, false);

    /// <summary>Takes an object or any of its components, and ignores anything else.</summary>
    public static void ActiveObject(object? obj, bool active) => (obj.OrNull() as SceneNode)?.Owner.SetActive(active);

    public static void ActiveCvg(UiGroup group) =>
        (group.interactable, group.blocksPointer, group.alpha) = (true, true, 1f);

    public static void HideCvg(UiGroup group) =>
        (group.interactable, group.blocksPointer, group.alpha) = (false, false, 0f);

    /// <summary>The time counts for a transform; any other component takes the usual one.</summary>
    public static void ShowButtonTween(object? obj, float time = ButtonTweenTime)
    {
        if (obj is not SceneNode node || node is SceneObject)
            return;
        node.Owner.SetActive(true);
        // Without this reset a button already at full size would have nothing to grow from.
        node.Transform.LocalScale = Vector3.Zero;
        node.Transform.TweenScale(1f, node is Transform ? time : ButtonTweenTime).Unscaled();
    }

    public static void HideButtonTween(object? obj)
    {
        if (obj is not SceneNode node || node is SceneObject)
            return;
        if (node is Component)
            node.Transform.LocalScale = Vector3.Zero;
        node.Transform.TweenScale(0f, ButtonTweenTime);
    }

    public static string FormatNumber(int number) => number.ToString("#,0");

    /// <summary>From the target upwards, 1500 is written "1.5k".</summary>
    public static string AbbreviateNumber(double number, double target)
    {
        if (number < target)
            return number.ToString("#,0");
        int suffix = 0;
        // Each division moves one suffix on, so 2500000 becomes 2.5 with "M". The loop stops at
        // the last suffix, and larger numbers keep their extra digits in front of it.
        for (; number >= 1000d && suffix < Suffixes.Length - 1; suffix++)
            number /= 1000d;
        // A whole quotient is written without a decimal: 2000 gives "2k", not "2.0k".
        return number.ToString(double.IsInteger(number) ? "F0" : "F1") + Suffixes[suffix];
    }

    public static double ExpandAbbreviatedNumber(string? text)
    {
        if (string.IsNullOrEmpty(text))
            throw new ArgumentException("Input cannot be null or empty.");
        // Counting the letters at the end finds where the suffix starts: "1.5k" splits after three
        // characters into "1.5" and "k".
        int split = text.Length - text.Reverse().TakeWhile(char.IsLetter).Count();
        if (!double.TryParse(text[..split], out double number))
            throw new FormatException("Invalid number format: " + text[..split]);
        // The match is case sensitive, so "K" is refused while "k" multiplies by 1000.
        int suffix = Array.IndexOf(Suffixes, text[split..]);
        return suffix >= 0
            ? number * Math.Pow(1000d, suffix)
            : throw new ArgumentException("Invalid suffix: " + text[split..]);
    }

    /// <summary>Green at 1, yellow at a half, red at 0.</summary>
    public static Color CalculateHealthColor(float value) =>
        value > 0.5f ? new Color((1f - value) * 2f, 1f, 0f) : new Color(1f, value * 2f, 0f);

    public static string ColorToHex(Color color) =>
        $"#{System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(color.Packed):X8}";

    /// <summary>Reads a colour name, or three, four, six or eight hex digits after a "#"; anything else is black.</summary>
    public static Color HexToColor(string? hex)
    {
        if (hex is not ['#', .. string digits])
            return System.Drawing.Color.FromName(hex ?? "") is { IsKnownColor: true } named
                ? Color.Hex((uint)named.ToArgb())
                : Color.Black;
        // Short forms double each digit, so "F80" becomes "FF8800".
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        // Six digits carry no alpha, so the colour is made opaque.
        if (digits.Length == 6)
            digits += "FF";
        // The upper 24 bits are the colour and the lowest byte the alpha: FF880080 gives FF8800 at
        // 128 / 255, about 0.5.
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? Color.Hex(rgba >> 8, (rgba & 0xFF) / 255f)
            : Color.Black;
    }

    /// <summary>The rectangle's centre as fractions of its canvas.</summary>
    public static Vector2 ObjectToOverlayPos(UiRect rect)
    {
        // A rectangle under no canvas is measured against the whole screen.
        Rect canvas = Master.GetNearestCanvas(rect)?.Rect.ScreenArea ?? new Rect(0f, 0f, Screen.Width, Screen.Height);
        return (rect.ScreenArea.Center - canvas.Min) / canvas.Size;
    }

    public static Vector2 ConvertToNormalized(Vector2 screenPos) =>
        screenPos / new Vector2(Screen.Width, Screen.Height) + new Vector2(0.5f);
}
