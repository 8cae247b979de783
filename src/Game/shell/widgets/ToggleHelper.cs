/*
 * Subscribes to the toggle on creation and routes each change to IsOnItem or IsOffItem. A subclass
 * overriding OnCreate must call the base, or it hears nothing.
 */
namespace Talvane.Game.Shell;

/// <summary>A base for components that react to a toggle.</summary>
public abstract class ToggleHelper : Component
{
    public Toggle toggle = null!;
    public SceneObject? graphicObject;

    public Toggle Toggle => toggle;

    protected abstract void IsOnItem();

    protected abstract void IsOffItem();

    protected override void OnCreate() => toggle.Changed += OnToggled;

    private void OnToggled(bool isOn)
    {
        if (isOn)
            IsOnItem();
        else
            IsOffItem();
    }
}
