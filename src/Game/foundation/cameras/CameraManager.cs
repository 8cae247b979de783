/*
 * Switches between the camera behaviours that sit beside it on one object. OnCreate collects them
 * in an array, and the Set methods go through EnableCamera, which turns on the one asked for and
 * turns off the rest; SetWreckCamera alone only retargets the gameplay camera. OnCreate must run
 * before any of them, since it also records the pose that the menu view returns to.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>The scene service that keeps one of the main camera's behaviours enabled at a time.</summary>
public sealed class CameraManager : Component
{
    private GunShopCamera gunShopCamera = null!;
    private ClothesShopCamera clothesShopCamera = null!;
    private HelicopterCamera helicopterCamera = null!;
    private AirplaneCamera aircraftCamera = null!;
    private SkateboardCamera skateboardCamera = null!;
    private GameplayCamera gameplayCamera = null!;
    private DogShopCamera? dogShopCamera;
    private Component?[] cameras = [];
    private Vector3 initialPosition;
    private Quaternion initialRotation;

    public void SetPlayerCamera()
    {
        EnableCamera(gameplayCamera);
        gameplayCamera.ClearVehicle();
    }

    public void SetVehicleCamera(VehicleComponents vehicle)
    {
        EnableCamera(gameplayCamera);
        gameplayCamera.SetVehicle(vehicle);
    }

    /// <summary>Turns the gameplay camera to a tank's wreck, whichever behaviour is enabled.</summary>
    public void SetWreckCamera(WreckHelper wreck) => gameplayCamera.SetWreck(wreck);

    /// <summary>
    /// Stays true through SetGameplayCamera, which leaves the mode alone; SetPlayerCamera and
    /// SetVehicleCamera end it.
    /// </summary>
    public bool RunningWreckCamera() => gameplayCamera.TargetingWreck();

    /// <summary>Goes back to the gameplay camera, on whatever it was following.</summary>
    public void SetGameplayCamera() => EnableCamera(gameplayCamera);

    public void SetSkateboardCamera(SceneObject skateboard)
    {
        skateboardCamera.ConnectSkateboard(skateboard);
        EnableCamera(skateboardCamera);
    }

    public void SetHelicopterCamera(Transform cameraTarget)
    {
        // Given before enabling, so that the behaviour does not start on the previous helicopter's
        // point.
        helicopterCamera.targetPosition = cameraTarget;
        EnableCamera(helicopterCamera);
    }

    public void SetAircraftCamera(Transform cameraTarget)
    {
        aircraftCamera.Target = cameraTarget;
        EnableCamera(aircraftCamera);
    }

    public void SetGunShopCamera() => EnableCamera(gunShopCamera);

    public void SetClothesShopCamera() => EnableCamera(clothesShopCamera);

    public void SetDogShopCamera() => EnableCamera(dogShopCamera);

    /// <summary>Holds the camera still, where it stood when the scene began.</summary>
    public void SetMenuCamera()
    {
        // Behaviours go off first, so that none is left running to move the camera from the pose
        // set next.
        EnableCamera(null);
        Transform.SetPose(initialPosition, initialRotation);
    }

    protected override void OnCreate()
    {
        cameras =
        [
            gunShopCamera = this.GetComponentSafe<GunShopCamera>(),
            clothesShopCamera = this.GetComponentSafe<ClothesShopCamera>(),
            helicopterCamera = this.GetComponentSafe<HelicopterCamera>(),
            skateboardCamera = this.GetComponentSafe<SkateboardCamera>(),
            aircraftCamera = this.GetComponentSafe<AirplaneCamera>(),
            gameplayCamera = this.GetComponentSafe<GameplayCamera>(),
            dogShopCamera = Get<DogShopCamera>(),
        ];
        (initialPosition, initialRotation) = Transform.Pose;
    }

    /// <summary>
    /// Null matches no behaviour, so all go off; SetDogShopCamera does the same in a scene without
    /// that camera. Switching follows the array's order: the gun shop's camera goes off before the
    /// gameplay camera, last but one, comes on and copies the current pose to its rig.
    /// </summary>
    private void EnableCamera(Component? behaviour)
    {
        foreach (Component? camera in cameras)
            camera?.Enabled = camera == behaviour;
    }
}
