/*
 * Steers a camera rig by moving an anchor for it to follow and by choosing which of its motors is
 * active. The mode picks the branch: on foot the target is chosen afresh in each update, while a
 * vehicle or wreck is set once from outside and then only its heading and pitch limit are
 * followed. UpdateAnchor does this work in every frame, on enabling and when the scope moves, and
 * aiming overrides whatever target the mode chose. Vehicles overwrite the rig's distances and
 * pitch limits, so the values on foot are saved at creation and put back by ClearVehicle.
 */
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>What the gameplay camera is following.</summary>
public enum GameplayCameraMode
{
    Player,
    Vehicle,
    Wreck,
}

/// <summary>The third-person camera. It only decides what the rig follows and which motor runs; the rig does the moving.</summary>
public sealed class GameplayCamera : Component
{
    // The swing behind a vehicle that has just been entered.
    private const float SwingPitch = 5f;
    private const float SwingSpeed = 300f;
    private const float SwingSeconds = 1.5f;

    private static readonly Vector3 StandingOffset = Vector3.Up;
    private static readonly Vector3 ClimbOffset = new(0f, -0.2f, 0f);
    private static readonly Vector3 GlideOffset = new(0f, 0.3f, 0f);

    public CameraRig cameraController = null!;

    /// <summary>Seconds from the last look input until the view trails the vehicle again.</summary>
    public float followMotorDelay = 1.5f;
    public float vehicleMinPitch = -7f;
    public float vehicleMaxPitch = 30f;

    /// <summary>
    /// Started when the look pad is released and stopped when it is touched in a vehicle. It also
    /// starts on foot, so a player who gets in just after looking around still waits out the rest
    /// of the delay.
    /// </summary>
    private readonly DurationTimer followMotorTimer = new();
    private readonly DurationTimer clearYawPitchTimer = new();
    private readonly CloseUpHider closeUp = new();
    private CameraMotor aimingMotor = null!;
    private OrbitMotor mainMotor = null!;
    private FollowMotor followMotor = null!;
    private CameraMotor kinematicMotor = null!;
    private TransitionMotor targetInMotor = null!;
    private TransitionMotor targetOutMotor = null!;
    private CameraAnchor anchor = null!;
    private AnimationSimulator animationSimulator = null!;
    private PlayerModel player = null!;
    private AimingController? playerAimingController;
    private Transform aimingAnchorTransform = null!;
    private GameplayCameraMode mode;
    private Transform? vehicle;
    private CameraPositionRotator? vehicleRotator;
    private WreckHelper? wreck;
    /// <summary>
    /// Cleared by the first UpdateAnchor, which may be the one in OnEnable, and not set again when
    /// the camera is re-enabled.
    /// </summary>
    private bool firstFrame = true;
    private bool wasAiming;
    private bool touched;

    // The rig's values on foot.
    private float minCameraDistance;
    private float maxCameraDistance;
    private float minPitch;
    private float maxPitch;

    public void SetVehicle(VehicleComponents entered)
    {
        vehicle = entered.Transform;
        vehicleRotator = entered.GetInChildren<CameraPositionRotator>();
        mode = GameplayCameraMode.Vehicle;
        float distance = entered.cameraViewSetting.distance;
        // The least and greatest distances become the same: a setting of 6 puts 6 in the rig's
        // collision minimum and in both motors.
        cameraController.minCollisionDistance = distance;
        mainMotor.distance = mainMotor.maxDistance = followMotor.distance = followMotor.maxDistance = distance;
        (mainMotor.minPitch, mainMotor.maxPitch) = (vehicleMinPitch, vehicleMaxPitch);
        anchor.Set(vehicle, Vector3.Up * entered.cameraViewSetting.height);
        followMotor.SetTargetYawPitch(0f, SwingPitch, SwingSpeed);
        clearYawPitchTimer.Run(SwingSeconds);
    }

    /// <summary>Follows what is left of the vehicle; the vehicle itself is kept.</summary>
    public void SetWreck(WreckHelper wrecked)
    {
        // The anchor keeps the vehicle's height offset. FollowVehicle goes on running in this
        // mode, and if the vehicle is gone the anchor just keeps its last heading.
        wreck = wrecked;
        mode = GameplayCameraMode.Wreck;
        anchor.Set(wrecked.Transform, anchor.Offset);
    }

    public bool TargetingWreck() => mode == GameplayCameraMode.Wreck;

    /// <summary>The wreck being looked at, if any.</summary>
    public WreckHelper? Wreck => wreck;

    public void ClearVehicle()
    {
        // On foot already, so the rig has its own values and there is nothing to put back.
        if (mode == GameplayCameraMode.Player)
            return;
        mode = GameplayCameraMode.Player;
        vehicle = null;
        vehicleRotator = null;
        followMotor.maxPitch = vehicleMaxPitch;
        wreck = null;
        cameraController.minCollisionDistance = minCameraDistance;
        mainMotor.maxDistance = maxCameraDistance;
        // The vehicle's distance may lie outside the range on foot: 8 with a maximum of 4 becomes
        // 4. The anchor is left to the next UpdateAnchor, which aims it at the player.
        mainMotor.distance = Maths.Clamp(mainMotor.distance, minCameraDistance, maxCameraDistance);
        (mainMotor.minPitch, mainMotor.maxPitch) = (minPitch, maxPitch);
    }

    /// <summary>Moves to the scope or back from it in the very frame in which it is raised or lowered.</summary>
    public void FollowScope()
    {
        // The anchor must be moved first, or the rig would be placed from the old target.
        UpdateAnchor();
        cameraController.PlaceNow();
    }

    protected override void OnCreate()
    {
        player = ServiceLocator.GetPlayerModel();
        // A showroom has this camera but no player.
        if (player.PlayerObject.Exists())
        {
            playerAimingController = player.PlayerObject.Get<AimingController>();
            // A child of the player's object, so that it moves and turns with him. With no player
            // it stays unset, and UpdateAiming does not reach it because there is no aiming
            // controller either.
            aimingAnchorTransform = player.PlayerObject.AddChild("Aiming anchor").Transform;
        }
        anchor = new SceneObject("CameraAnchor").Add<CameraAnchor>();
        animationSimulator = ServiceLocator.Get<AnimationSimulator>()!;
        SetUpRig();
    }

    protected override void OnStart() => CameraPad.Listen(OnPadTouched, OnPadReleased);

    protected override void OnEnable()
    {
        // The rig takes over the pose the camera was left in before the camera's own local pose is
        // cleared; the other way round, that pose would be lost. The anchor is set before the rig
        // is enabled, so the rig does not start on a stale target.
        cameraController.Transform.Pose = Transform.Pose;
        Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        cameraController.anchor = anchor.Transform;
        UpdateAnchor();
        cameraController.Enabled = true;
        cameraController.Placed += HideCloseUp;
    }

    protected override void OnDisable()
    {
        cameraController.Enabled = false;
        cameraController.Placed -= HideCloseUp;
        // Nothing calls the hider while this camera is off, so a hero hidden at that moment would
        // stay hidden.
        closeUp.Show();
    }

    protected override void OnFrame() => UpdateAnchor();

    /// <summary>
    /// Must run before the first SetVehicle, which overwrites the limits saved here. The motors are
    /// looked up by name, so renaming one in the rig breaks the lookup.
    /// </summary>
    private void SetUpRig()
    {
        cameraController.camera = Camera.Main;
        cameraController.Enabled = false;
        aimingMotor = cameraController.GetMotor<CameraMotor>("1st Person View")!;
        mainMotor = cameraController.GetMotor<OrbitMotor>("3rd Person Fixed")!;
        followMotor = cameraController.GetMotor<FollowMotor>("3rd Person Follow")!;
        kinematicMotor = cameraController.GetMotor<CameraMotor>("3rd Person Fixed Kinematic")!;
        targetInMotor = cameraController.GetMotor<TransitionMotor>("Targeting In")!;
        targetOutMotor = cameraController.GetMotor<TransitionMotor>("Targeting Out")!;
        (minCameraDistance, maxCameraDistance) = (cameraController.minCollisionDistance, mainMotor.maxDistance);
        (minPitch, maxPitch) = (mainMotor.minPitch, mainMotor.maxPitch);
        (followMotor.minPitch, followMotor.maxPitch) = (vehicleMinPitch, vehicleMaxPitch);
    }

    private void HideCloseUp()
    {
        if (cameraController.camera.Exists())
            closeUp.Follow(cameraController.camera, player.PlayerObject);
    }

    private void OnPadTouched()
    {
        // Recorded even on foot or while disabled, so that FollowVehicle knows of a finger already
        // on the pad when the player gets in.
        touched = true;
        if (!Enabled || !vehicle.Exists())
            return;
        followMotorTimer.Stop();
        HandOver(followMotor, mainMotor);
    }

    private void OnPadReleased()
    {
        touched = false;
        followMotorTimer.Run(followMotorDelay);
    }

    private void UpdateAnchor()
    {
        // Ends the swing that SetVehicle began; stopping the timer makes this happen once.
        if (clearYawPitchTimer.Done())
        {
            clearYawPitchTimer.Stop();
            followMotor.ClearTargetYawPitch();
        }

        bool isCustomMove = false;
        if (mode == GameplayCameraMode.Player)
            isCustomMove = FollowPlayer();
        else
            FollowVehicle();
        // Comes after the mode's own choice, so that the aiming anchor wins, and before the motors
        // are chosen, because ChooseMotorOnFoot reads the wasAiming that is updated here.
        UpdateAiming();
        if (mode == GameplayCameraMode.Player && !firstFrame)
            ChooseMotorOnFoot(isCustomMove);
        firstFrame = false;
    }

    private void FollowVehicle()
    {
        if (vehicle.Exists())
            anchor.Transform.Rotation = Quaternion.Euler(0f, vehicle.EulerAngles.Y, 0f);
        // A vehicle with a pivot of its own says how far down he may look, and may change it as it works.
        if (vehicleRotator.Exists())
            mainMotor.maxPitch = followMotor.maxPitch = vehicleRotator.maxVerticalAngle;
        // Trails the vehicle when the delay has run out, or when the pad is neither held nor
        // waiting. Released at 10 s, the pad gives the view back at 11.5 s with the default delay.
        if (followMotorTimer.Done() || (!touched && !followMotorTimer.Running()))
        {
            followMotorTimer.Stop();
            HandOver(mainMotor, followMotor);
        }
    }

    /// <summary>Returns whether a paired fight move has the camera.</summary>
    private bool FollowPlayer()
    {
        (Transform target, Vector3 offset) = ChooseTargetOnFoot();
        anchor.Set(target, offset);
        return target == animationSimulator.OrNull()?.cameraAnchor;
    }

    /// <summary>
    /// The order is the priority. A limp body comes first, since it leaves the player's own
    /// transform behind. Gliding and paired moves are only looked at for a player with a climb
    /// controller; one without it gets the standing offset, 1 m up.
    /// </summary>
    private (Transform Target, Vector3 Offset) ChooseTargetOnFoot()
    {
        if (player.RagdollHelper.Ragdolled)
            return (player.PelvisTransform, Vector3.Zero);
        if (player.ClimbController is not { } climb)
            return (player.Transform, StandingOffset);
        if (firstFrame)
            return (climb.bodyCenter, Vector3.Zero);
        if (climb.Running())
            return (climb.bodyCenter, ClimbOffset);
        if (player.GlideController.Running())
            return (player.Transform, GlideOffset);
        if (player.FightController.RunningCustomMovement())
            return (animationSimulator.cameraAnchor, StandingOffset);
        return (climb.bodyCenter, Vector3.Zero);
    }

    private void UpdateAiming()
    {
        const float AimingDrop = 0.2f;
        bool isAiming = playerAimingController is { IsAiming: true };
        if (isAiming)
        {
            // FollowPlayer has just set its own target in this same frame, so each aiming frame
            // switches twice and would start a new glide; the teleport below drops it.
            anchor.Set(aimingAnchorTransform, Vector3.Down * AimingDrop);
            // A glide would slide the sights off the target after they have been set on it.
            anchor.TeleportToTarget();
            cameraController.Activate(aimingMotor);
        }
        else if (wasAiming)
        {
            // Lowering the sights jumps back too, dropping the glide that the mode's target has
            // just started.
            anchor.TeleportToTarget();
        }
        wasAiming = isAiming;
    }

    /// <summary>
    /// Each line acts only if its first motor is active, so most frames change nothing. A paired
    /// move swaps the main motor for the outward transition, and its end swaps the kinematic motor
    /// for the inward one. The follow motor, left over from a vehicle, gives way to the main one.
    /// </summary>
    private void ChooseMotorOnFoot(bool isCustomMove)
    {
        if (isCustomMove)
        {
            HandOver(mainMotor, targetOutMotor);
            return;
        }
        HandOver(kinematicMotor, targetInMotor);
        HandOver(followMotor, mainMotor);
        if (!wasAiming)
            HandOver(aimingMotor, mainMotor);
    }

    /// <summary>
    /// The check makes it harmless to call in every frame: once the new motor is active, the same
    /// call does nothing and does not restart a transition.
    /// </summary>
    private void HandOver(CameraMotor from, CameraMotor to)
    {
        if (cameraController.ActiveMotor == from)
            cameraController.Activate(to);
    }
}
