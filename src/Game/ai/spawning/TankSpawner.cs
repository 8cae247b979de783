/*
 * Checks on a timer whether another of its points may be activated, and gives the chosen one a
 * random template. The point itself decides when the vehicle appears and when it is free again;
 * this class reads that from Activated. The points' events are passed on through its own, so
 * listeners need not know the single points.
 */
namespace Talvane.Game.Ai;

/// <summary>Keeps at most two of its spawn points active, each far from the player when it is chosen.</summary>
public class TankSpawner : Component
{
    public const int MaxTankCount = 2;

    private const int Seed = 2;

    private const float CheckSeconds = 1.9f;
    /// <summary>
    /// Less than TankSpawnPoint.SpawnDistance, so a point chosen at 220 places its vehicle at its
    /// next check if the player stays there, while one chosen at 300 waits until he is within 250.
    /// </summary>
    private const float ChoiceDistance = 200f;

    public TankSpawnPoint[] points = [];
    public SceneObject[] templates = [];

    [RunTime]
    public SceneObject? template;

    private readonly DurationTimer checkTimer = new();

    // A draw of its own, so that placing machines leaves the rest of the city's chances as they were.
    private readonly Rng rng = new(Seed);

    public event TankSpawnPoint.TankSpawnPointEventHandler? OnActivatePoint;
    public event TankSpawnPoint.TankSpawnPointEventHandler? OnDeactivatePoint;

    /// <summary>Places a vehicle outside the points' bookkeeping, for quests and rewards.</summary>
    public SceneObject? SpawnVehicle(Vector3 position, SceneObject? vehicleTemplate)
    {
        if (vehicleTemplate is null)
            return null;
        SceneObject vehicle = vehicleTemplate.Instantiate(position, vehicleTemplate.Transform.Rotation);
        // An inactive template would otherwise give an inactive copy.
        vehicle.SetActive(true);
        return vehicle;
    }

    protected override void OnCreate()
    {
        foreach (TankSpawnPoint point in points)
        {
            point.OnActivate += ForwardActivate;
            point.OnDeactivate += ForwardDeactivate;
        }
    }

    protected override void OnDestroy()
    {
        foreach (TankSpawnPoint point in points)
        {
            // A point may be destroyed before the spawner, and is then passed over.
            if (!point.Exists())
                continue;
            point.OnActivate -= ForwardActivate;
            point.OnDeactivate -= ForwardDeactivate;
        }
    }

    protected override void OnStart() => checkTimer.Run(CheckSeconds);

    protected override void OnFrame()
    {
        if (!checkTimer.Done())
            return;
        checkTimer.Run(CheckSeconds);
        // A point counts as taken from activation on, even before its vehicle is placed. One point
        // at most is activated per check, so filling both places takes two checks.
        if (points.Length == 0 || templates.Length == 0 || points.Count(point => point.Activated()) >= MaxTankCount)
            return;
        int first = rng.Range(0, points.Length);
        // Set before Activate, so handlers of OnActivatePoint can read it. It changes even when no
        // point turns out to be suitable.
        template = templates[rng.Range(0, templates.Length)];
        // Starts at a random point and wraps round, trying each once: with 4 points and first = 3
        // the order is 3, 0, 1, 2. If none is both free and far enough, the next check tries
        // again.
        for (int offset = 0; offset < points.Length; offset++)
        {
            TankSpawnPoint point = points[(first + offset) % points.Length];
            if (!point.Activated() && point.GetPlayerDistance() > ChoiceDistance)
            {
                point.Activate(template);
                return;
            }
        }
    }

    private void ForwardActivate(TankSpawnPoint point) => OnActivatePoint?.Invoke(point);

    private void ForwardDeactivate(TankSpawnPoint point) => OnDeactivatePoint?.Invoke(point);
}
