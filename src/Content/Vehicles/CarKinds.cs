/*
 * Tunes the cars by overriding the defaults of CarKind, whose numbers CarTemplate turns into
 * torques, grips and sounds. The trucks form a chain of copies, from Van to Ambulance to FireTruck
 * to GarbageTruck, each keeping what it does not set again, while the other kinds start from the
 * defaults. Static fields are set in the order they are written, so a kind must stand above any
 * kind copied from it, and the list of them all must stay last.
 */
using Talvane.Content.Sounds;
using Talvane.Content.Traffic;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Content.Vehicles;

/// <summary>Every car in the city, each with its own character.</summary>
public static class CarKinds
{
    /// <summary>
    /// Sets nothing of its own, so a changed default in CarKind changes this car, along with the
    /// other kinds that leave that value unset.
    /// </summary>
    public static readonly CarKind Saloon = new(CarStyles.Saloon);

    /// <summary>Light and darting, but soon out of breath.</summary>
    public static readonly CarKind Hatchback = new(CarStyles.Hatchback)
    {
        Mass = 1000f,
        Health = 450f,
        Acceleration = 7.8f,
        TopSpeed = 108f,
        Lock = 28f,
        SteerHelp = 0.36f,
        Springs = 1.8f,
        EnginePitch = 1.2f,
    };

    /// <summary>
    /// The rear grips much better than the front, 1.85 against 1.62, so when pushed too hard in a
    /// bend the car runs wide rather than spins.
    /// </summary>
    public static readonly CarKind Sports = new(CarStyles.Sports)
    {
        Mass = 1250f,
        Health = 500f,
        Acceleration = 11.5f,
        TopSpeed = 185f,
        Braking = 18f,
        Lock = 25f,
        SteerHelp = 0.36f,
        Grip = (1.62f, 1.85f),
        Springs = 2.2f,
        Engine = EngineSound.Sports,
    };

    /// <summary>
    /// Its braking, grip, springs and engine sound also reach the ambulance, the fire truck and the
    /// garbage truck, which do not set them. A change to its mass or top speed stays here, because
    /// Ambulance sets its own.
    /// </summary>
    public static readonly CarKind Van = new(CarStyles.Van)
    {
        Mass = 2100f,
        Health = 800f,
        Drive = CarDriveType.FrontWheelDrive,
        Acceleration = 5.6f,
        TopSpeed = 102f,
        Braking = 14f,
        Lock = 30f,
        Grip = (1.4f, 1.55f),
        Springs = 1.45f,
        Engine = EngineSound.Truck,
        EnginePitch = 1.25f,
    };

    /// <summary>Soft, strong and loose at the tail.</summary>
    public static readonly CarKind Pickup = new(CarStyles.Pickup)
    {
        Mass = 1900f,
        Health = 900f,
        Acceleration = 7.2f,
        TopSpeed = 118f,
        Braking = 14f,
        Lock = 30f,
        SteerHelp = 0.25f,
        Grip = (1.45f, 1.45f),
        Springs = 1.35f,
        Engine = EngineSound.Sports,
        EnginePitch = 0.75f,
    };

    /// <summary>
    /// Keeps the default mass of 1300 and the default grip.
    /// </summary>
    public static readonly CarKind Taxi = new(CarStyles.Taxi)
    {
        Job = TaxiType.Taxi,
        Health = 700f,
        Acceleration = 8.2f,
        TopSpeed = 132f,
        Lock = 30f,
        Springs = 1.45f,
    };

    /// <summary>Slow to start, slower to stop, and hardly troubled by what is in its way.</summary>
    public static readonly CarKind Bus = new(CarStyles.Bus)
    {
        Job = TaxiType.Bus,
        Mass = 8000f,
        Health = 1600f,
        Drive = CarDriveType.RearWheelDrive,
        Acceleration = 4.4f,
        TopSpeed = 85f,
        Braking = 13f,
        Lock = 36f,
        Grip = (1.3f, 1.6f),
        Springs = 1.35f,
        Engine = EngineSound.Truck,
        EnginePitch = 0.85f,
    };

    /// <summary>
    /// Duty only refers to the method here; it runs when CarTemplate builds a template of this
    /// kind.
    /// </summary>
    public static readonly CarKind Police = new(CarStyles.Police)
    {
        Duty = EmergencyKit.AddPoliceCar,
        Mass = 1550f,
        Health = 900f,
        Acceleration = 9.8f,
        TopSpeed = 160f,
        Braking = 17f,
        SteerHelp = 0.34f,
        Grip = (1.55f, 1.72f),
        Springs = 1.9f,
        Engine = EngineSound.Sports,
        EnginePitch = 0.88f,
    };

    /// <summary>
    /// The van drives its front wheels, so four-wheel drive has to be set again here. FireTruck
    /// copies this kind in turn and has to clear the job, or it would take patients too.
    /// </summary>
    public static readonly CarKind Ambulance = Van with
    {
        Style = CarStyles.Ambulance,
        Job = TaxiType.Ambulance,
        Duty = EmergencyKit.AddAmbulance,
        Mass = 2800f,
        Health = 1000f,
        Drive = CarDriveType.FourWheelDrive,
        Acceleration = 6.6f,
        TopSpeed = 120f,
        Lock = 32f,
        EnginePitch = 1.1f,
    };

    /// <summary>Heavy and slow to turn, with the tower high on its back.</summary>
    public static readonly CarKind FireTruck = Ambulance with
    {
        Style = CarStyles.FireTruck,
        Job = null,
        Duty = EmergencyKit.AddFiretruck,
        Mass = 4200f,
        Health = 1400f,
        Acceleration = 5.4f,
        TopSpeed = 110f,
        Lock = 30f,
        EnginePitch = 0.8f,
    };

    /// <summary>Heavier still when full, and slow off the mark.</summary>
    public static readonly CarKind GarbageTruck = FireTruck with
    {
        Style = CarStyles.GarbageTruck,
        Duty = GarbageTruckKit.AddGarbageTruck,
        Mass = 4800f,
        Acceleration = 5f,
        TopSpeed = 100f,
        EnginePitch = 0.75f,
    };

    /// <summary>
    /// Kept by hand: a new kind is missing from here until it is added.
    /// </summary>
    public static readonly IReadOnlyList<CarKind> All =
    [
        Saloon,
        Hatchback,
        Sports,
        Van,
        Pickup,
        Taxi,
        Bus,
        Police,
        Ambulance,
        FireTruck,
        GarbageTruck,
    ];
}
