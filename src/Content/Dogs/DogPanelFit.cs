namespace Talvane.Content.Dogs;

/// <summary>
/// Shortens the dog shop's panel while no dog is down, so that the revive row's place is not left as a blank gap.
/// </summary>
public sealed class DogPanelFit : Component
{
    public UiRect? panel;
    public SceneObject? revive;
    public float height;
    public float reviveRow;

    protected override void OnLateFrame()
    {
        if (panel is null || revive is null)
            return;
        panel.size.Y = revive.IsActiveSelf ? height : height - reviveRow;
    }
}
