/*
 * Splits the ride between two loops that share InAir, Direction, groundNormal and the fall timer.
 * OnFrame reads the input and drives, jumps and steers; OnStep feels for ground, decides whether
 * the board is in the air, and then runs Fly or Roll. Both of those call Align, which turns the
 * board towards groundNormal. A jump begins in Jump, or in Fly when the board rides off a ramp,
 * and a vert jump lasts until Roll runs again. OnEnable must have run before either loop, since it
 * builds the animation object.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>
/// Rides a skateboard by the player's input. One wheel carries and drives it; its body cannot turn by itself, so all
/// steering and tilting is done here.
/// </summary>
public sealed class PlayerSkateboardController : Component
{
    private const float FirstFallDelay = 1f;
    private const float SlowestRollingSpeed = 0.1f;
    private const float OllieTowardsBoardUp = 0.6f;
    private const float SteepestGroundNormalY = 0.02f;
    private const float FlattestLeavingAngle = 80f;
    private const float SlowestLeavingSpeed = 1f;
    private const float LandingDownForceFactor = 10f;
    private const float VertAirNormalY = 0.3f;

    public Transform rootBone = null!;
    public Wheel wheel = null!;
    public float motorPower = 60f;
    public float brakeTorque = 100f;

    /// <summary>In metres a second; also the speed of the highest ollie.</summary>
    public float maxSpeed = 15f;

    // Degrees a second: the most at a standstill, the least from the worst speed up.
    public float minRotationSpeed = 30f;
    public float maxRotationSpeed = 150f;
    public float worstSteerSpeed = 10f;
    public float jumpRotationSpeed = 100f;

    // Accelerations that last one step.
    public float minJumpForce = 100f;
    public float maxJumpForce = 150f;
    public float vertJumpForce = 20f;

    /// <summary>Metres a second at which a board in the air is pulled back over its ramp.</summary>
    public float fixVertAirSpeed = 10f;
    public float preventCrashDuration = 0.1f;

    /// <summary>Seconds off the ground before the board counts as in the air.</summary>
    public float durationBeforeFall = 0.5f;
    public float downForce = 500f;
    public float changeDirectionDelay = 0.1f;

    /// <summary>The share of a sideways slide that is left after a step.</summary>
    public float sideVelocityCoeff = 0.95f;
    public float maxSideVelocityDamp = 0.5f;
    public SkateboardRotationFix rotationFix = new();

    // Between these forward speeds, the nose of a flying board starts to follow its arc.
    public float minBigAirSpeed = 2f;
    public float maxBigAirSpeed = 15f;
    public float bigAirRotationFixSpeed = 0.6f;

    /// <summary>
    /// Counts the time without ground: FeelGround starts and stops it, and once it is done OnStep
    /// treats the board as in the air.
    /// </summary>
    private readonly DurationTimer fallTimer = new();
    private readonly DurationTimer changeDirectionTimer = new();
    private Body _rigidbody = null!;
    private SkateboardAnimatorHandler skateboardAnimatorHandler = null!;
    private RampTracker rampTracker = null!;
    private StreetVehicleCrasher crasher = null!;
    private SkaterAnimation animation = null!;
    private Vector3 initialRootPosition;
    private Quaternion initialRootRotation;
    private float horizontalInput;
    /// <summary>
    /// The up direction that Align turns the board to. On the ground it is the surface's normal; in
    /// the air it is the board's own up or is derived from VertNormal.
    /// </summary>
    private Vector3 groundNormal = Vector3.Up;

    /// <summary>Its up is the ground's normal, and its forward the board's within that plane.</summary>
    private Transform? groundHelper;

    public bool InAir { get; private set; }
    public bool IsVertJumping { get; private set; }

    /// <summary>1 when riding nose first, -1 when riding tail first.</summary>
    public int Direction { get; private set; } = 1;
    public Vector3 VertNormal { get; private set; }

    private Transform Ground => groundHelper ??= new SceneObject("_GroundHelper_").Transform;
    private float Speed => _rigidbody.Velocity.Length();
    /// <summary>
    /// Velocity in the ground's frame: X is the sideways slide, Y is off the surface and Z is along
    /// the board.
    /// </summary>
    private Vector3 GroundVelocity => Ground.InverseTransformDirection(_rigidbody.Velocity);

    /// <summary>
    /// All three must hold. Above a ramp, a velocity of (0, 2, 10) is about 79 degrees from up and
    /// passes; (0, 1.5, 10) is about 81 and fails.
    /// </summary>
    private bool IsLeavingRamp =>
        rampTracker.IsAboveRamp()
        && Vector3.Angle(Vector3.Up, _rigidbody.Velocity) < FlattestLeavingAngle
        && _rigidbody.Velocity.Y > SlowestLeavingSpeed;

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        skateboardAnimatorHandler = this.GetComponentSafe<SkateboardAnimatorHandler>();
        rampTracker = this.GetComponentSafe<RampTracker>();
        crasher = this.GetComponentSafe<StreetVehicleCrasher>();
        (initialRootPosition, initialRootRotation) = (rootBone.LocalPosition, rootBone.LocalRotation);
    }

    protected override void OnEnable()
    {
        var playerAnimatorHandler = ServiceLocator
            .GetGameObject(Tags.Player)!
            .GetComponentSafe<PlayerAnimatorHandler>();
        animation = new SkaterAnimation(playerAnimatorHandler, skateboardAnimatorHandler);
        skateboardAnimatorHandler.Enabled = true;
        // A board enabled off the ground gets this longer wait before it counts as falling; the
        // first ground contact stops it.
        fallTimer.Run(FirstFallDelay);
        Direction = 1;
        groundNormal = Vector3.Up;
    }

    protected override void OnDisable()
    {
        InAir = IsVertJumping = skateboardAnimatorHandler.InAir = false;
        skateboardAnimatorHandler.GroundedState.RunPrompt();
        skateboardAnimatorHandler.Enabled = false;
        // Undoes whatever pose the root bone was left in, using the one saved in OnCreate.
        rootBone.SetLocalPose(initialRootPosition, initialRootRotation);
        rampTracker.Clear();
        changeDirectionTimer.Stop();
    }

    /// <summary>
    /// The helper is an object of its own, so it must be destroyed here. The field is read rather
    /// than Ground, which would create one.
    /// </summary>
    protected override void OnDestroy() => groundHelper.OrNull()?.Owner.Destroy();

    protected override void OnFrame()
    {
        horizontalInput = VehicleInputsHelper.GetHorizonatalInput(horizontalInput);
        float throttle = VehicleInputsHelper.GetVerticalInput();
        Vector3 velocity = GroundVelocity;

        // Must precede Drive, whose torque takes its sign from Direction.
        FollowDirection(velocity);
        Drive(throttle, velocity.Z);
        if (InputUtils.VehicleJump.IsDown && !InAir && animation.CanJump)
            Jump();
        animation.Push(throttle, velocity.Z);
        if (horizontalInput != 0f)
            Steer();
        animation.Show(InAir, throttle, velocity.Z);
    }

    protected override void OnStep()
    {
        bool hasContact = FeelGround();
        bool isLeaving = !hasContact && IsLeavingRamp;
        InAir = isLeaving || fallTimer.Done();
        if (InAir)
            Fly(isLeaving);
        else
            Roll(hasContact);
    }

    private void FollowDirection(Vector3 velocity)
    {
        // With Direction 1, a Z of -2 gives -2 and flips it to -1. The timer then holds the new
        // direction briefly, so that it can't flicker near a standstill.
        bool rollsOtherWay = velocity.Flat.Length() > SlowestRollingSpeed && velocity.Z * Direction < 0f;
        if (InAir || !rollsOtherWay || changeDirectionTimer.InProgress())
            return;
        Direction = -Direction;
        changeDirectionTimer.Run(changeDirectionDelay);
    }

    private void Drive(float throttle, float speedAlong)
    {
        bool isFlatOut = throttle > 0f && MathF.Abs(speedAlong) > maxSpeed;
        // Multiplying by Direction pushes the board the way it already rolls: full throttle gives
        // 60 nose first and -60 tail first.
        wheel.MotorTorque = isFlatOut || !wheel.IsGrounded ? 0f : motorPower * throttle * Direction;
        wheel.BrakeTorque = throttle < 0f ? brakeTorque : 0f;
    }

    private void Jump()
    {
        VertJumpData jump = rampTracker.ResolveJump();
        animation.Jump();
        // Makes OnStep see the wait as over, so that it keeps InAir set instead of clearing it at
        // the next step.
        fallTimer.FakeDone(FirstFallDelay);
        InAir = true;
        if (rampTracker.RampTracked)
            crasher.PreventCrash(preventCrashDuration);
        if (jump.isVertJump)
            LaunchVert(jump);
        else
            Ollie();
    }

    private void Ollie()
    {
        // Align now holds the board's present tilt instead of turning it to the last ground
        // normal.
        groundNormal = Transform.Up;
        // 100 at a standstill, 125 at 7.5 metres a second and 150 at 15.
        float force = Maths.Lerp(minJumpForce, maxJumpForce, Speed / maxSpeed);
        _rigidbody.AddForce(Vector3.Up.LerpTo(Transform.Up, OllieTowardsBoardUp) * force, ForceKind.Acceleration);
    }

    private void LaunchVert(VertJumpData jump)
    {
        IsVertJumping = true;
        VertNormal = jump.vertNormal;
        // Redirects the whole speed along the jump, so none is lost to the angle of approach.
        _rigidbody.Velocity = jump.jumpDirection * Speed;
        if (!jump.isCorner)
        {
            // A jump direction with a Y of 0.5 gets a push of 10; one that points level or down
            // gets none.
            float force = Maths.Clamp01(jump.jumpDirection.Y) * vertJumpForce;
            _rigidbody.AddForce(jump.jumpDirection * force, ForceKind.Acceleration);
        }
    }

    private void Steer()
    {
        bool isAirborne = InAir || animation.IsJumping;
        // On the ground, 5 metres a second gives 90 degrees a second, halfway between 150 and 30.
        float rate = isAirborne
            ? jumpRotationSpeed
            : Maths.Lerp(maxRotationSpeed, minRotationSpeed, Speed / worstSteerSpeed);
        float angle = rate * Clock.Delta * horizontalInput;
        Transform.Rotate(0f, angle, 0f);
        // Turning the velocity too is what makes the board carve instead of slide.
        if (!isAirborne)
            _rigidbody.Velocity = Quaternion.AngleAxis(angle, Transform.Up) * _rigidbody.Velocity;
    }

    private bool FeelGround()
    {
        // During take-off the wheel may still touch; leaving here keeps that contact from stopping
        // the timer that Jump has just marked as done.
        if (!wheel.IsGrounded || animation.IsTakingOff)
        {
            // Started only once, so the wait is measured from the loss of contact and not from the
            // latest step.
            if (!fallTimer.Running())
                fallTimer.Run(durationBeforeFall);
            return wheel.IsGrounded;
        }

        WheelHit hit = wheel.GroundHit;
        // A surface this close to vertical is a wall, not ground, and leaves the timer as it was.
        // Loops are let through because their normals point sideways and down.
        if (hit.Normal.Y <= SteepestGroundNormalY && hit.Collider.Owner.Tag != Tags.LoopRamp)
            return false;
        groundNormal = hit.Normal;
        rampTracker.MarkHit(hit);
        fallTimer.Stop();
        return true;
    }

    private void Fly(bool isLeaving)
    {
        Align();
        if (IsVertJumping && rampTracker.IsAboveRamp())
        {
            Vector3 overRamp = rampTracker.GetVertAirPosition();
            Transform.Position = Transform.Position.MoveTowards(overRamp, fixVertAirSpeed * Clock.Step);
        }
        if (!animation.IsInLandingPose)
            return;

        // Riding off a ramp without pressing jump gets the same vert launch as the button gives.
        if (isLeaving && rampTracker.ResolveJump() is { isVertJump: true } jump)
        {
            animation.Jump();
            LaunchVert(jump);
            return;
        }
        animation.Fall();
        groundNormal = Transform.Up;
    }

    private void Roll(bool hasContact)
    {
        // Must be cleared before Align, which would otherwise replace the ground's normal with the
        // vert one.
        IsVertJumping = false;
        Align();
        if (hasContact)
            TurnSlideIntoSpeed();
        // Without contact above a ramp no down force is added, so the board is not pushed back as
        // it leaves.
        if (!animation.IsInLandingPose || (!hasContact && rampTracker.IsAboveRamp()))
            return;
        bool hasBounced = !hasContact && (animation.IsLanding || animation.IsFalling);
        // Pushes along the surface's normal, not straight down, so the board sticks to slopes and
        // loops. A bounce on landing raises 500 to 5000.
        _rigidbody.AddForce(-groundNormal * downForce * (hasBounced ? LandingDownForceFactor : 1f));
    }

    private void TurnSlideIntoSpeed()
    {
        Vector3 velocity = GroundVelocity;
        if (velocity.Flat == Vector3.Zero)
            return;
        float side = velocity.X * sideVelocityCoeff;
        if (MathF.Abs(velocity.X - side) > maxSideVelocityDamp * Clock.Step)
            side = velocity.X - Maths.Sign(velocity.X) * maxSideVelocityDamp;
        float along = velocity.Z + Maths.Sign(velocity.Z) * MathF.Abs(velocity.X - side);
        // Scaled back to the old flat length, so only the direction changes: a slide of (3, -1, 4)
        // keeps its flat speed of 5 and its Y of -1.
        Vector3 level = new Vector3(side, 0f, along).Normalized * velocity.Flat.Length();
        _rigidbody.Velocity = Ground.TransformDirection(level.WithY(velocity.Y));
    }

    private void Align()
    {
        // Adds a little up to the ramp's normal: (0, 0, 1) becomes about (0, 0.29, 0.96), so the
        // board flies steeply but not quite vertical.
        if (IsVertJumping)
            groundNormal = VertNormal.WithY(VertAirNormalY).Normalized;
        // Projecting the forward keeps the heading that Steer set and corrects only the tilt.
        Ground.Rotation = Quaternion.Look(Transform.Forward.ProjectOnPlane(groundNormal), groundNormal);
        // Changes groundNormal after the helper was posed, so the dip shows from the next step.
        if (InAir && !IsVertJumping)
            DipNose();
        float fixSpeed = FixSpeed(Quaternion.Angle(Transform.Rotation, Ground.Rotation));
        Transform.Rotation = Transform.Rotation.RotateTowards(Ground.Rotation, fixSpeed * Clock.Step);
    }

    /// <summary>Lets a board that left the ground nose up slowly level out along its flight.</summary>
    private void DipNose()
    {
        Vector3 flight = _rigidbody.Velocity.Flat;
        // Negative only while the normal leans back against the flight, that is, nose up. A level
        // or dipping board is left alone.
        if (Vector3.Dot(groundNormal, flight) >= 0f)
            return;
        // 0 at 2 metres a second, 0.5 at 8.5 and 1 at 15.
        float strength = Maths.InverseLerp(minBigAirSpeed, maxBigAirSpeed, flight.Length());
        Vector3 right = Quaternion.Look(flight) * Vector3.Right;
        groundNormal = Quaternion.AngleAxis(Clock.Step * bigAirRotationFixSpeed * strength, right) * groundNormal;
    }

    private float FixSpeed(float angle)
    {
        // A board touching down must match the ground at once, so the angle and speed are ignored
        // here.
        if (animation.IsLanding || (!InAir && animation.IsFalling))
            return rotationFix.GetMaxSpeed();
        bool isRolling = !InAir && !rampTracker.IsAboveRamp();
        return rotationFix.GetFixSpeed(angle, Speed, isRolling && rampTracker.RampTracked, isRolling);
    }
}
