using Talvane.Content.Modelling;

namespace Talvane.Content.Clothes;

/// <summary>The colours that a hero's suit can be dyed. The rest of the costume keeps the skin chosen in the menu.</summary>
public static class Dyes
{
    /// <summary>From colour index 1 on: index 0 leaves the suit as the skin has it.</summary>
    public static IReadOnlyList<Material> All { get; } =
    [
        Dye("Red", Palette.Red),
        Dye("Orange", Palette.Orange),
        Dye("Lime", Palette.Lime),
        Dye("Blue", Palette.Blue),
        Dye("Purple", Palette.Purple),
        Dye("Pink", Palette.Pink),
        Dye("Black", Palette.Charcoal),
    ];

    private static Material Dye(string name, Color color) =>
        new()
        {
            Name = name,
            color = color,
            gloss = 0.15f,
        };
}
