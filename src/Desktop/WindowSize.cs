/*
 * Holds a window size, reads it from the --size option and shrinks it to fit a screen. ToString
 * writes the same WxH form that Parse accepts, so a printed size can be typed back.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Talvane.Desktop;

/// <summary>The size of the window's drawing area, in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    /// <summary>
    /// These limits bind only a size given as text. The constructor and FitInside do not apply
    /// them, so a fitted side may be smaller.
    /// </summary>
    private const int Smallest = 200;
    private const int Largest = 8192;

    public static Option<WindowSize> CreateOption() =>
        new("--size")
        {
            Description = "The size of the window.",
            HelpName = "WxH",
            DefaultValueFactory = _ => new WindowSize(1280, 720),
            CustomParser = Parse,
        };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>No side longer than the screen's; a screen of unknown size leaves the size as it is.</summary>
    public WindowSize FitInside(WindowSize screen) =>
        screen.Width <= 0 || screen.Height <= 0
            ? this
            : new WindowSize(Math.Min(Width, screen.Width), Math.Min(Height, screen.Height));

    private static WindowSize Parse(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        // There must be exactly two parts around a lower-case x: 1280X720 gives one and 1x2x3
        // gives three, so both end in the error below.
        if (
            text.Split('x') is [var across, var down]
            && TryParseSide(across, out int width)
            && TryParseSide(down, out int height)
        )
            return new WindowSize(width, height);

        argument.AddError($"'{text}' is not a size like 1280x720, with sides from {Smallest} to {Largest}.");
        return default;
    }

    private static bool TryParseSide(string text, out int side) =>
        int.TryParse(text, out side) && side is >= Smallest and <= Largest;
}
