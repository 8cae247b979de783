/*
 * Makes enemy units from templates, turns them towards the player and tracks them until their
 * controllers report destruction. SpawnRandomAI draws a template from a shuffled bag and passes it
 * to Spawn with a zero position, which sends Spawn to FindPosition, a scan that subclasses may
 * replace. OnCreate has to run before Spawn, since it supplies the player and the scan settings.
 * Units leave the list through OnControllerDestroy, so DespawnAll only destroys and leaves the
 * bookkeeping to that handler.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>Brings enemy units into the world on a ring about the player, and keeps the list of those it brought.</summary>
public abstract class AIVehicleSpawner : Component
{
    private const float ScanAngle = 10f;
    private const float ScanStep = 3f;

    public SpawnConfig Config = new();
    public AIController[] Templates = [];

    private readonly List<AIController> spawnedAI = new(8);
    private readonly List<AIController> templateBag = new(8);
    private PlayerModel player = null!;
    private NavMeshUtils.ScanInput scanInput = null!;

    // Its own draw, so that sending a force leaves the rest of the city's chances as they were.
    private readonly Rng rng = new(3);

    public event Action? Spawned;
    public event Action? Despawned;

    public int SpawnedAICount => spawnedAI.Count;

    public IReadOnlyList<AIController> SpawnedAI => spawnedAI;

    /// <summary>At a scanned place when the position is zero.</summary>
    public AIController? Spawn(AIController? template, Vector3 position)
    {
        if (template is null)
            return null;
        Vector3 forward = Camera.Main.Exists() ? Camera.Main.Transform.Forward : Vector3.Forward;
        // Only the pivot and direction are renewed per call; the distances were read from Config
        // in OnCreate, so later changes to Config do not reach the scan.
        scanInput = scanInput with { Pivot = player.Transform.Position, StartDirection = forward with { Y = 0f } };
        // A squared length under 1e-10 is a point within 0.00001 of the world origin. Here it
        // means that no place was given, and in the test after it that the scan found none.
        if (position.LengthSquared() < 1e-10f)
            position = FindPosition(template, scanInput);
        if (position.LengthSquared() < 1e-10f)
            return null;
        AIController unit = template.Owner.Instantiate(position, template.Transform.Rotation).Require<AIController>();
        unit.Initialize();
        unit.Spawn(position);
        Vector3 facing = (player.Transform.Position - unit.Transform.Position) with { Y = 0f };
        // A unit level with the player and on the same spot has no direction to look in, so it
        // keeps the rotation it has.
        if (facing.LengthSquared() > 1e-6f)
            unit.Transform.Rotation = Quaternion.Look(facing);
        unit.ControllerDestroy += OnControllerDestroy;
        spawnedAI.Add(unit);
        // Raised after the unit is listed, so handlers already find it in SpawnedAI and in the
        // count.
        Spawned?.Invoke();
        return unit;
    }

    public AIController? SpawnRandomAI() => Spawn(GetRandomTemplate(), Vector3.Zero);

    /// <summary>Each template once before any again.</summary>
    public AIController? GetRandomTemplate()
    {
        if (Templates.Length == 0)
            return null;
        // With three templates, three draws give each once in random order and the fourth refills
        // the bag. The last of one round may therefore also be the first of the next. A changed
        // Templates array counts only from the next refill.
        if (templateBag.Count == 0)
            templateBag.AddRange(Templates);
        int index = rng.Range(0, templateBag.Count);
        AIController drawn = templateBag[index];
        templateBag.RemoveAt(index);
        return drawn;
    }

    public void DespawnAll()
    {
        // Walks a copy, because destroying a unit can lead to OnControllerDestroy, which removes
        // from the list itself.
        foreach (AIController unit in spawnedAI.ToArray())
        {
            if (unit.Exists())
                unit.Owner.Destroy();
        }
    }

    protected virtual void OnInitialized() { }

    protected virtual Vector3 FindPosition(AIController template, NavMeshUtils.ScanInput input) =>
        NavMeshUtils.FindValidNavMeshPosition(input);

    protected override void OnCreate()
    {
        player = ServiceLocator.GetPlayerModel();
        scanInput = new NavMeshUtils.ScanInput(
            Vector3.Zero,
            Vector3.Forward,
            Config.MinSpawnDistance,
            Config.MaxSpawnDistance
        )
        {
            ScanAngle = ScanAngle,
            ScanStep = ScanStep,
        };
        // Comes last, so that a subclass finds the player and the scan settings in place.
        OnInitialized();
    }

    private void OnControllerDestroy(AIController controller)
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. Vanished
        // units met on the way are dropped without Despawned. With the match at index 2 of 5,
        // entries 4 and 3 are checked for that, while 1 and 0 are not reached.
        for (int i = spawnedAI.Count - 1; i >= 0; i--)
        {
            if (spawnedAI[i] == controller)
            {
                spawnedAI.RemoveAt(i);
                Despawned?.Invoke();
                return;
            }
            if (!spawnedAI[i].Exists())
                spawnedAI.RemoveAt(i);
        }
    }

    /// <summary>The ring about the player on which units are placed.</summary>
    public sealed class SpawnConfig
    {
        public float MinSpawnDistance = 30f;
        public float MaxSpawnDistance = 40f;
    }
}
