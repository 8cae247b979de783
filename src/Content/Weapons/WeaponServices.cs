using Talvane.Game.Character;

namespace Talvane.Content.Weapons;

/// <summary>What a scene needs for the player's weapons to work in it.</summary>
public static class WeaponServices
{
    /// <summary>Call it once the services have their <see cref="PrefabsContainer"/>.</summary>
    public static void AddTo(SceneObject services)
    {
        services.Require<PrefabsContainer>().gunPrefabs = new GunPrefabsScriptableObject
        {
            weaponLauncherPrefabs = [.. Guns.Saved.Select(GunTemplates.Of)],
            collectableGunLoadPrefabs = [.. Guns.Saved.Select(GunPickups.Of)],
            grenadePrefabs = [Throwables.Grenade.Require<WeaponInfo>(), Throwables.Molotov.Require<WeaponInfo>()],
        };
        services.Add<CollectableGunLoadFactory>();
    }
}
