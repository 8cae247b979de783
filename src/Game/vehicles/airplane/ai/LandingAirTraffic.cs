/*
 * Goes to work once the airplane has reached the end of its path: if the player is near enough, a
 * routine lets pedestrians out at the airplane, one after another with random pauses. IsRunning is
 * cleared when that routine ends, or at once when nobody may get off. OnStop cuts the routine
 * short. The two static helpers, which pick a human and check the distance, also serve
 * TakeOffAirTraffic.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Vehicles;

/// <summary>Lands an airplane, and lets its passengers walk off into the city as pedestrians.</summary>
public sealed class LandingAirTraffic : AirTraffic
{
    public bool spawnPassengers = true;

    /// <summary>0 or less: no limit.</summary>
    public float maxPassengerSpawnDistance = 100f;
    public FloatRange passengerSpawnDelay = new(0.5f, 2f);

    private HumanSpawner humanSpawner = null!;
    private Routine? passengers;

    /// <summary>The farthest from the airplane, whose move is the least likely to be seen; the later of equals.</summary>
    public static Resetor? SelectBestHumanToSpawn(IReadOnlyList<Resetor?> candidates, Vector3 airplane)
    {
        Resetor? best = null;
        // The lowest float lets the first existing candidate win at any distance; with no such
        // candidate the result is null.
        float farthest = float.MinValue;
        foreach (Resetor? candidate in candidates)
        {
            if (!candidate.Exists())
                continue;
            float distance = Vector3.Distance(candidate.Transform.Position, airplane);
            if (distance >= farthest)
            {
                farthest = distance;
                best = candidate;
            }
        }
        return best;
    }

    /// <summary>0 or less as the limit lets passengers off wherever the player is.</summary>
    public static bool IsWithin(float limit, Vector3 player, Vector3 airplane, bool inclusive) =>
        limit <= 0f
        || (inclusive ? Vector3.Distance(player, airplane) <= limit : Vector3.Distance(player, airplane) < limit);

    protected override void OnInitialize() => humanSpawner = ServiceLocator.Require<HumanSpawner>();

    protected override void OnAirplanePathFinished()
    {
        if (!MaySpawnPassengers() || Airplane is not { } airplane)
        {
            IsRunning = false;
            return;
        }
        // A routine left from an earlier landing would let out passengers alongside the new one.
        passengers?.Stop();
        passengers = StartRoutine(SpawnPassengers(airplane));
    }

    protected override void OnStop()
    {
        passengers?.Stop();
        passengers = null;
    }

    private bool MaySpawnPassengers() =>
        spawnPassengers
        && Airplane.Exists()
        && Player.Transform.Exists()
        && IsWithin(maxPassengerSpawnDistance, Player.Transform.Position, Airplane.Transform.Position, inclusive: true);

    private IEnumerator<Wait> SpawnPassengers(AirplaneAIController airplane)
    {
        int count = humanSpawner.MaxHumanCount;
        // Up to MaxHumanCount attempts; an airplane that vanishes during a pause ends the loop,
        // and the lines after it still close the run.
        for (int i = 0; i < count && airplane.Exists(); i++)
        {
            // Read anew for each passenger, since the callback picks the candidate farthest from
            // this spot.
            Vector3 at = airplane.Transform.Position;
            Resetor? passenger = humanSpawner.Spawn(
                EnemyType.Civil,
                at,
                isWalking: true,
                force: true,
                candidates => SelectBestHumanToSpawn(candidates, at)
            );
            KeepInSight(passenger);
            yield return Wait.Seconds(passengerSpawnDelay.GetRandomValue());
        }
        IsRunning = false;
        passengers = null;
    }
}
