/*
 * Renders two overlapping boxes from the side and reads single pixels back to check depth,
 * direction and transparency.
 */
using Talvane.Content.Modelling;

namespace Talvane.Game.Tests.Content.Modelling;

public sealed class MeshIconTests
{
    [Fact]
    public void ASideViewShowsTheNearestSurfaceWithTheFrontToTheRightOnAClearGround()
    {
        var mesh = new MeshBuilder();
        // Nearer to the viewer but added first, so painting in order of adding would wrongly leave
        // blue on top at the right.
        mesh.Box(new Vector3(2, 0, 0.5f), Vector3.One, Color.Red);
        mesh.Box(Vector3.Zero, new Vector3(1, 1, 2), Color.Blue);

        Texture icon = MeshIcon.SideView(mesh.ToMesh(), 64, 64);
        byte[] Pixel(int x, int y) => icon.Pixels.AsSpan((y * icon.Width + x) * 4, 4).ToArray();

        Assert.True(Pixel(48, 30) is [> 200, 0, 0, 255]);
        Assert.True(Pixel(16, 30) is [0, 0, > 200, 255]);
        Assert.Equal(0, Pixel(32, 4)[3]);
    }
}
