/*
 * Tests a garage in a loaded city: when its doors open and close, which parked vehicle is stored,
 * and when the control zone notices the player. Helpers open the doors, park a car at a point
 * given in the garage's own coordinates and seat the hero in it. The tests then compare the state
 * of the doors with the garage's save record.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Progression;

public sealed class GarageTests : CityTest
{
    private static GarageManager Garage => Scene.Find<GarageManager>()!;

    /// <summary>
    /// The hero starts well out in front, so that he does not affect the doors or the zone until a
    /// test brings him closer.
    /// </summary>
    public GarageTests() => Hero.Transform.Position = Point(0f, 16f);

    private static GarageDoors Doors => Garage.GetInChildren<GarageDoors>()!;
    /// <summary>
    /// The record is picked by the garage's own number, so it is the one that belongs to the garage
    /// under test.
    /// </summary>
    private static GarageSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave.garages[Garage.garageNum];

    [Fact]
    public void DoorsDoNotCloseOnASeatedPlayer()
    {
        OpenDoors();
        VehiclePrefabId car = Park(CarKinds.Saloon, 0f, 0f);
        GetIn(car);

        Doors.Close();
        // Three seconds give a close that was wrongly accepted time to move the doors and store
        // the car.
        RunSeconds(3f);

        Assert.Equal(GarageDoorsState.Opened, Doors.State);
        Assert.True(car.Exists());
        Assert.False(Save.vehicleInside);
    }

    [Fact]
    public void DoorsHeldByTheirAnimationWaitAndLeaveItAlone()
    {
        Doors.a.Enabled = false;
        // The parameter says that an animation is playing while the animator is switched off. The
        // doors must then wait in Opening, without moving and without switching the animator on.
        Doors.a.SetBool(GarageDoors.PlayingParameter, true);
        Vector3 closed = Doors.Transform.Position;

        Doors.Open();
        RunFrames(3);
        Assert.Equal((GarageDoorsState.Opening, false), (Doors.State, Doors.a.Enabled));
        Assert.Equal(closed, Doors.Transform.Position);
    }

    [Fact]
    public void OnlyTheFirstOfTwoVehiclesIsStored()
    {
        OpenDoors();
        VehiclePrefabId first = Park(CarKinds.Taxi, -2f, 0f);
        VehiclePrefabId second = Park(CarKinds.Van, 2f, 0f);
        List<VehiclePrefabId> garaged = [];
        // The handler is attached before the doors close, as vehicles are stored in the course of
        // closing.
        Garage.VehicleGaraged += garaged.Add;

        Doors.Close();
        RunSeconds(2f);

        Assert.Equal([first], garaged);
        Assert.Equal(first.tid, Save.prefabTid);
        // The van is not stored, but it is removed from the scene together with the taxi.
        Assert.False(first.Exists() || second.Exists());
    }

    [Fact]
    public void AnUnknownStoredVehicleStaysOnRecord()
    {
        (Save.vehicleInside, Save.prefabTid) = (true, "Hovercraft");
        // Opening the doors would normally bring the stored vehicle out. No vehicle has this name,
        // so the record must stay as it is instead of being cleared.
        OpenDoors();
        Assert.Equal((true, "Hovercraft"), (Save.vehicleInside, Save.prefabTid));
    }

    [Fact]
    public void DrivingOffFromTheForecourtWithdrawsTheButton()
    {
        var zone = Garage.GetInChildren<GarageControlZone>()!;
        VehiclePrefabId car = Park(CarKinds.Saloon, 0f, 9f);
        Assert.Equal(GarageDoorsState.Closed, Doors.State);
        GetIn(car);
        Assert.True(zone.IsPlayerIn);

        // The car is moved directly and the hero sits in it, so the zone has to notice that he
        // left without seeing him walk out.
        car.Transform.Position = Point(30f, 22f);
        RunFrames(5);

        Assert.False(zone.IsPlayerIn);
    }

    private static void GetIn(VehiclePrefabId car)
    {
        // The hero is put at the car's handle trigger and given half a second there before the key
        // is pressed, so that the car can offer its door.
        Hero.Transform.Pose = car.Require<VehicleComponents>().handleTrigger.Pose;
        RunSeconds(0.5f);
        Tap(Key.F);
        RunUntil(5f, () => Hero.PlayerMonitor.SittingInVehicle, car);
        // The extra second lets the hero settle after he first counts as seated.
        RunSeconds(1f);
    }

    /// <summary>
    /// Points are local to the garage, with z growing towards the forecourt, and lie slightly above
    /// the ground.
    /// </summary>
    private static Vector3 Point(float x, float z) => Garage.Transform.TransformPoint(new Vector3(x, 0.1f, z));

    private static void OpenDoors()
    {
        Doors.Open();
        RunUntil(3f, () => Doors.State == GarageDoorsState.Opened, Doors);
    }

    private static VehiclePrefabId Park(CarKind kind, float x, float z)
    {
        VehiclePrefabId car = kind.Template().Instantiate(Point(x, z), Garage.Transform.Rotation);
        // A short wait lets the car come to rest and be noticed before the test goes on.
        RunSeconds(0.3f);
        return car;
    }
}
