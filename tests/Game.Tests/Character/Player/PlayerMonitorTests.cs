/*
 * Checks that the player monitor names the vehicle the hero is on now, with a car first, then
 * none, then a motorbike.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Tests.Vehicles;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Character;

public sealed class PlayerMonitorTests : RideTest
{
    [Fact]
    public void ItAnswersForTheMotorbikeThoughACarWasDrivenFirst()
    {
        VehicleComponents car = DriveACar();
        Assert.Same(car, Hero.PlayerMonitor.GetVehicle());

        Tap(Key.F);
        RunSeconds(3f);
        // An answer left over from the car would show here, and again on the bike.
        Assert.Null(Hero.PlayerMonitor.GetVehicle());

        VehicleComponents bike = Mount(Park(VehicleType.Bike));
        Assert.Same(bike, Hero.PlayerMonitor.GetVehicle());
    }

    private static VehicleComponents DriveACar()
    {
        Vector3 place = Runway.TransformPoint(Vector3.Forward * 30f);
        var car = CarKinds.Saloon.Template().Instantiate(place, Runway.Rotation).Require<VehicleComponents>();
        // The hero is put right at the handle; 0.6 s pass before the key so that the car can be
        // noticed, and 4 s after it so that he can get in.
        Hero.Transform.Pose = car.handleTrigger.Pose;
        RunSeconds(0.6f);
        Tap(Key.F);
        RunSeconds(4f);
        Assert.True(Hero.PlayerMonitor.SittingInVehicle);
        return car;
    }
}
