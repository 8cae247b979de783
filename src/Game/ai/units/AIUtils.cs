using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>What enemy units ask of the world: where they can get to, and whether they see the player.</summary>
public static class AIUtils
{
    private const float SightRadius = 0.2f;

    /// <summary>The point nearest to a target that can be walked to; false if there is no ground near it, or no path.</summary>
    public static bool GetSafeNavmeshPosition(
        Vector3 origin,
        Vector3 targetPosition,
        int areaMask,
        out Vector3 result,
        float maxDistance
    )
    {
        result = Vector3.Zero;
        NavPath path = World.Local<Buffers>().Path;
        if (
            !NavWorld.FindNearest(targetPosition, maxDistance, out Vector3 point, areaMask)
            || !NavWorld.FindPath(origin, point, path, areaMask)
        )
            return false;
        result = path.Status == NavPathStatus.Complete ? point : path.Corners[^1];
        return true;
    }

    /// <summary>Whether the first thing in the way is the player, a vehicle or a dog.</summary>
    /// <param name="vehicleHit">That thing is the player's own vehicle.</param>
    public static bool CanSeePlayer(
        Vector3 origin,
        PlayerModel player,
        float distance,
        float verticalOffset,
        out bool vehicleHit
    )
    {
        vehicleHit = false;
        Hit[] hits = World.Local<Buffers>().Hits;
        Vector3 direction = (player.Transform.Position + Vector3.Up * verticalOffset - origin).Normalized;
        int count = PhysicsQuery.SphereCastAll(
            origin,
            SightRadius,
            direction,
            hits,
            distance,
            Layers.Solids,
            Triggers.Ignore
        );
        int nearest = 0;
        for (int i = 1; i < count; i++)
        {
            if (hits[i].Distance <= hits[nearest].Distance)
                nearest = i;
        }
        bool isSeen = count > 0 && Sight.Reveals(hits[nearest].Collider, player, out vehicleHit);
        // The buffer lasts as long as the world; what it hit would keep a whole unloaded scene alive.
        Array.Clear(hits, 0, count);
        return isSeen;
    }

    private sealed class Buffers
    {
        public NavPath Path { get; } = new();
        public Hit[] Hits { get; } = new Hit[16];
    }
}
