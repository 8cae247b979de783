/*
 * Turns the body back to upright a little in each step, once a call has chosen how. StandUp and
 * CommonRotate swing it about a pivot towards a given rotation, while Flip spins it about an axis
 * fixed at the start. All three go through Begin, which raises FixingRotation, and OnStep carries
 * the turn on until the body has arrived or Interrupt lowers the flag. A new call replaces the
 * turn under way, since they share the same fields.
 */
namespace Talvane.Game.Character;

/// <summary>Brings the hero upright over several steps when a climb ends. Speeds are degrees a second.</summary>
public sealed class CharacterRotator : Component
{
    private const float UpsideDownHeight = -0.1f;
    private const float InvertedStandUpFactor = 1.5f;
    private const float InvertedLostWallFactor = 2f;
    private const float FlipEndAngle = 15f;
    private const float SidewaysLean = 0.2f;
    private const float FullTurn = 360f;

    public float flipRotationSpeed = 350f;
    public float standUpRotationSpeed = 350f;
    public float commonRotationSpeed = 180f;
    public float flipDownForce = 1000f;

    private Body _rigidbody = null!;
    private float speedCoeff = 1f;
    private Vector3 rotationAxis;
    private float rotationSpeed;
    private float flipDegreesLeft;

    public bool FixingRotation { get; set; }
    public Transform? RotationPoint { get; set; }
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;
    public CharacterRotationType RotationType { get; set; }

    /// <summary>Swings up over the top of a wall.</summary>
    public void StandUp(Quaternion targetRotation, Transform rotationPoint)
    {
        Begin(CharacterRotationType.StandUp, rotationPoint);
        TargetRotation = targetRotation;
        rotationSpeed = standUpRotationSpeed;
        // Up.Y below -0.1 means that the head hangs about 6 degrees or more under the horizontal;
        // the longer way up then goes at 350 * 1.5 = 525 degrees a second.
        speedCoeff = Transform.Up.Y < UpsideDownHeight ? InvertedStandUpFactor : 1f;
    }

    /// <summary>Turns away from a wall that has been lost.</summary>
    public void CommonRotate(Quaternion targetRotation, Transform rotationPoint)
    {
        Begin(CharacterRotationType.LostWall, rotationPoint);
        TargetRotation = targetRotation;
        rotationSpeed = commonRotationSpeed;
        speedCoeff = Transform.Up.Y >= 0f ? 1f : InvertedLostWallFactor;
    }

    public void Flip(Transform rotationPoint)
    {
        Begin(CharacterRotationType.Flip, rotationPoint);
        // Halfway between the pivot's own right axis and its level one, which halves the tilt. It
        // is taken once, so the spin keeps one axis while the body turns.
        rotationAxis = (rotationPoint.Right + rotationPoint.Right.Flat.Normalized).Normalized;
        // About that axis, a body that leans sideways with its head up would spin for ever and never pass upright.
        bool leansAside = Transform.Up.Y > UpsideDownHeight && MathF.Abs(Transform.Right.Y) > SidewaysLean;
        flipDegreesLeft = leansAside ? 0f : FullTurn;
    }

    /// <summary>Leaves the body at whatever tilt it has.</summary>
    public void Interrupt() => FixingRotation = false;

    protected override void OnCreate() => _rigidbody = this.GetComponentSafe<Body>();

    protected override void OnStep()
    {
        if (!FixingRotation)
            return;
        if (RotationType == CharacterRotationType.Flip)
            StepFlip();
        else if (RotationType != CharacterRotationType.None)
            StepSwing(RotationPoint ?? Transform);
    }

    private void Begin(CharacterRotationType type, Transform rotationPoint)
    {
        RotationType = type;
        RotationPoint = rotationPoint;
        FixingRotation = true;
    }

    private void StepSwing(Transform pivot)
    {
        Transform.TurnAbout(pivot, TargetRotation, rotationSpeed * speedCoeff * Clock.Step);
        FixingRotation = !Transform.SettleAt(TargetRotation);
    }

    private void StepFlip()
    {
        float degrees = flipRotationSpeed * Clock.Step;
        // At 350 degrees a second and a step of 0.02 s this takes off 7 degrees, so a full turn is
        // used up in the 52nd step. From then on the body turns straight towards upright.
        flipDegreesLeft -= degrees;
        if (flipDegreesLeft > 0f)
            Transform.RotateAround(Transform.Position, rotationAxis, degrees);
        var upright = Quaternion.Euler(0f, Transform.EulerAngles.Y, 0f);
        if (flipDegreesLeft <= 0f)
            Transform.Rotation = Transform.Rotation.RotateTowards(upright, degrees);
        // Tested during the spin too, so a flip ends the first time it comes within 15 degrees of
        // upright, whatever is left of the full turn. The heading is the body's own at that
        // moment.
        if (Quaternion.Angle(Transform.Rotation, upright) < FlipEndAngle)
            Finish(upright);
        _rigidbody.AddForce(Vector3.Down * flipDownForce);
    }

    private void Finish(Quaternion rotation)
    {
        Transform.Rotation = rotation;
        FixingRotation = false;
    }
}
