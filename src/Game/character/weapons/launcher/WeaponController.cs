/*
 * Keeps a list of weapons and the index of the one in use, and passes shots on to that one.
 * OnCreate gathers the weapons, OnStart hands the launchers their settings, and OnFrame marks only
 * the current launcher as active. Switching wraps round at both ends of the list.
 */
namespace Talvane.Game.Character;

/// <summary>The weapons of a vehicle or an enemy unit, of which one is in use at a time.</summary>
public sealed class WeaponController : Component
{
    public string[] TargetTag = [Tags.Enemy];
    public IWeapon[] WeaponLists = [];
    public int CurrentWeapon;
    public bool ShowCrosshair;

    /// <summary>Shows the current weapon's object and hides the others.</summary>
    public bool HandleWeaponActivation;

    public IWeapon? GetCurrentWeapon() => CurrentWeapon < WeaponLists.Length ? WeaponLists[CurrentWeapon] : null;

    public void LaunchWeapon() => GetCurrentWeapon().OrNull()?.Shoot();

    public void LaunchWeapon(int index)
    {
        // Changes only the index; the visible object stays as it was until ActivateCurrentWeapon
        // runs.
        CurrentWeapon = index;
        LaunchWeapon();
    }

    public void SwitchWeapon()
    {
        CurrentWeapon = CurrentWeapon + 1 < WeaponLists.Length ? CurrentWeapon + 1 : 0;
        ActivateCurrentWeapon();
    }

    public void SwitchToPreviousWeapon()
    {
        // From the first weapon it goes to the last; Math.Max keeps the index at 0 when the list
        // is empty.
        CurrentWeapon = CurrentWeapon > 0 ? CurrentWeapon - 1 : Math.Max(WeaponLists.Length - 1, 0);
        ActivateCurrentWeapon();
    }

    public void ActivateCurrentWeapon()
    {
        if (!HandleWeaponActivation)
            return;
        for (int i = 0; i < WeaponLists.Length; i++)
            WeaponLists[i].GetGameObject().SetActive(i == CurrentWeapon);
    }

    protected override void OnCreate()
    {
        // Weapons found among the children replace the preset list, which stays only if there are
        // none.
        if (GetAllInChildren<IWeapon>() is { Count: > 0 } carried)
            WeaponLists = [.. carried];
        foreach (WeaponLauncher launcher in WeaponLists.OfType<WeaponLauncher>())
            launcher.TargetTag = TargetTag;
    }

    protected override void OnStart()
    {
        foreach (WeaponLauncher launcher in WeaponLists.OfType<WeaponLauncher>())
            (launcher.TargetTag, launcher.ShowCrosshair) = (TargetTag, ShowCrosshair);
        ActivateCurrentWeapon();
    }

    protected override void OnFrame()
    {
        // Written anew each frame, so a value set on a listed launcher from elsewhere does not
        // last.
        for (int i = 0; i < WeaponLists.Length; i++)
            (WeaponLists[i] as WeaponLauncher)?.OnActive = i == CurrentWeapon;
    }
}
