namespace Talvane.Game.Progression;

/// <summary>The row of one offered quest.</summary>
public sealed class QuestItemControl : Component
{
    private static readonly Color RunningColor = new(0f, 1f, 0f, 1f);

    /// <summary>Shows while the row is the chosen one.</summary>
    public SceneObject highlight = null!;

    private Button button = null!;
    private Graphic image = null!;
    private Label text = null!;
    private Color colorBackup;

    public event Action<QuestItemControl>? Selected;

    /// <summary>A row that loses its quest keeps its label.</summary>
    [RunTime]
    public Quest? Quest
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Text = value.DisplayName;
        }
    }

    [RunTime]
    public string Text
    {
        get => text.text;
        set => text.text = value;
    }

    public void Initialize()
    {
        button = this.GetComponentInChildrenSafe<Button>(includeInactive: true);
        text = this.GetComponentInChildrenSafe<Label>(includeInactive: true);
        image = button.GetComponentSafe<Image>();
        colorBackup = image.color;
        button.Clicked += Select;
    }

    public void Select() => Selected.SafeInvoke(this);

    /// <summary>Colours the row as that of the running quest.</summary>
    public void Mark(bool isMark) => image.color = isMark ? RunningColor : colorBackup;
}
