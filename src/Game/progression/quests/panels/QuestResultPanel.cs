namespace Talvane.Game.Progression;

/// <summary>What the dialogs at the end of a quest share: its name, and a button to go on.</summary>
public abstract class QuestResultPanel : AbstractPanel
{
    public Label textName = null!;
    public Button buttonClose = null!;

    private Action? close;

    public virtual void Show(Quest quest, Action close)
    {
        textName.text = quest.DisplayName;
        this.close = close;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        buttonClose.Clicked += () => QuestAds.Continue(() => close.SafeInvoke());
    }
}
