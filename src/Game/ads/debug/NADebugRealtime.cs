namespace Talvane.Game.Ads;

/// <summary>A page for the native ads that shows a placement and two buttons; nothing more is wired to it.</summary>
public sealed class NADebugRealtime : Component
{
    public TextInput nativePos = null!;
    public Label debugText = null!;

    public void Callback_OnClickEnableDebugBtn() { }

    public void Callback_OnClickDisableDebugBtn() { }
}
