/*
 * Keeps the dogs in step with the save and with what happens to the player. OnCreate builds an
 * inactive dog for each save that has a slot, and OnStart sends them out. From then on messages
 * drive it: entering a vehicle starts a timer that puts the dogs away, leaving it brings them
 * back, and a respawn brings back the living and the primary. Closing the respawn dialog may open
 * the revive panel, which calls back here to revive and to close. The shop buys, equips and loads
 * dogs through the same class, into a list of its own.
 */
using Talvane.Game.Ads;
using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>The scene service that makes the player's dogs, sends them out, puts them away, sells and revives them.</summary>
public sealed class DogManager : Component
{
    public const float VEHICLE_ENTER_DESPAWN_AFTER = 4f;

    /// <summary>Set where dogs are only shown, as in the shop: no equipped dog is made or sent out.</summary>
    public bool disableDogSpawn;

    private readonly List<Dog> dogs = new(3);
    private readonly List<DogSpot> spots = [];
    private readonly DurationTimer despawnTimer = new();
    private DogRevivePanel? revivePanel;
    private Dog? dogToRevive;
    private PlayerModel player = null!;
    private PlayerSaveEntity playerSave = null!;
    private DogSettings dogSettings = null!;
    private PanelsManager? panelsManager;

    public IReadOnlyList<Dog> Dogs => dogs;

    /// <summary>
    /// The primary dog is left out because OnPlayerRespawned brings it back without a video.
    /// </summary>
    private bool CanManualRevive => dogs.Exists(dog => !dog.IsAlive && !dog.IsPrimary);

    public DogSaveEntity? GetDogSave(Dog? dog) =>
        dog.Exists() ? playerSave.dogs.Find(save => save.SettingsID == dog.Settings.ID) : null;

    /// <summary>
    /// Returns false, with nothing changed, when the dog has no save or the money falls short. A
    /// price equal to the money is accepted: 500 of 500 leaves 0.
    /// </summary>
    public bool Buy(Dog dog)
    {
        if (GetDogSave(dog) is not { } save)
            return false;
        int price = dog.Settings.Price;
        if (PlayerDataPref.PlayerMoney < price)
            return false;
        PlayerDataPref.PlayerMoney -= price;
        save.isOwned = true;
        save.Save();
        playerSave.Save(includeChildren: true);
        return true;
    }

    /// <summary>
    /// Changes the saves alone. The dogs list is filled in OnCreate and is not rebuilt here.
    /// </summary>
    public void Equip(Dog dog, DogSlot slot)
    {
        if (GetDogSave(dog) is not { } save)
            return;
        if (slot != DogSlot.None)
        {
            // A slot has one holder, so whoever has it is put out first. If A is primary and B
            // takes that slot, A ends with None and B with Primary. For None this is skipped,
            // since many dogs may be without a slot.
            foreach (DogSaveEntity holder in playerSave.dogs)
            {
                if (holder.Slot == slot)
                {
                    holder.Slot = DogSlot.None;
                    holder.Save();
                }
            }
        }
        save.Slot = slot;
        save.Save();
    }

    public void Unequip(Dog dog) => Equip(dog, DogSlot.None);

    public void Revive(Dog dog) => dog.Revive();

    public bool CanReviveWithAds() => CallAdsManager.RewardedIsReady();

    public void ReviveWithAd(Dog? dog)
    {
        // Nothing is revived at this point; the revival waits in the callback given to the video.
        if (dog.Exists() && CallAdsManager.RewardedIsReady())
            CallAdsManager.ShowRewardVideo("", () => OnDogReviveRequest(dog));
    }

    /// <summary>Makes a dog for every dog there is, owned or not.</summary>
    public void LodAllDogs(List<Dog> list)
    {
        // The dogs go into the caller's list and not into the field, so SpawnAll and DespawnAll
        // leave them alone. The caller has to destroy them.
        foreach (DogSaveEntity save in playerSave.dogs)
            CreateAndAddDog(save, list);
    }

    protected override void OnCreate()
    {
        player = ServiceLocator.GetPlayerModel();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        panelsManager = ServiceLocator.Get<PanelsManager>();
        dogSettings = SettingsManager.DogSettings;
        CollectInChildren(spots);

        // Gives the player the default dog while it is still unowned. This must come before the
        // loop below, which makes dogs for saves with a slot and would otherwise miss it.
        if (playerSave.GetDogSave(dogSettings.DefaultDogID) is { isOwned: false } first)
        {
            first.isOwned = true;
            first.Slot = DogSlot.Primary;
            playerSave.Save(includeChildren: true);
        }
        if (!disableDogSpawn)
        {
            foreach (DogSaveEntity save in playerSave.dogs)
            {
                if (save.Slot != DogSlot.None)
                    CreateAndAddDog(save, dogs);
            }
        }
        ServiceLocator.SubscibeMessage(MessageID.Player.Respawned, this, OnPlayerRespawned);
        ServiceLocator.SubscibeMessage(MessageID.Player.RespawnDialogClosed, this, OnRespawnDialogClosed);
        ServiceLocator.SubscibeMessage(MessageID.Player.VehicleEnter, this, OnVehicleEnter);
        ServiceLocator.SubscibeMessage(MessageID.Player.VehicleLeave, this, OnVehicleLeave);
    }

    protected override void OnStart()
    {
        if (!disableDogSpawn)
            SpawnAll();
    }

    protected override void OnFrame()
    {
        if (despawnTimer.Done())
        {
            // Stopped at once, so that one vehicle entry puts the dogs away one time.
            despawnTimer.Stop();
            DespawnAll();
        }
        if (InputUtils.DogAttack.IsDown)
        {
            foreach (Dog dog in dogs)
                dog.AIController.AttackTargetsInDirection();
        }
    }

    protected override void OnDestroy()
    {
        ServiceLocator.Messages.Unsubscribe(MessageID.Player.Respawned, this, OnPlayerRespawned);
        ServiceLocator.Messages.Unsubscribe(MessageID.Player.RespawnDialogClosed, this, OnRespawnDialogClosed);
        ServiceLocator.Messages.Unsubscribe(MessageID.Player.VehicleEnter, this, OnVehicleEnter);
        ServiceLocator.Messages.Unsubscribe(MessageID.Player.VehicleLeave, this, OnVehicleLeave);
    }

    private void CreateAndAddDog(DogSaveEntity save, List<Dog> list)
    {
        if (dogSettings.GetItem(save.SettingsID) is not { } item)
        {
            Log.Error($"No dog has the id '{save.SettingsID}'.");
            return;
        }
        SceneObject copy = item.Prefab.Instantiate();
        Dog dog = copy.GetComponentSafe<Dog>();
        // When no spot matches the slot, as can happen with an unequipped dog in the shop, the
        // first spot is used. The scene therefore needs at least one DogSpot below this object.
        DogSpot spot = spots.Find(candidate => candidate.slot == save.Slot) ?? spots[0];
        dog.Initialize(item, save, spot, player);
        // The dog stays hidden until it is spawned or the shop puts it on show.
        copy.SetActive(false);
        list.Add(dog);
        // A primary dog that was saved dead comes back as soon as it is made, in keeping with its
        // free return after a respawn.
        if (save.Slot == DogSlot.Primary && !dog.IsAlive)
            dog.Revive();
    }

    private void SpawnAll()
    {
        foreach (Dog dog in dogs)
        {
            if (!dog.IsSpawned && dog.IsAlive)
                dog.Spawn();
        }
    }

    private void DespawnAll()
    {
        foreach (Dog dog in dogs)
        {
            if (dog.IsSpawned)
                dog.Despawn();
        }
    }

    private void RespawnAlive()
    {
        foreach (Dog dog in dogs)
        {
            if (dog.IsAlive)
                dog.Respawn();
        }
    }

    private void OnVehicleEnter(object sender, object? data) => despawnTimer.Run(VEHICLE_ENTER_DESPAWN_AFTER);

    private void OnVehicleLeave(object sender, object? data)
    {
        // A short ride can end before the delay is up. Without this stop, the timer would put the
        // dogs away after the player is back on foot.
        despawnTimer.Stop();
        SpawnAll();
    }

    private void OnPlayerRespawned(object sender, object? data)
    {
        foreach (Dog dog in dogs)
        {
            // A dead dog in another slot is passed over here and left to the revive panel.
            if (dog.IsAlive || dog.IsPrimary)
                dog.Respawn();
        }
    }

    private void OnRespawnDialogClosed(object sender, object? data)
    {
        if (!CanManualRevive || panelsManager?.ShowPanel(PanelType.DogRevive) is not DogRevivePanel panel)
            return;
        revivePanel = panel;
        // The panel offers a revival only while a video is ready, so the revival is paid for with that video.
        panel.Initialize(ReviveWithAd, CanReviveWithAds, CloseRevivePanel);
        panel.Show(dogs);
    }

    private void OnDogReviveRequest(Dog? dog)
    {
        // The callback may come long after the request, so the dog is checked again in case it was
        // destroyed meanwhile.
        dogToRevive = dog;
        if (!dogToRevive.Exists())
            return;
        Revive(dogToRevive);
        dogToRevive = null;
        // With two dead dogs the panel stays open after the first revival and closes after the
        // second. A revival from the shop finds revivePanel null and closes nothing.
        if (revivePanel.Exists() && !CanManualRevive)
            CloseRevivePanel();
    }

    private void CloseRevivePanel()
    {
        if (!revivePanel.Exists())
            return;
        panelsManager?.ShowPanel(PanelType.Game);
        // Null marks the panel as closed, so a further close request returns early and does not
        // respawn the dogs again.
        revivePanel = null;
        RespawnAlive();
    }
}
