/*
 * Sends three bodies at one thin wall and checks where each ends up. At 100 m/s a body crosses 5
 * cm in half a millisecond.
 */
namespace Talvane.Playtest;

/// <summary>A human, a rocket and a car against a wall 5 cm thick.</summary>
public static class FastBodyCase
{
    private const float WallZ = 20f;

    public static void Play(Scenario scenario)
    {
        Yard.Open(scenario);
        Yard.Block(new Vector3(0f, 10f, WallZ), new Vector3(60f, 20f, 0.05f), Yard.Brick);
        var walker = Yard.Walker(new Vector3(-4f, 0f, 0.3f));
        var rocket = Yard.Thing(new SphereCollider { Radius = 0.05f }, new Vector3(0f, 2f, 0.7f), mass: 1f);
        var car = YardVehicle.Car(new Vector3(4f, 0f, 1.1f)).Body;
        Yard.Watch(new Vector3(0f, 1f, WallZ / 2f), new Vector3(-16f, 4f, -6f));
        rocket.Velocity = car.Velocity = Vector3.Forward * 100f;

        // The walker's forward speed is renewed before every frame, while its vertical speed is
        // left to physics.
        Yard.During(scenario, 1.5f, () => walker.Velocity = new Vector3(0f, walker.Velocity.Y, 50f));

        foreach (var (name, body) in new[] { ("walker", walker), ("rocket", rocket), ("car", car) })
        {
            var end = body.Transform.Position;
            // Unhindered, even the walker would cover 75 m. A rebound of up to 8 m is allowed, but
            // not a fall through the floor.
            scenario.Check($"a thin wall stops the {name}", end.Z is > WallZ - 8f and < WallZ && end.Y > -0.1f, end);
        }
        Yard.Shot(scenario, "thin-wall", new Vector3(0f, 1f, WallZ), new Vector3(-7f, 3f, -8f));
    }
}
