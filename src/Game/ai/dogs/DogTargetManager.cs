/*
 * Holds at most one target for a dog, plus a queue of others who hurt the player. Targets come
 * from two sources: the player's damage event, which fills an empty place or the queue, and
 * SetTargetInDirection, which may replace the current target. SetTarget and RemoveTarget are the
 * pair that attach and detach the handlers on the target's health, so a change of target has to go
 * through them. When the target dies, OnTargetDie credits the dog if it took part and moves on to
 * the nearest in the queue. Release must be called when the dog goes.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>Whom one dog is after: the first who hurt the player, those who did since, or whom the player points at.</summary>
public sealed class DogTargetManager : ITargetManager
{
    public const float MAX_TARET_SELECTION_DISTANCE = 50f;
    public const float MAX_TARGET_REACH_DISTANCE = 100f;
    public const float RAYCAST_RADIUS = 2f;

    /// <summary>
    /// One bit for each layer the cast may hit.
    /// </summary>
    private static readonly int layerMask = 1 << Layers.Impact | 1 << Layers.Default | 1 << Layers.Enemy;

    private readonly Dog dog;
    private readonly Health? playerHealth;
    private readonly List<SceneObject> targetList = new(16);
    /// <summary>
    /// Targets this dog has hurt, kept so that it gets credit for a death even if another dealt the
    /// last blow.
    /// </summary>
    private readonly List<Health> assistences = new(16);
    private readonly List<AbstractVehicleDriver> drivers = new(16);
    private readonly Hit[] hits = new Hit[20];
    private readonly List<Hit> hitList = new(20);
    private AbstractVehicleDriver? driver;

    public DogTargetManager(Dog dog)
    {
        this.dog = dog;
        playerHealth = dog.OwnerObject.OrNull()?.Get<Health>();
        // The player's event holds on to this object until Release takes the handler off.
        playerHealth?.OnDamage += OnPlayerDamaged;
    }

    public Health? TargetHealth { get; private set; }
    public SceneObject? Target => TargetHealth.OrNull()?.Owner;
    public bool HasTarget => TargetHealth.Exists();

    /// <summary>The vehicle driver of a target that rides.</summary>
    public AbstractVehicleDriver? Driver => driver;

    public IReadOnlyList<SceneObject> Queue => targetList;

    public SceneObject? GetTarget() => Target;

    /// <summary>
    /// The dog does not look for targets by itself; they come from damage to the player or from his
    /// aim.
    /// </summary>
    public SceneObject? GetVisibleTargetInRange() => null;

    public void SetTarget(SceneObject? target)
    {
        // A target is not replaced here. To change it, call RemoveTarget first, as
        // SetTargetInDirection does.
        if (!target.Exists() || HasTarget)
            return;
        AbstractVehicleDriver? rider = null;
        // Whoever rides a vehicle is the target, not the vehicle; an empty one is bitten as it is.
        if (target.Get<VehicleComponents>() is { } vehicle && vehicle.driver.Exists())
        {
            target = vehicle.driver.Owner;
            drivers.Clear();
            target.Collect(drivers);
            // A character may carry several drivers, so the one for this type of vehicle is
            // picked. It stays null if none fits, and the rider is still taken as the target.
            rider = drivers.Find(candidate => candidate.DriverType == vehicle.type);
        }
        // From here on the target may be the rider, so it is his health that counts. Returning
        // before any field is set leaves the dog without a target.
        if (target.Get<Health>() is not { } health || health.Dead())
            return;
        driver = rider;
        TargetHealth = health;
        health.OnDie += OnTargetDie;
        health.OnDamage += OnTargetDamaged;
    }

    public void RemoveTarget()
    {
        // Tests the reference and not HasTarget, so the handlers also come off a health whose
        // object is already destroyed.
        if (TargetHealth is { } health)
        {
            health.OnDie -= OnTargetDie;
            health.OnDamage -= OnTargetDamaged;
        }
        TargetHealth = null;
        // A rider left over would be thrown off by the bite on whoever comes next.
        driver = null;
    }

    public void Clean()
    {
        RemoveTarget();
        targetList.Clear();
    }

    /// <summary>Stops listening to the player: for a dog that is destroyed, as the shop's are when it closes.</summary>
    public void Release()
    {
        playerHealth?.OnDamage -= OnPlayerDamaged;
        Clean();
    }

    public void ValidateTarget()
    {
        // Measures from the dog to its owner, not to the target: at 100 or more the dog lets go.
        // The queue is kept, and no next target is chosen here.
        if (
            HasTarget
            && Vector3.Distance(dog.Position, dog.OwnerObject.Transform.Position) >= MAX_TARGET_REACH_DISTANCE
        )
            RemoveTarget();
    }

    /// <summary>Makes a bitten rider leave his vehicle: thrown off when the bite killed him.</summary>
    public void StopActiveDriver(AbstractVehicleDriver? rider, bool isKickOut)
    {
        if (rider is null)
            return;
        if (isKickOut)
            rider.HandleKickOutOffVehicle(relocateCharacter: true, relocateForward: false);
        else
            rider.Stop();
        // A deadly bite may already have moved the dog on to a new target with its own driver.
        // That one must stay, so the field is cleared just for the same rider.
        if (rider == driver)
            driver = null;
    }

    public void SetTargetInDirection()
    {
        if (Camera.Main is not { } camera)
            return;
        Transform view = camera.Transform;
        // The cast starts at the camera and stores its hits in a fixed array of 20; entries past
        // count are left from earlier casts and must not be read.
        int count = PhysicsQuery.SphereCastAll(
            view.Position,
            RAYCAST_RADIUS,
            view.Forward,
            hits,
            MAX_TARET_SELECTION_DISTANCE,
            layerMask,
            Triggers.Ignore
        );
        hitList.Clear();
        for (int i = 0; i < count; i++)
            hitList.Add(hits[i]);
        ValidateRaycastHits(hitList);
        if (hitList.Count == 0)
            return;
        Hit first = hitList[0];
        SceneObject? hitObject = Resolved(first);
        // For a ridden bike the target is the rider but the hit is the bike, so the two differ.
        // The rider is let go here and taken again by SetTarget.
        if (HasTarget && Target!.Transform != hitObject?.Transform)
            RemoveTarget();
        SetTarget(hitObject);
    }

    private void OnPlayerDamaged(float damage, int damageType, SceneObject? agressor)
    {
        // Other kinds of damage, and damage without a living source object, give the dog nobody to
        // go after.
        if (damageType is not (DamageTypes.Punch or DamageTypes.Shot) || !agressor.Exists())
            return;
        if (agressor.Layer != Layers.Enemy)
            return;
        if (HasTarget)
            AddTargetToList(agressor);
        // Does nothing when a target is already held; the aggressor then waits in the queue.
        SetTarget(agressor);
    }

    private void AddTargetToList(SceneObject target)
    {
        if (target != Target && !targetList.Contains(target))
            targetList.Add(target);
    }

    private void OnTargetDamaged(float damage, int damageType, SceneObject? agressor)
    {
        if (agressor == dog.Owner && TargetHealth is { } health && !assistences.Contains(health))
            assistences.Add(health);
    }

    private void OnTargetDie()
    {
        // Must come before RemoveTarget, which clears TargetHealth. Removing the entry also means
        // that one death is credited once.
        if (TargetHealth is { } health && assistences.Remove(health))
            dog.RegisterKill();
        RemoveTarget();
        // SetTarget refuses while a target is held, hence the removal first. An empty queue gives
        // null, which it ignores.
        SetTarget(GetNextTarget());
    }

    private SceneObject? GetNextTarget()
    {
        SceneObject? nearest = null;
        float nearestDistance = float.MaxValue;
        // Goes backwards so that RemoveAt does not make the loop skip an entry.
        for (int i = targetList.Count - 1; i >= 0; i--)
        {
            SceneObject candidate = targetList[i];
            if (
                !candidate.Exists()
                || !candidate.IsActive
                || candidate.Get<Health>() is not { } health
                || health.currentHealth <= 0f
            )
            {
                targetList.RemoveAt(i);
                continue;
            }
            float distance = Vector3.Distance(candidate.Transform.Position, dog.Position);
            // With <=, a tie goes to the one queued earlier. For distances 5, 3, 3 the loop takes
            // index 2, then index 1, and keeps it. The chosen one stays in the queue until a later
            // search finds it dead or gone.
            if (distance <= nearestDistance)
                (nearest, nearestDistance) = (candidate, distance);
        }
        return nearest;
    }

    private void ValidateRaycastHits(List<Hit> found)
    {
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (Resolved(found[i]) is not { } target || !CanAttack(target.Transform))
                found.RemoveAt(i);
        }
        Vector3 from = dog.OwnerObject.Transform.Position;
        // The camera may stand well away from the player, so the hits are ordered by distance from
        // the player and the first is the one nearest to him.
        found.Sort((a, b) => Vector3.Distance(a.Point, from).CompareTo(Vector3.Distance(b.Point, from)));
    }

    private static SceneObject? Resolved(Hit hit) =>
        WhoIs.Resolve(hit.Collider, WhoIs.Masks.BulletImpactResolving).gameObject;

    private bool CanAttack(Transform target)
    {
        SceneObject owner = target.Owner;
        // Keeps the dog off itself, its owner and other dogs, even if they stand in the line of
        // aim.
        if (owner == dog.Owner || owner == dog.OwnerObject || owner.CompareTagSafe(Tags.Dog))
            return false;
        if (owner.Get<Health>() is not { } health || health.Dead())
            return false;
        if (owner.Get<VehicleComponents>() is not { } vehicle)
            return true;
        // A vehicle is worth aiming at when somebody rides it and it is an open type. A car, or a
        // bike without a rider, is dropped from the hits.
        return vehicle.driver.Exists()
            && vehicle.type
                is VehicleType.Bike
                    or VehicleType.Bicycle
                    or VehicleType.Gyroboard
                    or VehicleType.Skateboard;
    }
}
