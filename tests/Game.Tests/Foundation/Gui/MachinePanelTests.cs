/*
 * Shows one machine panel at a time in the city scene and checks which of the shared widgets come
 * with it.
 */
namespace Talvane.Game.Tests.Foundation;

public sealed class MachinePanelTests : CityTest
{
    [Theory]
    [InlineData(PanelType.Tank, true, true, false)]
    [InlineData(PanelType.Mech, false, true, true)]
    // Standing on the helipad, the helicopter is not his to land, so its way out stays hidden.
    [InlineData(PanelType.Helicopter, true, false, true)]
    public void EachMachinesPanelShowsItsOwnSharedWidgets(PanelType type, bool stats, bool wayOut, bool stick)
    {
        ServiceLocator.Require<PanelsManager>().ShowPanel(type);
        RunFrames(2);
        SharedGui shared = ServiceLocator.Require<SharedGui>();
        // The minimap and crosshair are expected with each machine. The forward button is the
        // opposite of the stick, since a machine is driven with one or the other.
        Assert.Equal(
            (true, true, stats, wayOut, stick, !stick),
            (
                shared.miniMap!.IsActive,
                shared.crosshair!.IsActive,
                shared.healthInfo!.IsActive,
                shared.vehicleButton!.IsActive,
                shared.leftJoystick!.IsActive,
                shared.vehicleForwardButton!.IsActive
            )
        );
    }
}
