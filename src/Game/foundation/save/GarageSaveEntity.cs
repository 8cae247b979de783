/*
 * Records whether a garage holds a vehicle and which prefab it is, as two preferences under the
 * garage's own key. PlayerSaveEntity creates the garages and passes its own load, save, delete and
 * dump on to them.
 */
namespace Talvane.Game.Foundation;

/// <summary>What is parked in one garage.</summary>
public sealed class GarageSaveEntity(string parentKey, string key) : AbstractSaveEntity(parentKey, key)
{
    public bool vehicleInside;

    /// <summary>The vehicle's <see cref="VehiclePrefabId.tid"/>.</summary>
    public string prefabTid = "";

    public override void Delete() => DeleteParam("vehicleInside", "prefabTid");

    public override void Dump() => Log.Info($"{EntityKey} vehicleInside: {vehicleInside}, prefabTid: {prefabTid}");

    protected override void SaveData(bool includeChildren)
    {
        SaveParam("vehicleInside", vehicleInside);
        SaveParam("prefabTid", prefabTid);
    }

    protected override void LoadData()
    {
        // With nothing stored, the garage loads as empty.
        vehicleInside = GetBool("vehicleInside");
        prefabTid = GetString("prefabTid");
    }
}
