namespace Talvane.Game.Foundation;

/// <summary>Puts a localised text, which code may change and fill with a number, into the label of its object.</summary>
public sealed class LocalizedLabelText : Component
{
    private const int NoParameter = -1;

    /// <summary>0 keeps the label's own text.</summary>
    [LocalizeID]
    public int m_TextID;

    private Label LabelText => field ??= this.GetComponentSafe<Label>();

    public void GetDisplayText(int TextID, int missionParamater = NoParameter)
    {
        m_TextID = TextID;
        string text = TextID == 0 ? LabelText.text : LocalizationManager.TextOf(TextID);
        LabelText.text = LocalizationManager.BreakLines(
            missionParamater == NoParameter ? text : string.Format(text, missionParamater)
        );
    }

    protected override void OnCreate() => GetDisplayText(m_TextID);

    protected override void OnEnable() => GetDisplayText(m_TextID);
}
