/*
 * Turns stick inputs into thrust, lift, drag and torque on the airplane's body, and covers
 * taxiing, crash damage and the stuck test. Initialize has to come first, because it fetches the
 * body and the mass that the forces are scaled by. SetIsActive arms the two timers that pace
 * CheckStuck and OnCollisionEnter. Move then drives the flight in a fixed order, from angles and
 * auto-levelling through speed, throttle and drag to forces, torque and ground handling, and the
 * later steps read fields that the earlier ones have just set.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Vehicles;

/// <summary>What the engine sound and the exhaust flames read, from a flown airplane or an AI one.</summary>
public interface IAirplaneController
{
    bool IsActive { get; }
    float EnginePower { get; }
    float MaxEnginePower { get; }
    float ForwardSpeed { get; }
    float Throttle { get; }
}

/// <summary>
/// The flight model of a player's airplane: stick inputs and the air brake become forces on the body, and on its
/// wheels it taxis, turns and backs up. It reads no input itself.
/// </summary>
public sealed class AirplaneController : Component, IAirplaneController, ICollisionListener
{
    public const float MIN_VELOCITY = 0.1f;
    public const float CRASH_DAMAGE_INTERVAL = 1f;
    public const float IS_STUCKED_CHECK_INTERVAL = 0.5f;
    private const float GroundCastRadius = 0.1f;
    private const float GroundCastLength = 8f;
    private const float ReverseSpeed = 1f;

    /// <summary>
    /// Power, lift and the turning effects are given per unit of mass and multiplied by m_Mass
    /// where they are used: 40 at full throttle on a body of mass 1000 makes a thrust of 40000.
    /// </summary>
    public float m_MaxEnginePower = 40f;
    public float m_Lift = 0.002f;
    public float m_ZeroLiftSpeed = 300f;
    public float m_RollEffect = 1f;
    public float m_PitchEffect = 1f;
    public float m_YawEffect = 0.2f;
    public float m_BankedTurnEffect = 0.5f;
    public float m_AerodynamicEffect = 0.02f;
    public float m_AutoTurnPitch = 0.5f;
    public float m_AutoRollLevel = 0.2f;
    public float m_AutoPitchLevel = 0.2f;
    public float m_AirBrakesEffect = 3f;
    public float m_ThrottleChangeSpeed = 0.3f;
    public float m_DragIncreaseFactor = 0.001f;
    public Transform? m_CenterOfMass;
    public float minCrashSpeed = 20f;
    public float maxCrashDamage = 0.25f;

    /// <summary>The airplane's extent in its own axes, for the stuck test and the spawner.</summary>
    public Bounds airplaneBounds;
    public float groundRotationSpeed = 5f;

    private readonly DurationTimer m_StuckCheckTimer = new(useFixedTime: true);
    private readonly DurationTimer m_CrashDamageTimer = new();
    private readonly List<AirplaneWheel> m_AeroplaneWheels = new(4);
    /// <summary>
    /// Both buffers are reused by the physics queries, so a step allocates no arrays. The callers
    /// look only at the number of results, not at the entries.
    /// </summary>
    private readonly Hit[] m_Hits = new Hit[8];
    private readonly Collider[] m_Colliders = new Collider[8];

    private float m_OriginalDrag;
    private float m_OriginalAngularDrag;
    /// <summary>
    /// Squared cosine of the angle between nose and velocity, 1 when flying straight ahead. It
    /// scales both lift and torque, and keeps its last value while the airplane is slower than
    /// MIN_VELOCITY.
    /// </summary>
    private float m_AeroFactor;
    private bool m_IsActive;
    private float m_BankedTurnAmount;
    private Body m_Rigidbody = null!;
    private float m_Mass;
    private Health? m_Health;
    private int m_LayerMask;
    private bool m_IsInitialized;
    private AirplaneAudio? m_Audio;
    private Vector3 m_SpawnPosition;
    private Quaternion m_SpawnRotation = Quaternion.Identity;
    private VehiclePrefabId? m_ID;
    private Action<AirplaneController>? destroyed;

    [RunTime]
    public float Throttle { get; private set; }

    [RunTime]
    public bool AirBrakes { get; private set; }

    [RunTime]
    public float ForwardSpeed { get; private set; }

    [RunTime]
    public float EnginePower { get; private set; }

    [RunTime]
    public float RollAngle { get; private set; }

    [RunTime]
    public float PitchAngle { get; private set; }

    [RunTime]
    public float RollInput { get; private set; }

    [RunTime]
    public float PitchInput { get; private set; }

    [RunTime]
    public float YawInput { get; private set; }

    [RunTime]
    public float ThrottleInput { get; private set; }

    [RunTime]
    public bool IsStucked { get; private set; }

    /// <summary>Whether the last step found it on its wheels on the ground, where it steers and backs up by taxiing.</summary>
    public bool IsOnTheGround { get; private set; }

    /// <summary>Whether the spawner may destroy it once it is far away.</summary>
    [RunTime]
    public bool EnableDistanceDestroy { get; set; }

    public bool IsActive
    {
        get => m_IsActive;
        set => SetIsActive(value);
    }

    public Bounds Bounds => airplaneBounds;
    public VehiclePrefabId? ID => GetID();
    public Vector3 SpawnPosition => m_SpawnPosition;
    public float MaxEnginePower => m_MaxEnginePower * m_Mass;
    public float Lift => m_Lift * m_Mass;
    public float RollEffect => m_RollEffect * m_Mass;
    public float PitchEffect => m_PitchEffect * m_Mass;
    public float YawEffect => m_YawEffect * m_Mass;
    public float BankedTurnEffect => m_BankedTurnEffect * m_Mass;

    /// <summary>Raised when the airplane's object is destroyed.</summary>
    public event Action<AirplaneController>? Destroyed
    {
        add => destroyed += value;
        remove => destroyed -= value;
    }

    private static WhoIsItemDefinition[] m_IgnoredDefinitions =>
        World.Local<Ignored>().Definitions ??= [.. WhoIs.Masks.AllRagdollableHumans, .. WhoIs.Masks.AllStreetVehicles];

    /// <summary>
    /// Requires every wheel to be grounded; one wheel in the air is enough for false. With no
    /// wheels in the list the result is true.
    /// </summary>
    private bool OnWheels
    {
        get
        {
            foreach (AirplaneWheel wheel in m_AeroplaneWheels)
            {
                if (!wheel.IsGrounded)
                    return false;
            }
            return true;
        }
    }

    public void Initialize(bool enableDistanceDestroy)
    {
        // The first call wins. OnStart calls this with true, so a caller that wants another
        // enableDistanceDestroy must get in before it.
        if (m_IsInitialized)
            return;
        m_IsInitialized = true;
        EnableDistanceDestroy = enableDistanceDestroy;
        m_SpawnPosition = Transform.Position;
        m_SpawnRotation = Transform.Rotation;
        m_Health = Get<Health>();
        m_Rigidbody = this.GetComponentSafe<Body>();
        m_Audio = Get<AirplaneAudio>();
        m_AeroplaneWheels.AddRange(GetAllInChildren<AirplaneWheel>(includeInactive: true));
        m_LayerMask = 1 << Layers.Ground;
        m_Mass = m_Rigidbody.Mass;
        // CalculateDrag overwrites the body's drag values during flight, so these copies are what
        // it and Respawn work from. Reading them any later could pick up values already changed by
        // speed.
        m_OriginalDrag = m_Rigidbody.Drag;
        m_OriginalAngularDrag = m_Rigidbody.AngularDrag;
        if (m_CenterOfMass.Exists())
            m_Rigidbody.CenterOfMass = m_CenterOfMass.LocalPosition;
    }

    public void Spawn(SpawnPoint spawnPoint)
    {
        Transform.SetPose(spawnPoint.Position, spawnPoint.Transform.Rotation);
        // Later respawns return to this point. An Initialize that follows reads the same pose back
        // from the transform, so the two calls may come in either order.
        m_SpawnPosition = spawnPoint.Position;
        m_SpawnRotation = spawnPoint.Transform.Rotation;
    }

    /// <summary>
    /// Puts the airplane back at its spawn pose with the engine at idle, without touching the
    /// active state, so a pilot on board stays in control. Health is restored only when isRepair is
    /// true.
    /// </summary>
    public void Respawn(bool isRepair)
    {
        Transform.SetPose(m_SpawnPosition, m_SpawnRotation);
        m_Rigidbody.Velocity = Vector3.Zero;
        m_Rigidbody.Drag = m_OriginalDrag;
        m_Rigidbody.AngularDrag = m_OriginalAngularDrag;
        Throttle = 0f;
        EnginePower = 0f;
        if (isRepair && m_Health.Exists())
            m_Health.Heal(m_Health.maxHealth);
        IsStucked = false;
    }

    public void SetIsActive(bool isActive)
    {
        m_IsActive = isActive;
        if (isActive)
        {
            m_StuckCheckTimer.Run(IS_STUCKED_CHECK_INTERVAL);
            // Starting the interval here also means that collisions in the first second after
            // activation do no damage.
            m_CrashDamageTimer.Run(CRASH_DAMAGE_INTERVAL);
        }
        else
        {
            m_StuckCheckTimer.Stop();
            m_CrashDamageTimer.Stop();
            // Throttle builds up over successive Move calls, so without this reset the next flight
            // would begin at the old setting.
            Throttle = 0f;
            EnginePower = 0f;
        }
    }

    public VehiclePrefabId? GetID() => m_ID ??= Get<VehiclePrefabId>();

    /// <summary>
    /// Expects one call per physics step while the airplane is flown. The order matters: AutoLevel
    /// needs fresh angles and must fill in the inputs before CalculateTorque reads them, and drag,
    /// lift and torque depend on the ForwardSpeed computed in between.
    /// </summary>
    public void Move(float rollInput, float pitchInput, float yawInput, float throttleInput, bool airBrakes)
    {
        float step = Clock.Delta;
        RollInput = Maths.Clamp(rollInput, -1f, 1f);
        PitchInput = Maths.Clamp(pitchInput, -1f, 1f);
        YawInput = Maths.Clamp(yawInput, -1f, 1f);
        ThrottleInput = Maths.Clamp(throttleInput, -1f, 1f);
        AirBrakes = airBrakes;

        CalculateRollAndPitchAngles();
        AutoLevel();
        // Sliding backwards counts as zero, which also switches off lift and torque, since both
        // are multiplied by this speed.
        ForwardSpeed = MathF.Max(0f, Transform.InverseTransformDirection(m_Rigidbody.Velocity).Z);
        // The stick moves the throttle rather than setting it, and a centred stick holds it. At
        // 0.3 per second, full stick takes about 3.3 seconds from idle to full power.
        Throttle = Maths.Clamp01(Throttle + ThrottleInput * step * m_ThrottleChangeSpeed);
        EnginePower = m_MaxEnginePower * m_Mass * Throttle;
        bool moving = m_Rigidbody.Velocity.Length() >= MIN_VELOCITY;
        CalculateDrag(moving);
        if (moving)
            CaluclateAerodynamicEffect(step);
        CalculateLinearForces();
        CalculateTorque();
        GroundHandling(yawInput, throttleInput, step);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!m_IsActive || ForwardSpeed <= minCrashSpeed || !m_CrashDamageTimer.Done())
            return;
        // Restarted before the filters below, so a hit on an ignored object or a touch of the
        // wheels also opens a new interval without damage.
        m_CrashDamageTimer.Run(CRASH_DAMAGE_INTERVAL);
        if (!WhoIs.Resolve(collision.Collider, m_IgnoredDefinitions).IsEmpty)
            return;
        // A collision in which just the wheels touch is a landing and costs no health. Without
        // contacts there is nothing to judge by, so that case is left out too.
        if (collision.ContactCount == 0 || OnlyWheelsTouch(collision))
            return;
        if (!m_Health.Exists())
            return;
        // Damage grows with speed: at 50 it is 0.25 * 0.5, or 12.5 percent of full health. The
        // factor is not capped at a speed of 100.
        m_Health.ApplyDamage(m_Health.maxHealth * maxCrashDamage * (ForwardSpeed / 100f), 0);
        m_Audio?.PlayCrashSound();
    }

    protected override void OnStart() => Initialize(true);

    protected override void OnStep()
    {
        if (m_IsActive)
            CheckStuck();
    }

    protected override void OnDestroy() => destroyed?.Invoke(this);

    /// <summary>
    /// Measures the level forward and right directions in the airplane's own axes, which gives both
    /// angles in radians. Pitch is negative with the nose up, and roll is positive with the right
    /// wing down. With the nose exactly vertical there is no level forward direction, so the
    /// previous angles stay.
    /// </summary>
    private void CalculateRollAndPitchAngles()
    {
        Vector3 flatForward = Transform.Forward.Flat;
        if (flatForward.LengthSquared() <= 0f)
            return;
        flatForward = Vector3.Normalize(flatForward);
        Vector3 localFlatForward = Transform.InverseTransformDirection(flatForward);
        PitchAngle = MathF.Atan2(localFlatForward.Y, localFlatForward.Z);
        Vector3 flatRight = Vector3.Cross(Vector3.Up, flatForward);
        Vector3 localFlatRight = Transform.InverseTransformDirection(flatRight);
        RollAngle = MathF.Atan2(localFlatRight.Y, localFlatRight.X);
    }

    private void AutoLevel()
    {
        m_BankedTurnAmount = MathF.Sin(RollAngle);
        // Only an input of exactly zero counts as a released stick; then the input opposes the
        // current angle. With the right wing 30 degrees down (0.52 rad) it becomes about -0.1, a
        // gentle roll back to level.
        if (RollInput == 0f)
            RollInput = -RollAngle * m_AutoRollLevel;
        if (PitchInput == 0f)
            PitchInput =
                -PitchAngle * m_AutoPitchLevel - MathF.Abs(m_BankedTurnAmount * m_BankedTurnAmount * m_AutoTurnPitch);
    }

    private void CalculateDrag(bool moving)
    {
        if (!moving)
        {
            // ForwardSpeed is close to zero here and would scale the angular drag to almost
            // nothing, so an airplane at rest gets its original values back.
            m_Rigidbody.Drag = m_OriginalDrag;
            m_Rigidbody.AngularDrag = m_OriginalAngularDrag;
            return;
        }
        float extraDrag = m_Rigidbody.Velocity.Length() * m_DragIncreaseFactor;
        // Drag grows with speed, by 0.05 at a speed of 50, and the air brake multiplies the whole
        // sum, not just the added part.
        m_Rigidbody.Drag = AirBrakes ? (m_OriginalDrag + extraDrag) * m_AirBrakesEffect : m_OriginalDrag + extraDrag;
        m_Rigidbody.AngularDrag = m_OriginalAngularDrag * ForwardSpeed;
    }

    /// <summary>
    /// Lets the airplane fly where it points: the velocity is bent towards the nose, and the nose
    /// then turns a little towards the velocity. Call it only while moving, because a zero velocity
    /// cannot be normalized.
    /// </summary>
    private void CaluclateAerodynamicEffect(float step)
    {
        Vector3 velocity = m_Rigidbody.Velocity;
        Vector3 forward = Transform.Forward;
        float alignment = Vector3.Dot(forward, Vector3.Normalize(velocity));
        // Flying 60 degrees off the nose leaves a factor of 0.25. Squaring also makes backward
        // flight count as aligned, but ForwardSpeed is zero then and cancels lift and torque.
        m_AeroFactor = alignment * alignment;
        Vector3 bent = velocity.LerpTo(
            forward * ForwardSpeed,
            ForwardSpeed * m_AeroFactor * m_AerodynamicEffect * step
        );
        m_Rigidbody.Velocity = bent;
        if (bent.LengthSquared() > 0f)
        {
            Quaternion along = Quaternion.Look(bent, Transform.Up);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, along, m_AerodynamicEffect * step);
        }
    }

    private void CalculateLinearForces()
    {
        Vector3 forces = EnginePower * Transform.Forward;
        // Lift acts at right angles to both the flight path and the wings, so in a bank it also
        // pulls the airplane sideways.
        Vector3 liftDirection = Vector3.Cross(m_Rigidbody.Velocity, Transform.Right);
        liftDirection = liftDirection.LengthSquared() > 0f ? Vector3.Normalize(liftDirection) : Vector3.Zero;
        // Falls in a straight line from 1 at standstill to 0 at m_ZeroLiftSpeed, which keeps lift
        // from growing without end. With the default 300, a speed of 100 gives 0.67 and 200 gives
        // 0.33. A zero m_ZeroLiftSpeed turns lift off and avoids the division.
        float zeroLiftFactor =
            m_ZeroLiftSpeed == 0f ? 0f : Maths.Clamp01((ForwardSpeed - m_ZeroLiftSpeed) / (0f - m_ZeroLiftSpeed));
        float liftPower = ForwardSpeed * ForwardSpeed * m_Lift * m_Mass * zeroLiftFactor * m_AeroFactor;
        forces += liftDirection * liftPower;
        m_Rigidbody.AddForce(forces);
    }

    private void CalculateTorque()
    {
        Vector3 torque =
            PitchInput * PitchEffect * Transform.Right
            + YawInput * YawEffect * Transform.Up
            - RollInput * RollEffect * Transform.Forward
            + m_BankedTurnAmount * BankedTurnEffect * Transform.Up;
        // Speed and alignment scale the whole torque, so the sticks have no effect at standstill
        // and little in a sideways slide.
        m_Rigidbody.AddTorque(torque * ForwardSpeed * m_AeroFactor);
    }

    /// <summary>
    /// Steers the airplane on its wheels by changing the transform directly, since CalculateTorque
    /// gives nothing to turn with at low speed. Both the cast below the body and the wheels must
    /// find ground; otherwise the airplane counts as airborne.
    /// </summary>
    private void GroundHandling(float yaw, float throttle, float step)
    {
        bool hit =
            PhysicsQuery.SphereCastAll(
                Transform.Position,
                GroundCastRadius,
                -Transform.Up,
                m_Hits,
                GroundCastLength,
                m_LayerMask,
                Triggers.Ignore
            ) > 0;
        IsOnTheGround = hit && OnWheels;
        if (!IsOnTheGround)
            return;
        Transform.Rotation = Quaternion.AngleAxis(groundRotationSpeed * yaw * step, Transform.Up) * Transform.Rotation;
        // Throttle stops at zero, so the engine cannot push backwards. A stick held back moves the
        // position instead, at ReverseSpeed.
        if (throttle < 0f)
            Transform.Position -= Transform.Forward * ReverseSpeed * step;
    }

    private void CheckStuck()
    {
        // Movement clears the flag at once, while setting it waits for the timer, so the box query
        // runs at most once per interval.
        if (ForwardSpeed > 1f)
        {
            IsStucked = false;
            return;
        }
        if (!m_StuckCheckTimer.Done())
            return;
        int found = PhysicsQuery.OverlapBox(
            Transform.Position,
            airplaneBounds.Extents * 2f,
            Transform.Rotation,
            m_Colliders,
            m_LayerMask,
            Triggers.Ignore
        );
        // Ground near the body without all wheels standing on it, as when lying on its back,
        // counts as stuck. Standing normally does not.
        IsStucked = found > 0 && !OnWheels;
        m_StuckCheckTimer.Run(IS_STUCKED_CHECK_INTERVAL);
    }

    private bool OnlyWheelsTouch(Collision collision)
    {
        for (int i = 0; i < collision.ContactCount; i++)
        {
            // Own is compared with the wheels' colliders, so one contact on any other part of the
            // airplane makes this false.
            Collider own = collision.GetContact(i).Own;
            if (!m_AeroplaneWheels.Exists(wheel => wheel.Collider == own))
                return false;
        }
        return true;
    }

    private sealed class Ignored
    {
        public WhoIsItemDefinition[]? Definitions;
    }
}
