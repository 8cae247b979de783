/*
 * Runs the player's return after death or arrest through two timers. A death starts the first,
 * which shows the death panel and then starts the respawn timer; an arrest is noticed in OnFrame
 * and starts the respawn timer directly. Respawn takes the cost, moves and resets the player and
 * then tells listeners. The Lost properties hold the cost of the latest return only, until a
 * ReturnLost method gives it back or the next respawn clears it.
 */
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Game.Ai;

/// <summary>The scene service that brings the player back after death or arrest, and remembers what that cost him.</summary>
public sealed class PlayerRespawner : Component
{
    /// <summary>
    /// A death waits through both delays, 3 + 3 = 6 seconds in all, while an arrest waits only the
    /// second.
    /// </summary>
    private const float DeathScreenDelay = 3f;
    private const float RespawnDelay = 3f;

    /// <summary>Taken at a death, and at an arrest without a gun in hand.</summary>
    public int MoneyDeadPenalty = 200;

    private readonly DurationTimer showDeathScreenTimer = new();
    private readonly DurationTimer respawnTimer = new();
    private Transform hospitalRespawnPosition = null!;
    private Transform policeRespawnPosition = null!;
    private SceneObject player = null!;
    private Health health = null!;
    private Resetor playeResetor = null!;
    private PanelsManager panelsManager = null!;
    private CrimeManager crimeManager = null!;
    private SaveEntities saveEntities = null!;
    private WeaponInventory weaponInventory = null!;
    private RewardManager rewardManager = null!;

    /// <summary>Raised once the player is moved and reset, before the respawn panel shows.</summary>
    public event Action? AfterRespawn;

    /// <summary>Why the player was brought back.</summary>
    public enum RespawnType
    {
        Busted,
        Dead,
    }

    public int LostMoney { get; private set; }
    public float LostArmor { get; private set; }
    /// <summary>
    /// Unknown means that no gun was lost, just as it means empty hands in DropWeaponAndArmor.
    /// </summary>
    public GunType LostWeapon { get; private set; } = GunType.Unknown;
    public RespawnType RespawnReason { get; private set; }

    private PlayerSaveEntity PlayerSave => saveEntities.PlayerSave;

    public void ReturnLostItems()
    {
        ReturnLostWeaponAndArmor();
        ReturnLostMoney();
    }

    public void ReturnLostWeaponAndArmor()
    {
        // Each loss is cleared as it is returned, so a second call gives nothing more.
        if (LostArmor > 0f)
        {
            // The lost armor replaces the saved value and is not added to it: 50 lost and 20 saved
            // gives 50.
            PlayerSave.armor = LostArmor;
            PlayerSave.Save();
            LostArmor = 0f;
        }
        if (LostWeapon != GunType.Unknown)
        {
            SetOwned(LostWeapon, true);
            LostWeapon = GunType.Unknown;
        }
    }

    public void ReturnLostMoney()
    {
        if (LostMoney <= 0)
            return;
        PlayerDataPref.AddMoney(LostMoney);
        PlayerSave.Save();
        LostMoney = 0;
    }

    protected override void OnCreate()
    {
        hospitalRespawnPosition = ServiceLocator.GetGameObject(Tags.HospitalSpawnPosition)!.Transform;
        policeRespawnPosition = ServiceLocator.GetGameObject(Tags.PoliceSpawnPosition)!.Transform;
        player = ServiceLocator.GetGameObject(Tags.Player)!;
        health = player.GetComponentSafe<Health>();
        playeResetor = player.GetComponentSafe<Resetor>();
        weaponInventory = player.GetComponentSafe<WeaponInventory>();
        panelsManager = ServiceLocator.Require<PanelsManager>();
        crimeManager = ServiceLocator.Require<CrimeManager>();
        saveEntities = ServiceLocator.Require<SaveEntities>();
        rewardManager = ServiceLocator.Require<RewardManager>();
        health.OnDie += OnPlayerDie;
    }

    protected override void OnDestroy() => health.OnDie -= OnPlayerDie;

    protected override void OnFrame()
    {
        // Busted stays set until Respawn clears it. Without the Running test the timer would start
        // afresh each frame and never run out.
        if (crimeManager.Busted && !respawnTimer.Running())
            respawnTimer.Run(RespawnDelay);
        if (showDeathScreenTimer.Done())
        {
            // Stopped here so that the panel and the second delay start once per death.
            showDeathScreenTimer.Stop();
            respawnTimer.Run(RespawnDelay);
            panelsManager.ShowPanel(PanelType.Dead);
        }
        if (respawnTimer.Done())
            Respawn();
    }

    /// <summary>
    /// Nothing is taken from the player yet; the cost falls due in Respawn, when both delays are
    /// over.
    /// </summary>
    private void OnPlayerDie()
    {
        showDeathScreenTimer.Run(DeathScreenDelay);
        ServiceLocator.SendMessage(MessageID.Player.Died, this);
    }

    private void Respawn()
    {
        respawnTimer.Stop();
        // A death during an arrest must not be paid for a second time.
        showDeathScreenTimer.Stop();
        (LostMoney, LostArmor, LostWeapon) = (0, 0f, GunType.Unknown);

        // Read before SetBusted clears it, because the place and the reason below depend on it
        // too. If the player dies during an arrest, the arrest decides both.
        bool isBusted = crimeManager.Busted;
        if (isBusted)
        {
            crimeManager.SetBusted(false);
            DropWeaponAndArmor();
        }
        else
        {
            DropMoney();
        }
        player.Transform.Position = (isBusted ? policeRespawnPosition : hospitalRespawnPosition).Position;
        RespawnReason = isBusted ? RespawnType.Busted : RespawnType.Dead;

        playeResetor.ResetStates();
        crimeManager.ResetStates();
        // The losses, the reason and the new position are all set by now, so handlers can read
        // them.
        AfterRespawn?.Invoke();
        rewardManager.ResetRewardStates();
        panelsManager.ShowPanel(PanelType.Respawn);
        ServiceLocator.SendMessage(MessageID.Player.Respawned, this);
    }

    private void DropMoney()
    {
        int money = PlayerDataPref.PlayerMoney;
        // Never goes below zero, and only what was really taken is remembered. With a penalty of
        // 200, a player with 500 keeps 300 and loses 200, while one with 150 keeps 0 and loses
        // 150. One with nothing leaves early and LostMoney stays 0.
        int newMoney = Math.Max(0, money - MoneyDeadPenalty);
        if (newMoney == money)
            return;
        LostMoney = money - newMoney;
        PlayerDataPref.PlayerMoney = newMoney;
        PlayerSave.Save();
    }

    /// <summary>
    /// Armor is taken at every arrest. On top of that goes the gun in hand, or money if there is
    /// none.
    /// </summary>
    private void DropWeaponAndArmor()
    {
        GunType gunInHand = ServiceLocator.GetPlayerModel().ShotController.gunType;
        if (PlayerSave.armor > 0f)
        {
            LostArmor = PlayerSave.armor;
            PlayerSave.armor = 0f;
            PlayerSave.Save();
        }
        if (gunInHand == GunType.Unknown)
        {
            DropMoney();
            return;
        }
        LostWeapon = gunInHand;
        // The gun was read before this switch, so the one marked as no longer owned is the one he
        // was arrested with and not its successor.
        weaponInventory.SwitchGun();
        SetOwned(gunInHand, false);
    }

    private void SetOwned(GunType gun, bool isOwned)
    {
        // A gun without a save entry has no ownership to record, so nothing is written.
        if (PlayerSave.GetGunSave(gun) is not { } save)
            return;
        save.buyed = isOwned;
        save.Save();
    }
}
