namespace Talvane.Game.Foundation;

/// <summary>A button's way to another scene.</summary>
public sealed class changeScene : Component
{
    public string sceneName = "";

    public void button() => SceneLoader.Load(sceneName);
}
