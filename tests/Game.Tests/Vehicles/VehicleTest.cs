using Talvane.Content.Settings;
using Talvane.Content.Vehicles;
using Talvane.Game.Character;
using Talvane.Game.Tests.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

/// <summary>A floor with the player looking on from a distance, and ways to put cars and people on it.</summary>
public abstract class VehicleTest : HumanTest
{
    protected VehicleTest()
    {
        Spawn(new QualitySchemeManager { schemes = TrafficSchemes.All });
        Human(isHero: true, at: Vector3.Back * 30f);
    }

    protected static VehicleComponents SpawnCar(Vector3 position = default)
    {
        VehiclePrefabId car = CarKinds.Saloon.Template().Instantiate(position, Quaternion.Identity);
        RunFrames(5);
        return car.Require<VehicleComponents>();
    }

    /// <summary>Someone who touches a handle and has it as his target.</summary>
    protected static CarDriver PersonAt(Transform handle)
    {
        CarDriver person = Human(at: handle.Position).Root.Require<CarDriver>();
        person.Require<VehicleHandleSensor>().SetTargetHandle(handle);
        RunFrames(3);
        // Feels for the ground, as his walker would.
        person.Require<CharacterControl>().Move(Vector3.Zero, false, false, false, Vector3.Zero, Clock.Step);
        return person;
    }

    /// <summary>Seats a driver under whom the car counts as driven, though nothing steers it.</summary>
    protected static CarDriver SeatDriver(VehicleComponents car)
    {
        CarDriver driver = Human(at: Vector3.Left * 20f).Root.Require<CarDriver>();
        car.vehicleModesHandler!.mode = VehicleMode.AI;
        driver.RunDirectlySitting(car);
        RunFrames(2);
        return driver;
    }
}
