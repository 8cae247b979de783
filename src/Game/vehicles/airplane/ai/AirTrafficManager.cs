using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>
/// Runs the air traffic of one airfield while the player is in its box: one route at a time, a pause between them, and
/// the flybys only when nothing else is ready. Leaving the box ends the traffic at once.
/// </summary>
public sealed class AirTrafficManager : Component
{
    public const float CHECK_AVAILABILITY_INTERVAL = 5f;

    public AirplaneAIController[] templates = [];

    /// <summary>Where the player must be, from the manager's position in world axes.</summary>
    public Bounds activationBounds;
    public FloatRange startAfterZoneEnter = new(5f, 10f);
    public FloatRange nextTrafficStart = new(30f, 60f);

    private readonly List<AirTraffic> commonTraffics = new(4);
    private readonly List<AirTraffic> fallbackTraffics = new(4);
    private readonly DurationTimer timer = new();
    private PlayerModel player = null!;
    private AirTraffic? activeTraffic;
    private bool isActive;

    public AirTraffic? ActiveTraffic => activeTraffic;

    public bool IsPlayerInRange => isActive;

    /// <summary>When the next route is due, while a pause runs.</summary>
    public float NextStartTime => timer.Running() ? timer.GetEndTime() : float.NaN;

    public IEnumerable<AirTraffic> Traffics => commonTraffics.Concat(fallbackTraffics);

    public void StopAllTraffics()
    {
        foreach (AirTraffic traffic in commonTraffics)
            traffic.Stop(true);
    }

    protected override void OnCreate()
    {
        player = ServiceLocator.GetPlayerModel();
        foreach (AirTraffic traffic in GetAllInChildren<AirTraffic>(includeInactive: true))
        {
            traffic.Initalize(OnAirTrafficFinished);
            (traffic is FlybyAirTraffic ? fallbackTraffics : commonTraffics).Add(traffic);
        }
    }

    protected override void OnFrame()
    {
        if (!player.Transform.Exists())
            return;
        bool inRange = activationBounds.Contains(player.Transform.Position - Transform.Position);
        if (inRange != isActive)
        {
            isActive = inRange;
            if (!inRange)
            {
                timer.Stop();
                activeTraffic?.Stop(true);
                activeTraffic = null;
            }
        }
        if (!inRange || activeTraffic is not null)
            return;
        if (!timer.Running())
            timer.Run(startAfterZoneEnter.GetRandomValue());
        if (timer.Done())
            RunNext();
    }

    private void RunNext()
    {
        AirTraffic? traffic = FirstReady(commonTraffics) ?? FirstReady(fallbackTraffics);
        if (traffic is null || templates.Length == 0)
        {
            timer.Run(CHECK_AVAILABILITY_INTERVAL);
            return;
        }
        timer.Stop();
        activeTraffic = traffic;
        traffic.Run(templates[Rng.Shared.Range(0, templates.Length)]);
    }

    private static AirTraffic? FirstReady(List<AirTraffic> traffics)
    {
        traffics.Shuffle();
        return traffics.Find(traffic => traffic.IsReady);
    }

    private void OnAirTrafficFinished(AirTraffic traffic)
    {
        traffic.Stop(false);
        activeTraffic = null;
        timer.Run(nextTrafficStart.GetRandomValue());
    }
}
