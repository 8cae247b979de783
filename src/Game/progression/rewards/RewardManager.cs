/*
 * Pays out money, guns and vehicles, and has the respawner hand back lost items. The Assign
 * methods rely on the services that OnCreate looks up, so it must have run first. Two things
 * outlive a call: the hack's reward, held until its panel closes, and the drawn vehicle template,
 * held until AssignWaitingRewards or ResetRewardStates clears it. The rewards list gathers a text
 * line for each gun or vehicle drawn, which RespawnPanel shows.
 */
using Talvane.Game.Ads;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Progression;

/// <summary>
/// The scene service that pays out: a quest's money, a hack's, and after a respawn the lost items, a gun or a vehicle.
/// </summary>
public sealed class RewardManager : Component
{
    public const int LostItems = 0;
    public const int RandomGun = 1;
    public const int LostItemsAndVehicle = 2;

    private const int layerMask = Layers.SpawnBlockers;

    public float armyRewardChance = 0.01f;
    public SceneObject[] armyVehicles = [];
    public string fallbackVehicleName = "Rare Car";
    public string weaponText = "{0} + Ammo";
    public string ammoOnlyText = "Ammo for {0}";

    /// <summary>Tells the reward selection that the slot of this index has a new state.</summary>
    public Action<int, RewardState>? DataChanged;

    private readonly List<string> rewards = [];
    private VehicleComponents? vehicleRewardPrefab;
    private PanelsManager panelsManager = null!;
    private PlayerRespawner playerRespawner = null!;
    private PlayerSaveEntity playerSave = null!;
    private GunPrefabsScriptableObject gunPrefabs = null!;
    private VehicleSpawner vehicleSpawner = null!;
    private Pauser pauser = null!;
    /// <summary>
    /// Kept, with the count, from AssignHackingReward on, because the panel's callback brings back
    /// just a Result.
    /// </summary>
    private int hackingReward;
    private int m_hackcount = 1;

    /// <summary>A line for each thing obtained since the last respawn.</summary>
    public IReadOnlyList<string> Rewards => rewards;

    public void AssignQuestReward(Quest quest)
    {
        PlayerDataPref.AddMoney(quest.Settings.FinishReward.Amount);
        playerSave.Save(includeChildren: true);
    }

    /// <summary>Shows what a hack has taken, and pays it once the panel closes: multiplied, after a video.</summary>
    public void AssignHackingReward(int reward, int hackcount)
    {
        (hackingReward, m_hackcount) = (reward, hackcount);
        var panel = pauser.PauseWithDialog(PanelType.HackingResult) as HackingResultPanel;
        panel?.Show(reward, CallAdsManager.RewardedIsReady(), OnHackingResultPanelClosed, hackcount);
    }

    /// <summary>Gives <see cref="LostItems"/>, <see cref="RandomGun"/> or <see cref="LostItemsAndVehicle"/>.</summary>
    public void AssignRewardToPlayer(int rewardIndex)
    {
        switch (rewardIndex)
        {
            case LostItems:
                playerRespawner.ReturnLostItems();
                break;
            case RandomGun:
                AssignRandomWeapon();
                break;
            case LostItemsAndVehicle:
                playerRespawner.ReturnLostItems();
                AssignRandomVehicle();
                break;
        }
    }

    public void AssignWaitingRewards()
    {
        // A null template is ignored by AssignVehicle, and clearing it afterwards keeps a second
        // call from spawning the same vehicle again.
        AssignVehicle(vehicleRewardPrefab);
        vehicleRewardPrefab = null;
    }

    /// <summary>Stands a car, tank or mech in the nearest free space around the player.</summary>
    public void AssignVehicle(VehicleComponents? prefab)
    {
        // A null prefab fails this pattern just as an unlisted type does, so callers need not
        // check for it.
        if (prefab is not { type: VehicleType.Car or VehicleType.Tank or VehicleType.Mech })
            return;
        Transform player = ServiceLocator.GetGameObject(Tags.Player)!.Transform;
        Vector3 position = PhysicsUtils.GetVehiclePlaceNear(player, layerMask);
        switch (prefab.type)
        {
            case VehicleType.Car:
                vehicleSpawner.SpawnVehicle(position, prefab.Owner);
                break;
            case VehicleType.Tank:
                // Looked up at the time of use, unlike the car spawner: where none is found, no
                // vehicle appears.
                ServiceLocator.Get<TankSpawner>()?.SpawnVehicle(position, prefab.Owner);
                break;
            case VehicleType.Mech:
                ServiceLocator.Get<MechSpawner>()?.SpawnVehicle(position, prefab.Owner);
                break;
        }
    }

    /// <summary>Gives any gun with one load of ammunition; for a gun that is owned already, just the load.</summary>
    public void AssignRandomWeapon()
    {
        // The draw covers the guns in the save whether owned or not, and leaves out entries that
        // are not guns.
        GunSaveEntity save = Rng.Shared.Pick([.. playerSave.guns.Values.Where(gun => gun.IsGun)]);
        var weapon = gunPrefabs.GetSortedWeaponLauncherPrefabs()[save.GunType].GetComponentSafe<IWeapon>();
        // The line has to be written before buyed is set, or a new gun would read as ammunition
        // only. With the default texts, a gun called Rifle gives "Rifle + Ammo" when new and "Ammo
        // for Rifle" when owned.
        rewards.Add(string.Format(save.buyed ? ammoOnlyText : weaponText, weapon.GetGunName()));
        save.buyed = true;
        // Added to what the save holds, so an owned gun keeps its remaining ammunition.
        save.ammo += weapon.GetAmmo();
        save.ammoReserve += weapon.GetAmmoCommonReserve();
        save.Save();
    }

    /// <summary>
    /// With the default chance of 0.01, a draw of 0.005 picks an army vehicle and one of 0.5 a
    /// sport car; with armyVehicles empty it is a sport car whatever the draw.
    /// </summary>
    public SceneObject? GetRandomVehiclePrefab() =>
        Rng.Shared.Value <= armyRewardChance && armyVehicles.Length > 0
            ? Rng.Shared.Pick(armyVehicles)
            : vehicleSpawner.GetRandomSportCarTemplate();

    public void ResetRewardStates()
    {
        vehicleRewardPrefab = null;
        rewards.Clear();
    }

    public void ShowRewardSelectionScreen() => panelsManager.ShowPanel(PanelType.RewardSelection);

    public void OnRewardSelectionLeaveRequest() => panelsManager.ShowPanel(PanelType.Respawn);

    protected override void OnCreate()
    {
        panelsManager = ServiceLocator.Require<PanelsManager>();
        playerRespawner = ServiceLocator.Require<PlayerRespawner>();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        gunPrefabs = ServiceLocator.Require<PrefabsContainer>().gunPrefabs;
        vehicleSpawner = ServiceLocator.Require<VehicleSpawner>();
        pauser = ServiceLocator.Require<Pauser>();
    }

    private void OnHackingResultPanelClosed(HackingResultPanel.Result result)
    {
        pauser.Resume();
        // A video multiplies by the count plus one: a reward of 100 with a count of 2 pays 300,
        // and without the video 100.
        PlayerDataPref.AddMoney(
            result == HackingResultPanel.Result.WatchAd ? hackingReward * (m_hackcount + 1) : hackingReward
        );
        playerSave.Save(includeChildren: true);
        hackingReward = 0;
    }

    private void AssignRandomVehicle()
    {
        // Null if there is no template or it has no VehicleComponents; then no line is added and
        // AssignVehicle does nothing.
        vehicleRewardPrefab = GetRandomVehiclePrefab()?.Get<VehicleComponents>();
        if (vehicleRewardPrefab is { displayName: var name })
            rewards.Add(name.Length > 0 ? name : fallbackVehicleName);
        AssignVehicle(vehicleRewardPrefab);
    }
}
