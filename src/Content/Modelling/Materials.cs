namespace Talvane.Content.Modelling;

/// <summary>The materials that models share. Their colours come from the vertices.</summary>
public static class Materials
{
    public static readonly Material Matte = Material.Plain;
    public static readonly Material Paint = new() { Name = "Paint", gloss = 0.45f };
    public static readonly Material Lamp = new() { Name = "Lamp", emission = 1 };

    /// <summary>Partly self-lit, so that a pickup stands out in the shade.</summary>
    public static readonly Material Gleaming = new()
    {
        Name = "Gleaming",
        gloss = 0.4f,
        emission = 0.35f,
    };

    public static readonly Material Glass = new()
    {
        Name = "Glass",
        color = Color.White.WithAlpha(0.45f),
        blend = Blend.Transparent,
        gloss = 1,
        twoSided = true,
    };

    /// <summary>Chars whatever it is put on.</summary>
    public static readonly Material Burnt = new() { Name = "Burnt", color = Palette.Soot };
}
