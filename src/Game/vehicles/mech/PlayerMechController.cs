/*
 * Each frame, while the manager is active, reads the input and passes it to the MechController on
 * the same object.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Walks the mech by the player's stick and works its technology by his buttons.</summary>
public sealed class PlayerMechController : Component
{
    private MechController controller = null!;
    private MechManager manager = null!;

    protected override void OnCreate()
    {
        controller = this.GetComponentSafe<MechController>();
        manager = this.GetComponentSafe<MechManager>();
    }

    protected override void OnFrame()
    {
        if (!manager.IsActive)
            return;
        controller.Move(new Vector2(InputUtils.GetHorizontalJoystick(), InputUtils.GetVerticalJoystick()));
        // Comes after Move, so this frame's stick input still went to the mode that was active
        // before the toggle.
        if (InputUtils.MechFly.IsDown)
            controller.ToggleTechnology();
        if (InputUtils.MechFlyUp.IsPressed)
            controller.MoveUp();
        if (InputUtils.MechFlyDown.IsPressed)
            controller.MoveDown();
    }
}
