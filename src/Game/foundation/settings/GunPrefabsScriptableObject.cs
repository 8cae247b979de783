/*
 * Indexes three template arrays by gun type. Each getter builds its dictionary on the first
 * request and returns that same one afterwards, so later changes to an array do not show. A
 * repeated gun type makes the build throw and leaves the field null, so the next request tries
 * again.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>The templates of guns, ammunition pickups and grenades. Each list holds a kind at most once.</summary>
public sealed class GunPrefabsScriptableObject : DataAsset
{
    public SceneObject[] weaponLauncherPrefabs = [];
    public SceneObject[] collectableGunLoadPrefabs = [];
    public WeaponInfo[] grenadePrefabs = [];

    private Dictionary<GunType, SceneObject>? sortedWeaponLauncherPrefabs;
    private Dictionary<GunType, SceneObject>? sortedCollectableGunLoadPrefabs;
    private Dictionary<GunType, WeaponInfo>? sortedGrenadePrefabs;

    /// <summary>
    /// A template without an IWeapon is logged, then the call on null throws.
    /// </summary>
    public IReadOnlyDictionary<GunType, SceneObject> GetSortedWeaponLauncherPrefabs() =>
        sortedWeaponLauncherPrefabs ??= weaponLauncherPrefabs.ToDictionary(gun =>
            gun.GetComponentSafe<IWeapon>().GetGunType()
        );

    public IReadOnlyDictionary<GunType, SceneObject> GetSortedCollectableGunLoadPrefabs() =>
        sortedCollectableGunLoadPrefabs ??= collectableGunLoadPrefabs.ToDictionary(pickup =>
            pickup.GetComponentSafe<CollectableGunLoad>().gunLoad.gunType
        );

    /// <summary>
    /// The key is read straight from the entry, with no component look-up.
    /// </summary>
    public IReadOnlyDictionary<GunType, WeaponInfo> GetSortedGrenadePrefabs() =>
        sortedGrenadePrefabs ??= grenadePrefabs.ToDictionary(grenade => grenade.gunType);
}
