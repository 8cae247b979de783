using Talvane.Game.Character;

namespace Talvane.Game.Vehicles;

/// <summary>Where a kind of vehicle goes, which decides who drives it and how the AI treats it.</summary>
public enum DriverGround
{
    /// <summary>Cars and motorbikes: the traffic's vehicles, which people drive as well as the player.</summary>
    Road,

    /// <summary>Bicycles and boards, ridden on the pavements.</summary>
    Street,

    /// <summary>Everything else: flown, or too heavy for the streets' rules.</summary>
    Machine,
}

/// <summary>One kind of vehicle driver: everything that the character, the AI and the content need to know of it.</summary>
public abstract class DriverKind
{
    private protected DriverKind(
        VehicleType vehicle,
        CharacterMode mode,
        int runRank,
        DriverGround ground,
        bool stoppedByStopAll,
        bool isRequired,
        bool isPlayerOnly
    )
    {
        Vehicle = vehicle;
        Mode = mode;
        RunRank = runRank;
        Ground = ground;
        StoppedByStopAll = stoppedByStopAll;
        IsRequired = isRequired;
        IsPlayerOnly = isPlayerOnly;
    }

    public VehicleType Vehicle { get; }

    /// <summary>The mode that the character is in while this driver runs.</summary>
    public CharacterMode Mode { get; }

    /// <summary>Where the vehicle button tries this driver: lower goes first.</summary>
    public int RunRank { get; }

    public DriverGround Ground { get; }

    public bool IsStreetVehicle => Ground == DriverGround.Street;

    /// <summary>Whether leaving every mode at once, as a shop does, takes the character out of this vehicle.</summary>
    public bool StoppedByStopAll { get; }

    /// <summary>Whether every character with drivers must have this one; a miss is then a fault in the content.</summary>
    public bool IsRequired { get; }

    /// <summary>Whether only the player gets this driver.</summary>
    public bool IsPlayerOnly { get; }

    public abstract Type Component { get; }

    public abstract AbstractVehicleDriver Make(bool isPlayer);

    /// <summary>This kind's driver on the character, if he has one.</summary>
    public abstract AbstractVehicleDriver? GetOn(SceneNode character);

    /// <summary>As <see cref="GetOn"/>, but a required kind that is missing is logged as a fault in the content.</summary>
    public abstract AbstractVehicleDriver? FindOn(SceneNode character);
}

/// <summary>A driver kind whose component is <typeparamref name="T"/>.</summary>
public sealed class DriverKind<T> : DriverKind
    where T : AbstractVehicleDriver, new()
{
    public DriverKind(
        VehicleType vehicle,
        CharacterMode mode,
        int runRank,
        DriverGround ground,
        bool stoppedByStopAll,
        bool isRequired = false,
        bool isPlayerOnly = false
    )
        : base(vehicle, mode, runRank, ground, stoppedByStopAll, isRequired, isPlayerOnly) { }

    public override Type Component => typeof(T);

    public override AbstractVehicleDriver Make(bool isPlayer) => new T { isPlayer = isPlayer };

    public override AbstractVehicleDriver? GetOn(SceneNode character) => character.Get<T>();

    public override AbstractVehicleDriver? FindOn(SceneNode character) =>
        IsRequired ? character.GetComponentSafe<T>() : character.Get<T>();
}

/// <summary>
/// The one list of driver kinds. The character's mode, the vehicle button, leaving everything at once, the AI, the
/// forced exits and the humans' templates all read it, so a new kind is one entry here.
/// </summary>
/// <remarks>
/// To add a kind, write its driver class and then one entry, placed by its mode's priority (a character in two
/// vehicles at once, which cannot happen for long, is in the first). Give it:
/// <list type="bullet">
/// <item>its <see cref="VehicleType"/> and <see cref="CharacterMode"/>;</item>
/// <item>its place on the vehicle button, which tries motorbike 1, car 2, bicycle 3, gyroboard 4, skateboard 5,
/// helicopter 6, mech 7, airplane 8 and tank 9;</item>
/// <item>its ground; whether leaving everything at once stops it (the street and road kinds and the helicopter do,
/// the tank, mech and airplane do not); and whether only the player has it.</item>
/// </list>
/// A kind without an entry has no driver: asking for it throws.
/// </remarks>
public static class DriverTable
{
    /// <summary>Every kind, in the priority of the modes.</summary>
    public static IReadOnlyList<DriverKind> Kinds { get; } =
    [
        new DriverKind<BikeDriver>(
            VehicleType.Bike,
            CharacterMode.Bike,
            runRank: 1,
            DriverGround.Road,
            stoppedByStopAll: true,
            isRequired: true
        ),
        new DriverKind<CarDriver>(
            VehicleType.Car,
            CharacterMode.Car,
            runRank: 2,
            DriverGround.Road,
            stoppedByStopAll: true,
            isRequired: true
        ),
        new DriverKind<BicycleDriver>(
            VehicleType.Bicycle,
            CharacterMode.Bicycle,
            runRank: 3,
            DriverGround.Street,
            stoppedByStopAll: true,
            isRequired: true
        ),
        new DriverKind<GyroboardDriver>(
            VehicleType.Gyroboard,
            CharacterMode.Gyroboard,
            runRank: 4,
            DriverGround.Street,
            stoppedByStopAll: true,
            isRequired: true
        ),
        new DriverKind<SkateboardDriver>(
            VehicleType.Skateboard,
            CharacterMode.Skateboard,
            runRank: 5,
            DriverGround.Street,
            stoppedByStopAll: true,
            isRequired: true
        ),
        new DriverKind<HelicopterDriver>(
            VehicleType.Helicopter,
            CharacterMode.Helicopter,
            runRank: 6,
            DriverGround.Machine,
            stoppedByStopAll: true,
            isPlayerOnly: true
        ),
        new DriverKind<TankDriver>(
            VehicleType.Tank,
            CharacterMode.Tank,
            runRank: 9,
            DriverGround.Machine,
            stoppedByStopAll: false,
            isPlayerOnly: true
        ),
        new DriverKind<MechDriver>(
            VehicleType.Mech,
            CharacterMode.Mech,
            runRank: 7,
            DriverGround.Machine,
            stoppedByStopAll: false,
            isPlayerOnly: true
        ),
        new DriverKind<AirplaneDriver>(
            VehicleType.Airplane,
            CharacterMode.Airplane,
            runRank: 8,
            DriverGround.Machine,
            stoppedByStopAll: false,
            isPlayerOnly: true
        ),
    ];

    /// <summary>Every kind, in the order in which the vehicle button tries them.</summary>
    public static IReadOnlyList<DriverKind> RunOrder { get; } = [.. Kinds.OrderBy(static kind => kind.RunRank)];

    public static bool Has(VehicleType vehicle) => Find(vehicle) is not null;

    /// <summary>The kind that drives <paramref name="vehicle"/>; one without a driver is a fault, and throws.</summary>
    public static DriverKind For(VehicleType vehicle) =>
        Find(vehicle)
        ?? throw new ArgumentException(
            $"No driver drives a {vehicle}: give it an entry in {nameof(DriverTable)}.",
            nameof(vehicle)
        );

    /// <summary>The kind whose driver gives <paramref name="mode"/>, if that is a vehicle's mode.</summary>
    public static DriverKind? ForMode(CharacterMode mode)
    {
        // Asked every frame: indexed, since the list's enumerator would be garbage.
        for (int i = 0; i < Kinds.Count; i++)
        {
            if (Kinds[i].Mode == mode)
                return Kinds[i];
        }
        return null;
    }

    /// <summary>The character's drivers in <paramref name="order"/>; a kind that he lacks is left out.</summary>
    /// <param name="logMisses">Whether a missing required kind is a fault: true for the player.</param>
    public static AbstractVehicleDriver[] FindOn(SceneNode character, IReadOnlyList<DriverKind> order, bool logMisses)
    {
        List<AbstractVehicleDriver> found = [];
        foreach (DriverKind kind in order)
        {
            if ((logMisses ? kind.FindOn(character) : kind.GetOn(character)) is { } driver)
                found.Add(driver);
        }
        return [.. found];
    }

    private static DriverKind? Find(VehicleType vehicle)
    {
        for (int i = 0; i < Kinds.Count; i++)
        {
            if (Kinds[i].Vehicle == vehicle)
                return Kinds[i];
        }
        return null;
    }
}
