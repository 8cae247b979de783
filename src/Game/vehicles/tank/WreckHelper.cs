/*
 * Poses a wreck's turret like the live one through FixTankTower, then ends the wreck view. OnFrame
 * starts a countdown on the first frame that sees the wreck camera running, returns the player's
 * camera when it ends, and switches the component off.
 */
namespace Talvane.Game.Vehicles;

/// <summary>Gives a tank's wreck the live turret's pose, and hands the camera back to the player soon after.</summary>
public sealed class WreckHelper : Component
{
    private const float WreckViewSeconds = 1.2f;

    public Transform cameraTarget = null!;
    public Transform tankTower = null!;

    private readonly DurationTimer playerCameraTimer = new();
    private CameraManager cameraManager = null!;
    private PanelsManager panelsManager = null!;

    public void FixTankTower(Transform? liveCameraTarget, Transform liveTower)
    {
        tankTower.LocalRotation = liveTower.LocalRotation;
        // The camera target's parent carries the view's rotation, so it is copied only when both
        // targets have one.
        if (liveCameraTarget.Exists() && liveCameraTarget.Parent is { } liveParent && cameraTarget.Parent is { } parent)
            parent.LocalRotation = liveParent.LocalRotation;
    }

    protected override void OnCreate()
    {
        cameraManager = ServiceLocator.Require<CameraManager>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
    }

    protected override void OnFrame()
    {
        if (cameraManager.RunningWreckCamera())
        {
            if (!playerCameraTimer.Running())
            {
                playerCameraTimer.Run(WreckViewSeconds);
                return;
            }
            if (!playerCameraTimer.Done())
                return;
            cameraManager.SetPlayerCamera();
            // Another panel opened in the meantime is left showing.
            if (panelsManager.CompareActivePanel(PanelType.Tank))
                panelsManager.ShowPanel(PanelType.Game);
        }
        // Also reached at once when no wreck camera is running, leaving camera and panel
        // untouched.
        Enabled = false;
    }
}
