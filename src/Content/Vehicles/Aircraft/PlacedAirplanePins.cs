using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>
/// Pins an airplane placed or brought back from the hangar's list until someone gets in it, since once the list is
/// closed nothing says which stand it was put on. An airplane has one pin at most: one brought back with its pin still
/// up keeps that one.
/// </summary>
public sealed class PlacedAirplanePins : Component
{
    private readonly Dictionary<AirplaneController, MarkerElement> pins = [];
    private AirplaneSpawner? spawner;

    protected override void OnCreate()
    {
        spawner = this.GetComponentSafe<AirplaneSpawner>();
        spawner.Placed += Pin;
    }

    protected override void OnDestroy()
    {
        if (spawner.Exists())
            spawner.Placed -= Pin;
    }

    protected override void OnFrame()
    {
        foreach ((AirplaneController airplane, MarkerElement pin) in pins)
        {
            if (!airplane.Exists())
                pins.Remove(airplane);
            else if (pin.Enabled && airplane.Require<VehicleComponents>().driver is not null)
                pin.Enabled = false;
        }
    }

    private void Pin(AirplaneController airplane)
    {
        if (pins.TryGetValue(airplane, out MarkerElement? pin) && pin.Exists())
        {
            if (pin.Enabled)
                return;
            // A marked object that lost its pin never gets it back, so a new one takes its place.
            pin.Owner.Destroy();
        }
        pins[airplane] = airplane.Owner.AddChild("Pin").Add<MarkerElement>();
    }
}
