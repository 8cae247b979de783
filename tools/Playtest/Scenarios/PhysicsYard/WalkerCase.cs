/*
 * Drives a capsule by setting its velocity before every frame and checks how it copes with a kerb,
 * a slope and a wall. Each test opens its own yard, and all of them move the capsule through Walk.
 */
namespace Talvane.Playtest;

/// <summary>A capsule, driven as root motion drives a human, over a kerb, up a slope and along a wall of many pieces.</summary>
public static class WalkerCase
{
    private const float KerbHeight = 0.15f;
    private const float Slope = 30f;

    public static void Play(Scenario scenario)
    {
        foreach (float speed in new[] { 1.4f, 7f })
            RideKerb(scenario, speed);
        ClimbSlope(scenario);
        SlideAlongWall(scenario);
    }

    private static void RideKerb(Scenario scenario, float speed)
    {
        Yard.Open(scenario);
        // Ten blocks of 2 m lie end to end from z = 2 to z = 22, giving a kerb with nine seams.
        for (int i = 0; i < 10; i++)
            Yard.Block(new Vector3(0f, KerbHeight / 2f, 3f + i * 2f), new Vector3(6f, KerbHeight, 2f), Yard.Brick);
        var walker = Yard.Walker(Vector3.Zero);
        Yard.Watch(walker, new Vector3(6f, 2f, -3f));

        float highest = 0f;
        // The time is set so that either speed covers 14 m: 10 s at 1.4 m/s, 2 s at 7 m/s. The
        // walker therefore ends on the kerb.
        Yard.During(scenario, 14f / speed, () => highest = MathF.Max(highest, Walk(walker, Vector3.Forward * speed).Y));

        var end = walker.Transform.Position;
        scenario.Check($"at {speed} m/s a walker gets up a kerb", end.Z > 12f && end.Y > KerbHeight - 0.03f, end);
        scenario.Check("neither the kerb nor its seams throw it", highest < KerbHeight + 0.03f, highest);
        Yard.Shot(scenario, "kerb", end, new Vector3(6f, 2f, -3f));
    }

    private static void ClimbSlope(Scenario scenario)
    {
        Yard.Open(scenario);
        Yard.Block(new Vector3(0f, 0f, 4f), new Vector3(6f, 1f, 30f), Yard.Brick, pitch: -Slope);
        var walker = Yard.Walker(Vector3.Zero);
        Yard.Watch(walker, new Vector3(8f, 2f, -2f));

        // The slope leaves the floor at about z = 3, so 12 m of walking puts some 9 m on it, a
        // climb of about 5 m.
        Yard.During(scenario, 3f, () => Walk(walker, Vector3.Forward * 4f));
        scenario.Check("a walker climbs a slope", walker.Transform.Position.Y > 4f, walker.Transform.Position);

        // A second of standing lets the walker settle, so that stopping is not counted as creep.
        Yard.During(scenario, 1f, () => Walk(walker, Vector3.Zero));
        var stand = walker.Transform.Position;
        Yard.During(scenario, 3f, () => Walk(walker, Vector3.Zero));
        float creep = Vector3.Distance(stand, walker.Transform.Position);
        scenario.Check("it stands still there", creep < 0.02f, creep);
        Yard.Shot(scenario, "slope", stand, new Vector3(8f, 2f, -2f));
    }

    private static void SlideAlongWall(Scenario scenario)
    {
        Yard.Open(scenario);
        // The near face of the wall is at x = 0.3, just where the walker's 0.3 m radius reaches.
        for (int i = 0; i < 30; i++)
            Yard.Block(new Vector3(0.8f, 1.5f, i), new Vector3(1f, 3f, 1f), i % 2 == 0 ? Yard.Brick : Yard.Concrete);
        var walker = Yard.Walker(Vector3.Zero);
        Yard.Watch(walker, new Vector3(-5f, 3f, -3f));
        var push = new Vector3(4f, 0f, 4f);
        Yard.During(scenario, 0.3f, () => Walk(walker, push));

        float slowest = float.MaxValue;
        Yard.During(
            scenario,
            5f,
            () =>
            {
                // Read before Walk sets the velocity again, so it is what the wall left of the
                // last push. Read afterwards, it would simply be 4. The check allows a loss of 7
                // percent, down to 3.72 m/s.
                slowest = MathF.Min(slowest, walker.Velocity.Z);
                Walk(walker, push);
            }
        );
        scenario.Check("a walker slides along a wall without catching", slowest > push.Z * 0.93f, slowest);
        Yard.Shot(scenario, "wall", walker.Transform.Position + Vector3.Up, new Vector3(-5f, 2f, -3f));
    }

    private static Vector3 Walk(Body walker, Vector3 velocity)
    {
        // Keeping the vertical speed lets gravity and the push of the ground go on working.
        walker.Velocity = velocity.WithY(walker.Velocity.Y);
        walker.Transform.Rotate(0f, 1f, 0f);
        return walker.Transform.Position;
    }
}
