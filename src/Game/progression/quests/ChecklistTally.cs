/*
 * Turns one pickup or death into a count on the level checklist. OnCreate looks up the checklist
 * and subscribes to the one event that fits the kind, and the handler calls the checklist's method
 * for that kind. Without a checklist nothing is subscribed, and the object plays no part in the
 * tally.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>Counts its object on the level checklist: a coin when it is picked up, a person or vehicle when it dies.</summary>
public sealed class ChecklistTally : Component
{
    public enum Kind
    {
        Coin,
        Gangster,
        Policeman,

        /// <summary>Counts as a vehicle, and by its type as a car or a bike too.</summary>
        Vehicle,
    }

    /// <summary>
    /// Read as the component is created to choose the event, so it has to be set before then.
    /// </summary>
    public Kind kind;

    private QuestsManager? checklist;
    private Health? health;
    private CollectableItem? coin;
    private VehicleComponents? hub;

    protected override void OnCreate()
    {
        checklist = ServiceLocator.Get<QuestsManager>();
        if (checklist is null)
            return;
        if (kind == Kind.Coin)
        {
            coin = this.GetComponentSafe<CollectableItem>();
            coin.Collected += OnCollected;
            return;
        }
        hub = GetInParents<VehicleComponents>();
        health = this.GetComponentInParentsSafe<Health>();
        health.OnDie += OnDie;
    }

    protected override void OnDestroy()
    {
        coin?.Collected -= OnCollected;
        health?.OnDie -= OnDie;
    }

    private void OnCollected(CollectableItem _) => checklist?.ProccessCoin();

    private void OnDie()
    {
        // Tested again, as the checklist can be destroyed before this object dies.
        if (!checklist.Exists())
            return;
        switch (kind)
        {
            case Kind.Gangster:
                checklist.pridateGang();
                break;
            case Kind.Policeman:
                checklist.pridateCop();
                break;
            case Kind.Vehicle:
                CountVehicle(checklist);
                break;
        }
    }

    private void CountVehicle(QuestsManager manager)
    {
        // A car's death raises two counts, car and vehicle; with no hub or another type, just the
        // vehicle count rises.
        switch (hub?.type)
        {
            case VehicleType.Car:
                manager.pridateCar();
                break;
            case VehicleType.Bike or VehicleType.Bicycle:
                manager.pridateBike();
                break;
        }
        manager.pridateVehicle();
    }
}
