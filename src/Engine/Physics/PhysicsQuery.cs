using Talvane.Engine.Physics.Solver;

namespace Talvane.Engine.Physics;

/// <summary>
/// Asks what lies along a line or within a volume. A mask has a bit for each layer. Forms that take a buffer fill it in
/// no order, stop at its end, return the count and allocate nothing. A ray misses a collider that it starts in; so does
/// a cast for the nearest hit, while a cast for all hits reports it at distance 0.
/// </summary>
public static class PhysicsQuery
{
    public const int AllLayers = ~0;

    /// <summary>Every layer but 2, which is for things that rays should pass through.</summary>
    public const int DefaultLayers = ~(1 << 2);

    private const float Endless = float.MaxValue;

    private static QueryRunner Runner => Simulation.Current.Queries;

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out Hit hit,
        float maxDistance = Endless,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Runner.Nearest(Along(null, origin, direction, maxDistance, mask, triggers), out hit);

    public static bool Raycast(
        Ray ray,
        out Hit hit,
        float maxDistance = Endless,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Raycast(ray.Origin, ray.Direction, out hit, maxDistance, mask, triggers);

    public static bool Linecast(
        Vector3 from,
        Vector3 to,
        out Hit hit,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<Hit> hits,
        float maxDistance = Endless,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Fill(hits, Runner.All(Along(null, origin, direction, maxDistance, mask, triggers)));

    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out Hit hit,
        float maxDistance = Endless,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Runner.Nearest(Along(Convex.Sphere(radius), origin, direction, maxDistance, mask, triggers), out hit);

    public static int SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<Hit> hits,
        float maxDistance = Endless,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Fill(hits, Runner.All(Along(Convex.Sphere(radius), origin, direction, maxDistance, mask, triggers)));

    /// <summary>Casts the capsule whose end spheres are centred at <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static bool CapsuleCast(
        Vector3 a,
        Vector3 b,
        float radius,
        Vector3 direction,
        out Hit hit,
        float maxDistance = Endless,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    )
    {
        var (form, pose) = CapsuleBetween(a, b, radius);
        return Runner.Nearest(new Sweep(form, pose, direction.Normalized, maxDistance, mask, triggers), out hit);
    }

    public static bool BoxCast(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        out Hit hit,
        float maxDistance = Endless,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) =>
        Runner.Nearest(
            new Sweep(Convex.Box(halfSize), new(center, rotation), direction.Normalized, maxDistance, mask, triggers),
            out hit
        );

    public static int BoxCastAll(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        Span<Hit> hits,
        float maxDistance = Endless,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    )
    {
        var start = new Pose(center, rotation);
        var sweep = new Sweep(Convex.Box(halfSize), start, direction.Normalized, maxDistance, mask, triggers);
        return Fill(hits, Runner.All(sweep));
    }

    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> colliders,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Fill(colliders, Runner.Overlapping(Convex.Sphere(radius), At(center), mask, triggers));

    /// <summary>Every collider in a sphere, in a new array: for rare events such as a blast, whose handlers query too.</summary>
    public static Collider[] OverlapSphere(
        Vector3 center,
        float radius,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => [.. Runner.Overlapping(Convex.Sphere(radius), At(center), mask, triggers).Select(hit => hit.Collider)];

    /// <summary>Every collider in a sphere, in the caller's list, which is cleared first and grows as it must.</summary>
    public static void OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> colliders,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    )
    {
        colliders.Clear();
        foreach (Hit hit in Runner.Overlapping(Convex.Sphere(radius), At(center), mask, triggers))
            colliders.Add(hit.Collider);
    }

    public static int OverlapCapsule(
        Vector3 a,
        Vector3 b,
        float radius,
        Span<Collider> colliders,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    )
    {
        var (form, pose) = CapsuleBetween(a, b, radius);
        return Fill(colliders, Runner.Overlapping(form, pose, mask, triggers));
    }

    public static int OverlapBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Span<Collider> colliders,
        int mask = DefaultLayers,
        Triggers triggers = Triggers.Include
    ) => Fill(colliders, Runner.Overlapping(Convex.Box(halfSize), new Pose(center, rotation), mask, triggers));

    private static Pose At(Vector3 position) => new(position, Quaternion.Identity);

    private static Sweep Along(
        Convex? form,
        Vector3 origin,
        Vector3 direction,
        float length,
        int mask,
        Triggers triggers
    ) => new(form, At(origin), direction.Normalized, length, mask, triggers);

    private static (Convex, Pose) CapsuleBetween(Vector3 a, Vector3 b, float radius) =>
        (
            Convex.Capsule(Vector3.Up * (Vector3.Distance(a, b) / 2f), radius),
            new Pose((a + b) / 2f, Quaternion.FromTo(Vector3.Up, b - a))
        );

    private static int Fill(Span<Hit> buffer, List<Hit> found)
    {
        int count = Math.Min(buffer.Length, found.Count);
        for (int i = 0; i < count; i++)
            buffer[i] = found[i];
        return count;
    }

    private static int Fill(Span<Collider> buffer, List<Hit> found)
    {
        int count = Math.Min(buffer.Length, found.Count);
        for (int i = 0; i < count; i++)
            buffer[i] = found[i].Collider;
        return count;
    }
}
