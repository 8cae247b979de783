namespace Talvane.Game.Vehicles;

/// <summary>Turns a turret (yaw) and its cannon (pitch) toward an aim point, back home, or not at all.</summary>
public sealed class TankTowerControl : Component, ITankTowerControl
{
    /// <summary>In degrees per second.</summary>
    public float horizontalSpeed = 1.5f;
    public float verticalSpeed = 3f;

    /// <summary>Of the cannon's pitch; a positive angle lowers the barrel.</summary>
    public float minCannonAngle = -10f;
    public float maxCannonAngle = 60f;
    public Transform cannonTransform = null!;

    /// <summary>The aim point, in the turret's parent's space.</summary>
    public Transform localVirtualTarget = null!;

    [RunTime]
    public TankTowerState currentState = TankTowerState.PlayerControl;

    private Transform? virtualTarget;
    private Vector3 initialEuler;
    private Vector3 initialCannonEuler;

    public void SetState(TankTowerState state) => currentState = state;

    public void RotateToTarget(Vector3 position)
    {
        currentState = TankTowerState.Target;
        localVirtualTarget.Position = position;
    }

    protected override void OnStart()
    {
        virtualTarget = ServiceLocator.GetGameObject(Tags.VirtualTarget, showError: true)?.Transform;
        initialEuler = Transform.LocalRotation.EulerAngles;
        initialCannonEuler = cannonTransform.LocalRotation.EulerAngles;
    }

    protected override void OnFrame()
    {
        switch (currentState)
        {
            case TankTowerState.Home:
                Turn(Transform, Quaternion.Euler(initialEuler), horizontalSpeed);
                Turn(cannonTransform, Quaternion.Euler(initialCannonEuler), verticalSpeed);
                break;
            case TankTowerState.PlayerControl:
                if (!virtualTarget.Exists())
                    return;
                localVirtualTarget.Position = virtualTarget.Position;
                Aim();
                break;
            case TankTowerState.Target:
                Aim();
                break;
        }
    }

    private static void Turn(Transform part, Quaternion target, float speed) =>
        part.LocalRotation = part.LocalRotation.RotateTowards(target, speed * Clock.Delta);

    private void Aim()
    {
        Vector3 aim = Quaternion.Look(localVirtualTarget.LocalPosition - Transform.LocalPosition).EulerAngles;
        Turn(Transform, Quaternion.Euler(initialEuler.X, aim.Y, initialEuler.Z), horizontalSpeed);
        float pitch = aim.X > 180f ? aim.X - 360f : aim.X;
        pitch = Maths.Clamp(pitch, minCannonAngle, maxCannonAngle);
        Turn(cannonTransform, Quaternion.Euler(pitch, initialCannonEuler.Y, initialCannonEuler.Z), verticalSpeed);
    }
}
