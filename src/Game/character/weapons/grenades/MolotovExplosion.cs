/*
 * Turns a flying bottle into a fire, either when a collision is hard enough or when the timer
 * started in OnEnable runs out. Both ways lead to Explode, which scorches every collider in the
 * radius and then swaps the whole bottle for the burning object. SetBroken holds the two states
 * together and switches this component off after the burst; ResetStates brings the bottle back for
 * another use.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>A thrown bottle that bursts on a hard knock or after a delay, and sets fire to all around it.</summary>
public sealed class MolotovExplosion : Component, IResetable, ICollisionListener
{
    private const float VehicleDamagePerCollider = 150f;

    public float explosionRadius = 10f;
    public float explosionDelay = 3f;
    public float minimalExplosionImpulse = 5f;
    public SceneObject unbreakedObject = null!;
    public SceneObject explosionObject = null!;

    [RunTime]
    public SceneObject? owner;

    private readonly DurationTimer explosionTimer = new();
    private Body _rigidbody = null!;
    private Collider _collider = null!;

    public void OnCollisionEnter(Collision collision)
    {
        // The Enabled test keeps a bottle that has already burst from exploding again. The impulse
        // must exceed the minimum; one exactly equal to it does nothing.
        if (Enabled && collision.Impulse.Length() > minimalExplosionImpulse)
            Explode();
    }

    public void ResetStates()
    {
        SetBroken(false);
        owner = null;
    }

    protected override void OnCreate()
    {
        _rigidbody = this.GetComponentSafe<Body>();
        _collider = this.GetComponentSafe<Collider>();
    }

    protected override void OnEnable() => explosionTimer.Run(explosionDelay);

    protected override void OnFrame()
    {
        if (explosionTimer.Done())
            Explode();
    }

    private void Explode()
    {
        foreach (
            Collider collider in PhysicsQuery.OverlapSphere(Transform.Position, explosionRadius, PhysicsQuery.AllLayers)
        )
            Scorch(collider);
        explosionTimer.Stop();
        SetBroken(true);
        foreach (DecalInstanced patch in explosionObject.GetAllInChildren<DecalInstanced>())
            patch.Ignition();
    }

    private void Scorch(Collider collider)
    {
        WhoIsResult victim = WhoIs.Resolve(collider, WhoIs.Masks.MolotovExplosion);
        if (victim.IsEmpty)
            return;
        if (victim.Compare(WhoIs.Masks.AllRagdollableHumans))
        {
            Ignite(victim.gameObject);
        }
        else if (victim.gameObject.Get<VehicleComponents>() is { } vehicle)
        {
            // Finds the occupant whom this collider stands for; Ignite accepts null, so a plain
            // body part sets nobody on fire.
            Ignite(vehicle.GetPersonByCollider(collider));
            // Runs once for each collider found, so a vehicle with three colliders in the radius
            // takes 450. Street vehicles are spared this damage, though their occupants can still
            // burn.
            if (!victim.Compare(WhoIs.Masks.AllStreetVehicles))
                vehicle.GetComponentSafe<Health>().ApplyDamage(VehicleDamagePerCollider, DamageTypes.Shot, owner);
        }
    }

    private void Ignite(SceneNode? person) => person?.Get<HumanFireManager>()?.StartFire(owner, false);

    private void SetBroken(bool isBroken)
    {
        // A burst bottle stops moving and no longer blocks others, so that the fire stays where it
        // broke out.
        _rigidbody.IsKinematic = isBroken;
        _collider.IsTrigger = isBroken;
        Enabled = !isBroken;
        unbreakedObject.SetActive(!isBroken);
        explosionObject.SetActive(isBroken);
    }
}
