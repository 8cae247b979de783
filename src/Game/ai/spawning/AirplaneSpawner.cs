/*
 * Puts airplanes on free stands by id and, on a timer, shows, hides or destroys them by their
 * distance from the player. OnCreate gathers the templates and stands that Spawn relies on, and
 * takes over the airplanes already below this object. Those go into a list of their own, so
 * Spawned and Respawn know only the airplanes made here. Check treats both lists alike.
 */
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>
/// Places the player's airplanes at the airfield: bought ones on free spawn points, and those left below it in the scene
/// (the dock) taken over at start. Far ones are hidden, and distant ones that may go are destroyed.
/// </summary>
public sealed class AirplaneSpawner : Component
{
    public float deactivationDistance = 200f;
    public float destroyDistance = 400f;
    public float distanceCheckInterval = 5f;

    /// <summary>
    /// Reused for each overlap test. FreePoint only asks whether the count is zero, so ten places
    /// are enough however crowded a stand is.
    /// </summary>
    private readonly Collider[] colliders = new Collider[10];
    private readonly List<AirplaneController> spawned = new(4);
    private readonly List<AirplaneController> airplanesInDock = new(2);
    private readonly DurationTimer distanceCheckTimer = new();
    private SpawnPoint[] spawnPoints = [];
    private int layerMask;
    private PlayerModel player = null!;
    private List<AirplaneController> prefabs = [];

    /// <summary>The airplanes on offer, in the registry's order.</summary>
    public IReadOnlyList<AirplaneController> Prefabs => prefabs;

    public IReadOnlyList<AirplaneController> Spawned => spawned;

    /// <summary>Raised for each airplane put on its stand, whether newly made or brought back.</summary>
    public event Action<AirplaneController>? Placed;

    public AirplaneController? Spawn(string vehicleID)
    {
        if (string.IsNullOrEmpty(vehicleID))
            return null;
        // A prefab without an ID compares as null and cannot match, since an empty vehicleID has
        // already been turned away.
        AirplaneController? template = prefabs.Find(prefab => prefab.ID?.tid == vehicleID);
        if (template is null)
            return null;
        // The stand is found before anything is made, so with all of them blocked the caller gets
        // null and no airplane is left over.
        SpawnPoint? point = FreePoint(template.airplaneBounds);
        if (point is null)
            return null;
        AirplaneController airplane = template.Instantiate(point.Position, point.Transform.Rotation);
        airplane.Initialize(true);
        airplane.Spawn(point);
        airplane.Destroyed += OnAirplaneDestroyed;
        spawned.Add(airplane);
        // Raised once the airplane is initialized, standing and listed, so handlers find it in
        // Spawned.
        Placed?.Invoke(airplane);
        return airplane;
    }

    /// <summary>Brings the placed airplane back to its spawn point, or places a new one when there is none.</summary>
    public AirplaneController? Respawn(string id)
    {
        // Existence is tested first, so that the ID of a destroyed airplane is not read.
        AirplaneController? airplane = spawned.Find(plane => plane.Exists() && plane.ID?.tid == id);
        if (airplane is null)
            return Spawn(id);
        airplane.Respawn(false);
        Placed?.Invoke(airplane);
        return airplane;
    }

    protected override void OnCreate()
    {
        // The query takes a bit mask and not a layer number: layer 3, for example, would become 8.
        layerMask = 1 << Layers.Impact;
        player = ServiceLocator.GetPlayerModel();
        prefabs =
        [
            .. ServiceLocator
                .Require<PrefabsContainer>()
                .vehiclePrefabs.airplanePrefabs.Select(static prefab => prefab.GetComponentSafe<AirplaneController>()),
        ];
        spawnPoints = [.. GetAllInChildren<SpawnPoint>()];
        foreach (AirplaneController docked in GetAllInChildren<AirplaneController>())
        {
            airplanesInDock.Add(docked);
            docked.Initialize(false);
            // Once detached, the airplane no longer moves or switches off together with this
            // object.
            docked.Transform.SetParent(null);
        }
        distanceCheckTimer.Run(distanceCheckInterval);
    }

    protected override void OnFrame()
    {
        if (!distanceCheckTimer.Done())
            return;
        Check(spawned);
        Check(airplanesInDock);
        distanceCheckTimer.Run(distanceCheckInterval);
    }

    /// <summary>
    /// Takes the first stand, in the order they were collected, whose box touches no solid collider
    /// on the impact layer; triggers do not block it.
    /// </summary>
    private SpawnPoint? FreePoint(Bounds bounds)
    {
        foreach (SpawnPoint point in spawnPoints)
        {
            int found = PhysicsQuery.OverlapBox(
                point.Position + bounds.Center,
                bounds.Extents,
                point.Transform.Rotation,
                colliders,
                layerMask,
                Triggers.Ignore
            );
            if (found == 0)
                return point;
        }
        return null;
    }

    /// <summary>
    /// With the default distances, an idle airplane at 150 is shown and one at 300 is hidden. At
    /// 450 it is destroyed if EnableDistanceDestroy is set, and otherwise stays hidden. An airplane
    /// whose IsActive is set is left alone at any distance. Keep deactivationDistance below
    /// destroyDistance, or the hidden stage disappears for those that may be destroyed.
    /// </summary>
    private void Check(List<AirplaneController> airplanes)
    {
        if (!player.Transform.Exists())
            return;
        // Backwards, because entries are removed during the walk.
        for (int i = airplanes.Count - 1; i >= 0; i--)
        {
            AirplaneController airplane = airplanes[i];
            if (!airplane.Exists() || airplane.IsActive)
                continue;
            float distance = Vector3.Distance(player.Transform.Position, airplane.Transform.Position);
            if (airplane.EnableDistanceDestroy && distance > destroyDistance)
            {
                // Removed before it is destroyed, so that OnAirplaneDestroyed, if it is called in
                // turn, finds nothing to remove and the index stays right.
                airplanes.RemoveAt(i);
                airplane.Owner.Destroy();
                continue;
            }
            airplane.Owner.SetActive(distance < deactivationDistance);
        }
    }

    private void OnAirplaneDestroyed(AirplaneController airplane)
    {
        airplane.Destroyed -= OnAirplaneDestroyed;
        spawned.Remove(airplane);
    }
}
