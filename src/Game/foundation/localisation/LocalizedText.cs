namespace Talvane.Game.Foundation;

/// <summary>Puts a localised text into the label of its object whenever it is enabled.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>0 keeps the label's own text.</summary>
    [LocalizeID]
    public int m_TextID;

    /// <summary>When not empty, this fills the text's {0}.</summary>
    public string m_DisplayTextValue = "";

    protected override void OnEnable()
    {
        Label textUpdate = this.GetComponentSafe<Label>();
        string text = m_TextID == 0 ? textUpdate.text : LocalizationManager.TextOf(m_TextID);
        textUpdate.text = LocalizationManager.BreakLines(
            m_DisplayTextValue == "" ? text : string.Format(text, m_DisplayTextValue)
        );
    }
}
