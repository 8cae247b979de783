/*
 * Spawns an AI car, makes it the quest's vehicle and checks it on each update. A wreck, a missing
 * driver or too great a gap fails the objective at once. Success is decided only when time runs
 * out, by whether the player is within the success distance. Navigation points at the car while
 * there is one.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>Keep up with a car until the time limit runs out. Without a limit it can only fail.</summary>
public sealed class ObjectiveFollowVehicle : GameplayObjective
{
    private const float RoomForCar = 2.5f;
    private const float SearchFrom = 1f;
    private const float SearchTo = 10f;
    private const float SearchAngle = 15f;
    private const int layerMask = Layers.SpawnBlockers;

    public VehiclePrefabId vehiclePrefab = null!;

    /// <summary>With none, the car starts at the objective.</summary>
    public Transform? spawnPoint;

    /// <summary>How near the player must be at the end.</summary>
    public float successDistance = 50f;
    public float autoFailDistance = 100f;

    private VehicleSpawner spawner = null!;

    protected override void OnInitialized() => spawner = ServiceLocator.Require<VehicleSpawner>();

    protected override void OnActivated()
    {
        Transform start = spawnPoint.OrNull() ?? Transform;
        data.Vehicle = spawner
            .SpawnAIVehicle(vehiclePrefab, FreeSpotAt(start), start.Rotation)
            ?.GetComponentSafe<VehicleComponents>();
        if (data.Vehicle is null)
            Fail();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (data.IsVehicleKilled || (data.Vehicle is { } car && IsLost(car)))
            Fail();
    }

    /// <summary>
    /// With the default distances, a player 70 away may carry on during the chase, since 70 is not
    /// over 100, but fails if time runs out there, since it is over 50.
    /// </summary>
    protected override void OnTimeIsUp() =>
        FinishOrFail(data.Vehicle is { } car && PlayerDistanceTo(car.Transform.Position) <= successDistance);

    /// <summary>
    /// Also has to cope with a failed spawn, which leaves no vehicle.
    /// </summary>
    protected override void OnDeactivated() => data?.Vehicle?.Get<DestroyGameObject>()?.Enabled = true;

    protected override Vector3 GetNavigationPosition() => data?.Vehicle?.Transform.Position ?? Position;

    /// <summary>
    /// The start itself if it has room for the car, otherwise the result of a search that begins
    /// there and is given its forward direction.
    /// </summary>
    private static Vector3 FreeSpotAt(Transform start) =>
        PhysicsUtils.IsValidPosition(start.Position, RoomForCar, layerMask)
            ? start.Position
            : PhysicsUtils.GetValidSpherePosition(
                start.Position,
                start.Forward,
                RoomForCar,
                SearchFrom,
                SearchTo,
                SearchAngle,
                layerMask
            );

    private bool IsLost(VehicleComponents car) =>
        !car.driver.Exists() || PlayerDistanceTo(car.Transform.Position) > autoFailDistance;
}
