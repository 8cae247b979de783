/*
 * Takes a sports car through one garage: driven in, stored, kept over a restart and driven out
 * again. Park ends with the car object gone and only its template id in the save; Fetch opens the
 * doors with their button and must find a car with that id inside. Positions are in the garage's
 * own frame, with the parking spot at z = 0 and the approach along growing z.
 */
using Talvane.Content.Interface;
using Talvane.Content.Vehicles;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Leaves a car in a garage and finds it there after a restart.</summary>
public sealed class GarageScenario : Scenario
{
    public override string Summary => "Drives into a garage, walks away, restarts, and drives the same kind of car out";

    /// <summary>
    /// The seed picks the garage, so seeds 4 and 7 use numbers 0 and 3, and the choice is the same
    /// after the restart.
    /// </summary>
    private int Number => Seed % 4;
    /// <summary>
    /// Looked up anew at each use, so after a restart it gives the garage of the new scene.
    /// </summary>
    private GarageManager Garage => Scene.FindAll<GarageManager>().Single(garage => garage.garageNum == Number);
    private GarageDoorsState Doors => Garage.GetInChildren<GarageDoors>()!.State;
    private GarageSaveEntity Save => ServiceLocator.Require<SaveEntities>().PlayerSave.garages[Number];

    protected override void Play()
    {
        this.LaunchCity();
        VehiclePrefabId kind = CarKinds.Sports.Template();
        Park(kind);
        Restart();
        Pass(1f);
        Fetch(kind);
    }

    private Vector3 Point(float x, float z) => Garage.Transform.TransformPoint(new Vector3(x, 0f, z));

    private Pose FacingDoors(float z) => new(Point(0f, z), Garage.Transform.Forward.Yaw + 180f);

    private void Park(VehiclePrefabId kind)
    {
        this.PlaceHero(FacingDoors(25f));
        VehicleComponents car = this.SpawnVehicle(kind, FacingDoors(20f));
        this.GetIn(car);
        Shot("driving-up");
        // No button is pressed on the way in: the doors have to open for the car itself.
        this.DriveTo(car, Point(0f, 9f), kph: 20f, within: 1f);
        Shot("opening");
        this.DriveTo(car, Point(0f, 0f), kph: 20f, within: 1.5f);
        this.PullUp(car);
        CheckEqual("the doors opened for the car", GarageDoorsState.Opened, Doors);
        Shot("parked");
        this.GetOut();

        this.WalkTo(Point(2.2f, 4f));
        this.WalkTo(Point(0f, 22f));
        Within(4, "the doors close behind him", () => Doors == GarageDoorsState.Closed, () => Doors);
        // Closing and storing need not fall in the same frame, so two more pass before the car is
        // looked for.
        Frames(2);
        Check("the car is stored", !car.Exists() && Save.vehicleInside && Save.prefabTid == kind.tid);
    }

    private void Fetch(VehiclePrefabId kind)
    {
        this.PlaceHero(FacingDoors(16f));
        this.WalkTo(Point(0f, 11f));
        Within(1, "the doors' button is on offer", () => this.Offers(KeyTable.GarageDoors));
        Shot("closed");
        GarageDoors doors = Garage.GetInChildren<GarageDoors>()!;
        Press(Key.E);
        Within(1, "the locking wheel turns", () => doors.a.GetBool(CheckAnimationStatus.PlayingAnim));
        // Taken once the wheel turns and compared exactly after 0.15 s, so the slightest move
        // fails. The wheel must still be turning then, or the comparison would prove nothing.
        Vector3 shut = doors.Transform.Position;
        Pass(0.15f);
        Check(
            "and holds the doors shut while it turns",
            doors.a.GetBool(CheckAnimationStatus.PlayingAnim) && doors.Transform.Position == shut,
            doors.Transform.Position - shut
        );
        Shot("unlocking");
        Within(3, "the doors open", () => Doors == GarageDoorsState.Opened, () => Doors);
        Shot("opened");
        VehiclePrefabId? found = Garage.GetInChildren<GarageInterior>()!.GetVehiclePrefabId();
        // An empty garage gives null here and fails this check before the car is used below.
        CheckEqual("the same kind of car is inside", kind.tid, found?.tid);
        Check("the garage is free again", !Save.vehicleInside);

        var car = found!.Require<VehicleComponents>();
        this.GetIn(car);
        this.DriveTo(car, Point(0f, 16f), kph: 25f, within: 2f);
        Shot("driven-out");
    }
}
