/*
 * Passes four public calls straight on to protected hooks that do nothing by default, and turns
 * the component's frame callback into OnUpdate.
 */
namespace Talvane.Game.Ai;

/// <summary>The component that a state-machine unit is run by.</summary>
public abstract class AIController : Component
{
    /// <summary>Raised once, as the controller is destroyed.</summary>
    public event Action<AIController>? ControllerDestroy;

    public void Initialize() => OnInitialize();

    public void Spawn(Vector3 position) => OnSpawn(position);

    public void Despawn() => OnDespawn();

    public void Respawn() => OnRespawn();

    protected virtual void OnInitialize() { }

    protected virtual void OnSpawn(Vector3 position) { }

    protected virtual void OnDespawn() { }

    protected virtual void OnRespawn() { }

    protected virtual void OnUpdate() { }

    /// <summary>
    /// Sealed, so a subclass does its work for each frame in OnUpdate.
    /// </summary>
    protected sealed override void OnFrame() => OnUpdate();

    /// <summary>
    /// An override must call the base, or subscribers never get ControllerDestroy.
    /// </summary>
    protected override void OnDestroy()
    {
        ControllerDestroy?.Invoke(this);
        ControllerDestroy = null;
    }
}
