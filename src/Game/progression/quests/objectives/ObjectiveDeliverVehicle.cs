/*
 * Turns a parked vehicle into a delivery in two steps: the trigger notes a wanted vehicle that the
 * player drives in as the candidate, and the update accepts it once its driver is gone. Accepting
 * counts it against the matching entry of a working list, and the objective finishes when that
 * list is empty. Accepted vehicles stay in a second list until the player is far off and facing
 * away, or until the last delivery, which destroys them all.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>Drive vehicles of given kinds into the trigger on this object, and get out of each.</summary>
public sealed class ObjectiveDeliverVehicle : GameplayObjective, ITriggerListener
{
    public DeliveryData[] deliveryData = [];

    /// <summary>From this far on, a delivered vehicle goes once the player has his back to it.</summary>
    public float destroyDistance = 10f;

    private readonly List<DeliveryData> list = new(8);
    private readonly List<VehicleComponents> delivered = new(4);
    private VehicleComponents? candidate;

    public void OnTriggerEnter(Collider other)
    {
        if (!IsActive || candidate.Exists() || other.Owner.Layer != Layers.Impact)
            return;
        if (
            other.GetInParents<VehicleComponents>() is { } vehicle
            && vehicle == DrivenVehicle
            && NeedFor(vehicle) is { }
        )
            candidate = vehicle;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Layer == Layers.Impact && other.Owner == candidate?.Owner)
            candidate = null;
    }

    protected override void OnActivated()
    {
        list.Clear();
        // Copies with the count at zero, so that counting never writes to the configured needs and
        // each activation starts anew.
        list.AddRange(deliveryData.Select(static need => need with { Delivered = 0 }));
        ShowProgress();
    }

    protected override void OnReset()
    {
        candidate = null;
        list.Clear();
    }

    protected override void OnUpdate(float deltaTime)
    {
        // A driver who was blown out of a wreck has not delivered it.
        if (candidate.Exists() && !candidate.driver.Exists() && ObjectiveData.HealthOf(candidate)?.Dead() != true)
            Accept(candidate);
        // Backwards, because RemoveAt shifts the later entries down.
        for (int i = delivered.Count - 1; i >= 0; i--)
        {
            if (delivered[i].Exists() && !IsOutOfMind(delivered[i].Transform.Position))
                continue;
            delivered[i].Owner.Destroy();
            delivered.RemoveAt(i);
        }
    }

    private DeliveryData? NeedFor(VehicleComponents vehicle) => list.Find(need => need.VehicleType == vehicle.type);

    private void Accept(VehicleComponents vehicle)
    {
        vehicle.handleTrigger.Owner.SetActive(false);
        delivered.Add(vehicle);
        candidate = null;
        DeliveryData need = NeedFor(vehicle)!;
        // A met need leaves the list, so NeedFor stops matching it: with an Amount of 2 the second
        // car removes the entry, and a third becomes a candidate only if another entry asks for
        // its type.
        if (++need.Delivered == need.Amount)
            list.Remove(need);
        ShowProgress();
        if (list.Count > 0)
            return;
        delivered.ForEach(static each => each.Owner.Destroy());
        delivered.Clear();
        Finish();
    }

    /// <summary>
    /// The dot product is zero or less when the position lies level with the player or behind him,
    /// as seen along the camera's forward direction.
    /// </summary>
    private bool IsOutOfMind(Vector3 position) =>
        PlayerDistanceTo(position) >= destroyDistance
        && Vector3.Dot(position - Player.Transform.Position, Camera.Main!.Transform.Forward) <= 0f;

    private void ShowProgress() =>
        ShortDecription = string.Concat(
            list.Select(static need => $"{need.Delivered}/{need.Amount} {need.VehicleType}\n")
        );

    /// <summary>How many vehicles of one kind are wanted.</summary>
    public sealed record DeliveryData(VehicleType VehicleType, int Amount)
    {
        public int Delivered { get; set; }
    }
}
