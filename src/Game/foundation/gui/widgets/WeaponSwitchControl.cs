/*
 * Passes presses of the two buttons to the controller it was given, and writes the weapon's name
 * after each step. Setting Controller also decides whether the object is active, and a new
 * controller's weapon is named at once. Weapon changes made elsewhere don't reach the label.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Foundation;

/// <summary>Steps through the weapons of a vehicle, and names the one in use.</summary>
public sealed class WeaponSwitchControl : Component
{
    public Label textWeapon = null!;
    public Button? buttonNext;
    public Button? buttonPrev;

    private WeaponController? controller;

    /// <summary>The control shows only while it has one.</summary>
    [RunTime]
    public WeaponController? Controller
    {
        get => controller;
        set => SetController(value);
    }

    public void SwitchWeapon(bool nextWeapon)
    {
        // The controller may be unset or already destroyed when a press arrives.
        if (!controller.Exists())
            return;
        if (nextWeapon)
            controller.SwitchWeapon();
        else
            controller.SwitchToPreviousWeapon();
        ShowName(controller);
    }

    protected override void OnCreate()
    {
        buttonNext?.Clicked += () => SwitchWeapon(nextWeapon: true);
        buttonPrev?.Clicked += () => SwitchWeapon(nextWeapon: false);
    }

    protected override void OnDestroy()
    {
        // The handlers are lambdas that no field keeps, so they can't be taken off one by one with
        // -=.
        buttonNext?.RemoveListeners();
        buttonPrev?.RemoveListeners();
    }

    private void SetController(WeaponController? value)
    {
        controller = value;
        Owner.SetActive(value.Exists());
        if (value.Exists())
            ShowName(value);
    }

    /// <summary>
    /// With no current weapon the label is emptied, so no former name lingers.
    /// </summary>
    private void ShowName(WeaponController weapons) => textWeapon.text = weapons.GetCurrentWeapon()?.GetGunName() ?? "";
}
