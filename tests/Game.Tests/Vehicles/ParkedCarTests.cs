/*
 * Checks how a car park fills its spot, when it lets the car go, and whether the same car comes
 * back. The constructor loads the city and sets the player near, then each test adjusts the one
 * shared spot and opens the car park around it. After that only the player's distance and the
 * passing of time drive the spawner, so the waits are chosen against its scan interval and despawn
 * time. A car that was let go is either taken back or replaced, depending on what was done to it.
 */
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

    /// <summary>
    /// The player can only be moved once the scene is loaded, and 10 metres is inside the spawn
    /// distance of 30, so a spot fills as soon as a test opens the car park.
    /// </summary>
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
        // With an empty id the class decides: Taxi at 1 is expected because Common at 2 is higher
        // and Sport at -1 is not above the roll. An id that matches no car leaves the spot empty,
        // even though classes are on offer.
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

        // 40 metres is beyond the spawn distance of 30, but the car stays until the despawn time
        // of 2 seconds has run: it is still held after 1 second and gone after 3.
        PutPlayerAway(40f);
        RunSeconds(1f);
        Assert.Same(car, spot.Vehicle);
        RunSeconds(2f);
        Assert.Null(spot.Vehicle);
        // The component is off while the spot holds the car and on again once it is let go, which
        // leaves the car open to being cleared at a distance.
        Assert.True(car.Require<DestroyGameObject>().Enabled);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, false)]
    [InlineData(2f, true)]
    [InlineData(3f, true)]
    public void ParkedCarsDentAtTheHigherQualitiesAndOnlySquashAtTheLower(float quality, bool dents)
    {
        // The quality is set before the car park opens, so it already holds when the car is made.
        ServiceLocator.Require<SaveEntities>().SettingsSave.graphicQuality = quality;
        spot.vehicleID = "Van 2";
        OpenCarPark();
        RunSeconds(1f);
        SceneObject car = spot.Vehicle!;
        Assert.Equal((dents, !dents), (car.Get<Deformation>().Exists(), car.Get<DeformationLowQuality>().Exists()));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ACarLeftUntouchedComesBackAsNewAndOneThatWasDrivenIsMadeAfresh(bool drive, bool reused)
    {
        spot.vehicleID = "Van 2";
        OpenCarPark();
        RunSeconds(1f);
        SceneObject car = spot.Vehicle!;
        VehicleComponents hub = car.Require<VehicleComponents>();
        // Having been in the player's mode counts as driven, even though the car is empty again.
        // Merely rolling does not, but the speed must be gone when the car returns.
        if (drive)
        {
            hub.vehicleModesHandler!.SetMode(VehicleMode.Player);
            hub.vehicleModesHandler.SetMode(VehicleMode.Empty);
        }
        else
            car.Require<Body>().Velocity = Vector3.Forward;

        LeaveAndComeBack();
        SceneObject next = spot.Vehicle!;
        Assert.Equal(reused, ReferenceEquals(car, next));
        Assert.Equal(!reused, !car.Exists());
        Assert.Equal(spot.Position.Flat, next.Transform.Position.Flat);
        Assert.Equal(Vector3.Zero, next.Require<Body>().Velocity);
        VehicleComponents again = next.Require<VehicleComponents>();
        Assert.Equal((VehicleMode.Empty, 1f), (again.vehicleModesHandler!.mode, again.health!.GetCurrentHealth()));
        Assert.False(again.driver.Exists() || again.passenger.Exists() || again.doorReservator!.Reserved);
        Assert.False(next.Require<DestroyGameObject>().Enabled);
    }

    [Fact]
    public void ACarThatWasHitOrHadItsDoorTakenIsClearedWhenItComesBack()
    {
        spot.vehicleID = "Van 2";
        OpenCarPark();
        RunSeconds(1f);
        SceneObject car = spot.Vehicle!;
        VehicleComponents hub = car.Require<VehicleComponents>();
        // A taken door does not cost the car its place: the same object comes back with the
        // reservation dropped. One point of damage does, and a new car at full health stands there
        // instead.
        hub.doorReservator!.Reserve(ServiceLocator.GetPlayerModel().Transform);
        LeaveAndComeBack();
        Assert.Same(car, spot.Vehicle);
        Assert.False(hub.doorReservator.Reserved);

        hub.health!.ApplyDamage(1f, DamageTypes.None);
        LeaveAndComeBack();
        Assert.False(car.Exists());
        Assert.Equal(1f, spot.Vehicle!.Require<Health>().GetCurrentHealth());
    }

    // Far enough for the spot to let its car go and for the car to be cleared, then back beside the spot.
    private static void LeaveAndComeBack()
    {
        // Four seconds outlast the despawn time of 2, and the 1.5 seconds after the return leave
        // room for several scans at half a second each.
        PutPlayerAway(400f);
        RunSeconds(4f);
        PutPlayerAway(10f);
        RunSeconds(1.5f);
    }

    private static void PutPlayerAway(float metres) =>
        ServiceLocator.GetPlayerModel().Transform.Position = Runway.TransformPoint(Vector3.Forward * metres);

    private void OpenCarPark(params EmptyCarSpawner.ProbabilityData[] classes)
    {
        var carPark = new SceneObject("Car park");
        carPark.Transform.Pose = Runway;
        // The spot is hung under the car park before the spawner is added, so the spawner finds it
        // there when it first scans.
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
