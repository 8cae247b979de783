namespace Talvane.Engine.Physics;

/// <summary>
/// A character that moves itself rather than being pushed: each step it walks at up to its current top speed, slides
/// along what it meets, keeps to the ground, falls, jumps and crouches. Its capsule and kinematic body let triggers see it.
/// </summary>
public sealed class KinematicCharacter : Component
{
    private const int SlideIterations = 3;
    private const float Skin = 0.02f;
    private const float MinGroundNormalY = 0.7f;

    public CapsuleCollider capsule = null!;

    /// <summary>What it may walk into. Leave its own layer out.</summary>
    public int collisionMask = PhysicsQuery.DefaultLayers;

    /// <summary>The top speed that <see cref="MaxStableMoveSpeed"/> starts at and returns to.</summary>
    public float baseMaxStableMoveSpeed = 3f;
    public float stableMovementSharpness = 15f;
    public float orientationSharpness = 10f;
    public float jumpSpeed = 5f;
    public float stepHeight = 0.35f;
    public float crouchedHeight = 1f;
    public float crouchedSpeedFactor = 0.5f;

    /// <summary>The top speed on the ground just now, in metres per second.</summary>
    [RunTime]
    public float MaxStableMoveSpeed;

    private KinematicCharacterInputs inputs;
    private bool jumpRequested;
    private bool crouchRequested;
    private float standingHeight;

    public Vector3 Velocity { get; private set; }

    public bool IsGrounded { get; private set; }

    public bool IsCrouching { get; private set; }

    /// <summary>Takes the inputs for the coming step; presses are kept until a step has used them.</summary>
    public void SetInputs(ref KinematicCharacterInputs next)
    {
        inputs = next;
        jumpRequested |= next.JumpDown;
        crouchRequested = next.CrouchDown || (crouchRequested && !next.CrouchUp);
    }

    protected override void OnCreate()
    {
        MaxStableMoveSpeed = baseMaxStableMoveSpeed;
        standingHeight = capsule.Height;
    }

    protected override void OnStep()
    {
        float step = Clock.Delta;
        if (step <= 0f)
            return;
        Crouch(crouchRequested);
        Vector3 wanted = WantedMove();
        Vector3 planar = Velocity.WithY(0f);
        float top = MaxStableMoveSpeed * (IsCrouching ? crouchedSpeedFactor : 1f);
        planar = Vector3.Lerp(planar, wanted * top, 1f - MathF.Exp(-stableMovementSharpness * step));
        float vertical = Velocity.Y;
        if (IsGrounded && jumpRequested && !IsCrouching)
            (vertical, IsGrounded) = (jumpSpeed, false);
        else if (IsGrounded)
            vertical = 0f;
        else
            vertical += Body.Gravity.Y * step;
        jumpRequested = false;

        Vector3 start = Transform.Position;
        Vector3 moved = Slide(start, planar * step);
        moved = Slide(moved, Vector3.Up * (vertical * step));
        moved = KeepToGround(moved, vertical);
        Transform.Position = moved;
        Velocity = new Vector3(planar.X, IsGrounded ? 0f : vertical, planar.Z);
        Face(wanted, step);
    }

    private Vector3 WantedMove()
    {
        var move = new Vector3(inputs.MoveAxisRight, 0f, inputs.MoveAxisForward).ClampLength(1f);
        Vector3 forward = (inputs.CameraRotation * Vector3.Forward).WithY(0f);
        if (forward.LengthSquared() < 1e-6f)
            forward = (inputs.CameraRotation * Vector3.Up).WithY(0f);
        if (forward.LengthSquared() < 1e-6f)
            return move;
        return Quaternion.Look(forward.Normalized) * move;
    }

    private void Face(Vector3 wanted, float step)
    {
        if (wanted.LengthSquared() < 1e-6f)
            return;
        Quaternion target = Quaternion.Look(wanted.WithY(0f).Normalized);
        Transform.Rotation = Transform.Rotation.SlerpTo(target, 1f - MathF.Exp(-orientationSharpness * step));
    }

    /// <summary>Moves the capsule as far as it goes, and lets the rest of the move run along whatever it met.</summary>
    private Vector3 Slide(Vector3 position, Vector3 move)
    {
        for (int i = 0; i < SlideIterations && move.LengthSquared() > 1e-10f; i++)
        {
            float distance = move.Length();
            Vector3 direction = move / distance;
            (Vector3 bottom, Vector3 top) = Ends(position);
            if (
                !PhysicsQuery.CapsuleCast(
                    bottom,
                    top,
                    capsule.Radius,
                    direction,
                    out Hit hit,
                    distance + Skin,
                    collisionMask,
                    Triggers.Ignore
                )
            )
                return position + move;
            float free = MathF.Max(0f, hit.Distance - Skin);
            position += direction * free;
            Vector3 rest = direction * (distance - free);
            move = rest - hit.Normal * Vector3.Dot(rest, hit.Normal);
        }
        return position;
    }

    /// <summary>Stands on the ground below when it is near, up kerbs and steps; else it is in the air.</summary>
    private Vector3 KeepToGround(Vector3 position, float vertical)
    {
        IsGrounded = false;
        if (vertical > 0f)
            return position;
        Vector3 from = position + Vector3.Up * (capsule.Radius + stepHeight);
        if (
            PhysicsQuery.SphereCast(
                from,
                capsule.Radius * 0.9f,
                Vector3.Down,
                out Hit hit,
                stepHeight * 2f,
                collisionMask,
                Triggers.Ignore
            )
            && hit.Normal.Y >= MinGroundNormalY
        )
        {
            IsGrounded = true;
            return position.WithY(from.Y - hit.Distance - capsule.Radius * 0.9f);
        }
        return position;
    }

    private void Crouch(bool wanted)
    {
        if (wanted == IsCrouching)
            return;
        if (!wanted && !HasHeadroom())
            return;
        IsCrouching = wanted;
        float height = wanted ? crouchedHeight : standingHeight;
        capsule.Height = height;
        capsule.Center = Vector3.Up * (height / 2f);
    }

    private bool HasHeadroom()
    {
        Vector3 from = Transform.Position + Vector3.Up * (capsule.Height - capsule.Radius);
        return !PhysicsQuery.SphereCast(
            from,
            capsule.Radius * 0.9f,
            Vector3.Up,
            out _,
            standingHeight - capsule.Height,
            collisionMask,
            Triggers.Ignore
        );
    }

    private (Vector3 Bottom, Vector3 Top) Ends(Vector3 position)
    {
        float radius = capsule.Radius;
        // Lifted by the step height, so that a kerb is walked onto rather than into.
        float lowest = MathF.Min(radius + stepHeight, capsule.Height / 2f);
        return (position + Vector3.Up * lowest, position + Vector3.Up * MathF.Max(lowest, capsule.Height - radius));
    }
}
