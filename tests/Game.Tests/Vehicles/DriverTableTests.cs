/*
 * Checks the table that ties vehicle types to driver components, and the lookup of those drivers
 * on a character. DriverTableTests compares the table's orders with two lists written out by hand;
 * HumanDriversTests takes a person and the hero and checks that each driver on them is found by
 * its type. Both use 99 as a type without a driver, to see that lookups throw.
 */
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Tests.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class DriverTableTests : WorldTest
{
    private const VehicleType Unknown = (VehicleType)99;

    /// <summary>
    /// Position matters twice: it is the order expected of DriverTable.Kinds, and the first six
    /// entries are those that leaving everything must stop. A type inserted among them moves that
    /// border.
    /// </summary>
    private static readonly VehicleType[] ModePriority =
    [
        VehicleType.Bike,
        VehicleType.Car,
        VehicleType.Bicycle,
        VehicleType.Gyroboard,
        VehicleType.Skateboard,
        VehicleType.Helicopter,
        VehicleType.Tank,
        VehicleType.Mech,
        VehicleType.Airplane,
    ];

    /// <summary>
    /// Differs from ModePriority only in that the tank comes last, after the mech and the airplane.
    /// </summary>
    private static readonly VehicleType[] ButtonOrder =
    [
        VehicleType.Bike,
        VehicleType.Car,
        VehicleType.Bicycle,
        VehicleType.Gyroboard,
        VehicleType.Skateboard,
        VehicleType.Helicopter,
        VehicleType.Mech,
        VehicleType.Airplane,
        VehicleType.Tank,
    ];

    [Fact]
    public void TheKindsKeepTheModesPriorityTheButtonsOrderAndWhatLeavingEverythingStops()
    {
        // The filter drops listed types that the table lacks, so a missing kind passes here, while
        // a kind absent from the lists fails.
        Assert.Equal(ModePriority.Where(DriverTable.Has), DriverTable.Kinds.Select(static kind => kind.Vehicle));
        Assert.Equal(ButtonOrder.Where(DriverTable.Has), DriverTable.RunOrder.Select(static kind => kind.Vehicle));
        Assert.Equal(
            ModePriority.Take(6).Where(DriverTable.Has),
            DriverTable.Kinds.Where(static kind => kind.StoppedByStopAll).Select(static kind => kind.Vehicle)
        );
        // Compared as text, so a vehicle type and its mode must keep the same name.
        Assert.All(DriverTable.Kinds, static kind => Assert.Equal($"{kind.Vehicle}", $"{kind.Mode}"));
    }

    [Fact]
    public void EachKindMakesADriverForItsOwnVehicle()
    {
        foreach (DriverKind kind in DriverTable.Kinds)
        {
            AbstractVehicleDriver driver = kind.Make(isPlayer: true);
            Assert.IsType(kind.Component, driver);
            Assert.Equal(kind.Vehicle, driver.GetVehicleType());
            Assert.True(driver.isPlayer);
        }
    }

    [Fact]
    public void AKindWithoutADriverIsRefusedByName()
    {
        var error = Assert.Throws<ArgumentException>(() => DriverTable.For(Unknown));
        Assert.Contains("99", error.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => HumanDrivers.IsStreetVehicle(Unknown));
        // Unlike For, ForMode answers with null when a mode has no driver.
        Assert.Null(DriverTable.ForMode(CharacterMode.Climb));
    }
}

public sealed class HumanDriversTests : NpcTest
{
    [Fact]
    public void EveryDriverThatAPersonOrTheHeroHasIsFoundByItsKind()
    {
        SceneNode person = Person(Unarmed, 10f).ComponentsRoot;
        foreach (SceneNode human in (SceneNode[])[person, Hero.PlayerObject])
        {
            var drivers = new HumanDrivers(human);
            List<AbstractVehicleDriver> all = human.GetAll<AbstractVehicleDriver>();
            bool isPlayer = human == Hero.PlayerObject;

            Assert.Equal(DriverTable.Kinds.Count(kind => isPlayer || !kind.IsPlayerOnly), all.Count);
            Assert.All(all, driver => Assert.Same(driver, drivers.For(driver.DriverType)));
            Assert.Throws<ArgumentException>(() => drivers.For((VehicleType)99));
        }
    }
}
