using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Game.Foundation;

/// <summary>The display in a car and on a motorbike.</summary>
public sealed class VehiclePanel : AbstractPanel
{
    public override PanelType GetPanelType() => PanelType.Vehicle;

    protected override void OnCreate()
    {
        base.OnCreate();
        sharedGuiTypes =
        [
            VehicleButton,
            SharedGuiType.MiniMap,
            SharedGuiType.PauseButton,
            MissionText,
            .. SharedGui.Pedals,
            QuestInfo,
            .. SharedGui.PlayerStats,
        ];
    }

    protected override void OnEnable() => sharedGui.Show(sharedGuiTypes);
}
