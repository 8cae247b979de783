namespace Talvane.Game.Ads;

/// <summary>Loads a scene by name, and remembers the one it left so that it can go back.</summary>
public static class SceneHistory
{
    public static string lastScene
    {
        get => World.Local<Left>().Name;
        private set => World.Local<Left>().Name = value;
    }

    public static void LoadScene(string sceneName)
    {
        lastScene = SceneLoader.ActiveName;
        SceneLoader.Load(sceneName);
    }

    public static void LoadLastScene()
    {
        if (lastScene.Length == 0)
        {
            Log.Warning("⚠️ No previous scene to go back to!");
            return;
        }
        SceneLoader.Load(lastScene);
    }

    private sealed class Left
    {
        public string Name = "";
    }
}
