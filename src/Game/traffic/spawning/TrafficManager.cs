namespace Talvane.Game.Traffic;

/// <summary>The scene service that searches the lanes around the player for a free place to put a new car.</summary>
public sealed class TrafficManager : Component
{
    private const int MaxSegmentCount = 30;
    private const int MaxColliderCount = 15;

    /// <summary>An object with a <see cref="TrafficTester"/>, copied once.</summary>
    public SceneObject testerTemplate = null!;

    /// <summary>How many tests one request may use.</summary>
    public int maxFindPositionCount = 10;
    public float findPositionInterval = 0.1f;

    private readonly Collider[] colliders = new Collider[MaxColliderCount];
    private readonly List<RoadSegment> segments = new(MaxSegmentCount);
    private readonly DurationTimer findPositionTimer = new();
    private Rng random = null!;
    private TrafficTester trafficTester = null!;
    private VehicleSpawnScheme scheme = null!;
    private Transform player = null!;
    private int findPositionCounter;

    /// <summary>Raised at most once for a request; one that finds nothing ends in silence.</summary>
    public event TrafficTester.PositionFoundEventhandler? OnPositionFound;

    public bool LookingForSpawnPosition() => findPositionCounter > 0;

    /// <summary>Starts or continues a search. False only when the roads around have fewer lanes than asked for.</summary>
    public bool FindSpawnPosition(int minRouteCount, bool firstCall)
    {
        findPositionTimer.Stop();
        if (GatherSegments() < minRouteCount)
            return false;

        if (!PrepareAnyTest())
            findPositionCounter = 0;
        else if (firstCall)
            findPositionCounter = maxFindPositionCount;
        return true;
    }

    protected override void OnCreate()
    {
        random = new Rng(Rng.Shared.Range(0, int.MaxValue));
        trafficTester = testerTemplate.Instantiate().GetComponentSafe<TrafficTester>();
        scheme = ServiceLocator.Require<QualitySchemeManager>().GetScheme().vehicleSpawn;
        player = ServiceLocator.GetGameObject(Tags.Player)!.Transform;
        trafficTester.OnPositionFound += OnTesterPositionFound;
        trafficTester.OnFailed += OnTesterFailed;
    }

    protected override void OnDestroy()
    {
        trafficTester.OnPositionFound -= OnTesterPositionFound;
        trafficTester.OnFailed -= OnTesterFailed;
    }

    protected override void OnStep()
    {
        if (findPositionTimer.Done())
            FindSpawnPosition(0, firstCall: false);
    }

    /// <summary>Lists the segments around the player in random order, and returns how many lanes they carry.</summary>
    private int GatherSegments()
    {
        int count = PhysicsQuery.OverlapSphere(player.Position, scheme.maxDistance, colliders, 1 << Layers.TrafficNode);
        int routeCount = 0;
        segments.Clear();
        for (int left = count; left > 0; left--)
        {
            int drawn = random.Range(0, left);
            RoadSegment segment = colliders[drawn].GetComponentSafe<RoadSegment>();
            colliders[drawn] = colliders[left - 1];
            segments.Add(segment);
            routeCount += segment.road.routes.Length;
        }
        return routeCount;
    }

    private bool PrepareAnyTest()
    {
        foreach (RoadSegment segment in segments)
        {
            if (PrepareTest(segment))
                return true;
        }
        return false;
    }

    private bool PrepareTest(RoadSegment segment)
    {
        Vector3 from = segment.Transform.Position;
        Vector3 to = segment.GetEndPosition();
        return MathHelper.LineCircleIntersection(player.Position, scheme.maxDistance, from, to) is [var near, var far]
            && MathHelper.GetParallelIntersection(from, to, near, far, out Vector3 begin, out Vector3 end)
            && trafficTester.Prepare(segment, Rng.Shared.Pick(segment.road.routes), begin, end, player.Position);
    }

    private void OnTesterPositionFound(Vector3 position, Quaternion rotation, RoadSegment segment, TrafficRoute route)
    {
        findPositionCounter = 0;
        OnPositionFound?.Invoke(position, rotation, segment, route);
    }

    private void OnTesterFailed()
    {
        if (--findPositionCounter > 0)
            findPositionTimer.Run(findPositionInterval);
    }
}
