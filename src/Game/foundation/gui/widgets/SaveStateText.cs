using System.Globalization;

namespace Talvane.Game.Foundation;

/// <summary>Keeps a label saying whether the latest progress is on disk, for as long as it shows.</summary>
public sealed class SaveStateText : Component
{
    public Label label = null!;
    public string whenSaved = "";

    /// <summary>{0} is why saving fails, in a few words.</summary>
    public string whenFailing = "{0}";

    // Reasons are shared strings, so a change of reason is a change of reference.
    private string? shownFailure;
    private bool isShown;

    // Whoever showed the label may have written over it.
    protected override void OnEnable()
    {
        isShown = false;
        Refresh();
    }

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        string? failure = Preferences.SaveFailure;
        if (isShown && ReferenceEquals(failure, shownFailure))
            return;
        (shownFailure, isShown) = (failure, true);
        label.text = failure is null ? whenSaved : string.Format(CultureInfo.InvariantCulture, whenFailing, failure);
    }
}
