/*
 * Finds its targets once, when Explode is called, and strikes them over the following frames as
 * the front reaches them. FindTargets fills the list and stretches maxRadius to the farthest
 * target; OnFrame widens currentRadius and hands each target it has passed to Strike, which scales
 * damage and force by distance. Push then picks the kind of force from the components on the
 * target. Calling Explode during a blast starts over from the new position with a new list.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>A blast whose front spreads at a steady speed and strikes each target as it gets there.</summary>
public sealed class ProgressiveExplosion : Component
{
    private const float VehicleLift = 2f;

    public float Radius = 3f;
    public float Speed = 20f;
    public float Force = 200f;
    public float Damage = 500f;

    /// <summary>Targets are pushed away from a point this far above the centre.</summary>
    public float VerticalOffset = -1f;

    /// <summary>The share of the damage and force that even the farthest target gets.</summary>
    public float MinDistanceScaleRatio = 0.25f;
    public float HumanMassMod = 0.5f;
    public float VehicleMassMod = 1.5f;
    public float BreakableObjMassMod = 0.5f;

    private readonly List<Health> targets = new(128);
    private readonly Collider[] rayCastResults = new Collider[256];
    private readonly HashSet<Transform> usedTransforms = [];
    private float currentRadius;
    private float maxRadius;
    private bool isRunning;
    private Vector3 origin;

    /// <summary>Who is credited with the damage, and spared it.</summary>
    public SceneObject? Attacker { get; set; }

    public void Explode(Vector3 position, SceneObject? owner)
    {
        origin = position;
        currentRadius = 0f;
        isRunning = true;
        Attacker = owner;
        maxRadius = Radius;
        FindTargets();
    }

    protected override void OnFrame()
    {
        if (!isRunning)
            return;
        // Tested before the front grows, so the frame that carries it past maxRadius still strikes
        // what it reached, and the blast ends one frame later.
        if (currentRadius > maxRadius)
        {
            isRunning = false;
            targets.Clear();
            return;
        }
        currentRadius += Speed * Clock.Delta;
        // Goes backwards because RemoveAt shifts just the entries that have already been visited.
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            Health target = targets[i];
            if (!target.Exists() || DistanceTo(target) > currentRadius)
                continue;
            targets.RemoveAt(i);
            Strike(target);
        }
    }

    private float DistanceTo(Health target) => Vector3.Distance(target.Transform.Position, origin);

    private void FindTargets()
    {
        targets.Clear();
        usedTransforms.Clear();
        int count = PhysicsQuery.OverlapSphere(origin, Radius, rayCastResults, PhysicsQuery.AllLayers);
        foreach (Collider collider in rayCastResults.AsSpan(0, count))
        {
            if (collider.Owner == Attacker)
                continue;
            WhoIsResult found = WhoIs.Resolve(collider, WhoIs.Masks.BulletImpactResolving, usedTransforms);
            if (found.gameObject?.Get<Health>() is not { } target)
                continue;
            targets.Add(target);
            // A collider can touch the sphere while its object's position lies outside. With a
            // radius of 3 and a target at 4.2, the front runs on to 4.2 instead of stopping short
            // of it.
            maxRadius = MathF.Max(maxRadius, DistanceTo(target));
        }
    }

    private void Strike(Health target)
    {
        Vector3 away = target.Transform.Position - (origin + Vector3.Up * VerticalOffset);
        // With a maxRadius of 3, a length of 1.5 gives 0.5, or 250 of 500 damage; a length of 2.7
        // would give 0.1 and is raised to 0.25, or 125.
        float scale = MathF.Max(MinDistanceScaleRatio, 1f - away.Length() / maxRadius);
        target.ApplyDamage(scale * Damage, DamageTypes.Shot, Attacker);
        Push(target.Owner, away.Normalized, Force * scale);
    }

    private void Push(SceneObject target, Vector3 direction, float force)
    {
        if (target.Get<RagdollHelper>() is { } person)
        {
            person.Ragdolled = true;
            var hips = person.HipsTransform.GetComponentSafe<Body>();
            // An impulse multiplied by the mass gives light and heavy hips the same change of
            // speed.
            hips.AddForce(direction * force * hips.Mass * HumanMassMod, ForceKind.Impulse);
        }
        else if (target.Get<VehicleComponents>().Exists() && target.Get<Body>() is { } body)
        {
            body.AddExplosionForce(body.Mass * force * VehicleMassMod, origin, maxRadius, VehicleLift);
        }
        else
        {
            target.Get<BreakableItemInstantiate>()?.DestroyByForce(direction * force, BreakableObjMassMod);
        }
    }
}
