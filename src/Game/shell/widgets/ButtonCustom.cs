/*
 * Each setter compares its value with "none" and otherwise writes it to the label or the
 * background. Both targets are looked up on first need and then kept.
 */
namespace Talvane.Game.Shell;

/// <summary>A button whose text and colours are set from texts; "none" leaves a value as it is.</summary>
public sealed class ButtonCustom : Component
{
    private const string Unchanged = "none";

    public ButtonType type;
    public ButtonPosition pos;
    public Image? background;
    public Label? text;

    public enum ButtonType
    {
        ScreenButton,
        TextOnly,
        WithImage,
    }

    public enum ButtonPosition
    {
        Center,
        TopRight,
        TopLeft,
        BottomRight,
        BottomLeft,
        Bottom,
    }

    /// <summary>
    /// With no label assigned, the first child must exist and carry one.
    /// </summary>
    private Label Text => text ??= Transform.GetChild(0).Require<Label>();

    public void CustomTxt(string value)
    {
        if (value != Unchanged)
            Text.text = value;
    }

    public void CustomTxtColor(string value)
    {
        if (value != Unchanged)
            Text.color = CommonHelper.HexToColor(value);
    }

    /// <summary>
    /// Only a WithImage button is tinted; for the other types the call does nothing and no Image is
    /// required.
    /// </summary>
    public void CustomButtonColor(string value)
    {
        if (type == ButtonType.WithImage && value != Unchanged)
            (background ??= Require<Image>()).color = CommonHelper.HexToColor(value);
    }
}
