namespace Talvane.Game.Ai;

/// <summary>The line along which an enemy's guns look for the player: its forward.</summary>
public sealed class EnemyGunRaycast : Component
{
    private const int Mask =
        1 << Layers.Default
        | 1 << Layers.Impact
        | 1 << Layers.Player
        | 1 << Layers.Enemy
        | 1 << Layers.Climbable
        | 1 << Layers.Ground;

    public bool HitPlayer(float distance)
    {
        if (!PhysicsQuery.Raycast(Transform.Position, Transform.Forward, out Hit hit, distance, Mask))
            return false;
        return hit.Collider.Owner.Layer == Layers.Player || !WhoIs.Resolve(hit.Collider, WhoIs.Entities.Player).IsEmpty;
    }
}
