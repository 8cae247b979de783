/*
 * Sends patrol vehicles down a city lane past a body or a wanted player and checks when sirens,
 * drivers and driving modes change. The constructor picks the lane and stands the player beside it
 * at the 45 m mark; Patrol then spawns the vehicle at 2 m, so whatever a test puts at 40 m lies
 * ahead of it. The tests run the game in bounded steps and check the states in the order the crew
 * goes through them, so those steps can't be swapped.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Traffic;

public sealed class ServiceCarTests : CityTest
{
    private readonly Lane lane;

    public ServiceCarTests()
    {
        // Nearest goes by the lane's start point, not by its whole length. The player is then
        // moved to that lane, so distances along it hold for the tests.
        lane = CityPlan
            .Default.Roads.SelectMany(road => road.Lanes)
            .MinBy(near => Vector3.Distance(near.Start, Hero.Transform.Position));
        Hero.Transform.Pose = lane.At(45f, Street.HalfWidth + 3f, Street.KerbHeight);
    }

    [Fact]
    public void AnAmbulanceStopsForABodyAndDrivesOnWhenItIsRevived()
    {
        VehicleComponents ambulance = Patrol(CarKinds.Ambulance.Template(), VehicleSpawnType.Ambulance);
        SireneController siren = ambulance.ambulanceAI!.sirene!;
        ambulance.GetInChildren<SkidBrake>()!.ForceBrake(6f);
        // The body lies 38 m ahead of the spawned ambulance and, along the lane, 5 m short of the
        // player.
        Vector3 spot = lane.At(40f, Street.LaneOffset).Position;
        Health body = ServiceLocator
            .Require<HumanSpawner>()
            .Spawn(EnemyType.Civil, spot, false, false, null)!
            .Require<Health>();
        body.Kill(DamageTypes.None);

        RunUntil(7f, siren.Running, ambulance);
        RunSeconds(0.1f);
        // The lights are compared by their sum, since the two share one maximum between them
        // however it is split at this instant.
        Assert.Equal(siren.maxLightIntensity, siren.light1.intensity + siren.light2.intensity, 0.001f);
        // A missing driver means that the crew has got out. By then the car must have halted short
        // of the body, but within 18.5 m of it.
        RunUntil(12f, () => !ambulance.driver.Exists(), ambulance);
        Assert.InRange(Vector3.Distance(ambulance.Transform.Position, spot), 4f, 18.5f);
        RunUntil(15f, () => !body.Dead(), body);
        RunUntil(40f, () => ambulance.Require<Body>().ForwardSpeed() > 3f, ambulance);

        Assert.False(siren.Running());
        Assert.Equal(AIVehicleMode.Common, ambulance.GetInChildren<AIVehicleModesHandler>()!.mode);
    }

    [Fact]
    public void APatrolCarThatAnsweredACallPutsOutASirenLeftOnAtItsNextSearch()
    {
        VehicleComponents car = Patrol(CarKinds.Police.Template(), VehicleSpawnType.Police);
        SireneController siren = car.Require<PoliceCarAI>().sirene!;
        Health body = ServiceLocator
            .Require<HumanSpawner>()
            .Spawn(EnemyType.Civil, lane.At(40f, Street.LaneOffset).Position, false, false, null)!
            .Require<Health>();
        body.Kill(DamageTypes.None);
        RunUntil(12f, siren.Running, car);

        // Up before the car gets there, so that it turns back to its lane without stopping.
        body.ResetHealth(0.5f);
        RunUntil(6f, () => !siren.Running(), car);
        Assert.True(car.driver.Exists());
        Assert.Equal(AIVehicleMode.Common, car.GetInChildren<AIVehicleModesHandler>()!.mode);

        // As a chase that came to nothing leaves it.
        siren.Run();
        RunUntil(6f, () => !siren.Running(), car);
    }

    [Theory]
    [InlineData(VehicleType.Car, VehicleSpawnType.Police, 2, false)]
    [InlineData(VehicleType.Car, VehicleSpawnType.Police, 3, true)]
    [InlineData(VehicleType.Bike, VehicleSpawnType.Police, 3, true)]
    [InlineData(VehicleType.Bike, VehicleSpawnType.Default, 3, false)]
    [InlineData(VehicleType.Tank, VehicleSpawnType.Police, 3, true)]
    public void OnlyPolicePullUpForThePlayerAndOnlyFromThreeStars(
        VehicleType type,
        VehicleSpawnType crew,
        int stars,
        bool pullsUp
    )
    {
        CrimeManager crimes = ServiceLocator.Require<CrimeManager>();
        // Thresholds are indexed from zero, so three stars read entry 2. The extra 40 puts the
        // crime level above that threshold instead of right on it.
        crimes.SetCrime(crimes.criminalityTresholds[stars - 1] + 40f);
        VehicleComponents car = Patrol(
            type == VehicleType.Bike ? MotorbikeTemplate.All[0] : CarKinds.Police.Template(),
            crew
        );
        // Any kind but a bike is left through the car driver's door.
        car.type = type;
        // Kept before time runs, because car.driver no longer leads to him once he has got out and
        // the last check still needs him.
        Transform officer = car.driver!;

        RunSeconds(9f);

        Assert.Equal(pullsUp, !car.driver.Exists());
        // The scanner matters only in the rows that expect a stop; in the others the first operand
        // is already true.
        Assert.True(!pullsUp || officer.GetInChildren<AIScanner>()!.HasTrackToPlayer);
    }

    private VehicleComponents Patrol(VehiclePrefabId template, VehicleSpawnType crew)
    {
        VehicleSpawner spawner = ServiceLocator.Require<VehicleSpawner>();
        Pose pose = lane.At(2f, Street.LaneOffset);
        return spawner.SpawnAIVehicle(template, pose.Position, pose.Rotation, crew)!.Require<VehicleComponents>();
    }
}
