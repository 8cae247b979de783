namespace Talvane.Content.Settings;

/// <summary>What every scene that touches a save must hold.</summary>
public static class SaveServices
{
    public static void AddTo(SceneObject services)
    {
        services.Add(new ConfigContainer { gameConfig = GameAssets.Config });
        services.Add<SaveEntities>();
    }
}
