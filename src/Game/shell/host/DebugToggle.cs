namespace Talvane.Game.Shell;

/// <summary>Removes its object unless <see cref="FW_SETUP.isHack"/> is set.</summary>
public sealed class DebugToggle : Component
{
    protected override void OnCreate()
    {
        if (!FW_SETUP.Ins.IsHack)
            Owner.Destroy();
    }
}
