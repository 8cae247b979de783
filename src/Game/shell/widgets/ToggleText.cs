/*
 * Show and Hide pass the call to each entry, which holds its label with both texts and writes the
 * matching one.
 */
namespace Talvane.Game.Shell;

/// <summary>Gives labels one of two texts each.</summary>
public sealed class ToggleText
{
    public List<ChangeTxtToggle> toggles = [];

    public void Show() => toggles.ForEach(entry => entry.Show());

    public void Hide() => toggles.ForEach(entry => entry.Hide());

    public sealed record ChangeTxtToggle(Label tmp, string txtOn, string txtOff)
    {
        public void Show() => tmp.text = txtOn;

        public void Hide() => tmp.text = txtOff;
    }
}
