/*
 * Needs Init before it is first switched on, because turning on shows its graphic and then passes
 * its index to the controller given there.
 */
namespace Talvane.Game.Shell;

/// <summary>One character's toggle in the <see cref="SelectCharacterScene"/>.</summary>
public sealed class ToggleCharacter : ToggleHelper
{
    public int index;

    private SelectCharacterScene controller = null!;

    public void Init(SelectCharacterScene controller) => this.controller = controller;

    protected override void IsOnItem()
    {
        CommonHelper.ShowObject(graphicObject);
        controller.SelectCharacter(index);
    }

    protected override void IsOffItem() => CommonHelper.HideObject(graphicObject);
}
