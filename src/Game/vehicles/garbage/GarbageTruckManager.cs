/*
 * Drives a garbage truck's fork, cargo body and load through timers that OnFrame polls. A public
 * action checks whether it may run and goes through Act to a Do method, which sets the animator,
 * starts the sound and runs a timer; when that timer ends, the stored animation piece decides what
 * comes next. Fork and body share one animator and may hold the same container, so each side
 * checks the other's state before letting go. The load is shared with GarbageTruckDispatching: it
 * sets the maximum and watches AllCapacity, while unloading here marks its job as done or failed.
 */
using Talvane.Game.Ads;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Foundation;
using static Talvane.Game.Vehicles.GarbageSettings;

namespace Talvane.Game.Vehicles;

/// <summary>
/// A garbage truck's machine: its fork, which lifts a dumpster over the cab and puts it back, its cargo body, which
/// tilts up to unload, and the loads it carries. At the job's landfill the whole load goes in one timed dump; anywhere
/// else one load falls in the street as trash every two seconds.
/// </summary>
public sealed class GarbageTruckManager : Component, IResetable
{
    private const float CameraLimitArrived = 0.05f;

    public Animator animator = null!;
    public Transform containerPosition = null!;
    public SceneObject? trashTemplate;
    public Transform trashPosition = null!;
    public List<ParticleEmitter> effects = [];
    public Transform Front = null!;
    public Transform Back = null!;

    private readonly DurationTimer animationPitchforkTimer = new();
    private readonly DurationTimer animationCargoTimer = new();
    private readonly DurationTimer pitchforkUpAudioTimer = new();
    private readonly DurationTimer pitchforkDownAudioTimer = new();
    private readonly DurationTimer cargoUpAudioTimer = new();
    private readonly DurationTimer cargoDownAudioTimer = new();
    /// <summary>
    /// Time to the next Unload: first the wait for the body to tip, then the gap between loads
    /// dropped in the street.
    /// </summary>
    private readonly DurationTimer checkerTimer = new();
    /// <summary>
    /// When it ends the animator is switched off; KeepAnimatorOn only ever moves that moment later.
    /// </summary>
    private readonly DurationTimer animatorEnableTimer = new();
    /// <summary>
    /// Gap between pieces of trash during a landfill dump.
    /// </summary>
    private readonly DurationTimer dumperTimer = new();

    [RunTime]
    public MissionPiece actualMissionPiece;
    /// <summary>
    /// Names the movement that animationPitchforkTimer is timing, and so what OnPitchforkTimer does
    /// when it ends.
    /// </summary>
    private AnimationPitchforkPiece actualAnimationPitchforkPiece;
    private AnimationCargoPiece actualAnimationCargoPiece;
    /// <summary>
    /// False from the start of a lift until its end, which blocks a second Collect; DoLiftUp also
    /// sets it back to true.
    /// </summary>
    private bool canLiftContainer = true;
    /// <summary>
    /// Loads still to be tipped out in the current dump, copied from AllCapacity when the body
    /// starts to rise.
    /// </summary>
    private int actualCapacity;
    private CameraPositionRotator? cameraPositionRotator;
    private ContainerParameters? liftedContainer;
    private GarbageTruckDispatching? garbageTruckDispathing;
    private ContainerDetectorController? containerDetector;
    private GarbageAudioController? garbageAudioController;
    private VehicleModesHandler vehicleModesHandler = null!;
    private float defaultMaxVerticalAngle;
    private float nextMaxVerticalAngle;
    /// <summary>
    /// True while the camera's vertical limit is still easing towards nextMaxVerticalAngle.
    /// </summary>
    private bool canDoAction;
    /// <summary>
    /// True from the order to lower the fork until the order to raise it, not only while it moves.
    /// LiftDown and LiftUp use it to ignore a repeated order.
    /// </summary>
    private bool pitchforkLifting;
    private bool cargoMovingDown;
    /// <summary>
    /// A container was at the fork or in a lift when the body began to rise, so OnCargoTimer has to
    /// release it once the body is down.
    /// </summary>
    private bool waitingForCollect;
    private bool lifting;
    private float startDumpingTime;
    private float endStartDumpingTime;
    private int allCapacity;

    /// <summary>Four with the job on board; a truck of the traffic carries nothing.</summary>
    public int MaxContainerCapacity { get; set; }

    public int AllCapacity
    {
        get => allCapacity;
        // With a maximum of 4, setting 5 stores 4 and setting -1 stores 0, so callers may add or
        // subtract without checking.
        set => allCapacity = Maths.Clamp(value, 0, MaxContainerCapacity);
    }

    [RunTime]
    public bool InLandfill { get; set; }

    [RunTime]
    public bool InFront { get; set; }

    public bool PitchforkIsDown { get; private set; }
    public bool CargoIsDown { get; private set; } = true;
    public bool CargoIsUp { get; private set; }
    /// <summary>
    /// A truck whose maximum is 0 counts as full and empty at once, since 0 equals 0; check the
    /// maximum too where that matters.
    /// </summary>
    public bool IsFull => AllCapacity == MaxContainerCapacity;
    public bool IsEmpty => AllCapacity <= 0;
    /// <summary>
    /// How long the body takes to come down: as long as it has been since startDumpingTime, up to
    /// DumpBackAnimationDelay. Lowered 1 second after the raise began, it gets 1 second, unless
    /// that limit is shorter.
    /// </summary>
    public float DumpingTime => Maths.Clamp(endStartDumpingTime - startDumpingTime, 0f, DumpBackAnimationDelay);
    public bool Lifting => lifting;
    public ContainerParameters? LiftedContainer => liftedContainer;
    public ContainerDetectorController? ContainerDetector => containerDetector;

    public bool CanLift =>
        (containerDetector?.ActualContainer.Exists() == true || liftedContainer.Exists()) && PitchforkIsDown;
    /// <summary>
    /// Excludes CanLift: with a container to lift, a lowered fork offers the lift and not the
    /// raise.
    /// </summary>
    public bool CanPitchforkUp => PitchforkIsDown && !CanLift && canLiftContainer;
    public bool CanPitchforkDown => !PitchforkIsDown && canLiftContainer;
    /// <summary>
    /// StartDump doesn't test this itself, so the check is left to the caller.
    /// </summary>
    public bool CanDumpStart => CargoIsDown;
    public bool CanDumpEnd => !CargoIsDown;

    /// <summary>The fork stowed and the body down, with nothing held, moving, sounding or being unloaded.</summary>
    public bool IsAtRest =>
        !lifting
        && !pitchforkLifting
        && !PitchforkIsDown
        && CargoIsDown
        && !CargoIsUp
        && !cargoMovingDown
        && !waitingForCollect
        && !liftedContainer.Exists()
        && !animatorEnableTimer.Running()
        && !animationPitchforkTimer.Running()
        && !animationCargoTimer.Running()
        && !checkerTimer.Running()
        && !dumperTimer.Running()
        && !pitchforkUpAudioTimer.Running()
        && !pitchforkDownAudioTimer.Running()
        && !cargoUpAudioTimer.Running()
        && !cargoDownAudioTimer.Running();

    /// <summary>Empties a truck at rest of its load and its job, with its machine's controls as they were made.</summary>
    public void ResetStates()
    {
        (allCapacity, actualCapacity, actualMissionPiece) = (0, 0, MissionPiece.Empty);
        (InLandfill, InFront, canLiftContainer, canDoAction) = (false, false, true, false);
        (liftedContainer, startDumpingTime, endStartDumpingTime) = (null, 0f, 0f);
        // Timers and the fork and body flags are left alone here, which is why the truck has to be
        // at rest: a running timer would carry its movement on after the reset.
        animator.SetInt(PitchforkStateName, 0);
        animator.SetInt(CargoStateName, 0);
        nextMaxVerticalAngle = defaultMaxVerticalAngle;
        // Set directly and not eased, because canDoAction was just cleared and EaseCamera does
        // nothing without it.
        cameraPositionRotator?.maxVerticalAngle = defaultMaxVerticalAngle;
        SetActualContainer(null);
        StopEffects();
    }

    protected override void OnCreate()
    {
        CargoIsDown = true;
        CargoIsUp = false;
        // Null on a truck without the job; its one use allows for that.
        garbageTruckDispathing = Get<GarbageTruckDispatching>();
        cameraPositionRotator = GetInChildren<CameraPositionRotator>(includeInactive: true);
        containerDetector = GetInChildren<ContainerDetectorController>(includeInactive: true);
        VehicleComponents hub = this.GetComponentSafe<VehicleComponents>();
        // Null when the vehicle has another kind of sound controller; the machine then works
        // silently.
        garbageAudioController = hub.carSounds as GarbageAudioController;
        vehicleModesHandler = this.GetComponentSafe<VehicleModesHandler>();
        // The animator runs only while something moves; SetPitchfork and SetCargo switch it on.
        animator.Enabled = false;
        defaultMaxVerticalAngle = cameraPositionRotator?.maxVerticalAngle ?? 0f;
        nextMaxVerticalAngle = defaultMaxVerticalAngle;
    }

    public void LiftDown(bool isPlayer)
    {
        if (pitchforkLifting)
            return;
        Act(isPlayer, DoLiftDown);
    }

    public void LiftUp(bool isPlayer)
    {
        if (!pitchforkLifting)
            return;
        Act(isPlayer, DoLiftUp);
    }

    public void Collect(bool isPlayer)
    {
        if (!containerDetector.Exists() || !canLiftContainer)
            return;
        // Either a container at the fork or one already held is enough to start a lift.
        if (!containerDetector.ActualContainer.Exists() && !liftedContainer.Exists())
            return;
        Act(isPlayer, DoCollect);
    }

    public void StartDump(bool isPlayer) => Act(isPlayer, DoStartDump);

    public void EndDump(bool isPlayer)
    {
        if (cargoMovingDown)
            return;
        Act(isPlayer, DoEndDump);
    }

    public void SetActualContainer(ContainerParameters? actualContainer)
    {
        if (containerDetector.Exists())
            containerDetector.ActualContainer = actualContainer;
    }

    public void ResetCapacity() => AllCapacity = 0;

    /// <summary>
    /// The player's action is handed to ShowInter as a callback, so the public methods' checks are
    /// made before it is passed on and not again when it runs. Other trucks act at once.
    /// </summary>
    private static void Act(bool isPlayer, Action action)
    {
        if (isPlayer)
            CallAdsManager.ShowInter(nameof(PositionAds.gameplay_vehicle_dump), action);
        else
            action();
    }

    private void DoLiftDown()
    {
        pitchforkLifting = true;
        SetPitchfork(DownStateValue, DownAnimationDelay + MinDelayToDisableAnimator);
        Play(garbageAudioController?.pitchforkDown, pitchforkDownAudioTimer, DownAnimationDelay);
        actualAnimationPitchforkPiece = AnimationPitchforkPiece.PitchforkDown;
        nextMaxVerticalAngle = MaxVerticalAngle;
        // For the player the fork counts as down only when the movement ends, in OnPitchforkTimer,
        // which also starts the camera easing. For other trucks it counts as down at once and the
        // camera is left alone.
        if (vehicleModesHandler.mode == VehicleMode.Player)
            animationPitchforkTimer.Run(DownAnimationDelay);
        else
            PitchforkIsDown = true;
    }

    private void DoLiftUp()
    {
        pitchforkLifting = false;
        canLiftContainer = true;
        SetPitchfork(UpStateValue, UpAnimationDelay + MinDelayToDisableAnimator);
        Play(garbageAudioController?.pitchforkUp, pitchforkUpAudioTimer, UpAnimationDelay);
        actualAnimationPitchforkPiece = AnimationPitchforkPiece.PitchforkUp;
        nextMaxVerticalAngle = defaultMaxVerticalAngle;
        if (vehicleModesHandler.mode == VehicleMode.Player)
            animationPitchforkTimer.Run(UpAnimationDelay);
        else
            PitchforkIsDown = false;
    }

    private void DoCollect()
    {
        canLiftContainer = false;
        lifting = true;
        // A container already held takes precedence over the one the detector sees.
        if (!liftedContainer.Exists())
            liftedContainer = containerDetector?.ActualContainer;
        liftedContainer?.StartLift(containerPosition);
        // Keeps the animator on for all three phases of the lift together, so the later phases
        // needn't extend it.
        SetPitchfork(
            LiftStateValue,
            LiftAnimationDelay + LiftingDelay + EndLiftAnimationDelay + MinDelayToDisableAnimator
        );
        garbageAudioController?.pitchforkUp.Play();
        // First link of a chain: StartLift, Lifting and EndLift each start the next when this
        // timer ends.
        animationPitchforkTimer.Run(LiftAnimationDelay);
        actualAnimationPitchforkPiece = AnimationPitchforkPiece.StartLift;
    }

    private void DoStartDump()
    {
        SetCargo(CargoUpStateValue, DumpAnimationDelay + MinDelayToDisableAnimator);
        Play(garbageAudioController?.cargoUp, cargoUpAudioTimer, DumpAnimationDelay);
        animationCargoTimer.Run(DumpAnimationDelay);
        checkerTimer.Run(DumpingDelay);
        startDumpingTime = Clock.Time;
        actualAnimationCargoPiece = AnimationCargoPiece.CargoUp;
        actualCapacity = AllCapacity;
        // Both stay false while the body is moving, so it counts as neither up nor down.
        CargoIsDown = CargoIsUp = false;
        // A container at the fork is attached to containerPosition for the whole dump and let go
        // in OnCargoTimer when the body is down again.
        if (containerDetector?.ActualContainer is { } atFork && atFork.Exists())
        {
            waitingForCollect = true;
            liftedContainer = atFork;
            atFork.SetParent(containerPosition);
            atFork.DeactivateEmmiters();
        }
        if (lifting)
            waitingForCollect = true;
    }

    private void DoEndDump()
    {
        CargoIsUp = false;
        cargoMovingDown = true;
        // Has to be stored before DumpingTime is read on the next line, which subtracts the start
        // time from it.
        endStartDumpingTime = Clock.Time;
        float back = DumpingTime;
        SetCargo(CargoDownStateValue, back + MinDelayToDisableAnimator);
        animationCargoTimer.Run(back);
        Play(garbageAudioController?.cargoDown, cargoDownAudioTimer, back);
        // Loads not yet dropped in the street stay on board.
        checkerTimer.Stop();
        actualAnimationCargoPiece = AnimationCargoPiece.CargoDown;
        StopEffects();
    }

    protected override void OnFrame()
    {
        KnockOff();
        EaseCamera();
        if (animatorEnableTimer.Done())
        {
            animatorEnableTimer.Stop();
            animator.Enabled = false;
        }
        else if (animatorEnableTimer.Running())
            animator.Enabled = true;
        if (animationCargoTimer.Done())
            OnCargoTimer();
        if (animationPitchforkTimer.Done())
            OnPitchforkTimer();
        // When a landfill dump ends, the rest of the frame is skipped; Unload and the sound timers
        // wait for the next one.
        if (dumperTimer.Done() && DumpInLandfill())
            return;
        if (checkerTimer.Done())
            Unload();
        StopWhenDone(garbageAudioController?.pitchforkUp, pitchforkUpAudioTimer);
        StopWhenDone(garbageAudioController?.pitchforkDown, pitchforkDownAudioTimer);
        StopWhenDone(garbageAudioController?.cargoUp, cargoUpAudioTimer);
        StopWhenDone(garbageAudioController?.cargoDown, cargoDownAudioTimer);
    }

    /// <summary>
    /// A body that is fully up while a container is held over it knocks the container off. It falls
    /// with physics on and its load isn't counted: EndLift later finds nothing held and returns
    /// early.
    /// </summary>
    private void KnockOff()
    {
        if (!CargoIsUp || !liftedContainer.Exists() || actualAnimationPitchforkPiece != AnimationPitchforkPiece.Lifting)
            return;
        liftedContainer.EndLif(toDefaultPosition: false);
        liftedContainer.ActivatePhysic();
        garbageAudioController?.recycle.Stop();
        liftedContainer.DeactivateMissionDumpster();
        liftedContainer = null;
    }

    private void EaseCamera()
    {
        if (!canDoAction || cameraPositionRotator is null)
            return;
        float limit = cameraPositionRotator.maxVerticalAngle;
        // Nearer than this, an ease by a share of the gap is taken as arrived: it would otherwise never get there.
        bool easing = PitchforkIsDown
            ? limit < nextMaxVerticalAngle - CameraLimitArrived
            : limit > nextMaxVerticalAngle + CameraLimitArrived;
        if (easing)
            cameraPositionRotator.maxVerticalAngle +=
                (nextMaxVerticalAngle - limit) * VerticalChangeSpeed * Clock.Delta;
        else
        {
            cameraPositionRotator.maxVerticalAngle = nextMaxVerticalAngle;
            canDoAction = false;
        }
    }

    private void OnCargoTimer()
    {
        animationCargoTimer.Stop();
        if (actualAnimationCargoPiece == AnimationCargoPiece.CargoUp)
        {
            CargoIsUp = true;
            return;
        }
        // While a lift is still going on the container is kept, and EndLift finishes with it, now
        // that the body is down.
        if (waitingForCollect && liftedContainer.Exists() && !lifting)
        {
            // The lift ended while the body wasn't down, so EndLift only marked the container as
            // collected; its load is counted here. Collect stands last in the test so that it is
            // called only for a full container still standing.
            if (liftedContainer.Collected)
            {
                liftedContainer.EndLif(toDefaultPosition: false);
                if (liftedContainer.IsFull && !liftedContainer.PhysicActivated && liftedContainer.Collect())
                    AllCapacity++;
            }
            if (liftedContainer.InMission)
                liftedContainer.SetAsMissionDumpster();
            liftedContainer.ResetParent();
            liftedContainer = null;
            waitingForCollect = false;
        }
        cargoMovingDown = false;
        CargoIsDown = true;
        CargoIsUp = false;
        if (containerDetector.Exists())
        {
            // Off and on again leaves the detector's object active even if it had been switched
            // off.
            containerDetector.Owner.SetActive(false);
            containerDetector.Owner.SetActive(true);
        }
    }

    private void OnPitchforkTimer()
    {
        animationPitchforkTimer.Stop();
        switch (actualAnimationPitchforkPiece)
        {
            case AnimationPitchforkPiece.StartLift:
                // The recycling sound plays only if there is something to tip out.
                if (liftedContainer is { IsFull: true, PhysicActivated: false })
                    garbageAudioController?.recycle.Play();
                animationPitchforkTimer.Run(LiftingDelay);
                actualAnimationPitchforkPiece = AnimationPitchforkPiece.Lifting;
                break;
            case AnimationPitchforkPiece.Lifting:
                // No time is given, because DoCollect already kept the animator on to the end of
                // the lift.
                SetPitchfork(EndLiftStateValue, null);
                garbageAudioController?.pitchforkDown.Play();
                animationPitchforkTimer.Run(EndLiftAnimationDelay);
                actualAnimationPitchforkPiece = AnimationPitchforkPiece.EndLift;
                break;
            case AnimationPitchforkPiece.EndLift:
                EndLift();
                break;
            case AnimationPitchforkPiece.PitchforkUp:
                PitchforkIsDown = false;
                canDoAction = true;
                break;
            case AnimationPitchforkPiece.PitchforkDown:
                PitchforkIsDown = true;
                canDoAction = true;
                break;
        }
    }

    private void EndLift()
    {
        canLiftContainer = true;
        lifting = false;
        garbageAudioController?.pitchforkUp.Stop();
        garbageAudioController?.pitchforkDown.Stop();
        if (!liftedContainer.Exists())
            return;
        // With the body down the container is released and its load counted now; otherwise it
        // stays held until OnCargoTimer lets it go.
        if (CargoIsDown)
        {
            liftedContainer.EndLif(toDefaultPosition: false);
            if (liftedContainer is { IsFull: true, PhysicActivated: false } && liftedContainer.Collect())
                AllCapacity++;
            liftedContainer = null;
        }
        else
            liftedContainer.SetAsCollected();
    }

    /// <summary>Out at the landfill: true when the dump has ended this frame.</summary>
    private bool DumpInLandfill()
    {
        dumperTimer.Stop();
        DropTrash(1);
        // Spreads the pieces evenly over DumpingDuration. If that were 8 seconds, with 4 loads and
        // both multipliers 2, a piece would fall every 8 / 16 = 0.5 seconds. In front the interval
        // is the same and only the total length differs.
        dumperTimer.Run(DumpingDuration / (MaxContainerCapacity * TrashMultiplier * TrashDumpMultiplier));
        float length = InFront ? DumpingDurationInFront : DumpingDuration;
        if (Clock.Time < startDumpingTime + length)
            return false;
        dumperTimer.Stop();
        actualCapacity = 0;
        // Read before AllCapacity is zeroed, which would make IsFull false. Only a full load
        // settles the job: tipped out in front it fails, otherwise it is done. A part load is
        // emptied without changing the stage.
        if (IsFull && InFront)
            garbageTruckDispathing?.MissionFailedInTruck(TimeToNextMissionInFrontDumping);
        else if (IsFull)
            actualMissionPiece = MissionPiece.Done;
        AllCapacity = 0;
        GarbageCapacity.Instance?.ResetSlider();
        return true;
    }

    /// <summary>
    /// Runs DumpingDelay after the body starts to rise. In the street it repeats, one load at a
    /// time, until actualCapacity is used up.
    /// </summary>
    private void Unload()
    {
        checkerTimer.Stop();
        if (actualCapacity > 0)
        {
            if (AllCapacity > 0)
                PlayEffects();
            if (InLandfill)
            {
                // The landfill dump passes to dumperTimer, and checkerTimer isn't run again.
                // Restarting startDumpingTime makes DumpInLandfill measure its length from here
                // and not from the raise.
                dumperTimer.Run(DumpingDuration / (MaxContainerCapacity * TrashDumpMultiplier * TrashMultiplier));
                startDumpingTime = Clock.Time;
                GarbageCapacity.Instance?.Dump(InFront ? DumpingDurationInFront : DumpingDuration);
                return;
            }
            DropTrash(TrashMultiplier);
        }
        GarbageCapacity.Instance?.Activate();
        // Reached at the landfill only with nothing left to tip out, since the branch above
        // returns otherwise.
        if (InLandfill)
        {
            GarbageCapacity.Instance?.SetValue(0, CapacityProgressSpeed, isUp: false);
            if (IsFull)
                actualMissionPiece = MissionPiece.Done;
            AllCapacity = 0;
        }
        else
        {
            actualCapacity = Math.Max(actualCapacity - 1, 0);
            // GarbageTruckDispatching watches this count: falling below the maximum on the way to
            // the landfill sends the job back to collecting.
            AllCapacity--;
        }
        if (actualCapacity <= 0)
            StopEffects();
        else
            checkerTimer.Run(ToDrainOneDumpsterDelay);
    }

    private void DropTrash(int count)
    {
        if (trashTemplate is null)
            return;
        // Each piece gets a random turn about the vertical axis, so the heap doesn't look uniform.
        for (int piece = 0; piece < count; piece++)
            trashTemplate.Instantiate(trashPosition.Position, Quaternion.Euler(0f, Rng.Shared.Range(0f, 360f), 0f));
    }

    private void SetPitchfork(int state, float? keepOn)
    {
        animator.Enabled = true;
        animator.SetInt(PitchforkStateName, state);
        if (keepOn is { } seconds)
            KeepAnimatorOn(seconds);
    }

    private void SetCargo(int state, float keepOn)
    {
        animator.Enabled = true;
        animator.SetInt(CargoStateName, state);
        KeepAnimatorOn(keepOn);
    }

    private void KeepAnimatorOn(float seconds)
    {
        // Fork and body share the animator, so a shorter movement mustn't cut off a longer one.
        // With the end set at 10 and the time now 7, a request for 2 seconds changes nothing,
        // while one for 4 moves the end to 11.
        if (!animatorEnableTimer.Running() || animatorEnableTimer.GetEndTime() <= Clock.Time + seconds)
            animatorEnableTimer.Run(seconds);
    }

    private static void Play(AudioSource? sound, DurationTimer stopAfter, float seconds)
    {
        // Without a sound the timer isn't started either, so there is nothing to stop later.
        if (sound is null)
            return;
        sound.Play();
        stopAfter.Run(seconds);
    }

    private static void StopWhenDone(AudioSource? sound, DurationTimer timer)
    {
        if (!timer.Done())
            return;
        timer.Stop();
        sound?.Stop();
    }

    private void PlayEffects()
    {
        foreach (ParticleEmitter effect in effects)
            effect.Play();
    }

    private void StopEffects()
    {
        foreach (ParticleEmitter effect in effects)
            effect.Stop();
    }
}
