using System.Globalization;

namespace Talvane.Game.Foundation;

/// <summary>Shows a slider's value as a percentage. On the slider's own object it shows the value it opens with.</summary>
public sealed class ProcentaSlider : Component
{
    public Label textComponent = null!;
    public int multipleCoof = 100;

    public void SetSliderValue(float sliderValue)
    {
        double scaled = Math.Round((double)sliderValue * multipleCoof, MidpointRounding.ToEven);
        textComponent.text = scaled.ToString(CultureInfo.InvariantCulture) + " %";
    }

    // A slider restored at start-up raises no change, and the label would stay blank until it was moved.
    protected override void OnEnable()
    {
        if (Get<Slider>() is { } slider)
            SetSliderValue(slider.Value);
    }
}
