/*
 * Deals the beam's damage to each collider that stays inside its trigger volume. OnTriggerStay
 * tries three routes in turn: a damage redirect, a vehicle occupant, and the collider's tag. They
 * do not exclude one another, so one collider can be burned by more than one. People go through
 * BurnPerson, which depends on who owns the beam.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Burns whatever is in a laser's volume, once in each step for each collider.</summary>
public sealed class laser : Component, ITriggerListener
{
    /// <summary>
    /// The damage figures apply to each callback and are not scaled by time: ten steps in the beam
    /// cost an enemy 300.
    /// </summary>
    private const float PlayerDamage = 5f;
    private const float HumanDamage = 30f;
    private const float MachineDamage = 70f;
    private const float PushChance = 0.5f;
    private const float Push = 250f;

    private bool isEnemyOwner;

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Layer == Layers.Impact && other.Get<ApplyDamageRedirect>() is { } redirect)
            Burn(redirect.GetHealth(), MachineDamage);
        // A seated rider's own collider is off: the beam finds him through the box that stands for him.
        if (other.Transform.Root.Owner.Get<VehicleComponents>()?.GetPersonByCollider(other) is { } rider)
            BurnPerson(rider);
        switch (other.Owner.Tag)
        {
            case Tags.Player or Tags.Enemy:
                BurnPerson(other.Owner);
                break;
            case Tags.Lamp:
                other.Get<BreakableItemInstantiate>()?.OnLaserDamage();
                break;
            case Tags.Vehicle:
                Burn(other.GetComponentSafe<Health>(), MachineDamage);
                if (Rng.Shared.Chance(PushChance))
                    other.SendMessage("AddForceVehicle", Push);
                break;
        }
    }

    /// <summary>
    /// Decided once at creation from the parents, so the beam must already hang below its owner by
    /// then.
    /// </summary>
    protected override void OnCreate() => isEnemyOwner = GetInParents<PlayerController>() is null;

    private void BurnPerson(SceneObject person)
    {
        // Enemies burn in any beam, the player only in one that is not his own.
        if (person.Tag == Tags.Enemy)
            Burn(person.Get<Health>(), HumanDamage);
        else if (person.Tag == Tags.Player && isEnemyOwner)
            Burn(person.Get<Health>(), PlayerDamage);
    }

    private static void Burn(Health? health, float damage) => health?.ApplyDamage(damage, DamageTypes.Laser);
}
