/*
 * Shows its marker while enabled and, as a pick-up, places a pooled civilian who is to board the
 * player's vehicle. TaxiSpots fills in the vehicle, door handle and key before enabling it, and
 * PlaceCustomer hands them on to the customer's TaxiStopperAIModule.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Traffic;

/// <summary>A stop of the passenger jobs. It is enabled only while it is the job's target.</summary>
public sealed class TaxiSpot : Component
{
    public Transform waiterSpawnPosition = null!;

    /// <summary>The marker that shows where to pull up.</summary>
    public SceneObject spotObject = null!;

    /// <summary>A pick-up; otherwise a destination.</summary>
    [RunTime]
    public bool isWaiter;

    [RunTime]
    public Body? vehicleRigidbody;

    [RunTime]
    public Transform? doorHandle;

    [RunTime]
    public int missionKey;

    private EnemyPooler enemyPooler = null!;

    public SceneObject? WaitingCustomer { get; private set; }

    protected override void OnCreate() => enemyPooler = ServiceLocator.Require<EnemyPooler>();

    protected override void OnEnable() => spotObject.SetActive(true);

    protected override void OnDisable()
    {
        spotObject.OrNull()?.SetActive(false);
        // Only the reference is dropped, so the next time this stop is a pick-up it takes another
        // civilian.
        WaitingCustomer = null;
    }

    protected override void OnFrame()
    {
        // Tried again each frame until the pool yields someone.
        if (isWaiter && !WaitingCustomer.Exists() && enemyPooler.Pop(EnemyType.Civil) is { } civilian)
            PlaceCustomer(civilian.Owner);
    }

    private void PlaceCustomer(SceneObject customer)
    {
        WaitingCustomer = customer;
        customer.Transform.Pose = waiterSpawnPosition.Pose;
        customer.GetComponentInChildrenSafe<FreeWalkAIModule>().Enabled = false;
        customer.GetComponentSafe<NavAgent>().Enabled = true;

        // The module gets its targets before it is enabled, so it does not start with those of an
        // earlier job.
        var stopper = customer.GetComponentInChildrenSafe<TaxiStopperAIModule>();
        stopper.targetHandle = doorHandle;
        stopper.carRigidbody = vehicleRigidbody;
        stopper.missionKey = missionKey;
        stopper.Enabled = true;
    }
}
