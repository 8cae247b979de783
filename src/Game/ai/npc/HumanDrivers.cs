using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>A human's drivers for the vehicles of the streets: cars, motorbikes, bicycles and boards.</summary>
public sealed class HumanDrivers
{
    private readonly AbstractVehicleDriver[] all;

    public HumanDrivers(SceneNode human)
    {
        List<AbstractVehicleDriver> found = human.GetAll<AbstractVehicleDriver>();
        Motor = [.. found.Where(driver => driver.DriverType is VehicleType.Car or VehicleType.Bike)];
        Street = [.. found.Where(driver => IsStreetVehicle(driver.DriverType))];
        all = [.. Motor, .. Street];
        Car = human.GetComponentSafe<CarDriver>();
    }

    public CarDriver Car { get; }

    /// <summary>Of cars and motorbikes.</summary>
    public AbstractVehicleDriver[] Motor { get; }

    /// <summary>Of bicycles, gyroboards and skateboards.</summary>
    public AbstractVehicleDriver[] Street { get; }

    /// <summary>The one that is getting in, seated or getting out, if any.</summary>
    public AbstractVehicleDriver? Running => Array.Find(all, static driver => driver.Running());
    public AbstractVehicleDriver? Seated => Array.Find(all, static driver => driver.SittingInVehicle);
    public bool IsRiding => Running is { } driver && IsStreetVehicle(driver.DriverType);

    public static bool IsStreetVehicle(VehicleType type) =>
        type is VehicleType.Bicycle or VehicleType.Gyroboard or VehicleType.Skateboard;

    public AbstractVehicleDriver For(VehicleType type)
    {
        foreach (AbstractVehicleDriver driver in all)
        {
            if (driver.DriverType == type)
                return driver;
        }
        throw new ArgumentException($"'{Car.Owner.Name}' has no driver for a {type}.", nameof(type));
    }
}
