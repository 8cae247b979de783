using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>The eyes and ears of a person or a patrol: now and then it checks whether it has track of the player.</summary>
public sealed class AIScanner : AbstractAIScript
{
    private const float NoiseSeconds = 2f;
    private const float HeardTrackSeconds = 4f;
    private const float EyeLead = 0.5f;

    // While the player is in a vehicle, the look goes down at him from above its roof.
    private const float RaisedEyeHeight = 2f;
    private const float SeatedHeight = 1f;

    /// <summary>From the feet to the eyes, its own and the player's.</summary>
    public Vector3 RaycastOffset = Vector3.Up * 1.6f;
    public float interval = 0.8f;

    /// <summary>Degrees to either side of straight ahead.</summary>
    public float maxAngle = 30f;
    public float hearDistance = 25f;
    public AIScannerZonesScriptableObject zones = null!;

    /// <summary>A fixed place for the eyes.</summary>
    public Transform? raycastOrigin;

    private readonly DurationTimer checkTimer = new();
    private PlayerModel player = null!;
    private ITargetManager? targetManager;
    private float trackedUntil = -1f;

    /// <summary>When the player last fired.</summary>
    public static float LastNoiseTime
    {
        get => World.Local<Noise>().Time;
        set => World.Local<Noise>().Time = value;
    }

    public bool HasTrackToPlayer { get; private set; }

    /// <summary>Whether each check also refreshes <see cref="Shootable"/>.</summary>
    public bool TrackShootable { get; private set; }
    public bool Shootable { get; private set; }

    public void SetTrackShootable(bool trackShootable)
    {
        TrackShootable = trackShootable;
        Shootable &= trackShootable;
    }

    /// <summary>Takes over another's track, if that lasts longer.</summary>
    public void UpdateByOtherScanner(AIScanner other)
    {
        if (other.HasTrackToPlayer && other.trackedUntil > trackedUntil)
            TrackUntil(other.trackedUntil);
    }

    public SceneObject GetTarget() => targetManager?.GetTarget().OrNull() ?? player.PlayerObject;

    protected override void OnCreate()
    {
        player = ServiceLocator.GetPlayerModel();
        targetManager = Get<ITargetManager>();
    }

    protected override void OnFrame()
    {
        if (checkTimer.InProgress())
            return;
        checkTimer.Run(interval);

        bool? isInSight = null;
        if (TrackShootable)
        {
            isInSight = Hit(out bool vehicleHit);
            Shootable = isInSight.Value && !vehicleHit;
        }
        if (DistanceTo(GetTarget().Transform) < hearDistance && LastNoiseTime >= Clock.Time - NoiseSeconds)
            TrackUntil(Clock.Time + HeardTrackSeconds);
        else
            Look(isInSight);
    }

    private void Look(bool? isInSight)
    {
        HasTrackToPlayer = trackedUntil >= Clock.Time;
        if (zones.GetZone(DistanceTo(player.Transform)) is not { } zone)
            return;
        if (!HasTrackToPlayer && !(zone.trackNew && (zone.use360Angle || CheckAngle())))
            return;
        bool needsSight = HasTrackToPlayer ? zone.useRaycastTracked : zone.useRaycast;
        if (!needsSight || (isInSight ?? Hit(out _)))
            TrackUntil(Clock.Time + zone.keepTrackDuration);
    }

    private void TrackUntil(float time) => (trackedUntil, HasTrackToPlayer) = (time, true);

    private float DistanceTo(Transform other) => Vector3.Distance(ComponentsRoot.Position, other.Position);

    private bool CheckAngle() =>
        Vector3.Angle(ComponentsRoot.Forward, player.Transform.Position - ComponentsRoot.Position) <= maxAngle;

    private bool Hit(out bool vehicleHit)
    {
        vehicleHit = false;
        bool inVehicle = player.PlayerMonitor.GetVehicle().Exists();
        SceneObject target = GetTarget();
        Vector3 feet = ComponentsRoot.Position;
        Vector3 end = target.Transform.Position;
        Vector3 eyes = raycastOrigin.Exists()
            ? raycastOrigin.Position
            : feet + (inVehicle ? Vector3.Up * RaisedEyeHeight : RaycastOffset) + (end - feet).Normalized * EyeLead;
        if (target == player.PlayerObject)
            end += inVehicle ? Vector3.Up * SeatedHeight : RaycastOffset;
        return PhysicsQuery.Linecast(eyes, end, out Hit hit, Layers.Solids, Triggers.Ignore)
            && Sight.Reveals(hit.Collider, player, out vehicleHit);
    }

    private sealed class Noise
    {
        public float Time { get; set; } = float.NegativeInfinity;
    }
}
