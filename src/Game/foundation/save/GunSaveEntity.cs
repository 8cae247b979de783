using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Whether one weapon is owned, and its ammunition. Whatever is not a gun is owned from the start.</summary>
public sealed class GunSaveEntity(string parentKey, string key, GunType gunType, bool isGrenade)
    : AbstractSaveEntity(parentKey, key)
{
    public readonly GunType GunType = gunType;
    public readonly bool IsGrenade = isGrenade;
    public readonly bool IsGun = !isGrenade && gunType != GunType.StickyRocket;
    public bool buyed;

    /// <summary>Cartridges in the magazine; for a throwable, how many are carried.</summary>
    public int ammo;
    public int ammoReserve;

    public override void Delete() => DeleteParam("buyed", "ammo", "ammoReserve");

    public override void Dump() => Log.Info($"{EntityKey} buyed: {buyed}, ammo: {ammo}, ammoReserve: {ammoReserve}");

    protected override void SaveData(bool includeChildren)
    {
        SaveParam("buyed", buyed);
        SaveParam("ammo", ammo);
        SaveParam("ammoReserve", ammoReserve);
    }

    protected override void LoadData()
    {
        buyed = GetBool("buyed", !IsGun);
        ammo = GetInt("ammo");
        ammoReserve = GetInt("ammoReserve");
    }
}
