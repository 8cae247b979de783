/*
 * Keeps the chosen gun in shotController.gunType, and ammunition in two places: the live weapon
 * and its GunSaveEntity. OnStart and the OnSave event copy the save into the weapon, while pickups
 * and a timed check copy the weapon into the save. Each frame the shield and then the magic may
 * put the gun away; after that the gun and fight modules are brought into line with the chosen
 * kind, and an empty grenade kind is replaced. Switching guns only changes the kind, and
 * UpdateGunMode acts on it.
 */
namespace Talvane.Game.Character;

/// <summary>
/// Chooses the player's gun and grenade kind, takes ammunition pickups, and keeps the weapons and the save in step.
/// </summary>
public sealed class WeaponInventory : Component, ITriggerListener
{
    /// <summary>
    /// Seconds between two checks of the guns against the save in OnFrame; a pickup is stored
    /// without waiting for it.
    /// </summary>
    private const float SaveSynchronizeInterval = 2.4f;

    public AudioSource audioSource = null!;

    private readonly DurationTimer saveSynchronizeTimer = new();
    private MagicShield? magicShield;
    private MagicController? magicController;
    private ShotController shotController = null!;
    private AdvancedFightController advancedFightController = null!;
    private GrenadeThrowController grenadeThrowController = null!;
    private PlayerAnimatorHandler animatorHandler = null!;
    private CharacterModesHandler characterModesHandler = null!;
    private PlayerSaveEntity playerSave = null!;
    /// <summary>
    /// What Holster gives back when the shield ends; Unknown means that he was unarmed. The magic
    /// has its own field and flag, so neither overwrites the other's record.
    /// </summary>
    private GunType gunBeforeMagicShield;
    private GunType gunBeforeMagic;
    private bool magicShieldActive;
    private bool magicRun;

    public delegate void GunLoadEventHandler(GunLoad gunLoad, IWeapon weapon);

    public event GunLoadEventHandler? OnCollectAmmo;
    public event GunLoadEventHandler? OnCollectWeapon;

    /// <summary>Adds to the reserve of an owned gun, or gives the gun. A kind that is not carried gives nothing.</summary>
    public void AddLoad(GunLoad gunLoad)
    {
        if (shotController.GetWeapon(gunLoad.gunType) is not { } weapon)
            return;
        if (playerSave.GetGunSave(gunLoad.gunType) is not { } save)
            return;

        if (save.buyed)
        {
            // The whole load goes to the reserve and the loaded ammunition stays as it is: a
            // reserve of 30 and a load of 10 + 20 give 60.
            weapon.SetAmmoReserve(weapon.GetAmmoReserve() + gunLoad.GetTotalAmmo());
            OnCollectAmmo?.Invoke(gunLoad, weapon);
            SynchronizeGunSave(save);
            return;
        }
        // A first load is taken as packed, with loaded and reserve ammunition apart. Store writes
        // without comparing, so the new ownership is saved even if the numbers have not changed.
        save.buyed = true;
        weapon.SetAmmoReserve(gunLoad.reserveAmmo);
        weapon.SetAmmo(gunLoad.ammo);
        OnCollectWeapon?.Invoke(gunLoad, weapon);
        Store(save, weapon);
    }

    /// <summary>Takes the next owned gun; after the last, none.</summary>
    public void SwitchGun()
    {
        if (magicShield.Exists() && magicShield.IsMovementBlocked)
            return;
        SwitchToGun(shotController.gunType);
    }

    /// <summary>Takes the owned gun before this one; before the first, none.</summary>
    public void SwitchGunBack()
    {
        // With Pistol, Rpg and Shotgun owned in that order, Rpg gives Pistol and Pistol gives
        // Unknown. When he is unarmed no kind matches, so the loop runs out and leaves the last
        // one, Shotgun.
        GunType previous = GunType.Unknown;
        foreach ((GunType kind, GunSaveEntity save) in playerSave.guns)
        {
            if (!IsOwnedGun(save))
                continue;
            if (kind == shotController.gunType)
                break;
            previous = kind;
        }
        shotController.gunType = previous;
    }

    /// <summary>Takes the owned gun that follows the given one, or the first when unarmed.</summary>
    public void SwitchToGun(GunType gunType) =>
        shotController.gunType = Following(gunType, IsOwnedGun, takeFirst: shotController.gunType == GunType.Unknown);

    /// <summary>Readies the next kind of grenade of which any are left.</summary>
    public void SwitchGrenade()
    {
        // Grenades go round without an empty step, unlike guns. If the current kind has run out,
        // this search finds nothing and the second takes the first stocked kind; with none stocked
        // the result is Unknown.
        GunType next = Following(grenadeThrowController.grenadeType, IsStockedGrenade, takeFirst: false);
        grenadeThrowController.grenadeType =
            next != GunType.Unknown ? next : Following(GunType.Unknown, IsStockedGrenade, takeFirst: true);
    }

    /// <summary>
    /// A grenade's save has no weapon in WeaponOf, so it is left alone.
    /// </summary>
    public void SynchronizeGunSave(GunSaveEntity gunSave)
    {
        if (WeaponOf(gunSave) is { } weapon)
            SynchronizeGunSave(gunSave, weapon);
    }

    /// <summary>Saves an owned weapon's ammunition, if it has changed.</summary>
    public static void SynchronizeGunSave(GunSaveEntity gunSave, IWeapon launcher)
    {
        if (gunSave.buyed && (gunSave.ammo != launcher.GetAmmo() || gunSave.ammoReserve != launcher.GetAmmoReserve()))
            Store(gunSave, launcher);
    }

    /// <summary>
    /// Copies the other way, from the save to the weapon, whatever the weapon held before.
    /// </summary>
    public static void SynchronizeWeaponLauncher(GunSaveEntity gunSave, IWeapon launcher)
    {
        launcher.SetAmmo(gunSave.ammo);
        launcher.SetAmmoReserve(gunSave.ammoReserve);
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != Tags.GunLoad || !other.Owner.IsActive)
            return;
        var pickup = other.GetComponentSafe<CollectableGunLoad>();
        pickup.Collect();
        AddLoad(pickup.gunLoad);
        // Hidden at once, as several of the player's colliders may touch it in one step.
        pickup.Owner.SetActive(false);
        pickup.Owner.Destroy();
        audioSource.Play();
    }

    protected override void OnCreate()
    {
        magicShield = Get<MagicShield>();
        magicController = Get<MagicController>();
        shotController = this.GetComponentSafe<ShotController>();
        advancedFightController = this.GetComponentSafe<AdvancedFightController>();
        grenadeThrowController = this.GetComponentSafe<GrenadeThrowController>();
        animatorHandler = this.GetComponentSafe<PlayerAnimatorHandler>();
        characterModesHandler = this.GetComponentSafe<CharacterModesHandler>();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        // LoadWeapon needs shotController, so it is attached only after the lookups above.
        foreach (GunSaveEntity save in playerSave.guns.Values)
            save.OnSave += LoadWeapon;
    }

    protected override void OnStart()
    {
        // The weapons take the saved numbers before the timed check can run; otherwise their
        // starting ammunition could be written over the save.
        foreach (GunSaveEntity save in playerSave.guns.Values)
            LoadWeapon(save);
        saveSynchronizeTimer.Run(SaveSynchronizeInterval);
    }

    protected override void OnFrame()
    {
        if (
            magicShield.Exists()
            && Holster(magicShield.ShieldActivated, ref magicShieldActive, ref gunBeforeMagicShield)
        )
            return;
        if (magicController.Exists() && Holster(magicController.action, ref magicRun, ref gunBeforeMagic))
            return;

        UpdateGunMode();
        if (saveSynchronizeTimer.Done())
        {
            saveSynchronizeTimer.Run(SaveSynchronizeInterval);
            foreach (GunSaveEntity save in playerSave.guns.Values)
                SynchronizeGunSave(save);
        }
        // With no kind at hand too, so that grenades can be thrown as soon as they are bought.
        if (grenadeThrowController.GetGrenadeSave() is null or { ammo: 0 })
            SwitchGrenade();
    }

    protected override void OnDestroy()
    {
        // The saves come from a shared service, so a handler left on them would still be called
        // after this component is gone.
        foreach (GunSaveEntity save in playerSave.guns.Values)
            save.OnSave -= LoadWeapon;
    }

    private static bool IsOwnedGun(GunSaveEntity save) => save.buyed && save.IsGun;

    /// <summary>
    /// Ownership is not asked: a count other than zero is enough.
    /// </summary>
    private static bool IsStockedGrenade(GunSaveEntity save) => save.IsGrenade && save.ammo != 0;

    private static void Store(GunSaveEntity save, IWeapon weapon)
    {
        // Both numbers are set before Save, so a LoadWeapon called through OnSave reads back what
        // the weapon already holds.
        save.ammo = weapon.GetAmmo();
        save.ammoReserve = weapon.GetAmmoReserve();
        save.Save();
    }

    /// <summary>
    /// Walks playerSave.guns in its own order and returns the first qualifying kind after the
    /// current one. With Pistol and Rpg owned, Pistol gives Rpg, and Rpg gives Unknown. A current
    /// kind that does not qualify is never matched, so that too gives Unknown unless takeFirst is
    /// set.
    /// </summary>
    private GunType Following(GunType current, Func<GunSaveEntity, bool> qualifies, bool takeFirst)
    {
        bool isPast = takeFirst;
        foreach ((GunType kind, GunSaveEntity save) in playerSave.guns)
        {
            if (!qualifies(save))
                continue;
            if (isPast)
                return kind;
            isPast = kind == current;
        }
        return GunType.Unknown;
    }

    private IWeapon? WeaponOf(GunSaveEntity save) => save.IsGun ? shotController.GetWeapon(save.GunType) : null;

    private void LoadWeapon(AbstractSaveEntity entity)
    {
        if (entity is GunSaveEntity save && WeaponOf(save) is { } weapon)
            SynchronizeWeaponLauncher(save, weapon);
    }

    /// <summary>Puts the gun away as a magic begins, and gives it back as it ends. True in the frame it begins.</summary>
    private bool Holster(bool isCasting, ref bool wasCasting, ref GunType gunBefore)
    {
        // Only a change of state matters, so the gun is recorded once per cast and not replaced by
        // Unknown in the next frame.
        if (isCasting == wasCasting)
            return false;
        wasCasting = isCasting;
        if (!isCasting)
        {
            shotController.gunType = gunBefore;
            return false;
        }
        gunBefore = shotController.gunType;
        // SwitchToGun with Unknown disarms an armed player, but would hand an unarmed one his
        // first owned gun.
        if (gunBefore != GunType.Unknown)
            SwitchToGun(GunType.Unknown);
        return true;
    }

    private void UpdateGunMode()
    {
        if (animatorHandler.LaserHandLayerWeight > 0f)
        {
            StopIfRunning(shotController);
            StopIfRunning(advancedFightController);
            return;
        }
        // During a throw both modules are left as they are.
        if (grenadeThrowController.active)
            return;
        if (shotController.gunType == GunType.Unknown)
        {
            StopIfRunning(shotController);
            return;
        }
        // Fighting gives way to a chosen gun in any mode, but the gun module is run only in the
        // Default mode.
        StopIfRunning(advancedFightController);
        if (characterModesHandler.GetRunningMode() == CharacterMode.Default)
            shotController.Run();
    }

    private static void StopIfRunning(ICharacterModule module)
    {
        if (module.Running())
            module.Stop();
    }
}
