using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Turns the rig, its parent, back behind a climber whose view has drifted too far to one side.</summary>
public sealed class ClimbCameraFix : Component
{
    public float maxAngle = 85f;

    /// <summary>Degrees a second.</summary>
    public float angleFixSpeed = 100f;
    public float angleFixDelay = 0.5f;

    private readonly DurationTimer badAngleTimer = new(useFixedTime: true);
    private PlayerModel player = null!;
    private bool touched;

    /// <summary>The player has looked around on purpose, and has not climbed on since.</summary>
    private bool blocked;
    private bool firstFrame = true;

    protected override void OnStart()
    {
        player = ServiceLocator.GetPlayerModel();
        Enabled = player.ClimbController is not null;
        if (Enabled)
            CameraPad.Listen(() => touched = blocked = true, () => touched = false);
    }

    protected override void OnFrame()
    {
        if (!firstFrame && player.ClimbController?.Running() == true)
            FixAngle(Transform.Parent!);
        firstFrame = false;
    }

    private void FixAngle(Transform rig)
    {
        if (!touched && (InputUtils.GetHorizontalJoystick() != 0f || InputUtils.GetVerticalJoystick() != 0f))
            blocked = false;
        Vector3 view = rig.EulerAngles;
        float heading = player.Transform.EulerAngles.Y;
        if (blocked || MathF.Abs(Maths.DeltaAngle(view.Y, heading)) <= maxAngle)
            badAngleTimer.Stop();
        else if (!badAngleTimer.Running())
            badAngleTimer.Run(angleFixDelay);
        else if (badAngleTimer.Done())
            rig.EulerAngles = view.WithY(Maths.MoveTowardsAngle(view.Y, heading, angleFixSpeed * Clock.Delta));
    }
}
