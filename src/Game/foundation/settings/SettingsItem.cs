namespace Talvane.Game.Foundation;

/// <summary>An entry of a settings list.</summary>
public abstract class SettingsItem
{
    public required string ID { get; init; }
    public bool IsDisabled { get; init; }
}
