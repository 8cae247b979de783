/*
 * Hands out marker effects from one pool for each template, made when that template is first asked
 * for. A pool reuses a free instance or builds one, and gives each new effect its Return method.
 * The effect calls that from Deactivate, so deactivating it is all that its user does to free it.
 */
namespace Talvane.Game.Foundation;

/// <summary>The scene service that pools marker effects by template.</summary>
public sealed class EffectsManager : Component
{
    public GameplayEffect objectiveEffectPrefab = null!;
    public GameplayEffect arrowEffectPrefab = null!;
    public GameplayEffect npcMarkEffectPrefab = null!;

    private readonly Dictionary<GameplayEffect, EffectCache> caches = [];

    /// <summary>A free instance, which the caller then activates.</summary>
    public GameplayEffect GetEffect(GameplayEffect template)
    {
        if (!caches.TryGetValue(template, out EffectCache? cache))
            caches[template] = cache = new EffectCache(template, Transform.Parent);
        return cache.Take();
    }

    private sealed class EffectCache(GameplayEffect prefab, Transform? parent)
    {
        private readonly HashSet<GameplayEffect> used = [];
        private readonly Stack<GameplayEffect> cache = new();

        public GameplayEffect Take()
        {
            if (!cache.TryPop(out GameplayEffect? effect))
            {
                effect = prefab.Instantiate(parent);
                // The effect notes its parent here, so it must already hang under the pool's
                // parent.
                effect.Initialize(Return);
            }
            used.Add(effect);
            return effect;
        }

        // Freed twice, an effect would go to two owners.
        private void Return(GameplayEffect effect)
        {
            // An effect destroyed while in use leaves the set but is not pushed, so Return puts no
            // dead instance on the stack.
            if (used.Remove(effect) && effect.Exists())
                cache.Push(effect);
        }
    }
}
