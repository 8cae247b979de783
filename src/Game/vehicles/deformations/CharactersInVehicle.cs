namespace Talvane.Game.Vehicles;

/// <summary>Kills whoever sits in a vehicle, also someone who is still getting in or out.</summary>
public sealed class CharactersInVehicle : Component
{
    [RunTime]
    public VehicleComponents vehicleComponents = null!;

    public void Kill() => KillAll(vehicleComponents);

    /// <summary>Throws out and kills the driver and the passenger, and anyone who hangs under their seats.</summary>
    public static void KillAll(VehicleComponents hub)
    {
        Kill(hub.KickOffCurrentDriver(relocateCharacter: true, relocateForward: false));
        hub.driver = FirstPersonUnder(hub.sitPoint);
        Kill(hub.KickOffCurrentDriver(relocateCharacter: true, relocateForward: false));

        Kill(hub.KickOffPassenger(relocateCharacter: true));
        hub.passenger = FirstPersonUnder(hub.passengerSitPoint);
        Kill(hub.KickOffPassenger(relocateCharacter: true));
    }

    protected override void OnStart() => vehicleComponents = this.GetComponentSafe<VehicleComponents>();

    private static void Kill(AbstractVehicleDriver? occupant) => occupant?.Require<Health>().Kill(DamageTypes.None);

    // Whoever is still getting in or out hangs under a seat without being registered on it.
    private static Transform? FirstPersonUnder(Transform? seat)
    {
        if (!seat.Exists())
            return null;
        foreach (Transform child in seat.Children)
        {
            if (child.Owner.Tag is Tags.Player or Tags.Enemy)
                return child;
        }
        return null;
    }
}
