/*
 * Moves PlayerSwitch by one character for each click, in the direction that the flag gives,
 * wrapping round at either end.
 */
namespace Talvane.Game.Character;

/// <summary>Steps through the characters.</summary>
public sealed class PlayerSwitchMoveButton : Component
{
    public bool right;

    private PlayerSwitch playerSwitch = null!;

    public void OnClick()
    {
        if (right)
            playerSwitch.MoveRight();
        else
            playerSwitch.MoveLeft();
    }

    protected override void OnCreate() => playerSwitch = ServiceLocator.Require<PlayerSwitch>();
}
