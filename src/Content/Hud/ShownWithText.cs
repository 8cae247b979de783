namespace Talvane.Content.Hud;

/// <summary>Shows a label's backing only while the label has something to say.</summary>
public sealed class ShownWithText : Component
{
    public Label label = null!;
    public SceneObject shown = null!;

    protected override void OnLateFrame() => shown.SetActive(label.text.Length > 0);
}
