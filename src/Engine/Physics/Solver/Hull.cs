/*
 * Reduces a mesh to at most 64 points whose hull can stand in for it. The first request for a mesh
 * does the work; later ones read a weak table, which still lets the mesh be collected.
 */
using System.Runtime.CompilerServices;

namespace Talvane.Engine.Physics.Solver;

/// <summary>The outermost few vertices of a mesh, about their mean and as fractions of the half size.</summary>
internal sealed record Hull(Vector3[] Points, Vector3 Center, Vector3 HalfSize)
{
    private const int DirectionCount = 64;
    private const float GoldenAngle = 2.39996323f;

    private static readonly ConditionalWeakTable<Mesh, Hull> Known = [];

    public static Hull Of(Mesh mesh) => Known.GetValue(mesh, Wrap);

    private static Hull Wrap(Mesh mesh)
    {
        // An empty mesh yields one point at the origin, as the unseeded Aggregate below would
        // throw on an empty sequence.
        Vector3[] all = [.. mesh.Vertices.Select(vertex => vertex.Position).Distinct().DefaultIfEmpty()];
        Vector3[] outer = all.Length <= DirectionCount ? all : Outermost(all, mesh.Bounds.Size);
        var center = outer.Aggregate(Vector3.Add) / outer.Length;
        // Starting from MinExtent keeps the division below finite for a flat mesh.
        var halfSize = outer.Aggregate(
            new Vector3(Convex.MinExtent),
            (size, point) => Vector3.Max(size, Vector3.Abs(point - center))
        );
        return new Hull([.. outer.Select(point => (point - center) / halfSize)], center, halfSize);
    }

    private static Vector3[] Outermost(Vector3[] points, Vector3 size)
    {
        // Without the stretch, the ends of a long mesh would win nearly every direction and its
        // thin sides would be lost.
        var stretch = Vector3.One / Vector3.Max(size, new Vector3(Convex.MinExtent));
        return
        [
            .. Enumerable
                .Range(0, DirectionCount)
                .Select(index => points.MaxBy(point => Vector3.Dot(point * stretch, Direction(index))))
                .Distinct(),
        ];
    }

    // A spiral that covers the sphere evenly.
    private static Vector3 Direction(int index)
    {
        // Runs from 1 at index 0 to -1 at index 63, so both poles are covered.
        float height = 1f - 2f * index / (DirectionCount - 1);
        float radius = MathF.Sqrt(1f - height * height);
        var (sine, cosine) = MathF.SinCos(index * GoldenAngle);
        return new Vector3(cosine * radius, height, sine * radius);
    }
}
