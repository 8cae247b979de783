namespace Talvane.Game.Character;

/// <summary>The groups of clothes, of which one item each can be worn.</summary>
public enum ClothesKind
{
    /// <summary>Also means that no kind is being edited.</summary>
    Unsorted,
    Shirt,
    Pants,
    Hat,
    Glasses,
    Mask,
    Face,
    Skin,
    Outfit,
    Scarf,
    Bag,
    Holster,
    Pocket,
}
