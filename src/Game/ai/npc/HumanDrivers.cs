using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

/// <summary>A human's vehicle drivers, found through the driver table.</summary>
public sealed class HumanDrivers
{
    private readonly AbstractVehicleDriver[] all;
    private readonly string name;

    public HumanDrivers(SceneNode human)
    {
        name = human.Owner.Name;
        all = DriverTable.FindOn(human, DriverTable.Kinds, logMisses: false);
        Motor = [.. all.Where(static driver => DriverTable.For(driver.DriverType).Ground == DriverGround.Road)];
        Street = [.. all.Where(static driver => DriverTable.For(driver.DriverType).IsStreetVehicle)];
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

    /// <summary>Whether the kind is ridden on the pavements; a kind without a driver throws.</summary>
    public static bool IsStreetVehicle(VehicleType type) => DriverTable.For(type).IsStreetVehicle;

    public AbstractVehicleDriver For(VehicleType type) =>
        Find(type) ?? throw new ArgumentException($"'{name}' has no driver for a {type}.", nameof(type));

    /// <summary>Whether he can get into the kind at all: the machines are the player's alone.</summary>
    public bool CanDrive(VehicleType type) => Find(type) is not null;

    private AbstractVehicleDriver? Find(VehicleType type)
    {
        DriverKind kind = DriverTable.For(type);
        // Asked every frame, so without a closure.
        foreach (AbstractVehicleDriver driver in all)
        {
            if (driver.DriverType == kind.Vehicle)
                return driver;
        }
        return null;
    }
}
