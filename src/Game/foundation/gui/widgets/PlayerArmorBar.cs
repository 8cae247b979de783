/*
 * Copies the current armour every frame to the slider and, where a sprite is set, to the sprite's
 * width.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Shows the player's armour on the slider of its object.</summary>
public sealed class PlayerArmorBar : Component
{
    private static readonly Vector2 FullSize = new(0.89f, 0.13f);

    public SpriteRenderer? spriteRenderer;

    private Armor? armor;
    private Slider slider = null!;

    protected override void OnCreate()
    {
        armor = ServiceLocator.GetGameObject(Tags.Player)?.GetComponentSafe<Armor>();
        slider = this.GetComponentSafe<Slider>();
    }

    protected override void OnFrame()
    {
        // Without armour to read, both keep their last state.
        if (!armor.Exists())
            return;
        slider.Value = armor.CurrentArmor;
        // Only the width scales: armour of 0.5 gives 0.445 by 0.13.
        spriteRenderer?.size = FullSize with { X = FullSize.X * armor.CurrentArmor };
    }
}
