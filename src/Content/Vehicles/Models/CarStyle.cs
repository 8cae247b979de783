using Talvane.Content.Modelling;

namespace Talvane.Content.Vehicles;

/// <summary>A kind of car: a body, the paints it comes in, and its livery. Colours left unset take the paint.</summary>
public sealed record CarStyle(string Name, CarShape Shape, IReadOnlyList<Color> Paints)
{
    public Color? Roof { get; init; }
    public Color? Pillars { get; init; }
    public Color? Doors { get; init; }

    /// <summary>A band along both flanks.</summary>
    public Color? SideStripe { get; init; }

    /// <summary>A band over the bonnet, roof and boot.</summary>
    public Color? RacingStripe { get; init; }
    public Color Bumpers { get; init; } = Palette.Charcoal;
    public Color Rims { get; init; } = Palette.Chrome;
    public Color Upholstery { get; init; } = Palette.Slate;
    public bool HasRoundLamps { get; init; }

    /// <summary>Written on both doors.</summary>
    public string DoorText { get; init; } = "";

    /// <summary>The middle of the foot of a red and blue light bar.</summary>
    public Vector3? LightBar { get; init; }

    /// <summary>Draws what is this kind's own and changes its outline; the far version has it too.</summary>
    public Action<MeshBuilder, CarShape, Color>? Outline { get; init; }

    /// <summary>Draws what is this kind's own and only shows from near by.</summary>
    public Action<MeshBuilder, CarShape, Color>? Details { get; init; }
}
