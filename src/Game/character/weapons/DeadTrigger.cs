using Talvane.Game.Vehicles;

namespace Talvane.Game.Character;

/// <summary>Kills whoever falls into it, and may destroy whatever else does.</summary>
public sealed class DeadTrigger : Component, ITriggerListener
{
    public bool destroy;

    public void OnTriggerEnter(Collider other)
    {
        // Only what is solid falls in: a fire truck's jet or a sensor that dips below the water is no body.
        if (other.IsTrigger)
            return;
        // A limp body has only its limbs to fall in with.
        WhoIsResult person = WhoIs.Resolve(other, WhoIs.Masks.AllRagdollableHumans);
        if (!person.IsEmpty)
            person.gameObject.Get<Health>()?.Kill(DamageTypes.None);
        // A rider's own collider is off, so his vehicle has to answer for him.
        else if (other.Body?.GetInChildren<CharacterControl>() is { } rider)
            ThrowOutAndKill(rider.Owner);
        else if (destroy)
            other.Owner.Destroy();
    }

    private static void ThrowOutAndKill(SceneObject rider)
    {
        rider
            .GetAll<AbstractVehicleDriver>()
            .Find(driver => driver.Running())
            ?.HandleKickOutOffVehicle(relocateCharacter: true, relocateForward: false);
        rider.Get<Health>()?.Kill(DamageTypes.None);
    }
}
