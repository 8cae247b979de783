/*
 * Checks how deformable panels dent, both when Deform is called directly and when a moving car
 * strikes a wall. The panels are flat grids facing back, so a forward blow shows as a vertex's Z,
 * which DepthAt reads. Panel switches randomness off to make depths predictable, and the tests
 * that need other behaviour change its fields before the first blow. The crash test instead steps
 * the physics loop and compares the dent with the speed lost.
 */
namespace Talvane.Engine.Tests.Graphics;

public sealed class DentTests : WorldTest
{
    /// <summary>
    /// An even count puts a vertex exactly at the centre, where most blows land; the spacing is 4 /
    /// 40 = 0.1.
    /// </summary>
    private const int Cells = 40;
    private const float Width = 4f;

    [Theory]
    [InlineData(0.6f, 0.2f)]
    [InlineData(0.2f, 0.4f)]
    [InlineData(1f, 0f)]
    public void ADentSinksByTheBlowLessTheHardnessAndFadesToNothing(float hardness, float expectedDepth)
    {
        DeformableMesh panel = Panel(hardness);
        // Taken before the blow, because Deform gives the panel a mesh of its own and this one
        // must stay flat.
        Mesh shared = panel.Mesh!;

        panel.Deform(Vector3.Zero, Vector3.Forward * 0.5f);

        Assert.Equal(expectedDepth, DepthAt(panel, Vector3.Zero), 0.01f);
        Assert.Equal(0f, DepthAt(panel, new Vector3(1.5f, 1.5f, 0f)), 0.001f);
        Assert.Equal(expectedDepth, panel.StructuralDamage, 0.01f);
        Assert.InRange(panel.AverageStructuralDamage, 0f, expectedDepth / 4f);
        Assert.All(shared.Vertices, vertex => Assert.Equal(0f, vertex.Position.Z));
    }

    [Fact]
    public void DentsAddUpToNoMoreThanTheLimit()
    {
        DeformableMesh panel = Panel(hardness: 0f);
        panel.maxDisplacement = 0.7f;

        // Each blow meets the panel where the last one left it.
        for (int i = 0; i < 5; i++)
            panel.Deform(Vector3.Forward * DepthAt(panel, Vector3.Zero), Vector3.Forward * 0.3f);

        // Five blows of 0.3 would add up to 1.5 without the limit.
        Assert.Equal(0.7f, panel.StructuralDamage, 0.001f);
    }

    [Fact]
    public void AScaledDentSpreadsAsFarAsItIsScaledAndNothingSinksBelowTheLowest()
    {
        DeformableMesh wide = Panel(hardness: 0f);
        wide.deformationScale = new Vector3(2f, 1f, 1f);
        wide.Deform(Vector3.Zero, Vector3.Forward * 0.2f);
        Assert.InRange(DepthAt(wide, new Vector3(0.7f, 0f, 0f)), 0.02f, 0.4f);
        Assert.Equal(0f, DepthAt(wide, new Vector3(0f, 0.7f, 0f)), 0.001f);

        DeformableMesh floored = Panel(hardness: 0f);
        floored.lowest = -0.3f;
        Vertex[] rest = floored.Mesh!.Vertices;
        // The blow of 0.8 stops the middle at -0.3. Vertices that began lower than that must not
        // be pushed further down, nor are they required to rise, hence the smaller of the two
        // heights in the check.
        floored.Deform(Vector3.Zero, Vector3.Down * 0.8f);
        Vertex[] pressed = floored.Mesh!.Vertices;
        for (int i = 0; i < rest.Length; i++)
            Assert.True(pressed[i].Position.Y >= MathF.Min(rest[i].Position.Y, -0.3f) - 1e-5f, $"Vertex {i} sank.");
        // Row 20, column 20 of the 41 by 41 grid: 20 * 41 + 20 = 840, the vertex at the origin.
        int middle = Cells / 2 * (Cells + 1) + Cells / 2;
        Assert.Equal(Vector3.Zero, rest[middle].Position);
        Assert.Equal(-0.3f, pressed[middle].Position.Y, 0.001f);
    }

    [Fact]
    public void ADeepDentBendsThePanelWithoutFoldingItAndTurnsItsNormals()
    {
        DeformableMesh panel = Panel(hardness: 0f);
        panel.randomDeformation = 0.3f;

        panel.Deform([new Vector3(-0.6f, 0f, 0f), new Vector3(0.6f, 0.3f, 0f)], Vector3.Forward * 0.9f);

        Mesh mesh = panel.Mesh!;
        for (int t = 0; t < mesh.TriangleCount; t++)
        {
            Vector3 a = mesh.Vertices[mesh.Indices[3 * t]].Position;
            Vector3 facing = Vector3.Cross(
                mesh.Vertices[mesh.Indices[3 * t + 1]].Position - a,
                mesh.Vertices[mesh.Indices[3 * t + 2]].Position - a
            );
            // The panel's triangles face back, so a Z that is no longer negative means that a
            // triangle has turned over.
            Assert.True(facing.Z < 0f, $"Triangle {t} folded over: {facing}.");
        }
        // This vertex lies on the left slope of the left dent, where the surface falls away
        // towards +X and its normal must lean that way. Vertex 0, the far corner, is out of reach
        // and keeps its normal.
        Vertex flank = mesh.Vertices.MinBy(vertex => Vector3.Distance(vertex.Position, new Vector3(-1.2f, 0f, 0.4f)));
        Assert.True(flank.Normal.X > 0.1f, $"The slope of the dent is shaded as flat: {flank.Normal}.");
        Assert.Equal(Vector3.Back, mesh.Vertices[0].Normal);
    }

    [Fact]
    public void OnceDentedADentAllocatesNothing()
    {
        DeformableMesh panel = Panel(hardness: 0.5f);
        // The first dent may allocate the panel's own mesh and working buffers; only the second is
        // measured.
        panel.Deform(Vector3.Zero, Vector3.Forward * 0.1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        panel.Deform(new Vector3(0.5f, 0.2f, 0f), Vector3.Forward * 0.1f);

        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void RestoringPutsEveryVertexBack()
    {
        DeformableMesh panel = Panel(hardness: 0f);
        panel.Deform(Vector3.Zero, Vector3.Forward * 0.4f);

        panel.Restore();

        Assert.Equal((0f, 0f), (panel.StructuralDamage, DepthAt(panel, Vector3.Zero)));
    }

    [Theory]
    [InlineData(16f, 0f, 16f)]
    [InlineData(16f, 1000f, 8f)]
    [InlineData(2.5f, 0f, 0f)]
    [InlineData(16f, 10f, 0f)]
    public void ABlowDentsTheStruckSideOnceByTheSpeedThatItLoses(float speed, float otherMass, float lostSpeed)
    {
        SceneObject car = new("Car");
        car.Add(
            new Body
            {
                Mass = 1000f,
                UseGravity = false,
                Velocity = Vector3.Forward * speed,
            }
        );
        car.Add(new BoxCollider { Size = new(2f, 1f, 2f) });
        // The nose's front face is at 1.1, level with the panel. The car has two colliders, yet
        // the crash must count as one dent.
        car.AddChild("Nose", Vector3.Forward).Add(new BoxCollider { Size = new(1.6f, 0.8f, 0.2f) });
        ImpactDeformer deformer = car.Add(
            new ImpactDeformer
            {
                hardness = 0.5f,
                randomDeformation = 0f,
                dentPerSpeedSquared = 0.004f,
            }
        );
        DeformableMesh nose = AddPanel(car.AddChild("Front", Vector3.Forward * 1.1f));
        // AddPanel turns this on; off, the panel takes its settings from the deformer on the car.
        nose.overrideMaster = false;
        var wall = Spawn(new BoxCollider { Size = new(6f, 6f, 1f) }, Vector3.Forward * 4f);
        if (otherMass > 0f)
            wall.Owner.Add(new Body { Mass = otherMass, UseGravity = false });
        int dentsSeen = 0;
        nose.OnDeform += _ => dentsSeen++;

        for (int i = 0; i < 100; i++)
            FrameLoop.Run(Clock.Step);

        Assert.Equal(lostSpeed > 0f ? 1 : 0, dentsSeen);
        // The contacts lie a little off the panel, where the dent has begun to fade.
        float minimum = deformer.minimumSpeed;
        // Depth grows with the square of the lost speed above the minimum, and the last factor is
        // one less the hardness of 0.5.
        float fullDepth = lostSpeed > 0f ? (lostSpeed * lostSpeed - minimum * minimum) * 0.004f * 0.5f : 0f;
        Assert.InRange(nose.StructuralDamage, 0.6f * fullDepth, fullDepth + 0.001f);
    }

    private static DeformableMesh Panel(float hardness)
    {
        DeformableMesh panel = AddPanel(new SceneObject("Panel"));
        panel.hardness = hardness;
        panel.randomDeformation = 0f;
        return panel;
    }

    // A square of shared corners across x and y, facing back.
    private static DeformableMesh AddPanel(SceneObject owner)
    {
        var vertices = new Vertex[(Cells + 1) * (Cells + 1)];
        for (int i = 0; i < vertices.Length; i++)
        {
            // The remainder is the column and the quotient the row, centred on the origin: vertex
            // 0 is at (-2, -2).
            var at =
                new Vector3(i % (Cells + 1), i / (Cells + 1), 0f) * (Width / Cells)
                - new Vector3(Width / 2, Width / 2, 0);
            vertices[i] = new Vertex(at, Vector3.Back, Vector2.Zero, Color.White);
        }
        List<int> indices = [];
        for (int y = 0; y < Cells; y++)
        {
            for (int x = 0; x < Cells; x++)
            {
                int corner = y * (Cells + 1) + x;
                // Going up before going right winds both triangles so that they face back, in line
                // with the vertex normals; the folding test relies on this.
                indices.AddRange([
                    corner,
                    corner + Cells + 1,
                    corner + Cells + 2,
                    corner,
                    corner + Cells + 2,
                    corner + 1,
                ]);
            }
        }
        owner.Add(new MeshRenderer { mesh = new Mesh(vertices, [.. indices]) });
        return owner.Add(new DeformableMesh { overrideMaster = true });
    }

    private static float DepthAt(DeformableMesh panel, Vector3 worldPoint)
    {
        // Vertices are compared with their Z flattened, so a vertex is found by its place on the
        // panel however deep it has sunk.
        Vector3 local = panel.Transform.InverseTransformPoint(worldPoint);
        return panel
            .Mesh!.Vertices.MinBy(vertex => Vector3.DistanceSquared(vertex.Position with { Z = 0 }, local))
            .Position.Z;
    }
}
