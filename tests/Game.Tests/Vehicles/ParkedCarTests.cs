using Talvane.Content.City;
using Talvane.Content.Scenes;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

/// <summary>A car park of one spot, out of the way on the city's runway.</summary>
public sealed class ParkedCarTests : GameTest
{
    private readonly CarSpawnPoint spot = new() { bounds = Bounds.Around(Vector3.Up, Vector3.One) };

    public ParkedCarTests()
    {
        SceneLoader.Load(GameplayScene.Name);
        RunFrames(2);
        PutPlayerAway(10f);
    }

    private static Pose Runway => CityPlan.Default.Find(PlaceKind.Runway).Pose;

    [Theory]
    [InlineData("", "Taxi 1")]
    [InlineData("Van 2", "Van 2")]
    [InlineData("Hovercraft", null)]
    public void ASpotTakesItsOwnIdOrElseTheClassWithTheLowestThresholdAboveTheRoll(string id, string? parked)
    {
        spot.vehicleID = id;
        OpenCarPark(
            new(EmptyCarSpawner.CarType.Common, 2f),
            new(EmptyCarSpawner.CarType.Taxi, 1f),
            new(EmptyCarSpawner.CarType.Sport, -1f)
        );
        RunSeconds(1f);
        Assert.Equal(parked, spot.Vehicle?.Require<VehiclePrefabId>().tid);
    }

    [Fact]
    public void ASpotFillsOnceItIsClearAndLetsGoAfterThePlayerHasLeft()
    {
        SceneObject inTheWay = CarKinds.Saloon.Template().Instantiate(Runway.Position, Runway.Rotation).Owner;
        OpenCarPark();
        RunSeconds(1f);
        Assert.Null(spot.Vehicle);

        inTheWay.Destroy();
        RunSeconds(1.5f);
        SceneObject car = spot.Vehicle!;
        Assert.False(car.Require<DestroyGameObject>().Enabled);

        PutPlayerAway(40f);
        RunSeconds(1f);
        Assert.Same(car, spot.Vehicle);
        RunSeconds(2f);
        Assert.Null(spot.Vehicle);
        Assert.True(car.Require<DestroyGameObject>().Enabled);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, false)]
    [InlineData(2f, true)]
    [InlineData(3f, true)]
    public void ParkedCarsDentAtTheHigherQualitiesAndOnlySquashAtTheLower(float quality, bool dents)
    {
        ServiceLocator.Require<SaveEntities>().SettingsSave.graphicQuality = quality;
        spot.vehicleID = "Van 2";
        OpenCarPark();
        RunSeconds(1f);
        SceneObject car = spot.Vehicle!;
        Assert.Equal((dents, !dents), (car.Get<Deformation>().Exists(), car.Get<DeformationLowQuality>().Exists()));
    }

    private static void PutPlayerAway(float metres) =>
        ServiceLocator.GetPlayerModel().Transform.Position = Runway.TransformPoint(Vector3.Forward * metres);

    private void OpenCarPark(params EmptyCarSpawner.ProbabilityData[] classes)
    {
        var carPark = new SceneObject("Car park");
        carPark.Transform.Pose = Runway;
        carPark.AddChild("Spot").Add(spot);
        carPark.Add(
            new EmptyCarSpawner
            {
                spawnDistance = 30f,
                despawnTime = 2f,
                scanInterval = 0.5f,
                probability = classes,
            }
        );
    }
}
