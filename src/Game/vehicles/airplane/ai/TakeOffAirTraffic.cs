/*
 * Delays a take-off so that pedestrians can board. OnRun switches the airplane's follower off and
 * starts two timers, one for the whole wait and one for the pause between passengers; it has to
 * come after the airplane's own Run, which switches the follower on. OnUpdate then sends out
 * passengers, takes in those who reach the airplane, and switches the follower on again when the
 * wait is over. If a condition in OnRun fails, no timer starts and the airplane is not held.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Vehicles;

/// <summary>
/// Holds its airplane at the start of the path while pedestrians run from the spawn points below it and board, then
/// lets it take off.
/// </summary>
public sealed class TakeOffAirTraffic : AirTraffic
{
    private const float BoardingDistance = 10f;

    public bool spawnPassengers = true;
    public float waitForPassengers = 20f;

    /// <summary>0 or less: no limit.</summary>
    public float maxPassengerSpawnDistance = 100f;
    public FloatRange passengerSpawnDelay = new(0.5f, 1f);

    private readonly DurationTimer takeOffTimer = new();
    private readonly DurationTimer spawnTimer = new();
    private readonly List<NavmeshWalker> passengers = new(16);
    private List<SpawnPoint> spawnPoints = [];
    private HumanSpawner spawner = null!;
    private int agentsToSpawn;

    /// <summary>Those running to board, in the order they set off.</summary>
    public IReadOnlyList<NavmeshWalker> Passengers => passengers;

    public bool IsBoarding => takeOffTimer.Running();

    protected override void OnInitialize()
    {
        spawner = ServiceLocator.Require<HumanSpawner>();
        spawnPoints = GetAllInChildren<SpawnPoint>(includeInactive: true);
    }

    protected override void OnRun()
    {
        // The limit itself is outside here but inside for a landing: with a limit of 100, a player
        // exactly 100 away sees no boarding.
        if (
            !spawnPassengers
            || spawnPoints.Count == 0
            || Airplane is not { } airplane
            || !Player.Transform.Exists()
            || !LandingAirTraffic.IsWithin(
                maxPassengerSpawnDistance,
                Player.Transform.Position,
                airplane.Transform.Position,
                inclusive: false
            )
        )
            return;
        airplane.Follower.Enabled = false;
        takeOffTimer.Run(waitForPassengers);
        spawnTimer.Run(passengerSpawnDelay.GetRandomValue());
        // Whole division: 15 gives 7, and 1 gives none, though the airplane still waits its full
        // time.
        agentsToSpawn = spawner.MaxHumanCount / 2;
    }

    // Without this, a take-off stopped while people board would leave them chasing a destroyed airplane, and its next
    // run would take them over.
    protected override void OnStop()
    {
        takeOffTimer.Stop();
        spawnTimer.Stop();
        foreach (NavmeshWalker walker in passengers)
        {
            if (walker.Exists())
                walker.Stop();
        }
        passengers.Clear();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!IsRunning || !takeOffTimer.Running() || Airplane is not { } airplane)
            return;
        if (spawnTimer.Done())
        {
            if (agentsToSpawn == 0)
                spawnTimer.Stop();
            else
            {
                // Counted before the attempt, so a spawn that yields nobody uses up a place too.
                agentsToSpawn--;
                SpawnPassenger(airplane);
                spawnTimer.Run(passengerSpawnDelay.GetRandomValue());
            }
        }
        // Runs backwards, since RemoveAt shifts the later entries down and a forward loop would
        // skip one.
        for (int i = passengers.Count - 1; i >= 0; i--)
        {
            NavmeshWalker walker = passengers[i];
            if (!walker.Exists())
            {
                passengers.RemoveAt(i);
                continue;
            }
            if (Vector3.Distance(walker.ComponentsRoot.Position, airplane.Transform.Position) > BoardingDistance)
                continue;
            // Stopped and taken off the list before the spawner gets the human back, so that
            // nothing here still steers it.
            walker.Stop();
            passengers.RemoveAt(i);
            spawner.Despawn(walker.ComponentsRoot.Owner);
        }
        if (!takeOffTimer.Done())
            return;
        // The wait lasts its full length even if everyone has boarded. Those still on their way
        // are stopped, not despawned.
        takeOffTimer.Stop();
        foreach (NavmeshWalker walker in passengers)
        {
            if (walker.Exists())
                walker.Stop();
        }
        passengers.Clear();
        airplane.Follower.Enabled = true;
    }

    private void SpawnPassenger(AirplaneAIController airplane)
    {
        // OnRun begins boarding only with at least one spawn point, so there is one to pick.
        SpawnPoint point = spawnPoints.GetRandomElement(allowRepeat: false)!;
        Vector3 at = airplane.Transform.Position;
        if (
            spawner.Spawn(
                EnemyType.Civil,
                point.Position,
                isWalking: false,
                force: true,
                candidates => LandingAirTraffic.SelectBestHumanToSpawn(candidates, at)
            )
            is not { } human
        )
            return;
        KeepInSight(human);
        NavmeshWalker walker = human.GetComponentInChildrenSafe<NavmeshWalker>();
        human.Transform.Rotation = point.Transform.Rotation;
        walker.FollowTransform(this, airplane.Transform, NavmeshWalkerSpeed.RunFast);
        passengers.Add(walker);
    }
}
