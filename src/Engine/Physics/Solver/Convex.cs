using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Talvane.Engine.Physics.Solver;

/// <summary>
/// A box grown by a radius, about its own centre. That covers boxes, spheres and capsules; with
/// <paramref name="Points"/>, given as fractions of the half size, it is their hull instead.
/// </summary>
internal readonly record struct Convex(Vector3 HalfSize, float Radius, Vector3[]? Points = null) : ISupportMappable
{
    /// <summary>No collider is thinner than twice this, so that a zero size is harmless.</summary>
    public const float MinExtent = 0.0005f;

    public bool IsBox => Radius == 0f && Points is null;

    public Vector3 Extents => HalfSize + new Vector3(Radius);

    /// <summary>The distance from the centre to the nearest side.</summary>
    public float InnerRadius => MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z)) + Radius;

    public static Convex Box(Vector3 halfSize) => new(Vector3.Max(Vector3.Abs(halfSize), new Vector3(MinExtent)), 0f);

    public static Convex Capsule(Vector3 halfSegment, float radius) => new(halfSegment, MathF.Max(radius, MinExtent));

    public static Convex Sphere(float radius) => Capsule(Vector3.Zero, radius);

    public Convex Shrunk(float margin) =>
        Radius > 0f ? this with { Radius = Radius - margin } : this with { HalfSize = HalfSize - new Vector3(margin) };

    /// <summary>The half size of the box along the world's axes that holds this shape when it is turned.</summary>
    public Vector3 ExtentsAt(Quaternion rotation)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        return Vector3.Abs(axes.X.AsVector3()) * HalfSize.X
            + Vector3.Abs(axes.Y.AsVector3()) * HalfSize.Y
            + Vector3.Abs(axes.Z.AsVector3()) * HalfSize.Z
            + new Vector3(Radius);
    }

    public Vector3 Farthest(Vector3 direction)
    {
        if (Points is not null)
            return FarthestPoint(Points, direction * HalfSize) * HalfSize;

        var corner = Vector3.CopySign(HalfSize, direction);
        if (Radius == 0f)
            return corner;

        float length = direction.Length();
        return length > 0f ? corner + direction * (Radius / length) : corner;
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    /// <summary>Where a ray of unit direction enters. One that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        if (IsBox)
            return RaycastBox(origin, direction, out normal, out distance);

        bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out var found);
        normal = found;
        return hit && distance > 0f;
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        // A parallel ray divides by almost nothing, which puts that pair of sides out of reach without a NaN.
        var safe = Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
        var farSides = Vector3.CopySign(HalfSize, safe);
        var enter = (-farSides - origin) / safe;
        var leave = (farSides - origin) / safe;

        int axis = enter.X > enter.Y ? 0 : 1;
        if (enter.Z > enter[axis])
            axis = 2;
        distance = enter[axis];
        normal = Vector3.Zero.WithElement(axis, -MathF.CopySign(1f, safe[axis]));
        return distance >= 0f && distance <= leave.X && distance <= leave.Y && distance <= leave.Z;
    }

    private static Vector3 FarthestPoint(Vector3[] points, Vector3 direction)
    {
        var farthest = Vector3.Zero;
        float best = float.NegativeInfinity;
        foreach (var point in points)
        {
            float reach = Vector3.Dot(point, direction);
            if (reach > best)
                (farthest, best) = (point, reach);
        }
        return farthest;
    }
}
