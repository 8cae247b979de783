/*
 * Gives the riding tests their steps: put a vehicle on the runway, send the hero to it, or seat a
 * passer-by on it. Park comes first, since the other helpers need its vehicle; StartMounting only
 * sets the boarding off, while Mount also waits until the hero is the driver. SeatStranger skips
 * the boarding and leaves a rider whose vehicle stands still.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

/// <summary>The city, with ways to put a two-wheeler or a board on its runway and someone on that.</summary>
public abstract class RideTest : CityTest
{
    protected static Pose Runway => CityPlan.Default.Find(PlaceKind.Runway).Pose;

    protected static VehicleComponents Park(VehicleType type, Pose? place = null)
    {
        SceneObject template = type switch
        {
            VehicleType.Bike => MotorbikeTemplate.All[0].Owner,
            VehicleType.Bicycle => BicycleTemplate.All[0],
            VehicleType.Gyroboard => GyroboardTemplate.All[0],
            _ => SkateboardTemplate.All[0].Owner,
        };
        Pose pose = place ?? Runway;
        // The hero waits 5 metres to the left, near the vehicle but clear of the place where it
        // appears.
        Hero.Transform.Position = pose.TransformPoint(Vector3.Left * 5f);
        SceneObject vehicle = template.Instantiate(pose.Position, pose.Rotation);
        RunFrames(5);
        return vehicle.Require<VehicleComponents>();
    }

    protected static void StartMounting(VehicleComponents vehicle, Vector3? from = null)
    {
        // Boarding starts from the handle unless a test names another place, and the few frames
        // let the hero's new position take effect before the run begins.
        Hero.Transform.Position = from ?? vehicle.handleTrigger.Position;
        RunFrames(5);
        vehicle
            .DriverKitOf(Hero.Transform)!
            .Run(onlyThrowOutDriver: false, useTargetTrigger: false, isPassenger: false);
    }

    protected static VehicleComponents Mount(VehicleComponents vehicle)
    {
        StartMounting(vehicle);
        RunUntil(4f, () => vehicle.driver == Hero.Transform, vehicle);
        RunFrames(10);
        return vehicle;
    }

    /// <summary>Seats a passer-by under whom the vehicle counts as driven, though it goes nowhere.</summary>
    protected static AbstractVehicleDriver SeatStranger(VehicleComponents vehicle)
    {
        Resetor human = ServiceLocator.Require<EnemyPooler>().Pop(EnemyType.Civil)!;
        // The passer-by's own decisions and navigation are switched off first, or they would go on
        // steering him while he sits.
        human.GetInChildren<AITransitions>()!.Owner.SetActive(false);
        human.Require<NavAgent>().Enabled = false;
        // Not every vehicle type has each of these parts, hence the null checks. The AI mode is
        // set before he is seated, and a speed of zero keeps the vehicle in place until a test
        // raises it.
        vehicle.Get<NavAgent>()?.speed = 0f;
        vehicle.vehicleModesHandler?.mode = VehicleMode.AI;
        vehicle.streetVehicleModesHelper?.SetAIState();
        AbstractVehicleDriver rider = vehicle.DriverKitOf(human)!;
        rider.RunDirectlySitting(vehicle);
        RunFrames(3);
        return rider;
    }
}
