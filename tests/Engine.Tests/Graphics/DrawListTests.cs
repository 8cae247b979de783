/*
 * Checks which renderers a DrawList collects for a camera, in what order, and how static
 * neighbours are merged into one mesh. Tests spawn small triangles in front of a camera at the
 * origin, call Solid to collect, and inspect the items. The list keeps its contents until the next
 * Collect, so Blended and Bones are read after Solid. Static merging belongs to the stage's
 * scenery, whose version changes when a member leaves.
 */
namespace Talvane.Engine.Tests.Graphics;

public sealed class DrawListTests : WorldTest
{
    private readonly DrawList list = new();
    private readonly Camera camera;

    /// <summary>
    /// A mask of 1 admits layer 0 only, which is why the row with layer 3 is not listed.
    /// </summary>
    public DrawListTests() => camera = Spawn(new Camera { farPlane = 100f, layerMask = 1 });

    [Theory]
    [InlineData(0f, 10f, 0, true)]
    [InlineData(0f, -10f, 0, false)]
    [InlineData(10.5f, 10f, 0, true)]
    [InlineData(12f, 10f, 0, false)]
    [InlineData(0f, 101f, 0, false)]
    [InlineData(0f, 10f, 3, false)]
    public void OnlyWhatIsInViewIsListed(float x, float z, int layer, bool isSeen)
    {
        MeshRenderer renderer = Spawn(new MeshRenderer { mesh = Triangle() }, new Vector3(x, 0f, z));
        renderer.Owner.Layer = layer;

        Assert.Equal(isSeen ? 1 : 0, Solid().Length);
    }

    [Theory]
    [InlineData(250f, true)]
    [InlineData(350f, false)]
    public void FarSceneryIsListedPastTheFarPlaneOutToItsOwnDrawDistance(float z, bool isSeen)
    {
        var land = new Material { farScenery = true };
        Spawn(
            new MeshRenderer
            {
                mesh = Triangle(),
                material = land,
                drawDistance = 300f,
            },
            Vector3.Forward * z
        );
        // A plain renderer at the same spot is past the far plane of 100 and must not appear, so
        // the result is the far scenery alone or nothing.
        Spawn(new MeshRenderer { mesh = Triangle() }, Vector3.Forward * z);

        Assert.Equal(isSeen ? [land] : [], Solid().Select(item => item.Material));
    }

    [Fact]
    public void SolidThingsGoNearFirstAndSeeThroughOnesFarFirstAfterMarks()
    {
        var glass = new Material { blend = Blend.Transparent };
        // Spawned out of order, so that the expected order can only come from sorting.
        foreach (float z in (float[])[20f, 10f, 30f])
        {
            Spawn(new MeshRenderer { mesh = Triangle() }, Vector3.Forward * z);
            Spawn(new MeshRenderer { mesh = Triangle(), material = glass }, Vector3.Forward * z);
            Spawn(new Decal(), Vector3.Forward * z);
        }

        Assert.Equal([10f, 20f, 30f], Solid().Select(item => item.Distance));
        // The three decals share one entry, which comes before the glass.
        Assert.Equal(3, list.Blended[0].Count);
        Assert.Equal([30f, 20f, 10f], list.Blended[1..].ToArray().Select(item => item.Distance));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDetailSettingMovesTheFarVersionAndTheDrawDistance(bool isStatic)
    {
        MeshRenderer renderer = Spawn(
            new MeshRenderer
            {
                mesh = Triangle(),
                farMesh = Triangle(),
                farDistance = 40f,
                drawDistance = 60f,
                isStatic = isStatic,
            },
            Vector3.Forward * 50f
        );

        // At 50 the renderer is past its farDistance of 40 but within its drawDistance of 60. A
        // bias of 2.5 pushes the switch beyond 50, and a bias of 1 pulls the draw distance in
        // below 50, so 1 is not the neutral value.
        Assert.Same(renderer.farMesh, Solid().Single().Mesh);
        Quality.LodBias = 2.5f;
        Assert.Same(renderer.mesh, Solid().Single().Mesh);
        Quality.LodBias = 1f;
        Assert.Empty(Solid());
    }

    [Fact]
    public void StaticNeighboursAreOneDrawCallUntilOneMovesOrGoes()
    {
        MeshRenderer[] posts = [.. Enumerable.Range(1, 4).Select(i => Post(new Vector3(i, 0f, 20f)))];
        Assert.Equal(4, Solid().Single().TriangleCount);
        int version = Stage.Current.Scenery.Version;

        posts[0].Enabled = false;
        // The flag is changed while the renderer is disabled, so that enabling it registers it as
        // a moving one.
        posts[0].isStatic = false;
        posts[0].Enabled = true;
        posts[1].Owner.DestroyNow();

        // The first post is now drawn alone, and the two untouched ones stay merged.
        Assert.Equal([1, 2], Solid().Select(item => item.TriangleCount).Order());
        Assert.NotEqual(version, Stage.Current.Scenery.Version);
    }

    [Fact]
    public void MergedSceneryIsStillDrawnOnceItsVerticesAreHandedOverAndIsMergedAfreshWhenANeighbourGoes()
    {
        MeshRenderer[] posts = [.. Enumerable.Range(1, 3).Select(i => Post(new Vector3(i, 0f, 20f)))];
        Mesh merged = Solid().Single().Mesh!;
        Bounds bounds = merged.Bounds;
        Assert.True(merged.IsDrawnOnly);
        // The source mesh must keep its vertices, since merging afresh after a neighbour goes
        // reads them again.
        Assert.False(posts[0].mesh!.IsDrawnOnly);

        merged.ReleaseVertices();

        DrawItem item = Solid().Single();
        Assert.Same(merged, item.Mesh);
        Assert.Equal((3, bounds), (item.TriangleCount, item.Bounds));
        Assert.Throws<InvalidOperationException>(() => merged.Vertices);

        posts[2].Owner.DestroyNow();

        Mesh remerged = Solid().Single().Mesh!;
        Assert.Equal((true, 2), (remerged.HasVertices, remerged.TriangleCount));
    }

    [Fact]
    public void WhatIsReadBackRefusesToHandItsDataOver()
    {
        var texture = new Texture(2, 2);
        Mesh mesh = Triangle();

        // Neither was marked as drawn only, so its data has to stay readable.
        Assert.Throws<InvalidOperationException>(texture.ReleasePixels);
        Assert.Throws<InvalidOperationException>(mesh.ReleaseVertices);
        Assert.Equal((true, true), (texture.HasPixels, mesh.HasVertices));
    }

    [Fact]
    public void AMirroredStaticMeshStillFacesTheWayOfItsNormals()
    {
        Post(new Vector3(2f, 0f, 20f));
        // A negative X scale mirrors the triangle and would reverse its winding; merging must swap
        // corners to keep it facing along its normals.
        Post(new Vector3(4f, 0f, 20f)).Transform.LocalScale = new Vector3(-1f, 2f, 1f);

        Mesh merged = Solid().Single().Mesh!;

        foreach (Vertex[] corners in merged.Indices.Select(index => merged.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(
                corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position
            );
            Assert.True(facing.Normalized.IsNear(corners[0].Normal));
        }
    }

    [Fact]
    public void ASkinFollowsItsBonesAwayFromItsObject()
    {
        SkinnedMeshRenderer skin = Spawn(new SkinnedMeshRenderer { mesh = Triangle() }, Vector3.Back * 50f);
        Transform bone = skin.Owner.AddChild("Hips", Vector3.Up).Transform;
        skin.Bind([bone]);
        // The skin's own object is behind the camera and nothing is in view until the bone moves.
        Assert.Empty(Solid());

        bone.Position = new Vector3(0f, 1f, 10f);

        Assert.True(Solid().Single().IsSkinned);
        // The bone was bound at a height of 1, so moving it to (0, 1, 10) leaves a shift of 10
        // forward alone.
        Assert.True(list.Bones[0].Translation.IsNear(Vector3.Forward * 10f));
    }

    [Fact]
    public void ACopyTintsOnlyItsOwnMaterial()
    {
        MeshRenderer original = Spawn(new MeshRenderer { mesh = Triangle() });
        original.OwnMaterial.color = Color.Red;
        // The original already has a material of its own here, so the copy must make another
        // rather than tint that one.
        MeshRenderer copy = original.Instantiate();

        copy.OwnMaterial.color = Color.Blue;

        Assert.Equal(Color.White, Material.Plain.color);
        Assert.Equal(Color.Red, original.material.color);
    }

    [Fact]
    public void ListingAgainAllocatesNothing()
    {
        Post(Vector3.Forward * 10f);
        Spawn(new MeshRenderer { mesh = Triangle() }, Vector3.Forward * 10f);
        Spawn(new ParticleEmitter { burst = 5 }, Vector3.Forward * 10f);
        Spawn(new LineRenderer { points = [Vector3.Forward, Vector3.One] });
        // Warming up lets buffers grow and the static mesh be merged before measuring. The
        // measured call is Collect itself, because Solid copies to an array.
        RunFrames(2);
        Solid();

        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect(camera.View);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Mesh Triangle()
    {
        // Wound to face back, towards a camera looking forward, as the normals do.
        Vector3[] corners = [new(-0.5f, 0f, 0f), new(0f, 1f, 0f), new(0.5f, 0f, 0f)];
        return new Mesh(
            [.. corners.Select(corner => new Vertex(corner, Vector3.Back, default, Color.White))],
            [0, 1, 2]
        );
    }

    private static MeshRenderer Post(Vector3 position) =>
        Spawn(new MeshRenderer { mesh = Triangle(), isStatic = true }, position);

    private DrawItem[] Solid()
    {
        // Collecting afresh on each call picks up changes made since the last one.
        list.Collect(camera.View);
        return list.Solid.ToArray();
    }
}
