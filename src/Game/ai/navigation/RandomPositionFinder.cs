namespace Talvane.Game.Ai;

/// <summary>The scene service that gives wanderers somewhere to go, always in the player's neighbourhood.</summary>
public sealed class RandomPositionFinder : Component
{
    private const float ExtraDistance = 35f;

    private HumanSpawner? humanSpawner;

    /// <summary>A quiet spot on a pavement, or failing that any ground; none when the player is far from all.</summary>
    public Vector3? GetRandomTargetPoint(Transform origin)
    {
        humanSpawner ??= ServiceLocator.Require<HumanSpawner>();
        bool isFound =
            humanSpawner.TryFindPosition(
                out Vector3 point,
                origin,
                NavAreas.PavementMask,
                ExtraDistance,
                useMinimalDistance: false,
                skipCollisionTest: false
            )
            || humanSpawner.TryFindPosition(
                out point,
                origin,
                NavMesh.AllAreas,
                ExtraDistance,
                useMinimalDistance: false,
                skipCollisionTest: true
            );
        return isFound ? point : null;
    }
}
