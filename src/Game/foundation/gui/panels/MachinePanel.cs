using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>
/// The display in a war machine: the shared widgets it keeps, shown as it opens, except one that a rule of its own
/// shows and hides; and the player's driver for that machine.
/// </summary>
public abstract class MachinePanel<TDriver>(SharedGuiType[] kept, SharedGuiType? shownByItsRule = null) : AbstractPanel
    where TDriver : AbstractVehicleDriver
{
    /// <summary>What every machine's panel keeps; each adds its own.</summary>
    protected static readonly SharedGuiType[] Cockpit =
    [
        SharedGuiType.VehicleButton,
        SharedGuiType.MiniMap,
        SharedGuiType.PauseButton,
        SharedGuiType.Crosshair,
        SharedGuiType.QuestInfo,
    ];

    private readonly SharedGuiType[] shownOnOpening = [.. kept.Where(type => type != shownByItsRule)];

    /// <summary>The driver whose machine the panel shows.</summary>
    [RunTime]
    public TDriver Driver { get; set; } = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        sharedGuiTypes = kept;
        Driver = ServiceLocator.GetGameObject(Tags.Player)!.GetComponentSafe<TDriver>();
    }

    protected override void OnEnable() => sharedGui.Show(shownOnOpening);
}
