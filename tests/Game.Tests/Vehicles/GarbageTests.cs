using Talvane.Content.Jobs;
using Talvane.Content.Vehicles;
using Talvane.Game.Foundation;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class GarbageTests : CityTest
{
    private static readonly Vector3 Yard = new(0f, 0f, -2000f);

    [Theory]
    [InlineData(85f, true)]
    [InlineData(95f, true)]
    [InlineData(84.9f, false)]
    [InlineData(96f, false)]
    [InlineData(0f, false)]
    public void OnlyADumpsterSquareToTheTruckCanBeLifted(float degrees, bool liftable) =>
        Assert.Equal(liftable, ContainerDetectorController.IsSquare(degrees));

    [Fact]
    public void EmptyingCountsOnlyTheMarkedDumpsterAndLeavesItEmpty()
    {
        var (marked, other) = (Dumpster(Vector3.Zero), Dumpster(Vector3.Right * 6f));
        marked.SetAsMissionDumpster();
        Assert.True(marked.AIPoint!.IsFull);

        Assert.True(marked.Collect());
        Assert.False(other.Collect());
        Assert.False(marked.InMission || marked.IsFull || marked.AIPoint.IsFull);
        Assert.False(other.IsFull);
    }

    [Fact]
    public void AnAITruckHoldsOnlyTheDumpsterThatItServes()
    {
        ContainerParameters[] dumpsters = [Dumpster(Vector3.Left * 4f), Dumpster(Vector3.Right * 4f)];
        GarbageTruckAI truck = Truck().Require<GarbageTruckAI>();
        RunFrames(2);

        Assert.NotNull(truck.Serving);
        Assert.Single(dumpsters, dumpster => dumpster.AIPoint!.IsFull);
    }

    [Fact]
    public void AnAbortInTheLandfillLeavesTheTruckOutOfIt()
    {
        GarbageTruckManager truck = Truck().Require<GarbageTruckManager>();
        truck.InLandfill = true;
        truck.Require<GarbageTruckDispatching>().AbortMission();
        Assert.False(truck.InLandfill);
    }

    [Fact]
    public void TheLoadBarEasesAllTheWayAndItsSpriteFollowsEveryFrame()
    {
        GarbageCapacity bar = GarbageCapacity.Instance!;
        bar.Activate();
        bar.SetValue(2, 2f, isUp: true);
        RunSeconds(0.3f);
        Assert.InRange(bar.slider.Value, 0.05f, 0.45f);
        Assert.Equal(bar.slider.Value * 0.85f, bar.SpriteSize.X, 0.0001f);

        RunSeconds(5f);
        Assert.Equal(0.5f, bar.slider.Value);
        Assert.Equal(0.5f * 0.85f, bar.SpriteSize.X, 0.0001f);
    }

    private static ContainerParameters Dumpster(Vector3 offset) =>
        Garbage.AddDumpster(new SceneObject("Test dumpsters"), new Pose(Yard + offset, Quaternion.Identity));

    private static VehiclePrefabId Truck()
    {
        // Beside the dumpsters' lane, square to them, as it comes by.
        VehiclePrefabId truck = CarKinds
            .GarbageTruck.Template()
            .Instantiate(Yard + Vector3.Back * 8f, Quaternion.Identity);
        RunFrames(3);
        return truck;
    }
}
