using Talvane.Game.Ai;

namespace Talvane.Game.Character;

/// <summary>The harmful side of a projectile: how much it does, for whom, and the mark it leaves.</summary>
public abstract class DamageBase : Component
{
    public SceneObject? Effect;

    /// <summary>Who is credited with the damage.</summary>
    public SceneObject? Attacker;
    public int Damage = 20;

    /// <summary>Goes off <see cref="CountInSec"/> times a second, instead of once.</summary>
    public bool cyclic;
    public int CountInSec;
    public string[] TargetTag = [Tags.Enemy];
    public string[] IgnoreTag = [];

    /// <summary>Whether it marks surfaces other than flesh.</summary>
    public bool emitImpactParticles = true;

    protected SmartPooler smartPooler => field ??= ServiceLocator.Require<SmartPooler>();

    /// <summary>Takes over the allegiance of whatever fired it.</summary>
    public void Arm(SceneObject? attacker, string[] targetTags, string[] ignoredTags) =>
        (Attacker, TargetTag, IgnoreTag) = (attacker, targetTags, ignoredTags);

    public bool DoDamageCheck(SceneObject target) => Array.IndexOf(IgnoreTag, target.Tag) < 0;

    /// <summary>What a collider belongs to. A limb counts as its person, who has no other collider while he is limp.</summary>
    protected static WhoIsResult Identify(Collider collider, HashSet<Transform>? usedTransforms = null)
    {
        WhoIsResult person = WhoIs.Resolve(collider, WhoIs.Masks.AllRagdollableHumans, usedTransforms);
        return person.IsEmpty ? WhoIs.Resolve(collider, WhoIs.Masks.BulletImpactResolving, usedTransforms) : person;
    }

    protected SceneObject? ResolveImpactPrefab(
        WhoIsResult struck,
        SceneObject? fallback,
        ProjectileImpactScheme? scheme
    )
    {
        if (scheme is null)
            return fallback;
        if (IsFlesh(struck))
            return scheme.bloodImpactPrefab;
        if (!emitImpactParticles)
            return null;
        return IsMetal(struck) ? scheme.metalImpactPrefab : scheme.concreteImpactPrefab;
    }

    protected void Hurt(SceneObject target) => target.Get<Health>()?.ApplyDamage(Damage, DamageTypes.Shot, Attacker);

    private static bool IsFlesh(WhoIsResult struck) =>
        struck.Compare(WhoIs.Masks.AllHumans)
        || struck.Compare(WhoIs.Masks.AllRagdollableHumans)
        || struck.Compare(WhoIs.Entities.RagdollPart)
        || struck.Compare(WhoIs.Masks.AllAnimals);

    private static bool IsMetal(WhoIsResult struck) =>
        struck.Compare(WhoIs.Masks.AllVehicles)
        || struck.Compare(WhoIs.Entities.Lamp)
        || struck.Compare(WhoIs.Entities.FallenVehiclePart);
}
