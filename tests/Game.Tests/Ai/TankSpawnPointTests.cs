/*
 * Checks how a TankSpawnPoint keeps or gives up its place, and how TankSpawner chooses among
 * several points. The player is a bare object known by its tag, and the tests move him nearer or
 * farther to make machines appear and vanish. Activate gives a point its template; from then on
 * the point reports through Activated whether it is still in use.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Ai;

public sealed class TankSpawnPointTests : WorldTest
{
    private readonly Transform player;
    private readonly SceneObject template;

    public TankSpawnPointTests()
    {
        player = new SceneObject("Player") { Tag = Tags.Player }.Transform;
        // The component removes a machine that the player has left far behind, which is what sets
        // off the changes under test.
        template = Template.Of("Waiting tank", root => root.Add<DistantTankDestroyer>());
    }

    [Fact]
    public void AMachineLeftFarAtItsPointComesBackThereAndOneLeftElsewhereFreesThePoint()
    {
        var spawner = new SceneObject("Tank spawner");
        TankSpawnPoint point = spawner.AddChild("Tank spot", Vector3.Zero, Quaternion.Identity).Add<TankSpawnPoint>();
        player.Position = new(0f, 0f, 200f);
        RunFrames(1);
        Assert.False(point.Activated());

        point.Activate(template);
        RunFrames(2);
        SceneObject first = point.tank!;
        Assert.True(first.Exists());
        Assert.Equal(Vector3.Zero, first.Transform.Position);

        player.Position = new(0f, 0f, 400f);
        RunSeconds(2f);
        Assert.False(first.Exists());
        // The machine vanished while at its point, so the point stays active without one and
        // brings another when the player is back at 200 metres.
        Assert.True(point.Activated());
        Assert.False(point.tank.Exists());

        player.Position = new(0f, 0f, 200f);
        RunSeconds(2f);
        SceneObject second = point.tank!;
        Assert.True(second.Exists());

        // Twenty metres from its point, this machine counts as gone from there, so its removal
        // frees the point instead of calling for a third one.
        second.Transform.Position = new(20f, 0f, 0f);
        player.Position = new(0f, 0f, 400f);
        RunSeconds(2f);
        Assert.False(second.Exists());
        Assert.False(point.Activated());
    }

    [Fact]
    public void TheSpawnerKeepsTwoPointsActiveAndNoneNearTheHero()
    {
        var spawner = new SceneObject("Tank spawner");
        Vector3[] places = [Vector3.Zero, new(1000f, 0f, 0f), new(-1000f, 0f, 0f), new(0f, 0f, -1000f)];
        TankSpawnPoint[] points =
        [
            .. places.Select(place => spawner.AddChild("Tank spot", place, Quaternion.Identity).Add<TankSpawnPoint>()),
        ];
        // The first point is 150 metres from him and the others are over 1000. Three are thus far
        // enough away, yet only two may be active.
        player.Position = new(0f, 0f, 150f);
        spawner.Add(new TankSpawner { points = points, templates = [template] });

        RunSeconds(12f);
        Assert.False(points[0].Activated());
        Assert.Equal(2, points.Count(point => point.Activated()));
    }
}
