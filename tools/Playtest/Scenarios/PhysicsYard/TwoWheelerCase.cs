/*
 * Checks a bike parked, then ridden straight, then steered left. The second ride carries on from
 * the speed the first one reached.
 */
namespace Talvane.Playtest;

/// <summary>A two-wheeler stands by itself, and steers while a script takes the roll out of it.</summary>
public static class TwoWheelerCase
{
    public static void Play(Scenario scenario)
    {
        Yard.Open(scenario);
        var bike = YardVehicle.Bike(Vector3.Zero);
        Yard.Watch(bike, new Vector3(5f, 3f, -7f));
        // Ride has not run yet, so the bike stands here without any script levelling it.
        scenario.Throughout(2f, "a parked bike stands", () => bike.Tilt < 1f, () => bike.Tilt);

        Ride(scenario, bike, seconds: 3f, torque: 250f, steer: 0f);
        scenario.Check("it gets going", bike.Speed > 12f, bike.Speed);

        Ride(scenario, bike, seconds: 4f, torque: 20f, steer: -5f);
        // A left turn has a negative yaw rate, so the sign is flipped: 12 m/s at -0.8 rad/s gives
        // 15 m.
        float radius = bike.Speed / -bike.Body.AngularVelocity.Y;
        float drift = Vector3.Angle(bike.Body.Velocity, bike.Transform.Forward);
        scenario.Check("it turns left", radius is > 10f and < 25f, radius);
        scenario.Check("it goes where it points, upright", drift < 8f && bike.Tilt < 3f, (drift, bike.Tilt));
        Yard.Shot(scenario, "bike", bike.Transform.Position + Vector3.Up * 0.5f, new Vector3(3f, 1f, 2f));
    }

    private static void Ride(Scenario scenario, YardVehicle bike, float seconds, float torque, float steer)
    {
        bike.Drive(torque, steer: steer);
        // Only the roll is cleared before each frame, while pitch and heading stay as physics left
        // them.
        Yard.During(scenario, seconds, () => bike.Transform.EulerAngles = bike.Transform.EulerAngles with { Z = 0f });
    }
}
