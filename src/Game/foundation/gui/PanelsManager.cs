namespace Talvane.Game.Foundation;

/// <summary>The scene service that shows one panel at a time. It remembers only the one before: there is no stack.</summary>
public sealed class PanelsManager : Component
{
    /// <summary>The panels are gathered from below these, once.</summary>
    public SceneObject[] roots = [];
    public SceneObject? loadingPanel;
    public PanelType defaultPanelType = PanelType.Game;

    private readonly List<AbstractPanel> panels = [];
    private SharedGui sharedGui = null!;

    public AbstractPanel? ActivePanel { get; private set; }
    public AbstractPanel? PreviousPanel { get; private set; }

    /// <summary>Returns the panel shown; with none of that type in the scene, everything is hidden.</summary>
    public AbstractPanel? ShowPanel(PanelType type)
    {
        PreviousPanel = ActivePanel;
        ActivePanel = null;
        foreach (AbstractPanel panel in panels)
        {
            if (panel.GetPanelType() != type)
                panel.SetShown(false);
        }
        ActivePanel = FirstOf(type);
        ActivePanel?.SetShown(true);
        sharedGui.Fix(ActivePanel);
        return ActivePanel;
    }

    /// <summary>Goes back one panel, or to the default one when there is none to go back to.</summary>
    public void ShowPreviousPanel() => ShowPanel(PreviousPanel?.GetPanelType() ?? defaultPanelType);

    public bool HasPanel(PanelType type) => FirstOf(type) is not null;

    public bool CompareActivePanel(PanelType type) => ActivePanel?.GetPanelType() == type;

    protected override void OnCreate()
    {
        sharedGui = ServiceLocator.Require<SharedGui>();
        foreach (SceneObject root in roots)
            root.CollectInChildren(panels, includeInactive: true);
        loadingPanel?.SetActive(true);
    }

    protected override void OnStart() => ShowPanel(defaultPanelType);

    private AbstractPanel? FirstOf(PanelType type) => panels.Find(panel => panel.GetPanelType() == type);
}
