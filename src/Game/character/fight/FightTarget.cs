namespace Talvane.Game.Character;

/// <summary>The enemy whom the player faces in a fight: the nearest living one, kept until he is out of reach.</summary>
internal sealed class FightTarget
{
    private const float CastHeight = 1f;

    private readonly Collider[] overlaps = new Collider[32];
    private Transform? targetEnemy;
    private Transform targetBone = null!;
    private Health targetHealth = null!;
    private RagdollHelper? targetRagdollHelper;

    public bool IsSet => targetEnemy.Exists();

    /// <summary>A limp body rolls away from its root, so then it is the bone that counts.</summary>
    public Vector3 LookPoint => (targetRagdollHelper?.VeryRagdolled == true ? targetBone : targetEnemy!).Position;

    public void UpdateTarget(Vector3 position, float castRadius, float lostTargetDistance)
    {
        float best = IsSet ? Vector3.Distance(position, targetBone.Position) : 0f;
        if (IsSet && (targetHealth.Dead() || best >= lostTargetDistance))
            targetEnemy = null;

        Vector3 centre = position + Vector3.Up * CastHeight;
        int count = PhysicsQuery.OverlapSphere(centre, castRadius, overlaps, 1 << Layers.Enemy);
        foreach (Collider collider in overlaps.AsSpan(0, count))
        {
            Health? health = WhoIs.Resolve(collider, WhoIs.Entities.Enemy).gameObject?.Get<Health>();
            float distance = Vector3.Distance(position, collider.Transform.Position);
            if (health is null || health.Dead() || (IsSet && distance >= best))
                continue;
            best = distance;
            Take(collider.Transform, health);
        }
    }

    private void Take(Transform enemy, Health health)
    {
        (targetEnemy, targetHealth) = (enemy, health);
        targetBone = health.GetTargetBone();
        targetRagdollHelper = enemy.Get<RagdollHelper>();
    }
}
