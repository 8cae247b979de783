/*
 * OwnMesh gives the renderer a private copy, so moving its vertex leaves the shared mesh as it
 * was.
 */
namespace Talvane.Engine.Tests.Graphics;

public sealed class OwnMeshTests : WorldTest
{
    [Fact]
    public void ADentStaysWithTheRendererThatTookIt()
    {
        var shared = new Mesh(new Vertex[3], [0, 1, 2]);
        MeshRenderer dented = Spawn(new MeshRenderer { mesh = shared });

        dented.OwnMesh!.Vertices[0].Position = Vector3.One;

        Assert.Equal((Vector3.One, Vector3.Zero), (dented.mesh!.Vertices[0].Position, shared.Vertices[0].Position));
    }
}
