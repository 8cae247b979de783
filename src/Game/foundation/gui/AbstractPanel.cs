namespace Talvane.Game.Foundation;

/// <summary>A full-screen panel. It shows the shared widgets that it wants; the framework hides those it does not keep.</summary>
public abstract class AbstractPanel : Component
{
    /// <summary>Switched on and off together with the panel.</summary>
    public SceneObject[] extraPanels = [];

    protected SharedGui sharedGui = null!;
    protected SharedGuiType[] sharedGuiTypes = [];

    public abstract PanelType GetPanelType();

    public bool Keeps(SharedGuiType type) => sharedGuiTypes.Contains(type);

    public void SetShown(bool isShown)
    {
        Owner.SetActive(isShown);
        foreach (SceneObject extra in extraPanels)
            extra.SetActive(isShown);
    }

    protected override void OnCreate() => sharedGui = ServiceLocator.Require<SharedGui>();
}
