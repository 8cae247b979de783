namespace Talvane.Game.Foundation;

/// <summary>Tests for free space. Triggers do not count.</summary>
public static class PhysicsUtils
{
    private const float DefaultScanAngle = 30f;

    public static bool IsValidPosition(Vector3 position, float radius, int layerMask) =>
        GetNumberOfObjectsInRadius(position, radius, layerMask) == 0;

    /// <summary>Counts no further than 40.</summary>
    public static int GetNumberOfObjectsInRadius(Vector3 position, float radius, int layerMask)
    {
        Collider[] hits = World.Local<Buffer>().colliderHits;
        int count = PhysicsQuery.OverlapSphere(position, radius, hits, layerMask, Triggers.Ignore);
        // The buffer lasts as long as the world; what it found would keep a whole unloaded scene alive.
        Array.Clear(hits, 0, count);
        return count;
    }

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Quaternion.Euler(angles) * (point - pivot);

    /// <summary>Searches rings around the pivot, a metre apart, for a free sphere; the pivot itself if there is none.</summary>
    public static Vector3 GetValidSpherePosition(
        Vector3 pivot,
        Vector3 forward,
        float sphereRadius,
        float startDistance,
        float maxDistance,
        float scanAngle,
        int layerMask,
        List<Vector3>? checkedPositions = null
    )
    {
        float step = scanAngle > 0f ? scanAngle : DefaultScanAngle;
        for (float distance = startDistance; maxDistance > 0f && distance < maxDistance; distance++)
        {
            for (float turned = 0f; turned < 360f; turned += step)
            {
                Vector3 point = RotatePointAroundPivot(pivot + forward * distance, pivot, Vector3.Up * turned);
                checkedPositions?.Add(point);
                if (IsValidPosition(point, sphereRadius, layerMask))
                    return point;
            }
        }
        return pivot;
    }

    /// <summary>Where a vehicle given to the player stands: the first free place from 6.5 m to 30 m about him.</summary>
    public static Vector3 GetVehiclePlaceNear(Transform player, int layerMask) =>
        GetValidSpherePosition(player.Position, player.Forward, 6f, 6.5f, 30f, DefaultScanAngle, layerMask);

    private sealed class Buffer
    {
        public readonly Collider[] colliderHits = new Collider[40];
    }
}
