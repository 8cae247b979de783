/*
 * Watches the health of a helicopter and, at zero, disables its flight and tilt controllers;
 * disabling the flight controller also silences the guns through its OnDisable.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Takes the controls from a helicopter that has been shot down.</summary>
public sealed class PlayerControlDeactivator : Component
{
    private HelicopterController controller = null!;
    private TiltController tiltController = null!;
    private Health health = null!;

    public void Deactive()
    {
        controller.Enabled = false;
        tiltController.Enabled = false;
    }

    protected override void OnCreate()
    {
        controller = this.GetComponentSafe<HelicopterController>();
        tiltController = this.GetComponentInChildrenSafe<TiltController>();
        health = this.GetComponentInChildrenSafe<Health>();
    }

    protected override void OnFrame()
    {
        // Checked each frame, so a controller enabled again after death is switched off again;
        // when both are already off nothing is done.
        if (health.GetCurrentHealth() == 0f && (controller.Enabled || tiltController.Enabled))
            Deactive();
    }
}
