using System.Reflection;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Traffic;

/// <summary>A traffic car that was left behind goes back to the pool, and must come out again as it was made.</summary>
public sealed class ReusedCarTests : TrafficTest
{
    private const float Start = -90f;

    private static readonly Vector3 Away = new(300f, 0f, 0f);
    private static readonly Vector3 Near = new(30f, 0f, -20f);

    private VehiclePrefabId template = CarKinds.Saloon.Template();

    public static TheoryData<string> Kinds =>
        ["Saloon", "Police car", "Ambulance", "Fire truck", "Garbage truck", "Motorbike"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ACarThatWaitedAndSwervedDrivesOffAgainAsItDidWhenNew(string kind)
    {
        template =
            kind == "Motorbike"
                ? MotorbikeTemplate.All[0]
                : CarKinds.All.Single(each => each.Style.Name == kind).Template();
        CloseJunction();
        VehicleComponents car = Traffic();
        List<(float Z, float Speed, bool Siren)> firstRun = Run(car);
        // It waits asleep at the junction, counted on the road ahead, and goes on into that road, where a detour and
        // a skid come over it.
        RunUntil(20f, () => SpeedOf(car) < 0.01f && Onward.WaiterCount == 1, car);
        CloseJunction(false);
        RunUntil(10f, () => Onward.VehicleCount == 1, car);
        Part<TargettingVehicleController>(car).SetTarget(new Vector3(2f, 0f, 30f), TargetMode.RoadPoint);
        Part<AIVehicleModesHandler>(car).SetMode(AIVehicleMode.Target);
        Part<SkidBrake>(car).ForceBrake(30f);
        RunFrames(10);

        LeaveAndComeBack(car);
        VehicleComponents again = Traffic();

        Assert.Same(car, again);
        Assert.Equal((VehicleMode.AI, AIVehicleMode.Common), (ModeOf(again), Part<AIVehicleModesHandler>(again).mode));
        Assert.True(again.driver.Exists());
        Assert.False(Part<SkidBrake>(again).IsBreaking() || Part<TargettingVehicleController>(again).HasTarget);
        List<(float Z, float Speed, bool Siren)> secondRun = Run(again);
        // A reused patrol car can pull away a step ahead of its first start, which is worth about 0.15 m/s.
        for (int i = 0; i < firstRun.Count; i++)
        {
            Assert.Equal(firstRun[i].Z, secondRun[i].Z, 0.1f);
            Assert.Equal(firstRun[i].Speed, secondRun[i].Speed, 0.2f);
            Assert.Equal(firstRun[i].Siren, secondRun[i].Siren);
        }
        // Its next road is chosen afresh, not kept from where it was left.
        RunUntil(15f, () => Onward.VehicleCount == 1, again);
    }

    [Fact]
    public void ATrafficCarParkedAgainStandsEmptyOffTheRoads()
    {
        VehicleComponents car = Traffic();
        RunSeconds(2f);
        LeaveAndComeBack(car);

        SceneObject parked = Spawner.ParkVehicle(new(2f, 0f, -60f), template)!;
        RunSeconds(3f);

        Assert.Same(car.Owner, parked);
        Assert.Equal(VehicleMode.Empty, ModeOf(car));
        Assert.False(car.driver.Exists() || Part<RoadSeeker>(car).IsConnected);
        Assert.Equal((0, 0), (Northbound.VehicleCount, Northbound.WaiterCount));
        Assert.Equal(-60f, car.Transform.Position.Z, 0.05f);
    }

    [Fact]
    public void ACarThatThePlayerDroveOrThatWasHurtIsNotUsedAgain()
    {
        VehicleComponents driven = Traffic();
        driven.vehicleModesHandler!.SetMode(VehicleMode.Player);
        driven.vehicleModesHandler.SetMode(VehicleMode.AI);
        LeaveAndComeBack(driven);
        Assert.False(driven.Exists());

        VehicleComponents hurt = Traffic();
        Assert.NotSame(driven, hurt);
        hurt.health!.ApplyDamage(1f, DamageTypes.None);
        LeaveAndComeBack(hurt);
        Assert.False(hurt.Exists());
    }

    private static VehicleMode ModeOf(VehicleComponents car) => car.vehicleModesHandler!.mode;

    // The place and speed of the car, and whether its siren goes, over its first two seconds.
    private static List<(float Z, float Speed, bool Siren)> Run(VehicleComponents car)
    {
        SireneController? siren = car.GetInChildren<SireneController>(includeInactive: true);
        List<(float, float, bool)> samples = [];
        for (int frame = 0; frame < 120; frame++)
        {
            RunFrames();
            if (frame % 10 == 9)
                samples.Add((car.Transform.Position.Z, SpeedOf(car), siren?.Running() == true));
        }
        return samples;
    }

    private void LeaveAndComeBack(VehicleComponents car)
    {
        Player.Position = Away;
        RunFrames(3);
        Assert.True(!car.Exists() || !car.Owner.IsActive);
        Assert.Equal((3, 0, 0), (Pools.civilPooler.Count(), Northbound.VehicleCount, Onward.WaiterCount));
        Player.Position = Near;
    }

    // What the spawner does with a place that its search found for traffic that nobody asked for.
    private VehicleComponents Traffic()
    {
        Vector3 place = Northbound.GetClosestPosition(new(2f, 0f, Start), out RoadSegment segment);
        object? car = typeof(VehicleSpawner)
            .GetMethod("SpawnVehicle_Internal", BindingFlags.NonPublic | BindingFlags.Instance)!
            .Invoke(
                Spawner,
                [
                    new TrafficDraw(template, VehicleSpawnType.Default),
                    place,
                    Quaternion.Identity,
                    segment,
                    Northbound,
                    true,
                ]
            );
        return ((VehiclePrefabId)car!).Require<VehicleComponents>();
    }
}
