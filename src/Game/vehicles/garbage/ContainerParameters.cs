namespace Talvane.Game.Vehicles;

/// <summary>
/// A dumpster on the street: full until a truck lifts and empties it, full again five minutes later. The job marks one
/// at a time with a blinking highlight; one knocked off a fork rolls loose until the player is far off.
/// </summary>
public sealed class ContainerParameters : Component
{
    public BoxCollider MainCollider = null!;
    public SceneObject? Colliders;
    public SceneObject garbageTruckDetector = null!;
    public SceneObject contactCollider = null!;
    public List<ParticleEmitter> effects = [];
    public ParticleEmitter? stinkEffect;
    public Transform? leftDoor;
    public Transform? rightDoor;
    public SceneObject? leftPulsingLine;
    public SceneObject? rightPulsingLine;

    private readonly DurationTimer checkerTimer = new();
    private readonly DurationTimer animationTimer = new();
    private readonly DurationTimer maxBlinkingTimer = new();
    private readonly DurationTimer toDrainTimer = new();
    private readonly DurationTimer animatorEnableTimer = new();
    private readonly DurationTimer blinkingTimer = new();
    private readonly DurationTimer colliderActivatorTimer = new();
    private Transform? myDefaultParent;
    private Vector3 myDefaultPosition;
    private Quaternion myDefaultRotation;
    private BoxCollider? myCollider;
    private AudioSource? audioSource;
    private Animator? animator;
    private AIPointController? aiPointController;
    private DumpsterController? dumpsterController;
    private Pose leftDoorPose;
    private Pose rightDoorPose;
    private bool inLift;
    private bool isPlayer;

    [RunTime]
    public bool IsFull { get; private set; } = true;

    [RunTime]
    public bool Collected { get; private set; }

    [RunTime]
    public bool PhysicActivated { get; private set; }

    [RunTime]
    public bool InMission { get; private set; }

    public bool InLift => inLift;

    public AIPointController? AIPoint => aiPointController;

    protected override void OnCreate()
    {
        IsFull = true;
        Collected = false;
        myDefaultParent = Transform.Parent;
        myDefaultPosition = Transform.Position;
        myDefaultRotation = Transform.Rotation;
        myCollider = Get<BoxCollider>();
        audioSource = Get<AudioSource>();
        animator = GetInChildren<Animator>(includeInactive: true);
        aiPointController = GetInChildren<AIPointController>(includeInactive: true);
        dumpsterController = GetInParents<DumpsterController>();
        SetAnimator(false);
        if (leftDoor is not null)
            leftDoorPose = new Pose(leftDoor.LocalPosition, leftDoor.LocalRotation);
        if (rightDoor is not null)
            rightDoorPose = new Pose(rightDoor.LocalPosition, rightDoor.LocalRotation);
        HideStink();
    }

    protected override void OnFrame()
    {
        if (colliderActivatorTimer.Done())
        {
            colliderActivatorTimer.Stop();
            ActivateColliders();
        }
        if (blinkingTimer.Done())
        {
            blinkingTimer.Stop();
            PlayState(GarbageSettings.DumpsterBlinkingAnimationName);
        }
        if (animatorEnableTimer.Done())
        {
            animatorEnableTimer.Stop();
            SetAnimator(false);
        }
        if (maxBlinkingTimer.Done())
        {
            maxBlinkingTimer.Stop();
            if (InMission)
                maxBlinkingTimer.Run(GarbageSettings.TimeToNextDumpsterInSeconds);
            else
            {
                PlayState(GarbageSettings.DumpsterDefaultAnimationName);
                SetAnimator(false);
            }
        }
        if (toDrainTimer.Done())
        {
            audioSource?.Play();
            if ((IsFull && !isPlayer) || (InMission && isPlayer))
                foreach (ParticleEmitter effect in effects)
                    effect.Play();
            toDrainTimer.Stop();
        }
        if (checkerTimer.Done())
        {
            IsFull = true;
            Collected = false;
            aiPointController?.IsFull = false;
            contactCollider.SetActive(true);
            checkerTimer.Stop();
        }
        if (animationTimer.Done())
        {
            PlayState(GarbageSettings.DumpsterDefaultAnimationName);
            HideStink();
            SetAnimator(false);
            SetPulsingLines(false);
            animationTimer.Stop();
        }
    }

    /// <summary>Empties it; true only when it was full and the job's target.</summary>
    public bool Collect()
    {
        if (!IsFull)
            return InMission;
        bool wasMarked = InMission;
        IsFull = false;
        Collected = true;
        checkerTimer.Run(GarbageSettings.DelayToFullDumpsterInMinutes * 60f);
        if (InMission)
            DeactivateMissionDumpster();
        return wasMarked;
    }

    public void SetAsMissionDumpster()
    {
        aiPointController?.IsFull = true;
        SetBlinking();
        InMission = true;
    }

    public void DeactivateMissionDumpster()
    {
        InMission = false;
        aiPointController?.IsFull = false;
        PlayState(GarbageSettings.DumpsterDefaultAnimationName);
        SetAnimator(false);
        HideStink();
        SetPulsingLines(false);
        animationTimer.Stop();
        Reset();
    }

    public void SetBlinking()
    {
        if (inLift)
            return;
        PlayState(GarbageSettings.DumpsterBlinkingAnimationName);
        stinkEffect?.Owner.SetActive(true);
        stinkEffect?.Play();
        SetPulsingLines(true);
        maxBlinkingTimer.Run(GarbageSettings.TimeToNextDumpsterInSeconds);
        blinkingTimer.Run(0.2f);
    }

    public void StartLift(Transform parent)
    {
        if (inLift)
            return;
        isPlayer = parent.GetInParents<VehicleModesHandler>() is { mode: VehicleMode.Player };
        inLift = true;
        myCollider?.Enabled = false;
        Transform.SetParent(parent, keepWorldPose: true);
        garbageTruckDetector.SetActive(false);
        PlayState(GarbageSettings.DumpsterDefaultAnimationName);
        SetAnimator(false);
        SetPulsingLines(false);
        PlayAnimation();
        toDrainTimer.Run(GarbageSettings.DumpsterAudioStartDelay);
        stinkEffect?.Stop();
    }

    public void PlayAnimation()
    {
        PlayState(GarbageSettings.DumpsterUpAnimationName);
        animationTimer.Run(GarbageSettings.DumpsterUpAnimationDelay);
    }

    public void EndLif(bool toDefaultPosition)
    {
        if (!inLift)
            return;
        inLift = false;
        ResetParent();
        PlayState(GarbageSettings.DumpsterDefaultAnimationName);
        SetAnimator(false);
        SetPulsingLines(false);
        HideStink();
        garbageTruckDetector.SetActive(true);
        myCollider?.Enabled = true;
        if (toDefaultPosition)
        {
            Reset();
            Transform.Pose = new Pose(myDefaultPosition, myDefaultRotation);
        }
    }

    public void ActivatePhysic()
    {
        if (PhysicActivated)
            return;
        toDrainTimer.Stop();
        PhysicActivated = true;
        Body body = Owner.Add(
            new Body
            {
                Mass = GarbageSettings.LiftingDumpsterMass,
                UseGravity = true,
                IsKinematic = false,
            }
        );
        // Thrown off sideways and up, away from the truck that it hung on.
        Vector3 push = Transform.TransformDirection(Transform.Forward) + Vector3.Up * 0.5f;
        body.AddForce(GarbageSettings.LiftingExplosionForce * push);
        ResetParent();
        DeactivateColliders();
        audioSource?.Stop();
        Reset();
    }

    public void DeactivatePhysic()
    {
        if (!PhysicActivated)
            return;
        PhysicActivated = false;
        Get<Body>()?.DestroyNow();
        ActivateColliders();
    }

    public void ActivateColliders()
    {
        Colliders?.SetActive(true);
        MainCollider.Enabled = true;
    }

    public void DeactivateColliders()
    {
        Colliders?.SetActive(false);
        MainCollider.Enabled = false;
        colliderActivatorTimer.Run(GarbageSettings.TimeToActivateColliders);
    }

    public void ActivateCollider()
    {
        if (!inLift)
            myCollider?.Enabled = true;
    }

    public void DeactivateCollider() => myCollider?.Enabled = false;

    public void Reset()
    {
        if (leftDoor is not null)
            leftDoor.SetLocalPose(leftDoorPose.Position, leftDoorPose.Rotation);
        if (rightDoor is not null)
            rightDoor.SetLocalPose(rightDoorPose.Position, rightDoorPose.Rotation);
        HideStink();
        PlayState(GarbageSettings.DumpsterUpAnimationName);
        PlayState(GarbageSettings.DumpsterDefaultAnimationName);
        animatorEnableTimer.Run(0.1f);
    }

    public void DeactivateEmmiters()
    {
        SetPulsingLines(false);
        stinkEffect?.Stop();
        Reset();
    }

    public void ResetParent() => Transform.SetParent(myDefaultParent, keepWorldPose: true);

    public void SetParent(Transform parent) => Transform.SetParent(parent, keepWorldPose: true);

    /// <summary>Run by the explosion of the truck that carries it.</summary>
    public void OnDestroyDumper()
    {
        ResetParent();
        EndLif(toDefaultPosition: false);
        dumpsterController?.OnDestroyDumpster();
    }

    public void ClearAIPoint() => aiPointController?.IsFull = false;

    public bool CheckAI() => aiPointController?.IsFull == true;

    public void SetAsCollected() => Collected = true;

    private void PlayState(string state)
    {
        if (animator is null)
            return;
        SetAnimator(true);
        animator.Play(state);
    }

    private void SetAnimator(bool on) => animator?.Enabled = on;

    private void SetPulsingLines(bool on)
    {
        leftPulsingLine?.SetActive(on);
        rightPulsingLine?.SetActive(on);
    }

    private void HideStink()
    {
        stinkEffect?.Stop();
        stinkEffect?.Owner.SetActive(false);
    }
}
