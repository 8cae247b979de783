namespace Talvane.Game.Shell;

/// <summary>Holds the camera still in a scene that is a menu.</summary>
public sealed class MenuSceneController : Component
{
    private CameraManager cameraManager = null!;

    protected override void OnCreate() => cameraManager = ServiceLocator.Require<CameraManager>();

    protected override void OnStart() => cameraManager.SetMenuCamera();
}
