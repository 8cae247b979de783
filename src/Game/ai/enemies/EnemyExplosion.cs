using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>Leaves an enemy's burnt remains where it was, and removes the enemy.</summary>
public sealed class EnemyExplosion : Component, IExplosion
{
    /// <summary>Inactive below the enemy until then.</summary>
    public SceneObject burnedObject = null!;

    public void Explode()
    {
        if (!Owner.Exists())
            return;
        burnedObject.Transform.SetParent(null);
        burnedObject.SetActive(true);
        Owner.Destroy();
    }
}
