/*
 * Takes one marker through its cycle of use: Initialize once, then Activate and Deactivate in
 * turn. Activate places it, shows it and plays the emitters that Initialize collected. Deactivate
 * puts it back under its first parent and hands it to the callback.
 */
namespace Talvane.Game.Foundation;

/// <summary>A pooled marker that plays its particles while it is active.</summary>
public sealed class GameplayEffect : Component
{
    private List<ParticleEmitter> particles = [];
    private Transform? parentOrginal;
    private Action<GameplayEffect>? returnToCache;

    public void Initialize(Action<GameplayEffect> returnToCacheCallback)
    {
        parentOrginal = Transform.Parent;
        particles = GetAllInChildren<ParticleEmitter>();
        returnToCache = returnToCacheCallback;
    }

    public void Activate(Vector3 position, Transform? parentOverride = null)
    {
        if (parentOverride.Exists())
            Transform.SetParent(parentOverride);
        Transform.Position = position;
        SetActive(true);
        ActivateParticles(true);
    }

    /// <summary>Hides the effect and gives it back to its pool.</summary>
    public void Deactivate()
    {
        Transform.SetParent(parentOrginal);
        ActivateParticles(false);
        SetActive(false);
        // Comes last, since the pool may hand the effect out again from here on.
        returnToCache.SafeInvoke(this);
    }

    public void ActivateParticles(bool activate)
    {
        foreach (ParticleEmitter emitter in particles)
        {
            // A destroyed emitter takes the else branch even on activation, where OrNull skips it.
            if (activate && emitter.Exists())
                emitter.Play();
            else
                emitter.OrNull()?.Stop();
        }
    }

    public void SetActive(bool isActive) => Owner.SetActive(isActive);
}
