namespace Talvane.Engine.Cameras;

/// <summary>Trails behind the anchor's heading, as a chase camera does.</summary>
public sealed class FollowMotor : CameraMotor
{
    private const float ArrivalAngle = 0.5f;

    /// <summary>Seconds by which the view lags the anchor's turns.</summary>
    public float lag = 0.3f;

    /// <summary>The pitch that the view settles at.</summary>
    public float restPitch = 8;

    private (float Yaw, float Pitch, float Speed, bool AutoClear)? target;
    private float yawVelocity;
    private float pitchVelocity;

    /// <summary>Swings the view to a yaw, measured from the anchor's heading, and a pitch.</summary>
    /// <param name="speed">Degrees a second.</param>
    /// <param name="autoClear">Whether the motor goes back to trailing on arrival.</param>
    public void SetTargetYawPitch(float yaw, float pitch, float speed, bool autoClear = true) =>
        target = (yaw, pitch, speed, autoClear);

    public void ClearTargetYawPitch() => target = null;

    protected internal override void Begin(CameraShot shot) => yawVelocity = pitchVelocity = 0;

    protected internal override CameraShot Frame(CameraRig rig, CameraShot shot, float delta)
    {
        float heading = rig.anchor!.Forward.Yaw;
        float yaw = shot.Yaw;
        float pitch = Pitched(shot.Pitch, 0, delta);
        if (target is not { } swing)
        {
            return Framing(
                Maths.SmoothDamp(yaw, yaw + Maths.DeltaAngle(yaw, heading), ref yawVelocity, lag, delta),
                Maths.SmoothDamp(pitch, Maths.Clamp(restPitch, minPitch, maxPitch), ref pitchVelocity, 2 * lag, delta)
            );
        }

        float yawLeft = Maths.DeltaAngle(yaw, heading + swing.Yaw);
        float pitchLeft = Maths.Clamp(swing.Pitch, minPitch, maxPitch) - pitch;
        if (swing.AutoClear && MathF.Abs(yawLeft) < ArrivalAngle && MathF.Abs(pitchLeft) < ArrivalAngle)
            target = null;
        return Framing(yaw + Swing(yawLeft, swing.Speed, delta), pitch + Swing(pitchLeft, swing.Speed, delta));
    }

    // At full speed for most of the way, then slowing so as not to stop with a jolt.
    private static float Swing(float angleLeft, float speed, float delta)
    {
        const float SettleTime = 0.1f;
        return Math.Clamp(angleLeft * CameraRig.Easing(SettleTime, delta), -speed * delta, speed * delta);
    }
}
