namespace Talvane.Engine.Navigation;

/// <summary>
/// Plans a way over the navigation mesh and either drives its transform along it or only says where it wants to go.
/// Calls on a disabled or off-mesh agent do nothing.
/// </summary>
public sealed class NavAgent : Component
{
    private const float SeatDistance = 1.5f;
    private const float ArrivalTolerance = 0.05f;
    private const float ReplanInterval = 0.25f;
    private const float SeparationRate = 20;
    private const float ClimbSpeed = 2;
    private const float LeastSpeedToTurn = 0.05f;

    public float radius = 0.4f;
    public float speed = 3.5f;
    public float acceleration = 12;

    /// <summary>Degrees a second.</summary>
    public float turnSpeed = 360;
    public float stoppingDistance = 0.3f;
    public int areaMask = NavMesh.AllAreas;

    /// <summary>Height of the transform above the ground.</summary>
    public float baseOffset;

    /// <summary>When off the agent only plans, and follows wherever something else moves the transform.</summary>
    public bool updatePosition = true;
    public bool updateRotation = true;

    /// <summary>Whether a path that fell short is planned again on reaching its end.</summary>
    public bool autoRepath = true;

    private readonly NavPath path = new();
    private readonly float?[] areaCosts = new float?[NavMesh.AreaCount];
    private NavPathfinder? seatedOn;
    private NavLocation location;
    private int pathStart;
    private Vector3 goal;
    private Vector3 lastPosition;
    private float nextReplanTime;

    /// <summary>A stopped agent keeps its path but wants to go nowhere.</summary>
    [RunTime]
    public bool IsStopped { get; set; }

    /// <summary>True from planning until the path is reset, arrival included.</summary>
    public bool HasPath => path.Status != NavPathStatus.Invalid;

    public NavPathStatus PathStatus => path.Status;

    /// <summary>The end of the path, or the agent's own position without one. Setting it plans at once.</summary>
    public Vector3 Destination
    {
        get => HasPath ? path.End.Position : NextPosition;
        set => SetDestination(value);
    }

    /// <summary>The length of the path still to go; 0 without one.</summary>
    public float RemainingDistance { get; private set; }

    /// <summary>As long as the speed until the stopping distance; zero from there on, when stopped or without a path.</summary>
    public Vector3 DesiredVelocity => IsStopped || !HasPath || HasArrived ? Vector3.Zero : Heading * speed;

    public Vector3 Velocity { get; private set; }

    /// <summary>Where on the mesh the agent believes it is. Setting it leaves the transform alone.</summary>
    public Vector3 NextPosition
    {
        get => IsSeated ? location.Position : Transform.Position;
        set => Seat(value);
    }

    public bool IsOnMesh => Resync();

    internal bool IsSeated => seatedOn is not null;

    private Vector3 Heading { get; set; }
    private bool HasArrived => RemainingDistance <= MathF.Max(stoppingDistance, ArrivalTolerance);
    private NavFilter Filter => new(areaMask, areaCosts, radius - seatedOn!.Mesh.AgentRadius);

    /// <summary>Plans a path to the reachable point nearest to the target; cheap enough to call every frame.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!target.IsValid || !Resync())
            return false;
        goal = NavWorld.Current.OutsideCarvers(target, radius);
        if (!TryMoveEnd())
            Plan();
        Steer();
        return HasPath;
    }

    public void ResetPath()
    {
        path.Clear();
        RemainingDistance = 0;
    }

    /// <summary>Moves the transform to the mesh at a position and drops the path; false when there is no mesh there.</summary>
    public bool Warp(Vector3 position)
    {
        if (!position.IsValid)
            return false;
        ResetPath();
        Velocity = Vector3.Zero;
        Seat(position);
        lastPosition = Transform.Position = IsSeated ? location.Position + Vector3.Up * baseOffset : position;
        return IsSeated;
    }

    /// <summary>Overrides what a metre in the area costs this agent, from its next path on; 0 makes it free.</summary>
    public void SetAreaCost(int area, float cost) => areaCosts[area] = MathF.Max(0, cost);

    protected override void OnEnable()
    {
        NavWorld.Current.Agents.Add(this);
        IsStopped = false;
        Resync();
    }

    protected override void OnDisable()
    {
        NavWorld.Current.Agents.Remove(this);
        seatedOn = null;
        Velocity = Vector3.Zero;
        ResetPath();
    }

    protected override void OnFrame()
    {
        if (!Resync())
        {
            Velocity = Vector3.Zero;
            return;
        }

        Steer();
        float delta = Clock.Delta;
        Velocity = Velocity.MoveTowards(DesiredVelocity.ClampLength(SafeSpeed()), acceleration * delta);
        if (updatePosition)
            Drive(delta);
        if (updateRotation && Velocity.Length() > LeastSpeedToTurn)
            Transform.Rotation = Transform.Rotation.RotateTowards(Quaternion.Look(Velocity), turnSpeed * delta);
    }

    // Takes the agent's place from the transform when something else has moved that, or the mesh has changed.
    private bool Resync()
    {
        if (!IsActiveAndEnabled)
            return false;
        Vector3 position = Transform.Position;
        if (!IsSeated || seatedOn != NavWorld.Current.Pathfinder || position != lastPosition)
        {
            Seat(position - Vector3.Up * baseOffset);
            lastPosition = position;
        }
        return IsSeated;
    }

    private void Seat(Vector3 position)
    {
        NavPathfinder? pathfinder = IsActiveAndEnabled ? NavWorld.Current.Pathfinder : null;
        if (IsSeated && seatedOn != pathfinder)
            ResetPath();
        bool found = pathfinder?.Mesh.Locate(position, SeatDistance, areaMask, NavMesh.AnyIsland, out location) == true;
        seatedOn = found ? pathfinder : null;
        if (!found)
            ResetPath();
    }

    private void Plan()
    {
        seatedOn!.Find(location, goal, path, Filter);
        pathStart = location.Polygon;
        nextReplanTime = Clock.Time + ReplanInterval;
    }

    // A goal that has only moved within the last polygon needs no new search.
    private bool TryMoveEnd()
    {
        if (
            path.Status != NavPathStatus.Complete
            || !KeepToCorridor()
            || !seatedOn!.LocateGoal(location, goal, areaMask, out NavLocation end, out bool reachable)
            || !reachable
            || end.Polygon != path.End.Polygon
        )
            return false;
        path.End = end;
        return true;
    }

    // Drops the portals that have been passed; false when the agent has strayed from the polygons of its path.
    private bool KeepToCorridor()
    {
        if (location.Polygon == pathStart)
            return true;
        for (int i = 0; i < path.Portals.Count; i++)
        {
            if (path.Portals[i].To != location.Polygon)
                continue;
            path.Portals.RemoveRange(0, i + 1);
            pathStart = location.Polygon;
            return true;
        }
        return false;
    }

    private void Steer()
    {
        if (!HasPath)
            return;
        bool fellShort = autoRepath && path.Status == NavPathStatus.Partial && HasArrived;
        if (!KeepToCorridor() || fellShort && Clock.Time >= nextReplanTime)
            Plan();
        if (!HasPath)
            return;

        NavMesh mesh = seatedOn!.Mesh;
        path.PullTaut(mesh, location.Position, Filter.Clearance);
        NavSteering.GoStraightToNearGoal(path, mesh, areaMask);
        NavWorld.Current.SkirtCarvers(path, radius);
        NavSteering.SkirtBoxes(this, path, mesh);
        RemainingDistance = path.Length;
        Heading = NavSteering.Heading(this, path, mesh).AtHeight(0);
    }

    // A driving agent waits for what crosses its way, and goes no faster than lets it stop at the stopping distance.
    private float SafeSpeed()
    {
        if (!updatePosition)
            return speed;
        return HasPath && NavSteering.MustGiveWay(this)
            ? 0
            : MathF.Sqrt(acceleration * MathF.Max(0, RemainingDistance - stoppingDistance / 2));
    }

    private void Drive(float delta)
    {
        Vector3 step =
            Velocity * delta + NavSteering.Separation(this).AtHeight(0) * MathF.Min(0.5f, SeparationRate * delta);
        NavMesh mesh = seatedOn!.Mesh;
        int island = mesh.Polygons[location.Polygon].Island;
        if (mesh.Locate(location.Position + step, SeatDistance, areaMask, island, out NavLocation moved))
            location = moved;

        // Kerbs are climbed over a few frames, not in one.
        float height = Maths.MoveTowards(lastPosition.Y, location.Position.Y + baseOffset, ClimbSpeed * delta);
        Transform.Position = location.Position.WithY(height);
        lastPosition = Transform.Position;
    }
}
