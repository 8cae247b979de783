using System.Globalization;

namespace Talvane.Game.Foundation;

/// <summary>Shows a slider's value as a percentage.</summary>
public sealed class ProcentaSlider : Component
{
    public Label textComponent = null!;
    public int multipleCoof = 100;

    public void SetSliderValue(float sliderValue)
    {
        double scaled = Math.Round((double)sliderValue * multipleCoof, MidpointRounding.ToEven);
        textComponent.text = scaled.ToString(CultureInfo.InvariantCulture) + " %";
    }
}
