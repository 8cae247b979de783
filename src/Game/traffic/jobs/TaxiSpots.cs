namespace Talvane.Game.Traffic;

/// <summary>The scene service that owns the stops below it, and knows the one that the job is headed for.</summary>
public sealed class TaxiSpots : Component
{
    private const float MinimalTrip = 100f;
    private const int SpareDraws = 5;

    public TaxiSpot hospitalSpot = null!;

    private List<TaxiSpot> spots = [];
    private Transform player = null!;
    private int missionKey;

    public TaxiSpot? TargetSpot { get; private set; }
    public bool TargetIsDestination => TargetSpot is { isWaiter: false };

    /// <summary>Has someone wait at a distant stop for this vehicle.</summary>
    public TaxiSpot ActivateRandomWaiter(int missionKey, Body vehicleRigidbody, Transform doorHandle)
    {
        this.missionKey = missionKey;
        TaxiSpot spot = GetRandomSpot(MinimalTrip);
        spot.vehicleRigidbody = vehicleRigidbody;
        spot.doorHandle = doorHandle;
        return Activate(spot, isWaiter: true);
    }

    public TaxiSpot ActivateRandomDestination(TaxiType type) =>
        Activate(type == TaxiType.Ambulance ? hospitalSpot : GetRandomSpot(MinimalTrip), isWaiter: false);

    public void ReleaseTarget()
    {
        TargetSpot?.Enabled = false;
        TargetSpot = null;
    }

    /// <summary>A stop farther than this from the player; when the draws find none, the farthest there is.</summary>
    public TaxiSpot GetRandomSpot(float minimalDistace)
    {
        for (int draw = 0; draw < SpareDraws + spots.Count; draw++)
        {
            TaxiSpot spot = Rng.Shared.Pick(spots);
            if (DistanceToPlayer(spot) > minimalDistace)
                return spot;
        }
        return spots.MaxBy(DistanceToPlayer)!;
    }

    protected override void OnCreate()
    {
        spots = GetAllInChildren<TaxiSpot>();
        player = ServiceLocator.GetGameObject(Tags.Player)!.Transform;
    }

    protected override void OnStart()
    {
        foreach (TaxiSpot spot in spots)
            spot.Enabled = false;
        hospitalSpot.Enabled = false;
    }

    private float DistanceToPlayer(TaxiSpot spot) => Vector3.Distance(spot.Transform.Position, player.Position);

    private TaxiSpot Activate(TaxiSpot spot, bool isWaiter)
    {
        ReleaseTarget();
        TargetSpot = spot;
        spot.isWaiter = isWaiter;
        spot.missionKey = missionKey;
        spot.Enabled = true;
        return spot;
    }
}
