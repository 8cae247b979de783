namespace Talvane.Game.Vehicles;

/// <summary>
/// Turns a turret (yaw) and its cannon (pitch) toward an aim point, back home, or not at all. A tank's turret follows
/// the player's aim point; a tower given a <see cref="cameraRotator"/>, as the fire truck's is, follows the camera
/// instead, so it needs no aim point in the scene.
/// </summary>
public sealed class TankTowerControl : Component, ITankTowerControl, Ai.IResetable
{
    /// <summary>In degrees per second.</summary>
    public float horizontalSpeed = 1.5f;
    public float verticalSpeed = 3f;

    /// <summary>Of the cannon's pitch; a positive angle lowers the barrel.</summary>
    public float minCannonAngle = -10f;
    public float maxCannonAngle = 60f;

    /// <summary>Added to the camera's pitch while the player aims by the camera.</summary>
    public float cannonAngleOffset;

    /// <summary>What the camera turns against: with it set, the player aims by the camera.</summary>
    public Transform? cameraRotator;
    public Transform cannonTransform = null!;

    /// <summary>The aim point, in the turret's parent's space.</summary>
    public Transform localVirtualTarget = null!;

    /// <summary>Followed by the aim point in <see cref="TankTowerState.Target"/>.</summary>
    [RunTime]
    public Transform? targetTransform;

    [RunTime]
    public TankTowerState currentState = TankTowerState.PlayerControl;

    private Transform? virtualTarget;
    private Vector3 initialEuler;
    private Vector3 initialCannonEuler;
    private TankTowerState? firstState;
    private bool started;

    public void SetState(TankTowerState state) => currentState = state;

    /// <summary>Points the tower and the gun as they were made, and hands the tower back to its first controller.</summary>
    public void ResetStates()
    {
        currentState = firstState ?? currentState;
        targetTransform = null;
        if (!started)
            return;
        Transform.LocalRotation = Quaternion.Euler(initialEuler);
        cannonTransform.LocalRotation = Quaternion.Euler(initialCannonEuler);
    }

    public void RotateToTarget(Vector3 position)
    {
        currentState = TankTowerState.Target;
        targetTransform = null;
        localVirtualTarget.Position = position;
    }

    // Every other call comes from a component of a live machine, so the state it was made with is still here.
    protected override void OnCreate() => firstState = currentState;

    protected override void OnStart()
    {
        if (cameraRotator is null)
            virtualTarget = ServiceLocator.GetGameObject(Tags.VirtualTarget, showError: true)?.Transform;
        initialEuler = Transform.LocalRotation.EulerAngles;
        initialCannonEuler = cannonTransform.LocalRotation.EulerAngles;
        started = true;
    }

    protected override void OnFrame()
    {
        switch (currentState)
        {
            case TankTowerState.Home:
                Turn(Transform, Quaternion.Euler(initialEuler), horizontalSpeed);
                Turn(cannonTransform, Quaternion.Euler(initialCannonEuler), verticalSpeed);
                break;
            case TankTowerState.PlayerControl when cameraRotator is not null:
                if (Camera.Main is { } camera)
                    AimByCamera(camera.Transform.EulerAngles, cameraRotator.EulerAngles);
                break;
            case TankTowerState.PlayerControl:
                if (!virtualTarget.Exists())
                    return;
                localVirtualTarget.Position = virtualTarget.Position;
                Aim();
                break;
            case TankTowerState.Target:
                if (targetTransform.Exists())
                    localVirtualTarget.Position = targetTransform.Position;
                Aim();
                break;
        }
    }

    /// <summary>Yaw and pitch of the camera, taken against the rotator's.</summary>
    public void AimByCamera(Vector3 cameraEuler, Vector3 rotatorEuler) =>
        Aim(cameraEuler.Y - rotatorEuler.Y, cannonAngleOffset + cameraEuler.X + rotatorEuler.X);

    private static void Turn(Transform part, Quaternion target, float speed) =>
        part.LocalRotation = part.LocalRotation.RotateTowards(target, speed * Clock.Delta);

    private void Aim()
    {
        Vector3 aim = Quaternion.Look(localVirtualTarget.LocalPosition - Transform.LocalPosition).EulerAngles;
        Aim(aim.Y, aim.X);
    }

    private void Aim(float yaw, float pitch)
    {
        Turn(Transform, Quaternion.Euler(initialEuler.X, yaw, initialEuler.Z), horizontalSpeed);
        Turn(
            cannonTransform,
            Quaternion.Euler(ClampPitch(pitch), initialCannonEuler.Y, initialCannonEuler.Z),
            verticalSpeed
        );
    }

    /// <summary>Brought into -180..180 first, so that 350 counts as -10.</summary>
    public float ClampPitch(float pitch)
    {
        pitch %= 360f;
        if (pitch > 180f)
            pitch -= 360f;
        else if (pitch < -180f)
            pitch += 360f;
        return Maths.Clamp(pitch, minCannonAngle, maxCannonAngle);
    }
}
