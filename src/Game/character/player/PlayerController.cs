/*
 * Reads the player's input and decides which of the character's controllers start, stop and
 * receive it. OnFrame handles buttons: it starts fights, grenades, climbing, gliding, rope and
 * flight, then feeds the combat controllers and sets the animation blends. OnStep handles the
 * stick, steering the climb, the glide and the walk. The two share the latched jump and
 * runningMode, which is refreshed whenever Mode is read. Ragdoll, navigator and driver events
 * arrive outside that path and stop or resume controllers.
 */
using Talvane.Game.Ads;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>
/// Turns the player's input into his character's behaviour. The mode is asked for anew at each decision, so a
/// controller that one step of the frame starts changes what the later steps decide.
/// </summary>
public sealed class PlayerController : Component
{
    private const float SlowWalkFactor = 0.5f;

    /// <summary>How squarely the stick must push the character at a wall for him to climb it.</summary>
    private const float ClimbPush = 0.7f;

    public bool kickEnabled = true;

    /// <summary>Whether the player may steer the character; shops and menus clear it.</summary>
    public bool controlled = true;
    public Key crouchKey;
    public Key slowWalkKey;

    /// <summary>The mode as it was last derived.</summary>
    [RunTime]
    public CharacterMode runningMode;

    private CharacterModesHandler modesHandler = null!;
    private Health health = null!;
    private PlayerMonitor? playerMonitor;
    private Body body = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private CharacterControl characterControl = null!;
    private RagdollHelper ragdollHelper = null!;
    private CharacterRotator? characterRotator;
    private JumpCollider jumpCollider = null!;
    private Transform cameraTransform = null!;
    private GlideController glideController = null!;
    private ClimbController? climbController;
    private RopeController? ropeController;
    private FlyController? flyController;
    private PlayerNavigator navigator = null!;

    /// <summary>In the order in which the vehicle button tries them.</summary>
    private AbstractVehicleDriver[] drivers = [];
    private ShotController shotController = null!;
    private GrenadeThrowController grenadeThrowController = null!;
    private WeaponInventory weaponInvetory = null!;
    private LaserEyesController? laserEyesController;
    private AdvancedFightController advancedFightController = null!;
    private HitHandler hitHandler = null!;
    /// <summary>
    /// Remembers that a fall broke off a fight, so that OnRaggdolled can resume it when the ragdoll
    /// ends.
    /// </summary>
    private bool ragdolledInFightMode;
    private MagicController? magicController;
    private MagicShield? magicShield;

    /// <summary>Latched from the frame of the press until a step moves the character on foot.</summary>
    private bool jump;

    /// <summary>Whether the character takes the player's input now.</summary>
    public bool Controlled => IsSteerable && !hitHandler.Running();

    public WeaponInventory WeaponInventory => weaponInvetory;

    /// <summary>
    /// Unlike Controlled, this stays true during a hit reaction. OnFrame asks Controlled and OnStep
    /// asks this, so a hit character ignores the frame's buttons but can still be walked.
    /// </summary>
    private bool IsSteerable => controlled && !health.Dead() && !ragdollHelper.Ragdolled;

    /// <summary>
    /// Reading this has a side effect: it derives the mode again and stores it in runningMode. Two
    /// reads in one method may differ, so keep the value in a local where one decision needs a
    /// steady answer.
    /// </summary>
    private CharacterMode Mode => runningMode = modesHandler.GetRunningMode();

    private Vector3 CameraForward => cameraTransform.Forward.Flat.Normalized;

    /// <summary>
    /// The range rests on the order of the enum: Car to Tank takes in Bike, Bicycle, Gyroboard,
    /// Skateboard and Helicopter. Mech is named apart because Climb, Rope and Fly lie between. A
    /// member inserted into the range would count as a vehicle here.
    /// </summary>
    public bool UseVehicle() => runningMode is (>= CharacterMode.Car and <= CharacterMode.Tank) or CharacterMode.Mech;

    /// <summary>Starts the first driver that can, on any handle in reach or only on the one that was walked to.</summary>
    public bool TryRunVehicle(bool useTargetTrigger)
    {
        foreach (AbstractVehicleDriver driver in drivers)
        {
            // Success is read from Running afterwards, and the first driver that runs ends the
            // search.
            driver.Run(onlyThrowOutDriver: false, useTargetTrigger, isPassenger: false);
            if (driver.Running())
                return true;
        }
        return false;
    }

    protected override void OnCreate()
    {
        // The siblings must be found first, since the jump collider and the subscriptions below
        // use them.
        FindSiblings();
        cameraTransform = Camera.Main!.Transform;
        jumpCollider = new JumpCollider(this.GetComponentSafe<CapsuleCollider>(), animatorHandler);
        ragdollHelper.OnRaggdolled += OnRaggdolled;
        navigator.OnReachTargetHandle += OnReachTargetHandle;
        foreach (AbstractVehicleDriver driver in drivers)
            driver.BeforeRun += BeforeVehicleControllerStart;
    }

    protected override void OnDestroy()
    {
        ragdollHelper.OnRaggdolled -= OnRaggdolled;
        navigator.OnReachTargetHandle -= OnReachTargetHandle;
        foreach (AbstractVehicleDriver driver in drivers)
            driver.BeforeRun -= BeforeVehicleControllerStart;
    }

    protected override void OnFrame()
    {
        // Taken once, so that the whole frame works with one answer even if a step below changes
        // the state behind it.
        bool isControlled = Controlled;
        runningMode = modesHandler.GetRunningMode();
        UpdateJump(isControlled);
        if (isControlled && InputUtils.Vehicle.IsDown)
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_vehicle_button), EnterOrLeaveVehicle);

        PlayerInput input = ReadInput(isControlled);
        // These four go in order. A fight started here gets its attack from UpdateCombat in the
        // same frame, while a grenade or a traversal started in between has already stopped the
        // attacks that stood in its way.
        TryStartFight(input);
        TryThrowGrenade(input);
        UpdateTraversal(input);
        UpdateCombat(input);
        if (input.TakesOver || jump || ragdollHelper.Ragdolled)
            navigator.Interrupt(force: false);
        if (isControlled)
            ReadSideButtons();
        // Runs without control too: the empty input then lets the blends return to their resting
        // targets.
        UpdateWalkTree(input);
    }

    protected override void OnStep()
    {
        bool isSteerable = IsSteerable;
        PlayerInput input = ReadInput(isSteerable);
        Vector3 move = WorldMove(input.Stick);
        // Climbing is among the carried modes, so the stick has to reach its controller before the
        // return below.
        climbController?.Control(input.Stick.X, input.Stick.Y);
        glideController.Control(move);
        UpdateStrafe(input, isSteerable);
        if (IsCarried(Mode))
            return;

        if (isSteerable && !ragdollHelper.StandingUp && characterRotator is not { FixingRotation: true })
        {
            float pace = Keys.IsHeld(slowWalkKey) ? SlowWalkFactor : 1f;
            Move(move * pace, input.RunFast, Keys.IsHeld(crouchKey), jump, CameraForward);
            // Cleared here rather than in OnFrame, because frames and steps need not line up: a
            // press in a frame without a step would be lost. While he stands up or his rotation is
            // being fixed, the press waits.
            jump = false;
        }
        else
        {
            Move(Vector3.Zero, runFast: false, crouch: false, isJumping: false, Vector3.Zero);
        }
    }

    /// <summary>
    /// Modes in which OnStep leaves the walking movement out. The list is narrower than UseVehicle:
    /// with Tank or Mech, for example, Move is still called.
    /// </summary>
    private static bool IsCarried(CharacterMode mode) =>
        mode
            is CharacterMode.Car
                or CharacterMode.Bike
                or CharacterMode.Bicycle
                or CharacterMode.Helicopter
                or CharacterMode.Climb;

    private static void BlendTo(AutoBlend blend, bool isOn)
    {
        // The target is compared first so that a blend under way is not ordered again in each
        // frame.
        float target = isOn ? 1f : 0f;
        if (blend.TargetValue != target)
            blend.BlendTo(target);
    }

    private void FindSiblings()
    {
        modesHandler = this.GetComponentSafe<CharacterModesHandler>();
        health = this.GetComponentSafe<Health>();
        playerMonitor = Get<PlayerMonitor>();
        body = this.GetComponentSafe<Body>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        characterControl = this.GetComponentSafe<CharacterControl>();
        ragdollHelper = this.GetComponentSafe<RagdollHelper>();
        characterRotator = Get<CharacterRotator>();
        glideController = this.GetComponentSafe<GlideController>();
        climbController = Get<ClimbController>();
        ropeController = Get<RopeController>();
        flyController = Get<FlyController>();
        navigator = this.GetComponentSafe<PlayerNavigator>();
        shotController = this.GetComponentSafe<ShotController>();
        grenadeThrowController = this.GetComponentSafe<GrenadeThrowController>();
        weaponInvetory = this.GetComponentSafe<WeaponInventory>();
        laserEyesController = Get<LaserEyesController>();
        advancedFightController = this.GetComponentSafe<AdvancedFightController>();
        hitHandler = this.GetComponentSafe<HitHandler>();
        magicController = Get<MagicController>();
        magicShield = Get<MagicShield>();
        drivers = DriverTable.FindOn(Owner, DriverTable.RunOrder, logMisses: true);
    }

    private PlayerInput ReadInput(bool isControlled)
    {
        // Without control the default input stands in, with a centred stick and nothing pressed,
        // so the later steps run unchanged and find nothing to do. A blocking magic shield
        // replaces the input with its Rooted form.
        PlayerInput input = isControlled ? PlayerInput.Read(kickEnabled) : default;
        return magicShield is { IsMovementBlocked: true } ? input.Rooted : input;
    }

    /// <summary>
    /// Makes the stick relative to the camera: (0, 1) gives its flattened forward direction and (1,
    /// 0) its right.
    /// </summary>
    private Vector3 WorldMove(Vector2 stick) => stick.Y * CameraForward + stick.X * cameraTransform.Right;

    private void Move(Vector3 move, bool runFast, bool crouch, bool isJumping, Vector3 cameraForward)
    {
        // While the navigator walks him, it moves him itself.
        if (!navigator.Enabled)
            characterControl.Move(move, runFast, crouch, isJumping, cameraForward, Clock.Step);
    }

    private void UpdateJump(bool isControlled)
    {
        jump |= isControlled && InputUtils.Jump.IsDown;
        if (jump)
        {
            // A climb is left at once on a jump, and again in each frame until a step consumes the
            // latch.
            climbController?.Stop();
            jumpCollider.Begin();
        }
        jumpCollider.HeightJump();
    }

    private void ReadSideButtons()
    {
        if (InputUtils.SwitchWeapon.IsDown)
            weaponInvetory.SwitchGun();

        if (InputUtils.Interact.IsDown)
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_Interact), Interact);
    }

    private void Interact() => playerMonitor?.InteractiveObjectSensor.InteractiveObject.OrNull()?.Interact();

    /// <summary>
    /// In a vehicle the button leaves it. Otherwise it starts a driver within reach, and failing
    /// that sends the navigator to a vehicle; on arrival OnReachTargetHandle tries the drivers
    /// again, limited to the handle walked to.
    /// </summary>
    private void EnterOrLeaveVehicle()
    {
        // The mode as the frame began: this runs inside the frame's own step.
        if (
            DriverTable.ForMode(runningMode) is { } kind
            && Array.Find(drivers, driver => driver.DriverType == kind.Vehicle) is { } current
        )
            current.Stop();
        else if (!TryRunVehicle(useTargetTrigger: false))
            navigator.NavigateToVehicle();
    }

    private void OnReachTargetHandle() => TryRunVehicle(useTargetTrigger: true);

    private void BeforeVehicleControllerStart()
    {
        // Both ways into a vehicle pass here through BeforeRun. Vehicles come first in
        // GetRunningMode, so a fight left running would be hidden during the ride and show again
        // after it.
        advancedFightController.Stop();
        shotController.Stop();
        grenadeThrowController.Stop();
        climbController?.Stop();
        ropeController?.Stop();
    }

    private void StopAttacking()
    {
        shotController.Stop();
        advancedFightController.Stop();
    }

    private void TryStartFight(in PlayerInput input)
    {
        if (!input.AttackHeld && !input.MagicPressed)
            return;
        // Attacking starts a fight only from Default, so with the gun mode running the same button
        // is left to the shot controller. Magic may also start one in flight.
        if (Mode == CharacterMode.Default || (Mode == CharacterMode.Fly && input.MagicPressed))
            advancedFightController.Run();
    }

    private void TryThrowGrenade(in PlayerInput input)
    {
        if (!input.GrenadePressed || !grenadeThrowController.Runnable())
            return;
        if (
            Mode is not (CharacterMode.Default or CharacterMode.AdvancedFight or CharacterMode.Gun or CharacterMode.Fly)
        )
            return;
        // The fight and the gun rank above the grenade in GetModeOnFoot, so they must end for the
        // Grenade mode to be reported.
        StopAttacking();
        grenadeThrowController.Run();
    }

    private void UpdateCombat(in PlayerInput input)
    {
        if (input.MagicPressed)
            magicController?.Run();
        // During magic neither attack controller gets input, so that one press does not also
        // strike or shoot. Without a magic controller they get it in every frame.
        if (magicController is null || !(input.MagicPressed || magicController.action))
        {
            advancedFightController.Control(input.AttackHeld, input.AttackPressed, isMagic: false);
            shotController.Control(input.AttackHeld, input.AttackPressed);
        }
        // Comes last, so that it also ends a fight started earlier in this frame.
        if (laserEyesController is { ociZaply: true } && advancedFightController.Running())
            advancedFightController.Stop();
    }

    private void UpdateTraversal(in PlayerInput input)
    {
        TryStartClimb(input.Stick);
        bool ropePressed = input.RopePressed && ropeController is not null;
        bool flyPressed = input.FlyPressed && flyController is not null;
        if (ropePressed || flyPressed)
        {
            // TryStartRope and TryStartFlight accept only Default or Glide, so the climb and the
            // attacks must be over before they ask for the mode.
            climbController?.FastStop();
            StopAttacking();
        }
        if (Mode == CharacterMode.Climb)
            animatorHandler.OnGround = true;

        TryStartGlide();
        // The rope goes first: if both are pressed and it starts, the mode becomes Rope and the
        // flight is refused.
        if (ropePressed)
            TryStartRope(ropeController!);
        if (flyPressed)
            TryStartFlight(flyController!);

        // Set after the attempts above, so that a mode started in this frame blocks the rotation
        // at once.
        characterControl.BlockRotation = IsTurnedByMode();
        ControlRope(ropePressed);
        flyController?.Control(flyPressed, input.FlyUpHeld, input.FlyDownHeld, input.Stick.X, input.Stick.Y);
    }

    private void TryStartClimb(Vector2 stick)
    {
        // Z is the part of the push along the character's own forward axis. A full push 45 degrees
        // off gives about 0.71 and passes; 50 degrees off gives about 0.64 and does not.
        if (climbController is null || Transform.InverseTransformDirection(WorldMove(stick)).Z <= ClimbPush)
            return;
        CharacterMode mode = Mode;
        // The "or" belongs to the pattern, so the ground is required for Default and Gun alike.
        // Only flight may lead to a climb from the air.
        bool isOnFoot = mode is CharacterMode.Default or CharacterMode.Gun && characterControl.Grounded;
        if (!(isOnFoot || mode == CharacterMode.Fly) || !climbController.HittingWall())
            return;
        if (mode == CharacterMode.Gun)
            shotController.Stop();
        if (mode == CharacterMode.Fly)
            flyController?.Stop();
        climbController.Run();
    }

    private void TryStartGlide()
    {
        if (
            Mode is not (CharacterMode.Default or CharacterMode.AdvancedFight or CharacterMode.Gun)
            || !glideController.Runnable()
        )
            return;
        // Fight and gun would otherwise outrank the glide in the derived mode.
        StopAttacking();
        glideController.Run();
    }

    private void TryStartRope(RopeController rope)
    {
        // The target is searched for only when the mode allows it, and without one an existing
        // glide goes on.
        if (Mode is not (CharacterMode.Default or CharacterMode.Glide) || !rope.TryFindTargetPosition(out Hit hit))
            return;
        glideController.Stop();
        rope.Run(hit);
    }

    private void TryStartFlight(FlyController flight)
    {
        if (Mode is not (CharacterMode.Default or CharacterMode.Glide) || !flight.Runnable())
            return;
        glideController.Stop();
        flight.Run();
    }

    /// <summary>
    /// The roll that ends a glide is included because it plays after the glide mode may already be
    /// over.
    /// </summary>
    private bool IsTurnedByMode() =>
        body.IsKinematic
        || ropeController?.Running() == true
        || flyController?.Running() == true
        || climbController?.Running() == true
        || animatorHandler.RollFromGlideState.RunningNowOrNext;

    private void ControlRope(bool ropePressed)
    {
        if (ropeController is null)
            return;
        bool canClimb = climbController?.Runnable() == true;
        RopeResult result = ropeController.Control(ropePressed, canClimb);
        // A rope that ends on a climbable surface turns into a climb without the push and wall
        // checks of TryStartClimb. A hit without a collider yields null and fails the layer test;
        // canClimb implies that the controller exists.
        if (canClimb && result.targetReached && result.hit.Collider.OrNull()?.Owner.Layer == Layers.Climbable)
            climbController!.RunForced(result.hit);
    }

    private void OnRaggdolled(bool ragdolled)
    {
        if (ragdolled)
            StopTraversal();
        if (ragdolled && advancedFightController.Running())
        {
            advancedFightController.Stop();
            // A dead character's fight is not remembered. The "|=" keeps an earlier true if
            // another ragdoll event comes before he is up.
            ragdolledInFightMode |= !health.Dead();
        }
        else if (!ragdolled && ragdolledInFightMode)
        {
            advancedFightController.Run();
            ragdolledInFightMode = false;
        }
    }

    private void StopTraversal()
    {
        if (flyController?.Running() == true)
            flyController.Stop();
        if (climbController?.Running() == true)
            climbController.Stop();
        if (animatorHandler.Glide)
            glideController.Stop();
    }

    private void UpdateWalkTree(in PlayerInput input)
    {
        // The blends advance before the new targets are set below, so a changed target takes
        // effect from the next frame.
        animatorHandler.WalkTreeBlend.Update(Clock.Delta);
        animatorHandler.IdleSubBlend.Update(Clock.Delta);
        animatorHandler.StrafeX.Update(Clock.Delta);
        animatorHandler.StrafeY.Update(Clock.Delta);

        // Three cases call for the strafing walk: attacking with the gun, the laser eyes, and a
        // fight that asks for it.
        bool strafes = input.AttackHeld && shotController.Running();
        strafes |= laserEyesController is { ociZaply: true };
        BlendTo(animatorHandler.IdleSubBlend, advancedFightController.Running());
        strafes |= advancedFightController.Running() && advancedFightController.NeedStrafeWalk();
        BlendTo(animatorHandler.WalkTreeBlend, strafes);
    }

    private void UpdateStrafe(in PlayerInput input, bool isSteerable)
    {
        if (isSteerable && advancedFightController.Running())
        {
            advancedFightController.UpdateStrafe(CameraForward, input.Stick.X, input.Stick.Y);
            return;
        }
        // Running fast counts as straight ahead: a stick at (0.6, 0.8) gives (0, 1), while at a
        // walk it is passed on as it is.
        animatorHandler.StrafeX.BlendTo(input.RunFast ? 0f : input.Stick.X);
        animatorHandler.StrafeY.BlendTo(input.RunFast ? 1f : input.Stick.Y);
    }
}
