/*
 * Puts a car through a straight run with a stop, a turn, and a kerb followed by a jump. Yard.Open
 * starts a new world for each, so no car or block carries over. What Drive sets holds until the
 * next call, so one call can power a whole run while the scenario waits and checks.
 */
namespace Talvane.Playtest;

/// <summary>A four-wheeled body accelerates, corners, crosses a kerb, lands from a jump, brakes and stays parked.</summary>
public static class CarCase
{
    private const float KmPerHour = 1f / 3.6f;
    private const float Torque = 500f;
    private const float Standstill = 0.01f;

    public static void Play(Scenario scenario)
    {
        foreach (float slope in new[] { 0f, 10f })
            DriveAndPark(scenario, slope);
        Corner(scenario);
        CrossKerbAndLand(scenario);
    }

    private static void DriveAndPark(Scenario scenario, float slope)
    {
        Yard.Open(scenario, slope);
        var car = YardVehicle.Car(Vector3.Zero);
        // The floor is turned by the same angle about the origin, where the car stands, so it
        // starts flush with the surface and facing uphill.
        car.Transform.Rotation = Quaternion.Euler(-slope, 0f, 0f);
        Yard.Watch(car, new Vector3(6f, 2.5f, -8f));
        car.Drive(Torque);
        scenario.Within(
            15f,
            $"on {slope} degrees a car does 100 km/h",
            () => car.Speed > 100f * KmPerHour,
            () => car.Speed
        );
        scenario.Check("it has run straight", MathF.Abs(car.Transform.Position.X) < 0.2f, car.Transform.Position);

        car.Drive(brake: float.MaxValue);
        scenario.Within(5f, "it brakes to a standstill", () => car.Speed < Standstill, () => car.Speed);
        // The body rocks back on its springs.
        scenario.Pass(1f);
        var spot = car.Transform.Position;
        scenario.Throughout(10f, "it stays there", () => car.Speed < Standstill, () => car.Speed);
        // A speed just under Standstill could still add up to 0.1 m in 10 s, so the distance is
        // checked as well.
        scenario.Check("it has not crept", Vector3.Distance(spot, car.Transform.Position) < 0.01f);
        Yard.Shot(scenario, $"parked-{slope}", spot + Vector3.Up, new Vector3(6f, 0.5f, -1f));
    }

    private static void Corner(Scenario scenario)
    {
        Yard.Open(scenario);
        var car = YardVehicle.Car(Vector3.Zero);
        Yard.Watch(car, new Vector3(0f, 12f, -14f));
        car.Drive(Torque);
        scenario.Within(6f, "a car does 50 km/h", () => car.Speed > 50f * KmPerHour);

        float tilt = 0f;
        Yard.During(
            scenario,
            5f,
            () =>
            {
                // Runs before every frame and cuts the torque above 50 km/h (13.9 m/s), which
                // keeps the speed roughly steady for the radius taken afterwards.
                car.Drive(car.Speed < 50f * KmPerHour ? Torque : 0f, steer: 25f);
                tilt = MathF.Max(tilt, car.Tilt);
            }
        );
        // Speed over yaw rate: 13.9 m/s at 1 rad/s is a radius of 13.9 m. A left turn makes it
        // negative and fails the check.
        float radius = car.Speed / car.Body.AngularVelocity.Y;
        scenario.Figure("turn_radius_m", radius);
        scenario.Figure("turn_tilt_degrees", tilt);
        scenario.Check("it turns right, tightly", radius is > 5f and < 20f, radius);
        scenario.Check("it only leans", tilt < 8f && car.IsOnAllWheels, tilt);
        Yard.Shot(
            scenario,
            "corner",
            car.Transform.Position + Vector3.Up,
            car.Transform.Rotation * new Vector3(2f, 0.5f, 6f)
        );
    }

    private static void CrossKerbAndLand(Scenario scenario)
    {
        Yard.Open(scenario);
        Yard.Block(new Vector3(0f, 0.075f, 30f), new Vector3(20f, 0.15f, 10f), Yard.Brick);
        // The pitch sinks the near end under the floor, so the ramp rises from it at about z = 68
        // without a step. Its upper edge is about 3.07 m high, so a height of 3.5 m means the car
        // has left it.
        Yard.Block(new Vector3(0f, 0f, 70f), new Vector3(8f, 1f, 20f), Yard.Brick, pitch: -15f);
        var car = YardVehicle.Car(Vector3.Zero);
        Yard.Watch(car, new Vector3(14f, 3f, -4f));
        car.Drive(Torque);

        scenario.Throughout(4.5f, "a kerb does not upset a car", () => car.Tilt < 6f, () => car.Tilt);
        scenario.Within(
            3f,
            "it takes off from a ramp",
            () => car.Transform.Position.Y > 3.5f,
            () => car.Transform.Position
        );
        Yard.Shot(scenario, "jump", car.Transform.Position, new Vector3(10f, 1f, 2f));
        scenario.Pass(4f);
        scenario.Check("it lands and drives on", car.IsOnAllWheels && car.Speed > 20f, (car.Tilt, car.Speed));
    }
}
