using Talvane.Content.People;
using Talvane.Game.Character;

namespace Talvane.Content.Clothes;

/// <summary>A line of the clothes catalogue. One without attire stands for the hero's own costume, or for a skin tone.</summary>
public sealed class Garment(ClothesKind kind, string name, int price, Attire? attire = null)
{
    private readonly HumanLook? mans = Cut(kind, name, Physique.Athlete, attire);
    private readonly HumanLook? womans = Cut(kind, name, Physique.Woman, attire);

    public ClothesKind Kind => kind;
    public string Name => name;
    public int Price => price;
    public string Id => $"{kind}/{name}";

    /// <summary>What it puts on the wearer's bare skin.</summary>
    public Material? Tone { get; init; }

    public bool IsWornBehind { get; init; }

    /// <summary>Whether it is what a hero wears until something else is chosen.</summary>
    public bool IsDefault => attire is null && Tone is null;

    public HumanLook? CutFor(HumanLook wearer) => wearer.IsWoman ? womans : mans;

    // What goes on the face lies on the skin itself, without a layer's ease.
    private static HumanLook? Cut(ClothesKind kind, string name, Physique build, Attire? attire) =>
        attire is null ? null : new HumanLook(name, build, Color.White, attire) { IsLayer = kind != ClothesKind.Face };
}
