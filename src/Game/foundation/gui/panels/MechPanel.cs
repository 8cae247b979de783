/*
 * Fits the mech display to the mech the player is driving. Every opening reads Driver.Vehicle
 * afresh, hands its weapons to the weapon controls and takes its technology for the button's icon
 * and caption; OnFrame then only follows whether it flies. The vehicle must be set before the
 * panel opens, or the weapon controls are emptied and the technology button is hidden.
 */
using Talvane.Game.Character;
using Talvane.Game.Vehicles;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Game.Foundation;

/// <summary>The display in a mech: its technology's button, the fly buttons while it flies, and its weapons.</summary>
public sealed class MechPanel() : MachinePanel<MechDriver>([.. Cockpit, LeftJoystick, SharedGuiType.HitIndicator])
{
    public SceneObject buttonFlyUp = null!;
    public SceneObject buttonFlyDown = null!;
    public TouchButton buttonTechnology = null!;
    public Sprite ImageFly = null!;
    public Sprite ImageTransform = null!;
    public Sprite? ImageMech;

    /// <summary>Says what the technology button does: fly, or roll.</summary>
    public Label? technologyCaption;
    public string flyCaption = "";
    public string transformCaption = "";

    private WeaponSwitchControl[] weaponControls = [];
    private MechController? mechController;

    public override PanelType GetPanelType() => PanelType.Mech;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Inactive controls are included, so that one hidden at this moment still gets its weapon
        // in OnEnable.
        weaponControls = [.. GetAllInChildren<WeaponSwitchControl>(includeInactive: true)];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        buttonFlyUp.SetActive(false);
        buttonFlyDown.SetActive(false);
        VehicleComponents? hub = Driver.Vehicle.OrNull();
        WeaponController[] weapons = hub is null ? [] : [.. hub.GetAllInChildren<WeaponController>()];
        // Controls and weapons pair by index: with three controls and two weapons the third gets
        // null, so none keeps a weapon from an earlier mech.
        for (int i = 0; i < weaponControls.Length; i++)
            weaponControls[i].Controller = i < weapons.Length ? weapons[i] : null;
        mechController = hub?.Get<MechController>();
        if (mechController?.Technology is { } technology)
        {
            Sprite sprite = technology.CanFly ? ImageFly : ImageTransform;
            buttonTechnology.normalSprite = buttonTechnology.pressedSprite = sprite;
            buttonTechnology.SetSprite(sprite);
            technologyCaption?.text = technology.CanFly ? flyCaption : transformCaption;
        }
        buttonTechnology.Owner.SetActive(mechController?.Technology is not null);
    }

    protected override void OnFrame()
    {
        if (!mechController.Exists())
            return;
        buttonFlyUp.SetActive(mechController.IsFlying);
        buttonFlyDown.SetActive(mechController.IsFlying);
    }
}
