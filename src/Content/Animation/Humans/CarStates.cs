/*
 * Builds the states that take a human from Grounded or Airborne through a car's door into the seat
 * and back out, steered by UseCar, ThrowOutDriver and MirrorGetInVehicle. Getting out, and a
 * throw-out that ends with UseCar off, both finish through CloseCarDoor, which leads back to
 * Grounded. Tanks and helicopters skip the door and have one seated state each.
 */
using static Talvane.Content.Animation.CarClips;

namespace Talvane.Content.Animation;

/// <summary>The states of getting into a car, sitting in it and getting out. A passenger plays them mirrored.</summary>
internal static class CarStates
{
    private const string Use = "UseCar";
    private const string Mirror = "MirrorGetInVehicle";
    private const float Cut = 0.04f;

    public static void AddTo(GraphBuilder graph)
    {
        graph.Base.Link(["Grounded", "Airborne"], "CarMachine.OpenCarDoor", 0.1f, When.On(Use));

        StateMachine car = graph.Base.Machine("CarMachine");
        // The step to ThrowOutDriver needs Mirror off, so that state is entered on the driver's
        // side alone and has no MirrorBy.
        car.State("OpenCarDoor", OpenDoor)
            .MirrorBy(Mirror)
            .To("Grounded", 0.15f, When.Off(Use))
            .Then("ThrowOutDriver", Cut, at: 1f, When.On("ThrowOutDriver"), When.Off(Mirror))
            .Then("GetInCar", Cut);
        car.State("ThrowOutDriver", ThrowOut).Then("CloseCarDoor", 0.1f, at: 1f, When.Off(Use)).Then("GetInCar", Cut);
        car.State("GetInCar", GetIn).MirrorBy(Mirror).Then("CloseCarDoorFromInside", Cut);
        car.State("CloseCarDoorFromInside", CloseFromInside).MirrorBy(Mirror).Then("SittingInCar", 0.1f);
        // One state serves both seats: Mirror at 0 gives Drive and at 1 gives Ride, and a rising
        // "Dragged" blends either into the pulled-out poses.
        car.State("SittingInCar", DraggedClips.From(BlendTree.Along(Mirror, (0f, Drive), (1f, Ride))))
            .To("GetOutOffCar", 0.1f, When.Off(Use));
        car.State("GetOutOffCar", GetOut).MirrorBy(Mirror).Then("CloseCarDoor", Cut);
        car.State("CloseCarDoor", CloseDoor).MirrorBy(Mirror).Then("Grounded", 0.1f, at: 0.85f);

        // Cabins have no way in or out to show: their driver is put straight into the seat.
        graph.Base.Link(["Grounded", "Airborne"], "SittingInTank", Cut, When.On("UseTank"));
        graph.Base.Link(["Grounded", "Airborne"], "SittingInHelicopter", Cut, When.On("UseHelicopter"));
        graph.Base.State("SittingInHelicopter", FlyHelicopter).To("Grounded", Cut, When.Off("UseHelicopter"));
        graph.Base.State("SittingInTank", DriveTank).To("Grounded", Cut, When.Off("UseTank"));
    }
}
