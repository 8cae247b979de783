/*
 * Takes its type and kept widgets from public fields, and shows those widgets on enabling, since
 * SharedGui.Fix only hides.
 */
namespace Talvane.Game.Foundation;

/// <summary>A panel that needs no code of its own.</summary>
public sealed class BasicPanel : AbstractPanel
{
    public PanelType panelType;
    public SharedGuiType[] visibleSharedGuiTypes = [];

    public override PanelType GetPanelType() => panelType;

    protected override void OnCreate()
    {
        // The base call fetches sharedGui, which OnEnable relies on.
        base.OnCreate();
        sharedGuiTypes = visibleSharedGuiTypes;
    }

    protected override void OnEnable()
    {
        foreach (SharedGuiType type in SharedGui.AllTypes)
        {
            if (Keeps(type))
                sharedGui.GetGuiObject(type)?.SetActive(true);
        }
    }
}
