/*
 * Adds the sale and placing of skateboards to the zone behaviour it inherits. OnAwake, which the
 * base class runs at the end of its own OnCreate, gathers the spots and services and hands this
 * zone to the SkateShopItems under the carousel. BuyItem checks the item, the money and the prefab
 * before it charges, and Spawn then puts the board on the spot that GetSpawnPoint chooses.
 */
using Talvane.Game.Ai;

namespace Talvane.Game.Progression;

/// <summary>The floor of the skateboard shop. Every object below it is a spot where a bought board may be put.</summary>
public sealed class SkateShoppingZone : ShoppingZone
{
    private const float ClearRadius = 1f;
    /// <summary>
    /// The shifts bind tighter than the |, so this mask holds the bits of both layers.
    /// </summary>
    private const int layerMask = 1 << Layers.Player | 1 << Layers.Impact;

    private readonly List<Transform> spawnpoints = [];
    private VehicleSpawner spawner = null!;
    private PlayerSaveEntity playerSave = null!;
    private VehiclePrefabId[] prefabs = [];

    public bool BuyItem(SkateShopItem? item)
    {
        if (!item.Exists())
            return false;
        if (string.IsNullOrEmpty(item.ID))
        {
            Log.Error($"TID not assigned for SkateShopItem {Owner.Name}");
            return false;
        }
        if (!Till.CanPay(item.price))
            return false;
        // Looked up before the charge, so an ID that matches no prefab costs the player nothing.
        if (Array.Find(prefabs, board => board.tid == item.ID) is not { } prefab)
        {
            Log.Error($"Unknown Skateboard prefab with ID {item.ID}");
            return false;
        }
        Till.Charge(item.price, playerSave);
        Spawn(prefab);
        return true;
    }

    public void Spawn(VehiclePrefabId prefab)
    {
        Transform point = GetSpawnPoint();
        spawner.SpawnVehicle(point.Position, prefab.Owner)?.Transform.Rotation = Quaternion.Look(point.Forward);
    }

    /// <summary>The first free spot, or any when all are taken.</summary>
    public Transform GetSpawnPoint()
    {
        Transform fallback = Rng.Shared.Pick(spawnpoints);
        return spawnpoints.Find(static point => PhysicsUtils.IsValidPosition(point.Position, ClearRadius, layerMask))
            ?? fallback;
    }

    protected override PanelType GetPanelType() => PanelType.SkateShop;

    protected override void OnAwake()
    {
        CollectSpawnPoints(Transform);
        spawner = ServiceLocator.Require<VehicleSpawner>();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        prefabs = ServiceLocator.Require<PrefabsContainer>().vehiclePrefabs.skateboardPrefabs;
        foreach (SkateShopItem item in sliderControl.GetAllInChildren<SkateShopItem>())
            item.Initialize(this);
    }

    private void CollectSpawnPoints(Transform parent)
    {
        foreach (Transform child in parent.Children)
        {
            // An inactive child is left out together with everything below it, because the
            // recursion is never reached for it.
            if (!child.Owner.IsActiveSelf)
                continue;
            // A parent is added before its children, so the search for a free spot follows the
            // hierarchy from the top down.
            spawnpoints.Add(child);
            CollectSpawnPoints(child);
        }
    }
}
