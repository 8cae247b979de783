/*
 * Show and Hide both go through Paint, which joins the labels and images as graphics so that one
 * loop colours them.
 */
namespace Talvane.Game.Shell;

/// <summary>Gives texts and images one of two colours.</summary>
public sealed class ToggleColor : Component
{
    public List<Label> texts = [];
    public List<Image> images = [];
    public Color colorOn;
    public Color colorOff;

    public void Show() => Paint(colorOn);

    public void Hide() => Paint(colorOff);

    private void Paint(Color color) => texts.Concat<Graphic>(images).ForEach(graphic => graphic.color = color);
}
