using Talvane.Content.City;
using Talvane.Content.Settings;
using Talvane.Game.Ai;

namespace Talvane.Content.Scenes;

/// <summary>The scene that the game is played in: the city, and then what lives in it, step by step.</summary>
public static class GameplayScene
{
    public const string Name = "Gameplay";

    public static void Build()
    {
        var city = new CityScene();
        AddServices();
        AddCamera(city.Plan.Find(PlaceKind.Start).Pose);
    }

    private static void AddServices()
    {
        var services = new SceneObject("Services");
        SaveServices.AddTo(services);
        services.Add<WhoIsInitializer>();
        services.Add(new QualitySchemeManager { schemes = TrafficSchemes.All });
        services.Add<SmartPooler>();
    }

    private static void AddCamera(Pose start)
    {
        var camera = new SceneObject("Main camera") { Tag = Camera.MainTag };
        camera.Transform.SetPose(start.TransformPoint(new Vector3(0f, 2f, -4f)), start.Rotation);
        camera.Add(new Camera { farPlane = CityScene.ViewDistance });
    }
}
