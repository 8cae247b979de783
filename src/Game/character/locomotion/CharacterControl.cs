namespace Talvane.Game.Character;

/// <summary>The legs of every human: turns a wish to move into animation, and the animation's travel into velocity.</summary>
public sealed class CharacterControl : Component, IRootMotionHandler
{
    /// <summary>Given to <see cref="Move"/> in place of a time, it stands for the frame's.</summary>
    public const float FrameTime = -1f;

    private const float GroundRayStart = 0.3f;
    private const float GroundRayLength = 0.5f;
    private const float EdgeProbeRadius = 0.28f;
    private const float RestingSpeed = 0.05f;
    private const float FrontFlipJumpFactor = 1.55f;
    private const float AirborneSteeringLimit = 1f;
    private const float ExhaustedEnergy = 0.05f;
    private const float RestedEnergy = 0.15f;
    private const float DampTime = 0.1f;
    private const float FastRunForward = 2f;
    private const float RunningFastThreshold = 1.5f;
    private const float HalfCycle = 0.5f;
    private const float FootstepGateTime = 0.7f;
    private const string AdvancedFightTag = "AdvancedFight";

    /// <summary>Takes the ground for granted and keeps no track of the feet, which is much cheaper.</summary>
    public bool optimizedForAI = true;
    public int groundRaycastMask;
    public float maxAirborneMoveForce = 300f;

    /// <summary>Degrees a second for each radian still to turn, at full speed ahead and on the spot.</summary>
    public float m_MovingTurnSpeed = 360f;
    public float m_StationaryTurnSpeed = 180f;
    public float m_JumpPower = 12f;

    /// <summary>What exceeds 1 is added in the air as a force, so its effect is divided by the mass.</summary>
    public float m_GravityMultiplier = 2f;
    public float m_RunCycleLegOffset = 0.2f;
    public float m_MoveSpeedMultiplier = 1f;
    public float m_AnimSpeedMultiplier = 1f;

    /// <summary>The seconds between footsteps at a move of length 1.</summary>
    public float m_StepInterval;
    public bool footsSoundActive;
    public AudioClip[] m_FootstepSounds = [];

    private Body m_Rigidbody = null!;
    private Animator m_Animator = null!;
    private AudioSource? m_AudioSource;
    private PlayerAnimatorHandler animatorHandler = null!;
    private EnergyScript? energy;
    private bool m_IsGrounded;
    private Vector3 m_GroundNormal = Vector3.Up;
    private float m_TurnAmount;
    private float m_ForwardAmount;
    private float m_StepCycle;
    private float m_NextStep;
    private bool preventFastRun;
    private bool m_GateOpen;
    private float duration = FootstepGateTime;

    public bool Grounded => m_IsGrounded;
    public bool RunningFast => animatorHandler.Forward > RunningFastThreshold;

    /// <summary>Turns towards the move whatever else is set, short of <see cref="BlockRotation"/>.</summary>
    public bool ApplyRotationForAI { get; set; }
    public bool BlockRotation { get; set; }

    /// <summary>Added on the ground to what the animation travels; its height is ignored.</summary>
    public Vector3 ExtraVelocity { get; set; }

    private bool IsStrafing => animatorHandler.WalkTreeBlend.TargetValue != 0f;

    /// <summary>Asks for a move in world space, of a length up to 1. A fast run goes where the camera looks.</summary>
    public void Move(
        Vector3 move,
        bool runFast,
        bool crouch,
        bool jump,
        Vector3 cameraForward,
        float deltaTime = FrameTime
    )
    {
        if (deltaTime == FrameTime)
            deltaTime = Clock.Delta;
        if (runFast && !IsStrafing && animatorHandler.GroundedState.Running)
        {
            Transform.LookAt(Transform.Position + cameraForward.Flat);
            move = Transform.Forward;
            runFast = TrySpendFastRunEnergy(deltaTime);
        }
        if (preventFastRun && energy?.GetCurrentEnergy() > RestedEnergy)
            preventFastRun = false;

        CheckGround();
        move = Transform.InverseTransformDirection(move.ClampLength(1f)).ProjectOnPlane(m_GroundNormal);
        // A zero that is negative would otherwise read as half a turn.
        m_TurnAmount = move == Vector3.Zero ? 0f : MathF.Atan2(move.X, move.Z);
        m_ForwardAmount = move.Z;

        if (!m_IsGrounded)
            SteerInAir();
        else if (jump && !crouch && animatorHandler.GroundedState.Running)
            Jump(runFast);
        Animate(move.Length(), runFast, deltaTime);
    }

    public bool IsGroundedRaw(out Hit hit) =>
        PhysicsQuery.Raycast(
            Transform.Position + Transform.Up * GroundRayStart,
            Vector3.Down,
            out hit,
            GroundRayLength,
            groundRaycastMask,
            Triggers.Ignore
        );

    public void OnRootMotion(Vector3 deltaPosition)
    {
        if (Clock.Delta <= 0f)
            return;
        if (m_IsGrounded)
        {
            Vector3 velocity = deltaPosition * m_MoveSpeedMultiplier / Clock.Delta + ExtraVelocity;
            m_Rigidbody.Velocity = velocity.WithY(m_Rigidbody.Velocity.Y);
        }
        if (!BlockRotation && (ApplyRotationForAI || (!optimizedForAI && !IsStrafing)))
            TurnTowardsMove();
    }

    protected override void OnCreate()
    {
        m_AudioSource = Get<AudioSource>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        energy = Get<EnergyScript>();
        m_Animator = Require<Animator>();
        m_Rigidbody = Require<Body>();
        m_Rigidbody.Frozen = Freeze.Rotation;
    }

    private bool TrySpendFastRunEnergy(float deltaTime)
    {
        if (preventFastRun || energy is null)
            return false;
        energy.ConsumeFastRunEnergy(deltaTime);
        preventFastRun = energy.GetCurrentEnergy() < ExhaustedEnergy;
        return true;
    }

    private void CheckGround()
    {
        if (m_Rigidbody.IsKinematic)
            m_Animator.applyRootMotion = false;
        else if (optimizedForAI)
            SetGround(true, Vector3.Up);
        else if (IsGroundedRaw(out Hit hit))
            SetGround(true, hit.Normal);
        else
            SetGround(RestsOnEdge(), Vector3.Up);
    }

    /// <summary>A capsule can come to rest on a ledge or a ridge that the ray down its middle passes by.</summary>
    private bool RestsOnEdge() =>
        m_Rigidbody.UseGravity
        && MathF.Abs(m_Rigidbody.Velocity.Y) < RestingSpeed
        && PhysicsQuery.SphereCast(
            Transform.Position + Vector3.Up * GroundRayLength,
            EdgeProbeRadius,
            Vector3.Down,
            out _,
            GroundRayLength - EdgeProbeRadius / 2f,
            groundRaycastMask,
            Triggers.Ignore
        );

    private void SetGround(bool isGrounded, Vector3 normal)
    {
        m_IsGrounded = isGrounded;
        m_GroundNormal = normal;
        m_Animator.applyRootMotion = isGrounded;
    }

    private void Jump(bool runFast)
    {
        if (runFast)
            animatorHandler.TriggerFrontFlip();
        m_Rigidbody.Velocity = m_Rigidbody.Velocity.WithY(runFast ? m_JumpPower * FrontFlipJumpFactor : m_JumpPower);
        SetGround(false, m_GroundNormal);
    }

    private void SteerInAir()
    {
        // A body that flies or hangs on the rope is weightless: pulled down, a rope flight would fall short of its hook.
        Vector3 force = m_Rigidbody.UseGravity ? Body.Gravity * (m_GravityMultiplier - 1f) : Vector3.Zero;
        if (Transform.InverseTransformDirection(m_Rigidbody.Velocity).Z < AirborneSteeringLimit)
            force += Transform.Forward * maxAirborneMoveForce * m_ForwardAmount;
        m_Rigidbody.AddForce(force);
    }

    private void TurnTowardsMove()
    {
        if (m_TurnAmount == 0f)
            return;
        float turnSpeed = Maths.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, m_ForwardAmount);
        // About the world's vertical: turned about his own axis, the hero would not get back on a board he fell off.
        Transform.RotateAround(Transform.Position, Vector3.Up, m_TurnAmount * turnSpeed * Clock.Delta);
    }

    private void Animate(float speed, bool runFast, float deltaTime)
    {
        m_Animator.SetFloat(HumanParameters.Forward, runFast ? FastRunForward : m_ForwardAmount, DampTime, deltaTime);
        m_Animator.SetFloat(HumanParameters.Turn, runFast ? 0f : m_TurnAmount, DampTime, deltaTime);
        m_Animator.SetBool(HumanParameters.Crouch, false);
        m_Animator.SetBool(HumanParameters.OnGround, m_IsGrounded || Transform.Parent is not null);
        if (!m_IsGrounded)
            m_Animator.SetFloat(HumanParameters.Jump, m_Rigidbody.Velocity.Y);

        UpdateFootstepGate(deltaTime);
        if (!optimizedForAI)
        {
            UpdateJumpLeg();
            ProgressStepCycle(speed, deltaTime);
        }
        m_Animator.speed = m_IsGrounded && speed > 0f ? m_AnimSpeedMultiplier : 1f;
    }

    private void UpdateFootstepGate(float deltaTime)
    {
        if (m_IsGrounded && animatorHandler.Kick)
            (m_GateOpen, duration) = (true, FootstepGateTime);
        if (!m_GateOpen)
            return;
        duration -= deltaTime;
        m_GateOpen = duration > 0f;
    }

    private void UpdateJumpLeg()
    {
        if (!m_IsGrounded)
            return;
        float cycle = Maths.Repeat(m_Animator.CurrentState().NormalizedTime + m_RunCycleLegOffset, 1f);
        m_Animator.SetFloat(HumanParameters.JumpLeg, cycle < HalfCycle ? m_ForwardAmount : -m_ForwardAmount);
    }

    private void ProgressStepCycle(float speed, float deltaTime)
    {
        if (m_Rigidbody.Velocity != Vector3.Zero)
            m_StepCycle += speed * deltaTime;
        if (m_StepCycle <= m_NextStep)
            return;
        m_NextStep = m_StepCycle + m_StepInterval;
        if (footsSoundActive && AreFeetFree())
            PlayFootstep();
    }

    private bool AreFeetFree() =>
        m_IsGrounded
        && !m_GateOpen
        && !animatorHandler.FightMachine.Running
        && !m_Animator.CurrentState().HasTag(AdvancedFightTag);

    private void PlayFootstep()
    {
        AudioClip[] clips = m_FootstepSounds;
        if (clips.Length == 0)
            return;
        // The first slot holds the clip heard last, so that none is heard twice running.
        int pick = clips.Length == 1 ? 0 : Rng.Shared.Range(1, clips.Length);
        (clips[0], clips[pick]) = (clips[pick], clips[0]);
        m_AudioSource?.PlayOneShot(clips[0]);
    }
}
