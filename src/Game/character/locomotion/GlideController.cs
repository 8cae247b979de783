namespace Talvane.Game.Character;

/// <summary>The gliding mode, which turns a fast fall into flight for as long as the stick is pushed forward.</summary>
public sealed class GlideController : Component, ICharacterModule
{
    private const float StartGlideSpeed = -10f;
    private const float MaxGlideMoveForce = 1200f;
    private const float MaxForwardForceCoeff = 3f;
    private const float TresholdForwardSpeed = 20f;
    private const float MaxUpForceCoeff = 3f;
    private const float TresholdDownSpeed = 40f;

    /// <summary>The share of the force that lifts instead of driving on.</summary>
    private const float LiftShare = 0.3f;

    // The shares of a speed that are kept in each step.
    private const float Braking = 0.8f;
    private const float Coasting = 0.94f;

    private const float LevelSpeed = -1f;
    private const float LevelSeconds = 0.4f;

    /// <summary>The share of its speed along each of its axes that the body loses in a second of gliding.</summary>
    public Vector3 airDrag;

    private readonly DurationTimer stopTimer = new();

    private Body _rigidbody = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private CharacterControl characterControl = null!;
    private WingsAnimationHandler? wingsAnimatorHandler;

    public bool Runnable() => _rigidbody.Velocity.Y < StartGlideSpeed && !characterControl.IsGroundedRaw(out _);

    public bool Running() => animatorHandler.Glide;

    /// <summary>Whether the glide or its landing roll is on, so that running into something is a crash.</summary>
    public bool Crashable() => animatorHandler.GlideState.Running || animatorHandler.RollFromGlideState.Running;

    public void Run()
    {
        if (Running() || !Runnable())
            return;
        animatorHandler.Glide = true;
        animatorHandler.GlideY.ForceValue(1f);
    }

    public void Stop()
    {
        animatorHandler.Glide = false;
        stopTimer.Stop();
    }

    /// <summary>The owner calls this in each step, with the stick's direction in the world.</summary>
    public void Control(Vector3 move)
    {
        if (!Running())
            return;
        if (characterControl.IsGroundedRaw(out _) || HasLevelledOff())
        {
            Stop();
            return;
        }

        float stick = Transform.InverseTransformDirection(move).Z;
        float input = MathF.Max(stick, 0f);
        Soar(input, keptSpeed: stick < 0f ? Braking : Maths.Lerp(Coasting, 1f, input));

        AutoBlend pose = animatorHandler.GlideY;
        pose.BlendTo(input);
        pose.Update(Clock.Step);
        if (wingsAnimatorHandler.Exists())
            wingsAnimatorHandler.GlideY = pose.TargetValue;
    }

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        characterControl = this.GetComponentSafe<CharacterControl>();
        wingsAnimatorHandler = Get<WingsAnimationHandler>();
    }

    private bool HasLevelledOff()
    {
        if (_rigidbody.Velocity.Y <= LevelSpeed)
            stopTimer.Stop();
        else if (!stopTimer.Running())
            stopTimer.Run(LevelSeconds);
        return stopTimer.Done();
    }

    private void Soar(float input, float keptSpeed)
    {
        Vector3 local = Transform.InverseTransformDirection(_rigidbody.Velocity) * new Vector3(Braking, 1f, keptSpeed);
        _rigidbody.Velocity = Transform.TransformDirection(local);

        float lift = Maths.Lerp(1f, MaxUpForceCoeff, -local.Y / TresholdDownSpeed);
        float drive = Maths.Lerp(MaxForwardForceCoeff, 1f, local.Z / TresholdForwardSpeed);
        Vector3 direction = (Transform.Forward * drive).LerpTo(Transform.Up * lift, LiftShare);
        _rigidbody.AddForce(direction * (MaxGlideMoveForce * input));
        _rigidbody.AddLocalForce(-local * airDrag, ForceKind.Acceleration);
    }
}
