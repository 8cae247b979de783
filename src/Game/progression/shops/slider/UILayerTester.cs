namespace Talvane.Game.Progression;

/// <summary>Tells whether a touch began on a widget of the interface, which then has it to itself.</summary>
public sealed class UILayerTester : Component
{
    /// <summary>The camera's touch pad lies under the whole screen, and is not a widget that a touch could be meant for.</summary>
    public bool CollideWithUI(Touch touch) =>
        UiScreen.HitTest(touch.Position) is { blocksPointer: true } hit && hit.GetInParents<TouchPad>() is null;
}
