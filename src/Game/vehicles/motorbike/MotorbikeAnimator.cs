namespace Talvane.Game.Vehicles;

/// <summary>Draws a motorbike's lean, its wheels and its handlebar.</summary>
public sealed class MotorbikeAnimator : Component, Ai.IResetable
{
    public Transform tiltObject = null!;
    public float maxTiltAngle = 30f;

    /// <summary>The larger, the less the bike leans in a given curve.</summary>
    public float tiltCoeff = 10f;
    public float tiltSpeed = 100f;
    public Wheel backWheelCollider = null!;
    public Wheel frontWheelCollider = null!;
    public Transform frontWheel = null!;
    public Transform backWheel = null!;
    public Transform handles = null!;

    /// <summary>Takes the front wheel's rotation, so that it can be read relative to the bike.</summary>
    public Transform frontWheelHelper = null!;
    public Transform? backWheelSuspension;

    private float lastTiltAngle;
    private bool initialized;

    /// <param name="force">Leans at once instead of at the tilt speed.</param>
    public void SetSpeed(float speed, float steerAngle, float deltaTime, bool force)
    {
        initialized = true;
        tiltObject.LocalRotation = handles.LocalRotation = Quaternion.Identity;
        backWheel.Pose = backWheelCollider.WorldPose;
        backWheelSuspension?.LookAt(backWheel.Position);
        PoseFront();

        float tilt = -Maths.Clamp(speed * speed * steerAngle / tiltCoeff, -maxTiltAngle, maxTiltAngle);
        lastTiltAngle = force ? tilt : Maths.MoveTowards(lastTiltAngle, tilt, tiltSpeed * deltaTime);
        tiltObject.LocalRotation = Quaternion.Euler(0f, 0f, lastTiltAngle);
    }

    /// <summary>Stands the bike up straight, with the bars square.</summary>
    public void ResetStates()
    {
        lastTiltAngle = 0f;
        tiltObject.LocalRotation = handles.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate()
    {
        if (!initialized)
            SetSpeed(0f, 0f, Clock.Delta, force: false);
    }

    private void PoseFront()
    {
        (frontWheel.Position, frontWheelHelper.Rotation) = frontWheelCollider.WorldPose;
        // Read off the axle, since Euler angles turn over whenever the wheel has spun past a quarter.
        Quaternion turn = frontWheelHelper.LocalRotation;
        Quaternion steering = Quaternion.FromTo(Vector3.Right, turn * Vector3.Right);
        frontWheel.LocalRotation = steering.Inverted * turn;
        handles.LocalRotation = steering;
    }
}
