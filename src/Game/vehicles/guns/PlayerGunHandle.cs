/*
 * Aims and fires one mounted gun for the player. Enabling or disabling this component does the
 * same to the WeaponController below it, which is how HelicopterController turns its guns on and
 * off. Each frame, the vehicle's own switch and the held button must both allow firing before the
 * gun turns to the virtual target and launches.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>A gun mounted on a vehicle that fires at the aim point while its weapon button is held.</summary>
public sealed class PlayerGunHandle : Component
{
    public string buttonName = "MiniGunButton";
    public VehicleType VehicleType;

    /// <summary>Keeps the gun within <see cref="maxFixAngle"/> degrees of its rest direction.</summary>
    public bool limitFixAngle;
    public float maxFixAngle = 5f;

    private WeaponController weaponController = null!;
    private TankManager? _tankManager;
    private MechManager? mechManager;
    private HelicopterManager? helicopterManager;
    private Transform? virtualTargetTransform;

    protected override void OnCreate()
    {
        weaponController = this.GetComponentInChildrenSafe<WeaponController>();
        // Only the manager that matches VehicleType is looked up; the other two stay null, and
        // IsSwitchedOn reads just that one.
        if (VehicleType == VehicleType.Tank)
            _tankManager = this.GetComponentInParentsSafe<TankManager>();
        else if (VehicleType == VehicleType.Mech)
            mechManager = this.GetComponentInParentsSafe<MechManager>();
        else if (VehicleType == VehicleType.Helicopter)
            helicopterManager = this.GetComponentInParentsSafe<HelicopterManager>();
        virtualTargetTransform = ServiceLocator.GetGameObject(Tags.VirtualTarget)?.Transform;
        weaponController.Enabled = false;
    }

    protected override void OnEnable() => weaponController.Enabled = true;

    protected override void OnDisable() => weaponController.Enabled = false;

    protected override void OnFrame()
    {
        if (!IsSwitchedOn() || !InputUtils.GetVehicleButton(VehicleType, buttonName))
            return;
        // Without a virtual target the gun still fires, along the direction it already has.
        if (virtualTargetTransform.Exists())
            Transform.LookAt(virtualTargetTransform.Position);
        // Must follow LookAt, since it cuts back the aim just set. It turns from rest toward that
        // aim by at most maxFixAngle: with 5, an aim 12 degrees off ends at 5, and one 3 degrees
        // off stays at 3.
        if (limitFixAngle)
            Transform.LocalRotation = Quaternion.Identity.RotateTowards(Transform.LocalRotation, maxFixAngle);
        weaponController.LaunchWeapon();
    }

    /// <summary>
    /// Vehicle types without a case have no switch to ask, so they count as switched on.
    /// </summary>
    private bool IsSwitchedOn() =>
        VehicleType switch
        {
            VehicleType.Tank => _tankManager is { Active: true },
            VehicleType.Mech => mechManager is { IsActive: true },
            VehicleType.Helicopter => helicopterManager is { active: true },
            _ => true,
        };
}
