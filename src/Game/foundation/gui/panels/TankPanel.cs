using Talvane.Game.Vehicles;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Game.Foundation;

/// <summary>The display in a tank, with the buttons of the weapons that this tank carries.</summary>
public sealed class TankPanel : AbstractPanel
{
    public SceneObject minigunButton = null!;
    public SceneObject rocketsButton = null!;

    private TankDriver tankDriver = null!;

    public override PanelType GetPanelType() => PanelType.Tank;

    protected override void OnCreate()
    {
        base.OnCreate();
        sharedGuiTypes =
        [
            VehicleButton,
            SharedGuiType.MiniMap,
            SharedGuiType.PauseButton,
            Crosshair,
            .. SharedGui.Pedals,
            QuestInfo,
            .. SharedGui.PlayerStats,
        ];
        tankDriver = ServiceLocator.GetGameObject(Tags.Player)!.GetComponentSafe<TankDriver>();
    }

    protected override void OnEnable()
    {
        sharedGui.Show(sharedGuiTypes);
        minigunButton.SetActive(tankDriver.HasMinigun());
        rocketsButton.SetActive(tankDriver.HasRockets());
    }
}
