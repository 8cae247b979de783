namespace Talvane.Engine.Ui;

/// <summary>A control that a click switches on or off.</summary>
public sealed class Toggle : Control
{
    public ToggleGroup? group;

    /// <summary>Objects that are active only while the toggle is on: its mark, or a tab's page.</summary>
    public SceneObject[] shownWhenOn = [];
    public SceneObject[] shownWhenOff = [];

    /// <summary>Raised at once on a real change, by the player or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Owner is not { IsTemplate: false })
                return;
            if (value)
                group?.SwitchOffAllBut(this);
            ShowState();
            CallBindings();
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate()
    {
        group?.Join(this);
        ShowState();
    }

    private protected override void OnUsed() => IsOn = !IsOn || group is { allowsNone: false };

    private void ShowState()
    {
        foreach (SceneObject shown in shownWhenOn)
            shown.SetActive(IsOn);
        foreach (SceneObject shown in shownWhenOff)
            shown.SetActive(!IsOn);
    }
}
