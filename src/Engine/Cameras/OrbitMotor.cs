namespace Talvane.Engine.Cameras;

/// <summary>Turns freely about the anchor as the player looks around. At distance 0 it is a first-person view.</summary>
public sealed class OrbitMotor : CameraMotor
{
    /// <summary>Scales the look input; 0 holds the view still.</summary>
    public float lookSpeed = 1;

    protected internal override CameraShot Frame(CameraRig rig, CameraShot shot, float delta)
    {
        Vector2 look = rig.LookInput * lookSpeed;
        return Framing(shot.Yaw + look.X, Pitched(shot.Pitch, -look.Y, delta));
    }
}
