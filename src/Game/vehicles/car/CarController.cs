/*
 * Turns steering, accelerator and brakes into wheel angles and torques. A driver calls Move, which
 * stores the inputs, sets the wheels, then corrects the body's velocity, and last updates the revs
 * and the torque for the next call. What carries over between calls is mainly m_CurrentTorque,
 * which traction control raises and lowers, m_OldRotation for the steer helper, and the gearbox.
 * The order of the wheels matters, because steering, drive and handbrake pick them by index.
 * Animate is separate and only copies the wheels' poses to the meshes.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Which wheels the engine turns.</summary>
public enum CarDriveType
{
    FrontWheelDrive,
    RearWheelDrive,
    FourWheelDrive,
}

/// <summary>The unit of a top speed.</summary>
public enum SpeedType
{
    MPH,
    KPH,
}

/// <summary>The drive model of a car: it turns steering, pedals and handbrake into wheel torques.</summary>
public sealed class CarController
    : Component,
        ISoundableCar,
        IHandbrakeVehicle,
        IVehicleController,
        IVehicleAnimator,
        Ai.IResetable
{
    private const float HoldBelowSpeed = 1.5f;
    private const float MaxHelpedTurn = 10f;
    private const float TractionCorrection = 10f;
    private const float m_MaxHandbrakeTorque = float.MaxValue;

    public CarDriveType m_CarDriveType = CarDriveType.FourWheelDrive;

    /// <summary>The steered front pair, the rear pair that takes the handbrake, then any others.</summary>
    public Wheel[] m_WheelColliders = [];
    /// <summary>
    /// In the order of m_WheelColliders and at least as many, since Animate pairs them by index.
    /// </summary>
    public SceneObject[] m_WheelMeshes = [];
    public WheelEffects[] m_WheelEffects = [];
    public Vector3 m_CentreOfMassOffset;
    public float m_MaximumSteerAngle;

    /// <summary>The share of each change of heading that the velocity follows.</summary>
    public float m_SteerHelper;
    public float m_TractionControl;
    /// <summary>
    /// Shared among the driven wheels, and the ceiling for m_CurrentTorque.
    /// </summary>
    public float m_FullTorqueOverAllWheels;

    /// <summary>For each driven wheel.</summary>
    public float m_ReverseTorque;
    public float m_Downforce = 100f;
    public SpeedType m_SpeedType;
    public float m_Topspeed = 200f;
    public int NoOfGears = 5;

    /// <summary>The share of the rev range that the lowest gear spans.</summary>
    public float m_RevRangeBoundary = 1f;
    public float m_SlipLimit;
    public float m_BrakeTorque;

    private readonly Gearbox gearbox = new();
    private Body m_Rigidbody = null!;
    private Vector3[] initialWheelPositions = [];
    private Quaternion[] initialWheelRotations = [];
    private float m_SteerAngle;
    private float m_OldRotation;
    private float m_CurrentTorque;
    private bool animated = true;

    public float BrakeInput { get; private set; }
    public float HandbreakInput { get; private set; }
    public float Revs { get; private set; }
    public float AccelInput { get; private set; }

    /// <summary>Leaves out the steer helper, the speed cap and the down force.</summary>
    public bool OptimizedForAI { get; private set; }
    public float CurrentSteerAngle => m_SteerAngle;
    public WheelEffects[] WheelEffects => m_WheelEffects;
    public Wheel[] WheelColliders => m_WheelColliders;
    public float MaxSpeed => m_Topspeed;
    public float MaxSteer => m_MaximumSteerAngle;

    /// <summary>Always in miles an hour, whatever the unit of the top speed.</summary>
    public float CurrentSpeed => m_Rigidbody.Velocity.Length() * SpeedUnits.Mph;

    /// <summary>
    /// Slicing an array that is too short throws, so Move needs at least two wheels, and four with
    /// rear-wheel drive.
    /// </summary>
    private Span<Wheel> FrontWheels => m_WheelColliders.AsSpan(0, 2);
    private Span<Wheel> RearWheels => m_WheelColliders.AsSpan(2, 2);
    private Span<Wheel> DrivenWheels =>
        m_CarDriveType switch
        {
            CarDriveType.FrontWheelDrive => FrontWheels,
            CarDriveType.RearWheelDrive => RearWheels,
            _ => m_WheelColliders,
        };

    /// <summary>
    /// The foot brake is expected from 0 down to -1: -0.6 brakes at 0.6, and a positive value does
    /// not brake. The accelerator is not clamped, and the torque grows with it.
    /// </summary>
    public void Move(float steering, float accel, float footbrake, float handbrake)
    {
        bool isIdle = accel == 0f && footbrake == 0f && handbrake == 0f;
        // With no pedal pressed, a car that barely moves is held by the handbrake, or it would
        // creep away on a slope; at 1.5 or more it coasts.
        if (isIdle && MathF.Abs(m_Rigidbody.ForwardSpeed()) < HoldBelowSpeed)
            handbrake = 1f;
        AccelInput = accel;
        BrakeInput = Maths.Clamp01(-footbrake);
        HandbreakInput = Maths.Clamp01(handbrake);

        Steer(Maths.Clamp(steering, -1f, 1f));
        ApplyDrive();
        ApplyBrakes();
        if (!OptimizedForAI)
        {
            // The cap comes after the helper, and the down force is then worked out from the
            // capped speed.
            SteerHelper();
            CapSpeed();
            m_Rigidbody.AddForce(-Transform.Up * (m_Downforce * m_Rigidbody.Velocity.Length()));
        }
        RunGearbox();
        // Comes last, so the torque it leaves takes effect at the next Move.
        ControlTraction();
    }

    public void SteerHelper()
    {
        if (!IsOnItsWheels())
            return;
        float yaw = Transform.EulerAngles.Y;
        float turn = yaw - m_OldRotation;
        // With a helper of 0.5, a turn of 4 degrees swings the velocity by 2. A difference of 10
        // or more is passed over, as when the heading goes from 359 to 1 and the subtraction gives
        // -358.
        if (MathF.Abs(turn) < MaxHelpedTurn)
            m_Rigidbody.Velocity = Quaternion.AngleAxis(turn * m_SteerHelper, Vector3.Up) * m_Rigidbody.Velocity;
        m_OldRotation = yaw;
    }

    /// <summary>Lets go of the pedals and the wheel, and takes the engine back to idle, as when the car was made.</summary>
    public void ResetStates()
    {
        (AccelInput, BrakeInput, HandbreakInput, Revs) = (0f, 0f, 0f, 0f);
        (m_SteerAngle, m_OldRotation) = (0f, 0f);
        // The same starting torque as in OnStart: with a full torque of 2000 and traction control
        // of 0.25 it is 1500.
        m_CurrentTorque = m_FullTorqueOverAllWheels * (1f - m_TractionControl);
        gearbox.Reset();
        foreach (Wheel wheel in m_WheelColliders)
            (wheel.MotorTorque, wheel.BrakeTorque, wheel.SteerAngle) = (0f, 0f, 0f);
    }

    /// <summary>
    /// For a car whose heading was changed from outside: the next SteerHelper measures from here,
    /// so that change does not swing the velocity.
    /// </summary>
    public void UpdateOldRotation() => m_OldRotation = Transform.EulerAngles.Y;

    public void SetOptimizedForAI(bool value) => OptimizedForAI = value;

    public bool MoveEachFrame() => false;

    /// <summary>
    /// Taken in the unit of m_SpeedType; it moves both the cap and the speed that the revs are
    /// measured against.
    /// </summary>
    public void SetNewSpeed(float newSpeed) => m_Topspeed = newSpeed;

    public float GetRevs() => Revs;

    public float GetAccelerationInput() => AccelInput;

    public bool Animated() => animated;

    public void Animate(float deltaTime)
    {
        if (!animated)
            return;
        for (int i = 0; i < m_WheelColliders.Length; i++)
            m_WheelMeshes[i].Transform.Pose = m_WheelColliders[i].WorldPose;
    }

    public void SetAnimated(bool value)
    {
        // Only the change from on to off puts the meshes back; a repeated call with false leaves
        // them alone.
        if (animated && !value)
        {
            for (int i = 0; i < m_WheelMeshes.Length; i++)
                m_WheelMeshes[i].Transform.SetLocalPose(initialWheelPositions[i], initialWheelRotations[i]);
        }
        animated = value;
    }

    protected override void OnCreate()
    {
        m_Rigidbody = this.GetComponentSafe<Body>();
        // Has to be taken before Animate first moves the meshes, as SetAnimated returns to these
        // poses.
        initialWheelPositions = Array.ConvertAll(m_WheelMeshes, mesh => mesh.Transform.LocalPosition);
        initialWheelRotations = Array.ConvertAll(m_WheelMeshes, mesh => mesh.Transform.LocalRotation);
    }

    protected override void OnStart()
    {
        m_Rigidbody.CenterOfMass = m_CentreOfMassOffset;
        m_CurrentTorque = m_FullTorqueOverAllWheels * (1f - m_TractionControl);
        // Idle input puts a standing car on its handbrake from the start. The torque is set first,
        // because Move adjusts it.
        Move(0f, 0f, 0f, 0f);
    }

    private void Steer(float steering)
    {
        m_SteerAngle = steering * m_MaximumSteerAngle;
        foreach (Wheel wheel in FrontWheels)
            wheel.SteerAngle = m_SteerAngle;
    }

    private void ApplyDrive()
    {
        Span<Wheel> driven = DrivenWheels;
        // Forward, the torque is shared: 2000 over four wheels at half accelerator is 500 * 0.5 =
        // 250 each. In reverse each driven wheel gets all of m_ReverseTorque times the negative
        // input.
        float torque = AccelInput > 0f ? m_CurrentTorque / driven.Length : m_ReverseTorque;
        foreach (Wheel wheel in driven)
            wheel.MotorTorque = torque * AccelInput;
    }

    // Each wheel is written once: easing a brake wakes the body, and a parked car should stay asleep.
    private void ApplyBrakes()
    {
        for (int i = 0; i < m_WheelColliders.Length; i++)
        {
            // On the rear pair the handbrake replaces the foot brake instead of adding to it.
            bool isHeld = HandbreakInput > 0f && i is 2 or 3;
            m_WheelColliders[i].BrakeTorque = isHeld
                ? HandbreakInput * m_MaxHandbrakeTorque
                : BrakeInput * m_BrakeTorque;
        }
    }

    /// <summary>
    /// For an AI car the first front and first rear wheel stand for all, which saves checking the
    /// rest.
    /// </summary>
    private bool IsOnItsWheels() =>
        OptimizedForAI
            ? m_WheelColliders[0].IsGrounded && m_WheelColliders[2].IsGrounded
            : Array.TrueForAll(m_WheelColliders, static wheel => wheel.IsGrounded);

    private void CapSpeed()
    {
        // Dividing undoes the conversion that CurrentSpeed makes, so the limit is in the unit of
        // the body's velocity. The cap shortens the velocity and keeps its direction.
        float limit = m_Topspeed / (m_SpeedType == SpeedType.MPH ? SpeedUnits.Mph : SpeedUnits.Kph);
        if (m_Rigidbody.Velocity.Length() > limit)
            m_Rigidbody.Velocity = m_Rigidbody.Velocity.Normalized * limit;
    }

    // The gears only shape the engine's sound. They compare miles an hour with the top speed in its own unit.
    private void RunGearbox() =>
        Revs = gearbox.Follow(
            m_Topspeed == 0f ? 0f : MathF.Abs(CurrentSpeed / m_Topspeed),
            NoOfGears,
            m_RevRangeBoundary
        );

    /// <summary>
    /// Each driven wheel adjusts the one shared torque in turn. With m_TractionControl at 0.5 the
    /// step is 5, so one slipping and three gripping wheels add 10 in all, unless the ceiling is
    /// met. Once the torque is below 0 it rises again even if the wheels slip.
    /// </summary>
    private void ControlTraction()
    {
        float correction = TractionCorrection * m_TractionControl;
        foreach (Wheel wheel in DrivenWheels)
        {
            if (wheel.GroundHit.ForwardSlip >= m_SlipLimit && m_CurrentTorque >= 0f)
                m_CurrentTorque -= correction;
            else
                m_CurrentTorque = MathF.Min(m_CurrentTorque + correction, m_FullTorqueOverAllWheels);
        }
    }
}
