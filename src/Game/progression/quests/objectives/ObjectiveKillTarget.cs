/*
 * Spawns a person on walkable ground near the objective and polls his health on each update, which
 * is why the cause of death does not matter. While the objective is active his DestroyGameObject
 * component is off. Deactivation turns it on again, lifts the laser immunity and lets go of him.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Progression;

/// <summary>See a person who is spawned here dead, by whatever cause. It fails if nobody can be had.</summary>
public sealed class ObjectiveKillTarget : GameplayObjective
{
    private const float SearchRadius = 5f;

    public EnemyType enemyType;
    public bool isLaserImmunity;
    public bool isWalking;

    private Health? target;
    private DestroyGameObject? targetDestroyer;
    private HumanSpawner spawner = null!;

    protected override void OnInitialized() => spawner = ServiceLocator.Require<HumanSpawner>();

    protected override void OnActivated()
    {
        target = spawner.Spawn(enemyType, FindFooting(), isWalking, force: true)?.GetComponentSafe<Health>();
        if (target is null)
        {
            Fail();
            return;
        }
        target.IsLaserImmunity = isLaserImmunity;
        targetDestroyer = target.Get<DestroyGameObject>();
        targetDestroyer?.Enabled = false;
    }

    protected override void OnUpdate(float deltaTime)
    {
        // A missing target gives null, and null compared with a number is false, so nothing
        // finishes without one.
        if (target?.GetCurrentHealth() <= 0f)
            Finish();
    }

    protected override void OnDeactivated()
    {
        if (target.Exists())
        {
            target.IsLaserImmunity = false;
            targetDestroyer?.Enabled = true;
            // Someone spawned walking is left as he is, and a dead man must not be sent walking.
            if (!isWalking && !target.Dead())
                target.GetInChildren<FreeWalkAIModule>()?.Enabled = true;
        }
        target = null;
    }

    protected override Vector3 GetNavigationPosition() => target.OrNull()?.Transform.Position ?? Position;

    private Vector3 FindFooting()
    {
        if (NavWorld.FindNearest(Position, SearchRadius, out Vector3 footing))
            return footing;
        Log.Error("Unable to find NavMesh Position");
        return Vector3.Zero;
    }
}
