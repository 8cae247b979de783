using Talvane.Game.Vehicles;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Game.Foundation;

/// <summary>The display in a helicopter, which offers the way out only where it can land.</summary>
public sealed class HelicopterPanel : AbstractPanel
{
    private HelicopterDriver helicopterDriver = null!;

    public override PanelType GetPanelType() => PanelType.Helicopter;

    protected override void OnCreate()
    {
        base.OnCreate();
        sharedGuiTypes =
        [
            VehicleButton,
            SharedGuiType.MiniMap,
            SharedGuiType.PauseButton,
            LeftJoystick,
            Crosshair,
            QuestInfo,
            .. SharedGui.PlayerStats,
        ];
        helicopterDriver = ServiceLocator.GetGameObject(Tags.Player)!.GetComponentSafe<HelicopterDriver>();
    }

    protected override void OnEnable() =>
        sharedGui.Show([
            SharedGuiType.MiniMap,
            Crosshair,
            LeftJoystick,
            SharedGuiType.PauseButton,
            .. SharedGui.PlayerStats,
            QuestInfo,
        ]);

    protected override void OnFrame() => sharedGui.vehicleButton?.SetActive(helicopterDriver.CanLand());
}
