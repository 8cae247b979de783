/*
 * Subscribes to SceneLoader.Loaded when enabled and unsubscribes when disabled, so that the event
 * does not go on calling a disabled component; a load heard in between queues the owner's
 * deactivation, whatever the scene's name.
 */
namespace Talvane.Game.Shell;

/// <summary>Puts its object away two seconds after any scene has loaded.</summary>
public sealed class LoadingSceneWait : Component
{
    private const float Linger = 2f;

    protected override void OnEnable()
    {
        SceneLoader.Loaded += OnSceneLoaded;
        Log.Info("LoadingSceneWait listens for scene loads.");
    }

    protected override void OnDisable()
    {
        SceneLoader.Loaded -= OnSceneLoaded;
        Log.Info("LoadingSceneWait no longer listens for scene loads.");
    }

    private void OnSceneLoaded(string scene)
    {
        Log.Info("OnSceneLoaded: " + scene);
        Log.Info("Single");
        CallLater(Linger, () => Owner.SetActive(false));
    }
}
