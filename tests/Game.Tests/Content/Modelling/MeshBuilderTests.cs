/*
 * Tests the mesh builder by geometry instead of stored vertices. Each named shape pairs a drawing
 * action with the volume it should enclose; the theory draws it turned, shifted and mirrored, then
 * compares the volume summed from the triangles. A separate test follows bone weights through a
 * change of skin and of placement.
 */
using Talvane.Content.Modelling;

namespace Talvane.Game.Tests.Content.Modelling;

public sealed class MeshBuilderTests
{
    private static readonly Color Any = Color.White;
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes are worked out by hand: the bar is 5 long (3-4-5) by 1 by 2, the L has an area of 3,
    /// and the hoop is π(2² - 1²) = 9.42. Bevels take a little off.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Shapes = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new(1, 2, 3), Any), 6),
        ["bevelled box"] = (mesh => mesh.BevelledBox(Vector3.One, new(1, 2, 3), 0.05f, Any), 5.97f),
        ["bar"] = (mesh => mesh.Bar(Vector3.Zero, new(0, 3, 4), 1, 2, Any), 10),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.Up, Vector3.Zero, 1, Any, 48), MathF.PI),
        ["cone"] = (mesh => mesh.Cone(Vector3.Zero, new(3, 0, 0), 1, 0, Any, 48), MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.One, new(1, 1, 3), Any, 48), 4 * MathF.PI),
        ["concave plan"] = (mesh => mesh.Extrude(LShape, 1, 3, Any), 6),
        ["reversed plan"] = (mesh => mesh.Extrude([.. Enumerable.Reverse(LShape)], 1, 3, Any), 6),
        ["bevelled slab"] = (mesh => mesh.Slab(LShape, 2, Any, 0.05f), 5.98f),
        ["hoop"] = (mesh => mesh.Lathe([new(1, 0), new(1, 1), new(2, 1), new(2, 0), new(1, 0)], Any, 48), 9.42f),
        ["tube"] = (mesh => mesh.Tube([Vector3.Zero, new(0, 5, 0), new(0, 9.98f, 0.4f)], 1, Any, 48), 31.4f),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void ShapesAreClosedAndFaceOutwardsOnBothSidesOfAMirror(string shape)
    {
        var builder = new MeshBuilder();
        using (builder.At(new Vector3(5, 6, 7), new Vector3(10, 20, 30)))
            builder.Mirrored(() => Shapes[shape].Draw(builder));
        Mesh mesh = builder.ToMesh();

        float volume = 0;
        foreach (Vertex[] corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            Vector3 origin = corners[0].Position;
            Vector3 facing = Vector3.Cross(corners[1].Position - origin, corners[2].Position - origin);
            // Fails if mirroring flips the normals but not the winding, or the other way round.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
            // Signed volume of the tetrahedron between the world origin and this triangle. On a
            // closed surface the parts outside the shape cancel, so the sum doesn't depend on
            // where the shape stands; a hole or a flipped face upsets it.
            volume += Vector3.Dot(origin, facing) / 6;
        }
        // Twice the volume, as the shape is drawn on both sides of the mirror. The 2% leaves room
        // for round shapes: a 48-sided circle has 99.7% of the true area.
        Assert.InRange(volume / (2 * Shapes[shape].Volume), 0.98f, 1.02f);
    }

    [Fact]
    public void EveryVertexOfAPartlySkinnedMeshHasAWeightChosenByItsFinalPlace()
    {
        var builder = new MeshBuilder();
        builder.Box(Vector3.Down, Vector3.One, Any);
        // The second box spans -0.5 to 0.5 before placement and 1.5 to 2.5 after it, so judging
        // the unplaced point would give bone 1, which the expected list never holds.
        builder.Skin = point => new BoneWeight(point.Y > 1 ? (byte)2 : (byte)1);
        using (builder.At(Vector3.Up * 2))
            builder.Box(Vector3.Zero, Vector3.One, Any);
        builder.Skin = null;
        builder.Box(Vector3.Down, Vector3.One, Any);
        Mesh mesh = builder.ToMesh();

        Assert.Equal(
            mesh.Vertices.Select(vertex => vertex.Position.Y > 1 ? 2 : 0),
            mesh.BoneWeights!.Select(weight => (int)weight.First)
        );
    }
}
