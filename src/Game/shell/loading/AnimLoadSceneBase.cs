/*
 * Sets the contract for a transition: BeforeLoad must call onComplete for the load to start, and
 * EndLoad must call it for loading to end.
 */
namespace Talvane.Game.Shell;

/// <summary>What is shown while the <see cref="LoadSceneManager"/> changes scene.</summary>
public abstract class AnimLoadSceneBase : Component
{
    public virtual void BeforeLoad(string sceneName, Action? onComplete) => onComplete.SafeInvoke();

    public abstract void StartLoad(string sceneName);

    public virtual void UpdateLoad(float progress) { }

    public abstract void EndLoad(string sceneName, Action? onComplete = null);

    public void SetupDefault() => Owner.SetActive(false);
}
