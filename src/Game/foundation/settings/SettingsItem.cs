namespace Talvane.Game.Foundation;

/// <summary>An entry of a settings list.</summary>
public abstract class SettingsItem
{
    public string id = "";
    public bool isDisabled;

    public string ID => id;
    public bool IsDisabled => isDisabled;
}
