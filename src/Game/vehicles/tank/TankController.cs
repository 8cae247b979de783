/*
 * Turns throttle and turn input into wheel torque, a yaw impulse, track rotation and engine sound.
 * Move does all of this for the player, once per physics step, while MoveAI gives only sound and
 * track rotation to a tank moved by other means. Both leave their result in the track rotations,
 * which the visible wheels copy. Enabling the component releases the brakes, and disabling it
 * brakes the wheels and clears their torque, so the component's enabled state doubles as the
 * parking brake.
 */
namespace Talvane.Game.Vehicles;

/// <summary>
/// The drive of a tracked tank: two rows of driven wheels, skid steering by a twist about its own up axis, and the
/// tracks' turning for the picture.
/// </summary>
public sealed class TankController : Component
{
    /// <summary>
    /// At a standstill a wheel keeps full forward torque up to 500 rpm, then loses it evenly until
    /// none is left at 3500.
    /// </summary>
    private const float IdleRpm = 500f;
    private const float TorqueFadeRpm = 3000f;
    private const int FullGripWheels = 3;
    private const float IdleInput = 0.1f;

    public Transform leftWheelCollidersParent = null!;
    public Transform rightWheelCollidersParent = null!;
    public Wheel leftIdlerWheel = null!;
    public Wheel rightIdlerWheel = null!;
    public float maxMotorTorque = 1000f;
    public float maxBrakeTorque = 500f;

    /// <summary>In km/h, as are the two below.</summary>
    public float maxSpeed = 80f;
    public float maxBackwardSpeed = 20f;
    public float autoBrakeSpeed = 5f;
    public Wheel referenceWheel = null!;

    /// <summary>Degrees per second of track wheel per km/h.</summary>
    public float wheelRotationRatio = 1f;

    /// <summary>How much faster one track runs than the other in a turn, in km/h.</summary>
    public float asymetricSpeedDistance = 15f;
    public float steerSpeed = 0.7f;
    public float minimalSteerSpeed = 0.2f;
    public Transform centerOfMass = null!;
    public Vector3 innertiaTensor;
    public AudioSource m_MovementAudio = null!;
    public AudioClip m_EngineIdling = null!;
    public AudioClip m_EngineDriving = null!;
    /// <summary>
    /// Used as a blend share, clamped to 0..1: the pitch covers this part of the way to its goal on
    /// each call.
    /// </summary>
    public float m_PitchRange = 0.2f;
    public float m_OriginalPitch = 1.6f;

    private Body _rigidbody = null!;
    private TankManager? tankManager;
    private Wheel[] leftWheelColliders = [];
    private Wheel[] rightWheelColliders = [];
    private float wheelPerimeter;

    public Quaternion LeftWheelRotation { get; set; } = Quaternion.Identity;
    public Quaternion RightWheelRotation { get; set; } = Quaternion.Identity;
    public float LeftWheelRotationSpeed { get; set; }
    public float RightWheelRotationSpeed { get; set; }

    /// <summary>One step of the player's driving: throttle -1, 0 or 1, turn -1 to 1.</summary>
    public void Move(float v, float h)
    {
        EngineAudio(v, h);
        // Only motion along the tank's own forward axis counts, so sliding sideways adds nothing;
        // reversing gives a negative speed.
        float speed = Transform.InverseTransformDirection(_rigidbody.Velocity).Z * SpeedUnits.Kph;
        float expectedRpm = speed / wheelPerimeter * 60f + IdleRpm;
        int leftGrounded = DriveRow(leftWheelColliders, v, speed, expectedRpm);
        int rightGrounded = DriveRow(rightWheelColliders, v, speed, expectedRpm);
        // The idlers are driven like the rest, but their ground contact does not count toward
        // turning.
        ProccessWheel(leftIdlerWheel, v, speed, expectedRpm);
        ProccessWheel(rightIdlerWheel, v, speed, expectedRpm);

        float speedFactor = SpeedFactor(speed);
        if (CanTurn(leftGrounded, rightGrounded))
        {
            // Steering weakens as speed grows. With the defaults, 20 km/h gives a factor of 0.75
            // and a steer of 0.2 + 0.5 * 0.75 = 0.575; at 80 km/h only 0.2 is left.
            float steer = minimalSteerSpeed + (steerSpeed - minimalSteerSpeed) * speedFactor;
            float grip = leftGrounded >= FullGripWheels && rightGrounded >= FullGripWheels ? 1f : 0.5f;
            // A velocity change ignores mass and inertia, so the steer values are not tied to the
            // tank's weight.
            _rigidbody.AddTorque(Transform.Up * (steer * h * grip), ForceKind.VelocityChange);
        }
        TurnTracks(speed, speedFactor, h);
    }

    /// <summary>The sound and the tracks of a tank that something else moves: v in m/s, turn -1 to 1.</summary>
    public void MoveAI(float v, float h)
    {
        // Neither wheels nor body are touched here. The sound still needs an active TankManager.
        EngineAudio(v, h);
        float speed = v * SpeedUnits.Kph;
        TurnTracks(speed, SpeedFactor(speed), h);
    }

    /// <summary>Brakes every wheel, idlers included.</summary>
    public void BrakaAllWheels(float torque)
    {
        foreach (Wheel wheel in AllWheels())
            wheel.BrakeTorque = torque;
    }

    protected override void OnCreate()
    {
        tankManager = Get<TankManager>();
        _rigidbody = this.GetComponentSafe<Body>();
        leftWheelColliders = [.. leftWheelCollidersParent.Owner.GetAllInChildren<Wheel>()];
        rightWheelColliders = [.. rightWheelCollidersParent.Owner.GetAllInChildren<Wheel>()];
        // Move divides by this, so the reference wheel needs a radius and an X scale other than
        // zero.
        wheelPerimeter = referenceWheel.Radius * 2f * MathF.PI * referenceWheel.Transform.WorldScale.X;
        _rigidbody.CenterOfMass = centerOfMass.LocalPosition;
        _rigidbody.Inertia = innertiaTensor;
        // Needs the wheel rows found above. A controller that stays disabled keeps these brakes
        // on; OnEnable releases them.
        BrakaAllWheels(maxBrakeTorque);
    }

    protected override void OnEnable() => BrakaAllWheels(0f);

    // Torque left on the wheels would drive the empty tank on.
    protected override void OnDisable()
    {
        BrakaAllWheels(maxBrakeTorque);
        foreach (Wheel wheel in AllWheels())
            wheel.MotorTorque = 0f;
        m_MovementAudio.Stop();
    }

    /// <summary>
    /// Both sides must touch the ground and one needs at least three wheels down: 3 and 1 turn at
    /// half grip, 2 and 2 not at all.
    /// </summary>
    private static bool CanTurn(int left, int right) =>
        left >= 1 && right >= 1 && (left >= FullGripWheels || right >= FullGripWheels);

    /// <summary>
    /// 1 at rest, falling to 0 at maxSpeed in either direction; the clamp keeps it from going
    /// negative beyond that.
    /// </summary>
    private float SpeedFactor(float speed) => Maths.Clamp01((maxSpeed - MathF.Abs(speed)) / maxSpeed);

    private int DriveRow(Wheel[] row, float v, float speed, float expectedRpm)
    {
        int grounded = 0;
        foreach (Wheel wheel in row)
        {
            if (wheel.IsGrounded)
                grounded++;
            ProccessWheel(wheel, v, speed, expectedRpm);
        }
        return grounded;
    }

    private void ProccessWheel(Wheel wheel, float v, float speed, float expectedRpm)
    {
        // Without throttle the tank coasts until it is slower than autoBrakeSpeed, and then the
        // full brake holds it, on a slope too.
        if (v == 0f)
        {
            wheel.MotorTorque = 0f;
            wheel.BrakeTorque = MathF.Abs(speed) < autoBrakeSpeed ? maxBrakeTorque : 0f;
            return;
        }
        wheel.BrakeTorque = 0f;
        // Past the speed limit the torque is cut but no brake is applied. Below it, a forward
        // wheel spinning 1500 rpm over the expected rate gets half torque, which curbs wheelspin;
        // reverse has no such fade.
        if ((v > 0f && speed > maxSpeed) || (v < 0f && speed < -maxBackwardSpeed))
            wheel.MotorTorque = 0f;
        else if (v > 0f && wheel.Rpm > expectedRpm)
            wheel.MotorTorque = maxMotorTorque * v * (1f - Maths.Clamp01((wheel.Rpm - expectedRpm) / TorqueFadeRpm));
        else
            wheel.MotorTorque = maxMotorTorque * v;
    }

    private void TurnTracks(float speed, float speedFactor, float h)
    {
        // Added to one track and taken from the other. At 20 km/h and full right turn it is 0.75 *
        // 15 = 11.25, so the tracks run at 31.25 and 8.75; at rest they run at 15 and -15, in
        // opposite directions.
        float turning = speedFactor * asymetricSpeedDistance * h;
        LeftWheelRotationSpeed = wheelRotationRatio * (speed + turning);
        RightWheelRotationSpeed = wheelRotationRatio * (speed - turning);
        // The rotation builds up by the fixed step's length, so this has to run once per physics
        // step.
        LeftWheelRotation *= Quaternion.Euler(LeftWheelRotationSpeed * Clock.Step, 0f, 0f);
        RightWheelRotation *= Quaternion.Euler(RightWheelRotationSpeed * Clock.Step, 0f, 0f);
    }

    private void EngineAudio(float v, float h)
    {
        // A missing manager counts as switched off, and the engine stays silent.
        if (tankManager is not { Active: true })
        {
            m_MovementAudio.Stop();
            return;
        }
        if (!m_MovementAudio.IsPlaying)
            m_MovementAudio.Play();
        float m = v > h ? MathF.Abs(v) : MathF.Abs(h);
        float share = Maths.Clamp01(m_PitchRange);
        float pitch = m_MovementAudio.pitch;
        if (MathF.Abs(v) < IdleInput && MathF.Abs(h) < IdleInput)
        {
            m_MovementAudio.Clip = m_EngineIdling;
            float lowered = pitch - m;
            m_MovementAudio.pitch = lowered + (m_OriginalPitch - lowered) * share;
        }
        else
        {
            m_MovementAudio.Clip = m_EngineDriving;
            // From a pitch of 1.6 at full throttle the goal is 2.6, so the first call gives 1.6 +
            // 1.0 * 0.2 = 1.8.
            m_MovementAudio.pitch = pitch + (m_OriginalPitch + m - pitch) * share;
        }
    }

    private IEnumerable<Wheel> AllWheels() =>
        leftWheelColliders.Concat(rightWheelColliders).Append(leftIdlerWheel).Append(rightIdlerWheel);
}
