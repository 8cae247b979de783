/*
 * Checks what traffic spawns, where it puts it and who drives it, on the small street and with the
 * three pooled civilians that TrafficTest sets up. The spawner starts disabled, so cars appear
 * only when a test asks for one or switches it on. Drivers come out of the pools and places depend
 * on where the player stands, so the tests arrange both before they spawn or search.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Traffic;

public sealed class SpawningTests : TrafficTest
{
    private static VehicleSpawnScheme Scheme => ServiceLocator.Require<QualitySchemeManager>().GetScheme().vehicleSpawn;
    private static VehiclePrefabsScriptableObject Registry => ServiceLocator.Require<PrefabsContainer>().vehiclePrefabs;
    private static TrafficManager Finder => ServiceLocator.Require<TrafficManager>();

    /// <summary>
    /// The numerators are points on a running sum of weights, which is 195 with both options on and
    /// 135 with both off. Point 84.9 is still police and 85.1 already default, so the first
    /// category ends at 85. Point 121 gives a firetruck or, without those, a garbage truck. A roll
    /// of exactly 1 must still land in the last category.
    /// </summary>
    [Theory]
    [InlineData(84.9f / 195f, true, true, VehicleSpawnType.Police)]
    [InlineData(85.1f / 195f, true, true, VehicleSpawnType.Default)]
    [InlineData(121f / 195f, true, true, VehicleSpawnType.Firetruck)]
    [InlineData(184f / 195f, true, true, VehicleSpawnType.Default)]
    [InlineData(1f, true, true, VehicleSpawnType.Police)]
    [InlineData(119f / 135f, false, false, VehicleSpawnType.Ambulance)]
    [InlineData(121f / 135f, false, false, VehicleSpawnType.GarbageTruck)]
    [InlineData(1f, true, false, VehicleSpawnType.GarbageTruck)]
    public void CategoriesAreDrawnByWeight(float roll, bool firetrucks, bool bikes, VehicleSpawnType expected) =>
        Assert.Equal(expected, TrafficDraw.From(Registry, roll, firetrucks, bikes).Type);

    [Fact]
    public void PlacesAreFreeFarFromThePlayerAndFaceWithTheTraffic()
    {
        Player.Position = new(10f, 0f, 0f);
        Vector3 taken = new(2f, 0f, -78f);
        Spawner.SpawnVehicle(taken, CarKinds.Saloon.Template().Owner);
        // With the spawner gone, the handler below just records the places, and the car set down
        // above stays the only one on the street.
        Spawner.DestroyNow();
        List<(Pose Pose, TrafficRoute Lane)> found = [];
        Finder.OnPositionFound += (position, rotation, _, lane) => found.Add((new(position, rotation), lane));

        for (int search = 0; search < 10; search++)
        {
            Assert.True(Finder.FindSpawnPosition(minRouteCount: 2, firstCall: true));
            RunUntil(3f, () => !Finder.LookingForSpawnPosition(), Finder);
        }

        // A demand for three routes is refused outright, in keeping with the two distinct lanes
        // that the ten searches produce.
        Assert.False(Finder.FindSpawnPosition(minRouteCount: 3, firstCall: true));
        Assert.Equal(2, found.DistinctBy(place => place.Lane).Count());
        foreach (var (pose, lane) in found)
        {
            // The street runs along x = 0, so a place's x equals its lane's offset. The sign of
            // the offset gives the direction: 2 faces +z and -2 faces -z.
            Assert.Equal((lane.offset, 0f), (MathF.Round(pose.Position.X, 2), MathF.Round(pose.Position.Y, 2)));
            Assert.Equal(Maths.Sign(lane.offset), pose.Forward.Z, 0.001f);
            Assert.True(Vector3.Distance(pose.Position, Player.Position) >= Scheme.minDistance);
            // The taken spot is on the northbound lane. The opposite lane is 4 m across from it,
            // so a place there may be nearer than 8 m and still be free.
            Assert.True(lane != Northbound || Vector3.Distance(pose.Position, taken) > 8f);
        }
    }

    [Fact]
    public void AQuestCarGetsACivilianAndLeavesTheReservationAlone()
    {
        // Of the three civilians one leaves and one is reserved, so one is free. The car takes
        // that one, and afterwards a civilian is found only when the reserved one counts.
        Pools.Pop(EnemyType.Civil);
        Pools.ReserveItem(EnemyType.Civil);

        VehicleComponents car = Drive(z: -50f, CarKinds.Police.Template());

        Assert.True(Pools.civilPooler.OwningItem(car.driver!.Require<Resetor>()));
        Assert.Equal(
            (true, false),
            (Pools.HasCiviles(includeReserved: true), Pools.HasCiviles(includeReserved: false))
        );
    }

    [Fact]
    public void WithNoLaneInRangeNothingIsSpawned()
    {
        Assert.Null(Spawner.SpawnAIVehicle(CarKinds.Taxi.Template(), new(190f, 0f, 190f), Quaternion.Identity));
        Assert.Null(Scene.FindWithTag(Tags.Vehicle));
    }

    [Fact]
    public void ACivilianIsBorrowedWhenTheReservedOfficerIsGone()
    {
        // With only an officer parked, the first search must be for a police vehicle.
        Pools.policePooler.Push(Pools.Pop(EnemyType.Civil)!);
        // This empties the civilian pool: one of its three is parked as the officer, and these two
        // stand 20 and 30 m from the player.
        Resetor[] walkers = [Pools.Pop(EnemyType.Civil)!, Pools.Pop(EnemyType.Civil)!];
        walkers[0].Transform.Position = new(50f, 0f, 0f);
        walkers[1].Transform.Position = new(60f, 0f, 0f);
        Player.Position = new(30f, 0f, 0f);
        Spawner.Enabled = true;

        RunUntil(60f, Finder.LookingForSpawnPosition, Finder);
        // The officer is taken only once the search for his vehicle is under way, so nobody is
        // left in the pool when a place turns up.
        Pools.Pop(EnemyType.Police)!.Transform.SetParent(Player);
        RunUntil(3f, () => Scene.Find<VehicleComponents>() is not null, Finder);

        Assert.Contains(Scene.Find<VehicleComponents>()!.driver!.Require<Resetor>(), walkers);
    }

    [Fact]
    public void ABurningCarIsHalfDeadAndStaysHoweverFarThePlayerIs()
    {
        // The car's place is at z = -50, about 50 m from the origin, so a minimum of 60 m rules it
        // out and 30 m lets it in.
        Assert.Null(Spawner.SpawnCarInFire(Vector3.Zero, minimalDistance: 60f));
        SceneObject car = Spawner.SpawnCarInFire(Vector3.Zero, minimalDistance: 30f)!;
        Player.Position = new(500f, 0f, 0f);
        RunFrames(3);

        Assert.True(car.Exists());
        Assert.Equal(-50f, car.Transform.Position.Z, 0.1f);
        Assert.Equal(0.5f, car.Require<Health>().GetCurrentHealth(), 0.01f);
    }

    [Fact]
    public void EverySportsCarComesOnceBeforeAnyComesAgain()
    {
        // As many draws as there are cars can fill the whole set only if none repeats. The second
        // round shows that the cycle then starts afresh on the same spawner.
        for (int round = 0; round < 2; round++)
        {
            // By id, since the lower qualities draw the cars' squash-only twins.
            var drawn = Registry
                .superSportPrefabs.Select(_ => Spawner.GetRandomSportCarTemplate()!.Require<VehiclePrefabId>().tid)
                .ToHashSet();
            Assert.True(drawn.SetEquals(Registry.superSportPrefabs.Select(template => template.tid)));
        }
    }
}
