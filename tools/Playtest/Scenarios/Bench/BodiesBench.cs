/*
 * Builds one scene twice, in the engine and in a bare Jitter2 world, and reports how their costs
 * compare. Build adds to both sides in the same order, so an index means the same body in both
 * lists. Measure then races stepping, ray casts, and stepping again once trigger zones have joined
 * the engine's side. Play sets the frame time to Clock.Step before measuring, so a frame covers
 * the same time as a bare step.
 */
using System.Diagnostics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Talvane.Playtest;

/// <summary>The same crowd of bodies among the same boxes, stepped in turn by our physics and by the bare solver.</summary>
public sealed class BodiesBench : IDisposable
{
    private const int Statics = 2000;
    private const int Capsules = 100;
    private const int Crates = 50;
    private const int Zones = 200;
    private const int RayCount = 1000;
    private const int Rounds = 400;
    /// <summary>
    /// 45 by 45 gives 2025 cells, enough for the 2000 statics and for the highest cell a crossing
    /// uses, 199 * 9 = 1791.
    /// </summary>
    private const int Columns = 45;
    private const float Spacing = 10f;
    private const float RayLength = 100f;

    private static readonly Vector3 FloorSize = new(1000f, 1f, 1000f);
    private static readonly Vector3 BlockSize = new(4f, 6f, 4f);

    private readonly Jitter2.World bare = new() { SolverIterations = (8, 3) };
    private readonly List<Body> bodies = [];
    private readonly List<RigidBody> bareBodies = [];
    private readonly Ray[] rays = new Ray[RayCount];
    private readonly Scenario scenario;
    /// <summary>
    /// Each side counts its own steps. Race runs both jobs equally often, so the counts agree and
    /// the bodies get the same headings.
    /// </summary>
    private int steps;
    private int bareSteps;
    private int hits;
    private int bareHits;

    private BodiesBench(Scenario scenario) => this.scenario = scenario;

    public static void Play(Scenario scenario)
    {
        using var bench = new BodiesBench(scenario);
        scenario.Launch(bench.Build);
        scenario.FrameTime = Clock.Step;
        bench.Measure();
    }

    public void Dispose() => bare.Dispose();

    /// <summary>
    /// Integer division splits the index into column and row around the middle. Index 46 is column
    /// 1, row 1, which gives (1 - 22, 0, 1 - 22) * 10 = (-210, 0, -210).
    /// </summary>
    private static Vector3 GridPoint(int index) =>
        new Vector3(index % Columns - Columns / 2, 0f, index / Columns - Columns / 2) * Spacing;

    /// <summary>
    /// Half a spacing off the grid lies midway between four blocks, 3 clear of their faces on each
    /// axis. Taking every ninth cell spreads the crossings five to a row; index 1 gives (-125, 1,
    /// -215).
    /// </summary>
    private static Vector3 Crossing(int index) => GridPoint(index * 9) + new Vector3(Spacing / 2f, 1f, Spacing / 2f);

    /// <summary>Each body runs in a small circle, which keeps it awake and in its place.</summary>
    private static Vector3 Stroll(int step, int index, float fall) =>
        (Quaternion.Euler(0f, step * 2f + index * 37f, 0f) * Vector3.Forward * 2f).WithY(fall);

    /// <summary>The median times of two jobs done by turns, and what the first allocates each time.</summary>
    private static (double Ours, double Bare, double Bytes) Race(Action ours, Action theirs)
    {
        // Long enough for the runtime to have optimised both.
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < 3; )
            (ours + theirs)();

        var (ourTimes, bareTimes) = (new double[Rounds], new double[Rounds]);
        long bytes = 0;
        for (int round = 0; round < Rounds; round++)
        {
            // Subtracting the reading before and adding the one after leaves the difference: 1000
            // then 1240 adds 240. The bare job runs outside the pair, so its allocations are left
            // out.
            bytes -= GC.GetAllocatedBytesForCurrentThread();
            ourTimes[round] = Timing.Milliseconds(ours);
            bytes += GC.GetAllocatedBytesForCurrentThread();
            bareTimes[round] = Timing.Milliseconds(theirs);
        }
        Array.Sort(ourTimes);
        Array.Sort(bareTimes);
        return (ourTimes[Rounds / 2], bareTimes[Rounds / 2], (double)bytes / Rounds);
    }

    private void Measure()
    {
        var step = Race(Step, StepBare);
        // A sleeping body costs a solver next to nothing, so the step times only mean something if
        // all were kept moving.
        scenario.Check("every body is awake", bodies.TrueForAll(body => !body.IsSleeping));
        scenario.Figure("physics_ms", step.Ours);
        scenario.Figure("bare_physics_ms", step.Bare);
        scenario.Figure("physics_ratio", step.Ours / step.Bare);

        var cast = Race(CastRays, CastBareRays);
        // Both counters restart with each cast, so this compares the last pass of each side. Fewer
        // than 1000 / 50 = 20 hits may differ, since the two solvers need not leave their bodies
        // in exactly the same places.
        scenario.Check("both sets of rays hit alike", Math.Abs(hits - bareHits) < RayCount / 50, (hits, bareHits));
        scenario.Figure("rays_ms", cast.Ours);
        scenario.Figure("ray_ratio", cast.Ours / cast.Bare);

        // Added only now, so the first two races ran without triggers. The bare world gets none,
        // so the next ratio includes the cost of sensing. The first 150 zones lie on the crossings
        // where the bodies started.
        for (int i = 0; i < Zones; i++)
            Place(new BoxCollider { Size = new Vector3(6f), IsTrigger = true }, Crossing(i));
        var sensed = Race(Step, StepBare);
        scenario.Figure("physics_with_triggers_ms", sensed.Ours);
        scenario.Figure("physics_with_triggers_ratio", sensed.Ours / sensed.Bare);
        // The dearer of the two step races plus one pass of all 1000 rays.
        scenario.Figure("physics_alloc_bytes_per_step", Math.Max(step.Bytes, sensed.Bytes) + cast.Bytes);
    }

    private void Build()
    {
        // The floor's centre is half its thickness down, which puts its top at height 0. It counts
        // as the first static, so the blocks start from 1.
        AddStatic(Vector3.Down * (FloorSize.Y / 2f), FloorSize);
        for (int i = 1; i < Statics; i++)
            AddStatic(GridPoint(i).WithY(BlockSize.Y / 2f), BlockSize);
        // The collider's height includes the round ends and the bare shape's length does not: 1.8
        // - 2 * 0.3 = 1.2.
        for (int i = 0; i < Capsules; i++)
            AddBody(
                new CapsuleCollider { Radius = 0.3f, Height = 1.8f },
                new CapsuleShape(0.3f, 1.2f),
                isUpright: true
            );
        for (int i = 0; i < Crates; i++)
            AddBody(new BoxCollider(), new BoxShape(1f), isUpright: false);

        // Five rays start from each of the 200 crossings, at height 3 and so below the tops of the
        // 6 high blocks. Both sides cast this same array.
        for (int i = 0; i < RayCount; i++)
        {
            var heading = Quaternion.Euler(Rng.Shared.Range(-5f, 10f), Rng.Shared.Range(0f, 360f), 0f);
            rays[i] = new Ray(Crossing(i % Zones).WithY(3f), heading * Vector3.Forward);
        }
    }

    private static SceneObject Place(Collider collider, Vector3 position)
    {
        var owner = new SceneObject("Bench");
        owner.Transform.Position = position;
        return owner.Add(collider).Owner;
    }

    private RigidBody PlaceBare(RigidBodyShape shape, Vector3 position)
    {
        var body = bare.CreateRigidBody();
        body.Position = position;
        // The engine's default friction, so that bodies slide alike on both sides.
        body.Friction = SurfaceMaterial.Default.Friction;
        body.AddShape(shape);
        return body;
    }

    private void AddStatic(Vector3 position, Vector3 size)
    {
        Place(new BoxCollider { Size = size }, position);
        PlaceBare(new BoxShape(size), position).MotionType = MotionType.Static;
    }

    private void AddBody(Collider collider, RigidBodyShape shape, bool isUpright)
    {
        // Read before the body is added, so the count is the new body's index: capsules take
        // crossings 0 to 99 and crates 100 to 149.
        var position = Crossing(bodies.Count);
        bodies.Add(Place(collider, position).Add(new Body { Frozen = isUpright ? Freeze.Rotation : Freeze.None }));
        bareBodies.Add(PlaceBare(shape, position));
        bareBodies[^1].AllowedMotion = isUpright ? MotionAxes.Linear : MotionAxes.All;
    }

    private void Step()
    {
        steps++;
        for (int i = 0; i < bodies.Count; i++)
            bodies[i].Velocity = Stroll(steps, i, bodies[i].Velocity.Y);
        scenario.Frames();
    }

    private void StepBare()
    {
        bareSteps++;
        for (int i = 0; i < bareBodies.Count; i++)
            bareBodies[i].Velocity = Stroll(bareSteps, i, bareBodies[i].Velocity.Y);
        bare.Step(Clock.Step, multiThread: false);
    }

    private void CastRays()
    {
        hits = 0;
        foreach (var ray in rays)
            hits += PhysicsQuery.Raycast(ray, out _, RayLength) ? 1 : 0;
    }

    private void CastBareRays()
    {
        bareHits = 0;
        foreach (var ray in rays)
            bareHits += bare.DynamicTree.RayCast(ray.Origin, ray.Direction, RayLength, null, null, out _, out _, out _)
                ? 1
                : 0;
    }
}
