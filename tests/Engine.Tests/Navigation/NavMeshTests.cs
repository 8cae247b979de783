/*
 * Checks the built mesh and the pathfinder directly, with no world, scene objects or frames.
 * Builders come mostly from Plans, whose agent radius of 0.5 m shrinks the walkable ground at rims
 * and around obstacles, and the expected coordinates include that margin. Find reports through its
 * return value whether there is a path at all, and through the path's status whether it reaches
 * the goal.
 */
namespace Talvane.Engine.Tests.Navigation;

public sealed class NavMeshTests
{
    /// <summary>
    /// Handed to each search to be filled, and reused a hundred times in the clutter test, so a
    /// search must leave nothing of the one before.
    /// </summary>
    private readonly NavPath path = new();

    [Theory]
    [InlineData(10, 0, 10, 1, -1, 10, 0, 10)] // on the ground
    [InlineData(10, 90, 10, 95, -1, 10, 0, 10)] // far above it
    [InlineData(-12, 0, 11, 5, -1, -12, 0, 12.5f)] // inside an obstacle
    [InlineData(60, 0, 10, 95, -1, 19.5f, 0, 10)] // beyond the rim
    [InlineData(4, 0, -9, 1, -1, 4, -0.15f, -9)] // a later surface covers an earlier one
    [InlineData(4, 0, -9, 2, 1, 5, 0, -9)] // masked off the road
    public void FindsTheNearestPoint(float x, float y, float z, float radius, int mask, float nx, float ny, float nz)
    {
        NavMeshBuilder builder = Plans.YardWithRoad();
        // Its north edge at z = 12 plus the radius gives the expected 12.5. The rim at x = 20 less
        // the radius gives 19.5.
        builder.AddObstacle(Plans.Rectangle(-16, 6, -8, 12));

        Assert.True(builder.Build().FindNearest(new(x, y, z), radius, out Vector3 nearest, mask));
        Assert.Equal(0, Vector3.Distance(new(nx, ny, nz), nearest), tolerance: 0.01);
    }

    [Fact]
    public void FindsNothingOutOfReach()
    {
        NavMesh mesh = Plans.Yard().Build();
        // The walkable ground ends at x = 19.5, which is 5.5 m away and so just out of reach.
        Assert.False(mesh.FindNearest(new(25, 0, 0), 5, out _));
        Assert.False(mesh.FindNearest(Vector3.Zero, 5, out _, areaMask: 0));
        Assert.False(mesh.FindNearest(new(float.NaN), 5, out _));
        Assert.False(new NavMeshBuilder().Build().FindNearest(Vector3.Zero, 5, out _));
        // The start is off the mesh, so there is not even a partial path.
        Assert.False(new NavPathfinder(mesh).Find(new(50, 0, 0), Vector3.Zero, path));
        Assert.Equal(NavPathStatus.Invalid, path.Status);
    }

    [Fact]
    public void APathTurnsOnlyAtTheCornersInItsWay()
    {
        NavMeshBuilder builder = Plans.Yard();
        // Covers x from -1 to 1 and z from -16 to 4. With the radius added, the corners in the way
        // are at (-1.5, 4.5) and (1.5, 4.5).
        builder.AddObstacle(new Vector2(0, -6), new Vector2(2, 20));

        new NavPathfinder(builder.Build()).Find(new(-8, 0, 1), new(8, 0, 1), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        Assert.Equal([new(-8, 0, 1), new(-1.5f, 0, 4.5f), new(1.5f, 0, 4.5f), new(8, 0, 1)], path.Corners.ToArray());
    }

    [Theory]
    [InlineData("wall", 4)]
    [InlineData("ledge", 5)]
    [InlineData("mask", 5)]
    public void AGoalThatIsCutOffGivesAPartialPath(string barrier, float endX)
    {
        NavMeshBuilder builder = Plans.Yard();
        if (barrier == "wall")
            builder.AddObstacle(new Vector2(5, 0), new Vector2(1, 50));
        else
            builder.AddSurface(Plans.Rectangle(5, -20, 8, 20), barrier == "ledge" ? 2 : 0, barrier == "mask" ? 1 : 0);

        // A partial path still counts as found. The wall's face at 4.5 less the radius stops it at
        // x = 4; the ledge and the masked strip have no such margin and stop it at their edge, 5.
        Assert.True(new NavPathfinder(builder.Build()).Find(new(-8, 0, 3), new(15, 0, 3), path, areaMask: 1));

        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.Equal(new Vector3(endX, 0, 3), path.Corners[^1]);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void PathsThroughRandomClutterStayOnTheMesh(int seed)
    {
        var rng = new Rng(seed);
        var builder = new NavMeshBuilder();
        builder.AddSurface(Plans.Rectangle(-100, -100, 100, 100), 0);
        for (int i = 0; i < 400; i++)
            builder.AddObstacle(
                rng.InsideUnitCircle * 100,
                new(rng.Range(0.2f, 7f), rng.Range(0.2f, 7f)),
                rng.Range(0, 8) * 22.5f
            );
        NavMesh mesh = builder.Build();
        var pathfinder = new NavPathfinder(mesh);

        int complete = 0;
        for (int i = 0; i < 100; i++)
        {
            // A random point may lie inside an obstacle, so it is first moved to the nearest
            // ground.
            mesh.FindNearest((rng.InsideUnitCircle * 100).AtHeight(0), 20, out Vector3 from);
            mesh.FindNearest((rng.InsideUnitCircle * 100).AtHeight(0), 20, out Vector3 to);
            Assert.True(pathfinder.Find(from, to, path));
            complete += path.Status == NavPathStatus.Complete ? 1 : 0;
            for (int corner = 1; corner < path.Corners.Length; corner++)
            {
                // Samples 50 points along each leg, since a leg could cut through an obstacle
                // although both its corners are on the mesh.
                for (float t = 0; t < 1; t += 0.02f)
                    Assert.True(
                        mesh.FindNearest(path.Corners[corner - 1].LerpTo(path.Corners[corner], t), 0.02f, out _)
                    );
            }
        }
        // Clutter can close off a pocket of ground, so a few partial paths are allowed.
        Assert.InRange(complete, 95, 100);
    }
}
