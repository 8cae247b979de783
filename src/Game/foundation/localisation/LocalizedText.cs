namespace Talvane.Game.Foundation;

/// <summary>Puts a localised text into the label of its object whenever it is enabled.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>0 keeps the label's own text.</summary>
    [LocalizeID]
    public int m_TextID;

    /// <summary>When not empty, this fills the text's {0}.</summary>
    public string m_DisplayTextValue = "";

    /// <summary>The text shown last.</summary>
    private string m_DisplayText = "";

    public void SetTextDirty() => m_DisplayText = "";

    protected override void OnEnable()
    {
        Label textUpdate = this.GetComponentSafe<Label>();
        string text = m_TextID == 0 ? textUpdate.text : LocalizationManager.TextOf(m_TextID);
        m_DisplayText = LocalizationManager.BreakLines(
            m_DisplayTextValue == "" ? text : string.Format(text, m_DisplayTextValue)
        );
        if (m_TextID != 0 || textUpdate.text != m_DisplayText)
            textUpdate.text = m_DisplayText;
    }
}
