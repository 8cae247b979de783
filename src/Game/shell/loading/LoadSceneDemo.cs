namespace Talvane.Game.Shell;

/// <summary>Loads a scene through the <see cref="LoadSceneManager"/> when L is pressed.</summary>
public sealed class LoadSceneDemo : Component
{
    public string sceneName = "";

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.L))
            LoadSceneManager.Instance.LoadScene(sceneName);
    }
}
