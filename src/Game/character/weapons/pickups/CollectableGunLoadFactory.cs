namespace Talvane.Game.Character;

/// <summary>The scene service that makes ammunition pickups; the caller places them.</summary>
public sealed class CollectableGunLoadFactory : Component
{
    private IReadOnlyDictionary<GunType, SceneObject> prefabs = null!;
    private IReadOnlyDictionary<GunType, SceneObject> weaponLauncherPrefabs = null!;

    /// <summary>A pickup with a full magazine and the usual reserve; none for a kind that has no pickup.</summary>
    public SceneObject? Create(GunType gunType)
    {
        if (!prefabs.TryGetValue(gunType, out var template) || !weaponLauncherPrefabs.TryGetValue(gunType, out var gun))
        {
            Log.Error($"Prefabs for gun type '{gunType}' not found");
            return null;
        }
        SceneObject pickup = template.Instantiate();
        var weapon = gun.GetComponentSafe<IWeapon>();
        int magazine = weapon is WeaponLauncher launcher ? launcher.AmmoMax : weapon.GetAmmo();
        pickup.GetComponentSafe<CollectableGunLoad>().gunLoad = new(gunType, magazine, weapon.GetAmmoCommonReserve());
        return pickup;
    }

    protected override void OnCreate()
    {
        GunPrefabsScriptableObject registry = ServiceLocator.Require<PrefabsContainer>().gunPrefabs;
        prefabs = registry.GetSortedCollectableGunLoadPrefabs();
        weaponLauncherPrefabs = registry.GetSortedWeaponLauncherPrefabs();
    }
}
