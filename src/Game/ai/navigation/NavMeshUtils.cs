namespace Talvane.Game.Ai;

/// <summary>Searches the navigation mesh for a place to put a unit.</summary>
public static class NavMeshUtils
{
    private const float FallbackScanAngle = 30f;
    private const float FullTurn = 360f;

    /// <summary>Tries ever wider rings about the pivot; the zero vector means that nothing was found.</summary>
    public static Vector3 FindValidNavMeshPosition(ScanInput? input)
    {
        if (input is not { MaxScanDistance: > 0f })
            return Vector3.Zero;
        float angleStep = input.ScanAngle > 0f ? input.ScanAngle : FallbackScanAngle;
        // Without a step there is one ring, not an endless search.
        float radiusStep = input.ScanStep > 0f ? input.ScanStep : input.MaxScanDistance;
        for (float radius = input.MinScanDistance; radius < input.MaxScanDistance; radius += radiusStep)
        {
            for (float angle = 0f; angle < FullTurn; angle += angleStep)
            {
                Vector3 candidate = input.Pivot + Quaternion.Euler(0f, angle, 0f) * (input.StartDirection * radius);
                if (
                    NavWorld.FindNearest(candidate, input.MaxScanDistance, out Vector3 point)
                    && input.Validate?.Invoke(point) != false
                )
                    return point;
            }
        }
        return Vector3.Zero;
    }

    /// <summary>The rings to try, and what a place must be like.</summary>
    public sealed record ScanInput(Vector3 Pivot, Vector3 StartDirection, float MinScanDistance, float MaxScanDistance)
    {
        /// <summary>Degrees between two tries on a ring.</summary>
        public float ScanAngle { get; init; } = 10f;

        /// <summary>Metres between two rings.</summary>
        public float ScanStep { get; init; } = 3f;
        public Predicate<Vector3>? Validate { get; init; }
    }
}
