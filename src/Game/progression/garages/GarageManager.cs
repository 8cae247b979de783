/*
 * Drives one garage from the state of its doors, polled each frame: they close once the player is
 * far off and reopen if he is caught inside. The door events do the rest, as Store records the
 * vehicle found inside and destroys it, and Release spawns it again from its prefab. The save
 * entry carries the vehicle between the two, so no object has to live on behind the doors.
 */
namespace Talvane.Game.Progression;

/// <summary>One garage: it stores the vehicle that its doors close on, and brings it back when they open.</summary>
public sealed class GarageManager : Component
{
    public const float CloseDoorsDistance = 20f;

    public Transform vehicleSpawnPosition = null!;

    /// <summary>Which of the save's garages this is.</summary>
    public int garageNum;

    private GarageDoors doors = null!;
    private GarageInterior interior = null!;
    private GarageSaveEntity garageSave = null!;
    private VehiclePrefabsScriptableObject vehiclePrefabs = null!;
    private Transform playerTransform = null!;

    /// <summary>Raised just before the vehicle is taken out of the world.</summary>
    public event Action<VehiclePrefabId>? VehicleGaraged;

    private bool IsPlayerAway => Vector3.Distance(playerTransform.Position, Transform.Position) > CloseDoorsDistance;

    protected override void OnCreate()
    {
        doors = this.GetComponentInChildrenSafe<GarageDoors>();
        interior = this.GetComponentInChildrenSafe<GarageInterior>();
        // garageNum must be valid here, and two garages with the same number would share one
        // record.
        garageSave = ServiceLocator.Require<SaveEntities>().PlayerSave.garages[garageNum];
        vehiclePrefabs = ServiceLocator.Require<PrefabsContainer>().vehiclePrefabs;
        playerTransform = ServiceLocator.GetPlayerModel().Transform;
        doors.OnClosed += Store;
        doors.OnStartOpening += Release;
    }

    protected override void OnFrame()
    {
        switch (doors.State)
        {
            case GarageDoorsState.Closed:
                // Nothing is recorded here, so a vehicle that turns up behind closed doors is lost
                // and the saved one stays as it was.
                interior.GetVehiclePrefabId()?.Owner.Destroy();
                break;
            case GarageDoorsState.Closing when interior.IsPlayerIn():
                doors.Open();
                break;
            case GarageDoorsState.Opened when IsPlayerAway:
                doors.Close();
                break;
        }
    }

    private void Store()
    {
        if (interior.GetVehiclePrefabId() is not { } vehicle)
            return;
        VehicleGaraged?.Invoke(vehicle);
        Record(isInside: true, vehicle.tid);
        vehicle.Owner.Destroy();
    }

    private void Release()
    {
        // Without a matching prefab the record is kept, and the next opening tries again.
        if (!garageSave.vehicleInside || vehiclePrefabs.Find(garageSave.prefabTid) is not { } template)
            return;
        template.Instantiate(vehicleSpawnPosition.Position, vehicleSpawnPosition.Rotation);
        // Cleared as soon as the vehicle is out, or the next opening would spawn a second copy.
        Record(isInside: false, "");
    }

    private void Record(bool isInside, string tid)
    {
        (garageSave.vehicleInside, garageSave.prefabTid) = (isInside, tid);
        garageSave.Save();
    }
}
