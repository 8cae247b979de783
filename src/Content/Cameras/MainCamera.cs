using Talvane.Content.Weapons;
using Talvane.Game.Character;

namespace Talvane.Content.Cameras;

/// <summary>The main camera on its rig, with every behaviour that the camera manager switches between.</summary>
public static class MainCamera
{
    private const float StartingPitch = 6f;

    /// <summary>The city's afternoon, whose far sea is the bay's.</summary>
    private static readonly Sky Harbour = new() { Name = "Harbour afternoon", seaLevel = City.CityGrid.SeaLevel };

    private static readonly ClothesKind[] SeenCloseUp =
    [
        ClothesKind.Hat,
        ClothesKind.Glasses,
        ClothesKind.Mask,
        ClothesKind.Face,
        ClothesKind.Skin,
    ];

    /// <summary>The camera of the city, which begins behind a hero who stands at the pose.</summary>
    public static SceneObject Behind(Pose hero)
    {
        var view = new Pose(
            hero.TransformPoint(new(0f, 2f, -4f)),
            hero.Rotation * Quaternion.Euler(StartingPitch, 0, 0)
        );
        return Add(view, followsPlayer: true);
    }

    /// <summary>A camera that does not follow the player stays at the pose until a behaviour is chosen.</summary>
    public static SceneObject Add(Pose pose, bool followsPlayer)
    {
        var rig = new SceneObject("Camera rig");
        rig.Transform.Pose = pose;
        SceneObject camera = rig.AddChild("Main camera");
        camera.Tag = Camera.MainTag;
        camera.Add(
            new Camera
            {
                farPlane = PlayerCamera.FarthestSight,
                layerMask = ~(1 << Layers.Map),
                sky = Harbour,
            }
        );
        camera.AddChild("Sounds").Add<AudioSource>();
        camera.Add<CameraSounds>();
        camera.Add<GameplayCameraInputSource>();
        camera.Add(new GameplayCamera { cameraController = GameplayRig.AddTo(rig), Enabled = followsPlayer });
        camera.Add(
            new GunShopCamera
            {
                speed = 11f,
                rotationSpeed = 90f,
                Enabled = false,
            }
        );
        camera.Add(new ClothesShopCamera { HeadClothesKinds = SeenCloseUp, Enabled = false });
        camera.Add(new HelicopterCamera { Enabled = false });
        camera.Add(new AirplaneCamera { Enabled = false });
        camera.Add(
            new SkateboardCamera
            {
                inputSource = camera.Require<GameplayCameraInputSource>(),
                mask = 1 << Layers.Ground | 1 << Layers.Climbable,
                maxDistance = 4.3f,
                yOffset = 1.45f,
                maxAirYDirection = 0.35f,
                rotationSpeed = 4.5f,
                Enabled = false,
            }
        );
        camera.Add(new DogShopCamera { Enabled = false });
        camera.Add(new ClimbCameraFix { Enabled = followsPlayer });
        camera.Add<CameraManager>();
        ScopeModels.AddTo(camera);
        camera.Add<PlayerCamera>();
        return camera;
    }
}
