using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Burns whatever is in a laser's volume, once in each step for each collider.</summary>
public sealed class laser : Component, ITriggerListener
{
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
        switch (other.Owner.Tag)
        {
            case Tags.Player when isEnemyOwner:
                Burn(other.Get<Health>(), PlayerDamage);
                break;
            case Tags.Enemy:
                Burn(other.Get<Health>(), HumanDamage);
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

    protected override void OnCreate() => isEnemyOwner = GetInParents<PlayerController>() is null;

    private static void Burn(Health? health, float damage) => health?.ApplyDamage(damage, DamageTypes.Laser);
}
