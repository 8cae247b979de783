/*
 * Turns buttons and stick into forces on a body freed from gravity. Run takes off; Control, called
 * in each frame, stores the input and decides whether the flight must end; OnStep turns the stored
 * input into forces in the physics steps. The input fields and the running flag are what the two
 * share. For a moment after Run a timer lifts the body by itself and keeps the ground from
 * counting as a landing. The force of jets is worked out here, while wings leave theirs to
 * WingedFlight.
 */
namespace Talvane.Game.Character;

/// <summary>The flying mode: weightless, pushed about in the camera's directions, and paid for in energy.</summary>
public sealed class FlyController : Component, ICharacterModule
{
    /// <summary>
    /// Lies above SpentEnergy so that a flight that ran dry cannot restart at once: with 0.1 left a
    /// flight goes on, but a new one is refused.
    /// </summary>
    private const float TakeOffEnergy = 0.3f;
    private const float SpentEnergy = 0.05f;
    private const float TakeOffSeconds = 0.4f;
    private const float BlendSpeed = 2f;

    private const float StrainingInput = 0.2f;
    private const float StrainingPitch = 2f;
    private const float PitchRise = 2f;
    private const float PitchFall = 1.5f;

    public FlyStyle flyStyle;

    /// <summary>Picks the animator's set of flight poses.</summary>
    public float flyType;
    public float upForce = 100f;
    public float downForce = 200f;
    public float horizontalForce = 200f;
    public float drag = 1f;

    /// <summary>In degrees a step.</summary>
    public float movingTurnSpeed = 360f;
    public ParticleEmitter[] particleSystems = [];
    public AudioSource? flyAudioSource;

    private readonly DurationTimer liftUpTimer = new(useFixedTime: true);

    private Body _rigidbody = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private CharacterControl characterControl = null!;
    private EnergyScript energy = null!;
    private WingsAnimationHandler? wingsAnimatorHandler;
    private WingedFlight? wingedFlight;
    private CharacterRotator characterRotator = null!;
    private PanelsManager panelsManager = null!;
    private Transform cameraTransform = null!;
    private float initialDrag;
    private float liftInput;
    private float horizontalInput;
    private float verticalInput;
    private float UpDownInput;
    private Vector2 smoothInput;
    private bool running;

    /// <summary>Jets push steadily; wings push in beats.</summary>
    public enum FlyStyle
    {
        Mechanic,
        Wings,
    }

    private bool IsTakingOff => liftUpTimer.Running();
    /// <summary>
    /// Ground contact is ignored during take-off, or the flight would end on the spot where it
    /// began.
    /// </summary>
    private bool HasLanded => !IsTakingOff && characterControl.Grounded && characterControl.IsGroundedRaw(out _);
    /// <summary>
    /// Wings cost nothing while they glide, nor when there is no WingedFlight, since null fails the
    /// pattern.
    /// </summary>
    private bool UsesEnergy => flyStyle == FlyStyle.Mechanic || wingedFlight is { IsGliding: false };

    public static float MoveFloatTowards(float origin, float target, float ammount) =>
        Maths.MoveTowards(origin, target, ammount);

    public bool Runnable() => energy.GetCurrentEnergy() > TakeOffEnergy;

    public bool Running() => running;

    public void Run()
    {
        if (!Runnable())
            return;
        smoothInput = Vector2.Zero;
        // A time of 0 writes the zeroed X and Z to the animator and leaves FlyY where it is.
        UpdateAnimatorAxes(0f);
        SetFlying(true);
        liftUpTimer.Run(TakeOffSeconds);
        foreach (ParticleEmitter particles in particleSystems)
            particles.Play();
        panelsManager.ShowPanel(PanelType.Flying);
        if (flyAudioSource.Exists())
        {
            flyAudioSource.pitch = 1f;
            flyAudioSource.Play();
        }
    }

    public void Stop()
    {
        if (!running)
            return;
        SetFlying(false);
        // OnStep may run between the next Run and its first Control, and would then push along the
        // old stick if these were kept.
        horizontalInput = verticalInput = liftInput = 0f;
        liftUpTimer.Stop();
        foreach (ParticleEmitter particles in particleSystems)
            particles.Stop();
        // Another panel may have been opened during the flight, and it must not be replaced.
        if (panelsManager.CompareActivePanel(PanelType.Flying))
            panelsManager.ShowPanel(PanelType.Game);
        flyAudioSource.OrNull()?.Stop();
        wingedFlight?.Rest();
    }

    /// <summary>The owner calls this in each frame.</summary>
    public void Control(
        bool flyPressedDown,
        bool upPressed,
        bool downPressed,
        float horizontalInput,
        float verticalInput
    )
    {
        if (!running)
            return;
        // A press counts as switching off only once the animator has reached its flying state, so
        // the press that took off does not end the flight before that.
        bool isSwitchedOff = flyPressedDown && animatorHandler.FlyState.Running;
        if (energy.GetCurrentEnergy() < SpentEnergy || isSwitchedOff || HasLanded)
        {
            Stop();
            return;
        }

        float sink = downPressed ? -1f : 0f;
        // Up wins when both buttons are held. liftInput goes into the force, UpDownInput into the
        // poses.
        liftInput = UpDownInput = upPressed ? 1f : sink;
        this.horizontalInput = horizontalInput;
        this.verticalInput = verticalInput;
        UpdateAnimatorAxes(Clock.Delta);
        BendPitch();
    }

    public void UpdateAnimatorAxes(float deltaTime)
    {
        // At 2 a second, an axis pushed from 0 to 1 arrives after half a second.
        float step = BlendSpeed * deltaTime;
        smoothInput.X = MoveFloatTowards(smoothInput.X, horizontalInput, step);
        smoothInput.Y = MoveFloatTowards(smoothInput.Y, verticalInput, step);

        // The handler passes all three on to the wings.
        animatorHandler.FlyX = smoothInput.X;
        animatorHandler.FlyZ = smoothInput.Y;
        animatorHandler.FlyY = MoveFloatTowards(animatorHandler.FlyY, UpDownInput, step);
        if (wingsAnimatorHandler.Exists())
            wingsAnimatorHandler.FlyY = MoveFloatTowards(wingsAnimatorHandler.FlyY, UpDownInput, step);
    }

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        characterControl = this.GetComponentSafe<CharacterControl>();
        energy = this.GetComponentSafe<EnergyScript>();
        wingsAnimatorHandler = Get<WingsAnimationHandler>();
        if (flyStyle == FlyStyle.Wings && Get<WingsController>() is { } wingsController)
            wingedFlight = new WingedFlight(this, wingsController, wingsAnimatorHandler);
        characterRotator = this.GetComponentInChildrenSafe<CharacterRotator>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        cameraTransform = ServiceLocator.GetGameObject(Tags.MainCamera)!.Transform;
        initialDrag = _rigidbody.Drag;
    }

    protected override void OnStart() => animatorHandler.FlyType = flyType;

    protected override void OnStep()
    {
        if (!running)
            return;
        if (UsesEnergy)
            energy.ConsumeFlyEnergy(Clock.Step);
        // Climbing takes over only in the air: with his feet still down, he would count as landed.
        if (liftUpTimer.Done() || liftInput < 0f || (liftInput > 0f && !characterControl.Grounded))
            liftUpTimer.Stop();

        // Take-off rises at full lift with no button held. The check above ends it first if the
        // player asks to sink, so that his -1 counts in this same step.
        var input = new FlightInput(horizontalInput, verticalInput, IsTakingOff ? 1f : liftInput, cameraTransform);
        // With nothing asked for, jets add no force and the drag slows the body down, while wings
        // must still hold it up. The facing is left alone too.
        if (input is { Horizontal: 0f, Vertical: 0f, Lift: 0f })
        {
            if (wingedFlight is not null)
                _rigidbody.AddForce(wingedFlight.Hover());
            return;
        }
        _rigidbody.AddForce(ForceFor(input));
        // He faces where the camera looks, even when moving sideways. The limit is for one step,
        // so the default of 360 turns him there at once.
        if (!characterRotator.FixingRotation)
            Transform.Rotation = Transform.Rotation.RotateTowards(Quaternion.Look(input.Heading), movingTurnSpeed);
    }

    private void SetFlying(bool isFlying)
    {
        running = animatorHandler.Fly = isFlying;
        _rigidbody.UseGravity = !isFlying;
        // The body's own drag was saved in OnCreate, and comes back with gravity when the flight
        // ends.
        _rigidbody.Drag = isFlying ? drag : initialDrag;
    }

    private Vector3 ForceFor(in FlightInput input)
    {
        // The sign of the lift picks the force: 1 gives 100 up and -1 gives 200 down by default.
        Vector3 lift = Vector3.Up * (input.Lift * (input.Lift > 0f ? upForce : downForce));
        // The two directions are added without normalizing: with a level camera and both axes at
        // 1, the push is about 283 rather than 200.
        if (flyStyle == FlyStyle.Mechanic)
            return (input.Ahead + input.Aside) * horizontalForce + lift;
        // If no WingsController was found, the body gets the take-off lift and nothing afterwards.
        return wingedFlight?.Force(input, IsTakingOff) ?? (IsTakingOff ? lift : Vector3.Zero);
    }

    private void BendPitch()
    {
        if (!flyAudioSource.Exists())
            return;
        // The stronger axis counts, so a stick at 0.1 and 0.3 passes the 0.2 threshold. The pitch
        // then climbs from 1 to 2 in half a second, and falls back in about 0.67.
        float stick = MathF.Max(MathF.Abs(horizontalInput), MathF.Abs(verticalInput));
        flyAudioSource.pitch =
            liftInput > 0f || stick > StrainingInput || IsTakingOff
                ? MoveFloatTowards(flyAudioSource.pitch, StrainingPitch, PitchRise * Clock.Delta)
                : MoveFloatTowards(flyAudioSource.pitch, 1f, PitchFall * Clock.Delta);
    }
}
