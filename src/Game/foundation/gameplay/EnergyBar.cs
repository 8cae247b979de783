/*
 * Copies the fraction of energy left to a slider and to the width of a sprite in each frame, and
 * leaves both as they stand while there is no energy component to read.
 */
namespace Talvane.Game.Foundation;

/// <summary>Shows an <see cref="EnergyScript"/> on the slider of its object.</summary>
public class EnergyBar : Component
{
    private static readonly Vector2 FullSize = new(0.89f, 0.13f);

    public EnergyScript? energy;
    public SpriteRenderer? spriteRender;

    private Slider slider = null!;

    protected override void OnCreate() => slider = this.GetComponentSafe<Slider>();

    protected override void OnFrame()
    {
        if (!energy.Exists())
            return;
        float fraction = energy.GetCurrentEnergy();
        slider.Value = fraction;
        spriteRender?.size = FullSize with { X = FullSize.X * fraction };
    }
}
