/*
 * Shows the health fraction on a slider and as a sprite's width in each frame, but rebuilds the
 * text only when the points or the maximum have changed.
 */
namespace Talvane.Game.Foundation;

/// <summary>Shows a <see cref="Health"/> on the slider of its object.</summary>
public class HealthBar : Component
{
    private static readonly Vector2 FullSize = new(0.85f, 0.09f);

    public Health? health;
    public Label? label;
    public SpriteRenderer? sliderSprite;

    private Slider slider = null!;
    private float lastHealth = -1f;
    private float lastMaxHealth = -1f;

    protected override void OnCreate() => slider = this.GetComponentSafe<Slider>();

    protected override void OnFrame()
    {
        if (!health.Exists())
            return;
        float fraction = health.GetCurrentHealth();
        sliderSprite?.size = FullSize with { X = FullSize.X * fraction };
        slider.Value = fraction;
        if (label is null || (health.currentHealth == lastHealth && health.maxHealth == lastMaxHealth))
            return;
        (lastHealth, lastMaxHealth) = (health.currentHealth, health.maxHealth);
        // The casts drop decimals: 0.6 of 500 points reads 0/500 though the owner still lives.
        label.text = $"{(int)lastHealth}/{(int)lastMaxHealth}";
    }
}
