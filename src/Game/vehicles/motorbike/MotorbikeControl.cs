namespace Talvane.Game.Vehicles;

/// <summary>The drive model of a motorbike. The body stays upright; the lean is only drawn.</summary>
public sealed class MotorbikeControl
    : Component,
        IVehicleController,
        IVehicleAnimator,
        ISoundableCar,
        IHandbrakeVehicle,
        Ai.IResetable
{
    private const float FrontDriveShare = 0.25f;
    private const float NoseUpPitch = 270f;
    private const float SettlingSeconds = 1f;

    public Wheel backWheel = null!;
    public Wheel frontWheel = null!;
    public float motorPower = 1800f;
    public float reverseMotorPower = 400f;
    public float breakTorque = 0.1f;

    /// <summary>Below this many metres a second, a bike without throttle holds itself with the brake.</summary>
    public float tresholdStopSpeed = 0.8f;
    public float maxBackSpeed = 2f;

    // The lock shrinks from the larger angle to the smaller between the two speeds, which are in km/h.
    public float minSteerAngle;
    public float maxSteerAngle = 30f;
    public float startLimitSteerSpeed;
    public float maxSteerLimitSpeed;

    /// <summary>In the air the nose is pushed down until it dips by this many degrees.</summary>
    public float maxFrontTiltAngle = 60f;
    public float frontTiltForce = 30f;

    /// <summary>In km/h. It limits nothing: it only spaces the gears of the sound.</summary>
    public float m_Topspeed = 200f;
    public int NoOfGears = 5;
    public float m_RevRangeBoundary = 1f;

    private readonly DurationTimer finishAnimatorTimer = new();
    private readonly Gearbox gearbox = new();
    private Body _rigidbody = null!;
    private MotorbikeAnimator animator = null!;
    private float lastVerticalInput;
    private bool reverse;
    private bool animated = true;

    public bool AiOptimized { get; private set; }
    public float HandbreakInput { get; private set; }
    public float Revs { get; private set; }
    public float CurrentSpeed => _rigidbody.Velocity.Length() * SpeedUnits.Kph;
    public float MaxSpeed => m_Topspeed;

    /// <summary>One step of driving.</summary>
    public void Control(float horizontalInput, float verticalInput, float brake, float handbrake)
    {
        lastVerticalInput = verticalInput;
        Transform.RemoveRoll();
        float speed = _rigidbody.ForwardSpeed();
        HandbreakInput = Maths.Clamp01(handbrake);
        reverse = speed < 0f;

        backWheel.MotorTorque = brake > 0f ? 0f : MotorTorque(verticalInput, speed);
        frontWheel.MotorTorque = backWheel.MotorTorque * FrontDriveShare;
        backWheel.BrakeTorque = frontWheel.BrakeTorque = BrakeShare(verticalInput, brake, speed) * breakTorque;
        frontWheel.SteerAngle = TryDipNose() ? 0f : SteerAngle(horizontalInput, MathF.Abs(speed) * SpeedUnits.Kph);
        Revs = gearbox.Follow(CurrentSpeed / MaxSpeed, NoOfGears, m_RevRangeBoundary);
    }

    public void Move(float steering, float accel, float footbrake, float handbrake) =>
        Control(steering, accel, -footbrake, handbrake);

    public void SetOptimizedForAI(bool value) => AiOptimized = value;

    /// <summary>Lets go of the throttle, the brake and the bars, and takes the engine back to idle.</summary>
    public void ResetStates()
    {
        (lastVerticalInput, reverse, animated, AiOptimized) = (0f, false, true, false);
        (HandbreakInput, Revs) = (0f, 0f);
        finishAnimatorTimer.Stop();
        gearbox.Reset();
        foreach (Wheel wheel in (ReadOnlySpan<Wheel>)[backWheel, frontWheel])
            (wheel.MotorTorque, wheel.BrakeTorque, wheel.SteerAngle) = (0f, 0f, 0f);
    }

    // The tyres alone keep a motorbike on its line.
    public void UpdateOldRotation() { }

    public void SteerHelper() { }

    public bool MoveEachFrame() => true;

    public float GetRevs() => reverse ? 0f : Revs;

    public float GetAccelerationInput() => lastVerticalInput;

    public bool Animated() => animated;

    public void SetAnimated(bool value)
    {
        if (value)
            finishAnimatorTimer.Stop();
        else if (animated)
            finishAnimatorTimer.Run(SettlingSeconds);
        animated = value;
    }

    public void Animate(float deltaTime)
    {
        if (finishAnimatorTimer.InProgress())
            animator.SetSpeed(0f, 0f, Clock.Delta, force: false);
        else if (animated)
            animator.SetSpeed(_rigidbody.ForwardSpeed(), frontWheel.SteerAngle, deltaTime, force: false);
    }

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        animator = this.GetComponentSafe<MotorbikeAnimator>();
    }

    private float MotorTorque(float throttle, float speed)
    {
        if (throttle >= 0f)
            return motorPower * throttle;
        return speed < -maxBackSpeed ? 0f : reverseMotorPower * throttle;
    }

    private float BrakeShare(float throttle, float brake, float speed)
    {
        if (brake > 0f)
            return brake;
        return throttle == 0f && MathF.Abs(speed) < tresholdStopSpeed ? 1f : 0f;
    }

    private float SteerAngle(float steering, float kph)
    {
        float narrowing =
            kph > maxSteerLimitSpeed ? 1f : Maths.InverseLerp(startLimitSteerSpeed, maxSteerLimitSpeed, kph);
        float limit = Maths.Lerp(maxSteerAngle, minSteerAngle, narrowing);
        return Maths.Clamp(maxSteerAngle * steering, -limit, limit);
    }

    private bool TryDipNose()
    {
        if (AiOptimized || backWheel.IsGrounded || frontWheel.IsGrounded)
            return false;
        float pitch = Transform.EulerAngles.X;
        if (pitch <= NoseUpPitch && pitch >= maxFrontTiltAngle)
            return false;
        _rigidbody.AddLocalTorque(Vector3.Right * frontTiltForce);
        return true;
    }
}
