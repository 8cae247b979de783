namespace Talvane.Engine.Ui;

/// <summary>Keeps at most one of the toggles that name it switched on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the one that is on.</summary>
    public bool allowsNone;

    private readonly List<Toggle> members = [];

    internal void Join(Toggle toggle) => members.Add(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        members.RemoveAll(toggle => !toggle.Exists());
        foreach (Toggle toggle in members.ToArray())
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
