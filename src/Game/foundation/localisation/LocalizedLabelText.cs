namespace Talvane.Game.Foundation;

/// <summary>Puts a localised text, which code may change and fill with a number, into the label of its object.</summary>
public sealed class LocalizedLabelText : Component
{
    private const int NoParameter = -1;

    /// <summary>0 keeps the label's own text.</summary>
    [LocalizeID]
    public int m_TextID;

    /// <summary>The text shown last.</summary>
    private string m_DisplayText = "";
    private Label? labelText;

    private Label LabelText => labelText ??= this.GetComponentSafe<Label>();

    public void GetDisplayText(int TextID, int missionParamater = NoParameter)
    {
        m_TextID = TextID;
        string text = TextID == 0 ? LabelText.text : LocalizationManager.TextOf(TextID);
        m_DisplayText = LocalizationManager.BreakLines(
            missionParamater == NoParameter ? text : string.Format(text, missionParamater)
        );
        if (TextID != 0 || LabelText.text != m_DisplayText)
            LabelText.text = m_DisplayText;
    }

    protected override void OnCreate() => Refresh();

    protected override void OnEnable() => Refresh();

    private void Refresh()
    {
        labelText = this.GetComponentSafe<Label>();
        GetDisplayText(m_TextID);
    }
}
