using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>
/// Pins an airplane placed from the hangar's list until someone gets in it, since the list closes on nothing that
/// says which stand it was put on.
/// </summary>
public sealed class PlacedAirplanePins : Component
{
    private readonly Dictionary<AirplaneController, MarkerElement> pins = [];
    private AirplaneSpawner spawner = null!;

    protected override void OnStart() => spawner = this.GetComponentSafe<AirplaneSpawner>();

    protected override void OnFrame()
    {
        foreach (AirplaneController airplane in spawner.Spawned)
        {
            if (!airplane.Exists() || pins.ContainsKey(airplane))
                continue;
            pins[airplane] = airplane.Owner.AddChild("Pin").Add<MarkerElement>();
        }
        foreach ((AirplaneController airplane, MarkerElement pin) in pins)
        {
            if (!airplane.Exists())
                pins.Remove(airplane);
            else if (pin.Enabled && airplane.Require<VehicleComponents>().driver is not null)
                pin.Enabled = false;
        }
    }
}
