/*
 * Shows the driving display, whose shared widgets, the vehicle button included, are shown at each
 * opening. The panel's own buttons are refreshed from the player monitor in OnFrame, so a changed
 * flag shows on the next frame. The monitor is fetched on the first frame and kept.
 */
using Talvane.Game.Character;
using static Talvane.Game.Foundation.SharedGuiType;

namespace Talvane.Game.Foundation;

/// <summary>The display in a car and on a motorbike.</summary>
public sealed class VehiclePanel : AbstractPanel
{
    public SceneObject? attackButton;

    /// <summary>The garbage truck's five, which a panel may go without: all or none.</summary>
    public SceneObject? liftButton;
    public SceneObject? pitchforkUpButton;
    public SceneObject? pitchforkDownButton;
    public SceneObject? dumpStartButton;
    public SceneObject? dumpEndButton;

    private PlayerMonitor? playerMonitor;

    public override PanelType GetPanelType() => PanelType.Vehicle;

    protected override void OnCreate()
    {
        base.OnCreate();
        // OnEnable shows this same list, so a widget added here also appears as the panel opens.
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

    protected override void OnFrame()
    {
        // The panels are made before the player is.
        playerMonitor ??= ServiceLocator.GetPlayerModel().PlayerMonitor;
        attackButton?.SetActive(playerMonitor.UsingFiretruck());
        // The lift button stands for the whole set: without it the other four are not touched.
        if (liftButton is null)
            return;
        liftButton.SetActive(playerMonitor.canCollectContainer);
        pitchforkUpButton?.SetActive(playerMonitor.canPitchforkUp);
        pitchforkDownButton?.SetActive(playerMonitor.canPitchforkDown);
        dumpStartButton?.SetActive(playerMonitor.canStartDump);
        dumpEndButton?.SetActive(playerMonitor.canEndDump);
    }

    protected override void OnEnable() => sharedGui.Show(sharedGuiTypes);
}
