using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>Goes off on contact or on a timer, and hurts what it hit or, when explosive, everything around it.</summary>
public sealed class Damage : DamageBase, ICollisionListener, ITriggerListener
{
    private const float BlastLift = 3f;

    public ProjectileImpactScheme? impactScheme;
    public bool Explosive;
    public float ExplosionRadius = 20f;
    public float ExplosionForce = 1000f;

    /// <summary>Things with these tags are pushed <see cref="multiplier"/> times as hard.</summary>
    public List<string> tagsForMultiplier = [];
    public float multiplier = 5f;

    /// <summary>Whether a contact sets it off.</summary>
    public bool HitedActive = true;

    /// <summary>Seconds from being enabled until it goes off by itself.</summary>
    public float TimeActive;

    private readonly HashSet<Transform> checkedCollisionTransforms = [];
    private readonly List<Collider> spared = [];
    private float timetemp;
    private float lastActivateTime = float.NegativeInfinity;
    private bool attackerSpared;

    // Destroying takes until the end of the step, in which further contacts may come.
    private bool IsReady =>
        cyclic ? (Clock.Time - lastActivateTime) * Math.Max(CountInSec, 1) >= 1f : lastActivateTime < timetemp;

    public void Activate(SceneObject? effect)
    {
        if (!IsReady)
            return;
        lastActivateTime = Clock.Time;
        if (effect.Exists())
            smartPooler.Pop(effect, Transform.Position, effect.Transform.Rotation);
        if (Explosive)
            Blast();
        if (!cyclic)
            Poolable.Retire(Owner);
    }

    // Street vehicles may be triggers, which nothing collides with.
    public void OnTriggerEnter(Collider other)
    {
        if (!HitedActive)
            return;
        WhoIsResult struck = WhoIs.Resolve(other, WhoIs.Masks.AllStreetVehicles, checkedCollisionTransforms);
        if (!struck.IsEmpty && DoDamageCheck(struck.gameObject))
            Strike(struck.gameObject, impactScheme?.metalImpactPrefab ?? Effect);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (!HitedActive || !DoDamageCheck(collision.Owner) || collision.Owner.Tag == Owner.Tag)
            return;
        if (WhoIs.ResolveCollision(collision, WhoIs.Masks.AllStreetVehicles, checkedCollisionTransforms).skipped)
            return;
        WhoIsResult struck = WhoIs.ResolveCollision(collision, WhoIs.Masks.BulletImpactResolving);
        Strike(collision.Owner, ResolveImpactPrefab(struck, Effect, impactScheme));
    }

    // A pooled charge is enabled afresh for every shot, and armed by its launcher just after.
    protected override void OnEnable()
    {
        timetemp = Clock.Time;
        if (!cyclic)
            lastActivateTime = float.NegativeInfinity;
        checkedCollisionTransforms.Clear();
        attackerSpared = false;
    }

    protected override void OnDisable()
    {
        if (Get<Collider>() is { } own)
        {
            foreach (Collider collider in spared)
                CollisionRules.Ignore(own, collider, ignore: false);
        }
        spared.Clear();
    }

    protected override void OnStep()
    {
        SpareAttacker();
        checkedCollisionTransforms.Clear();
    }

    protected override void OnFrame()
    {
        SpareAttacker();
        bool hasTimer = !HitedActive || TimeActive > 0f;
        if (hasTimer && Clock.Time >= timetemp + TimeActive)
            Activate(Effect);
    }

    // Once a shot, before it can touch anything: it leaves through whoever fired it.
    private void SpareAttacker()
    {
        if (attackerSpared)
            return;
        attackerSpared = true;
        if (Get<Collider>() is not { } own || !Attacker.Exists() || !Attacker.Get<Collider>().Exists())
            return;
        Attacker.Transform.Root.CollectInChildren(spared);
        foreach (Collider collider in spared)
            CollisionRules.Ignore(own, collider);
    }

    private void Strike(SceneObject target, SceneObject? impact)
    {
        if (!Explosive && IsReady)
            Hurt(target);
        Activate(Explosive ? Effect : impact);
    }

    private void Blast()
    {
        Vector3 centre = Transform.Position;
        HashSet<Transform> blasted = [];
        foreach (Collider collider in PhysicsQuery.OverlapSphere(centre, ExplosionRadius, PhysicsQuery.AllLayers))
        {
            if (!DoDamageCheck(collider.Owner))
                continue;
            SceneObject? victim = Identify(collider, blasted).gameObject;
            if (victim?.Get<Health>() is null || !DoDamageCheck(victim))
                continue;
            Hurt(victim);
            victim.Get<RagdollHelper>()?.Explosion(centre);
            float force = tagsForMultiplier.Contains(victim.Tag) ? ExplosionForce * multiplier : ExplosionForce;
            victim.Get<Body>()?.AddExplosionForce(force, centre, ExplosionRadius, BlastLift);
        }
    }
}
