/*
 * Runs single objectives without a quest around them and checks their state and what they leave
 * behind. Run places an objective ahead of the hero, activates it with the test's ObjectiveData
 * and lets the game step once before returning it. That data carries the vehicle, the NPC and the
 * kill flags from one objective to the next, so tests fill it beforehand or inspect it afterwards.
 * Deactivate is called directly where the clean-up itself is under test.
 */
using Talvane.Content.City;
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;
using static Talvane.Game.Progression.GameplayObjective;

namespace Talvane.Game.Tests.Progression;

public sealed class ObjectiveTests : QuestTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this data is shared between the
    /// runs within one test but not between tests.
    /// </summary>
    private readonly ObjectiveData data = new();

    [Fact]
    public void AVehiclesDeathIsForgottenEvenIfTheVehicleIsGone()
    {
        data.Vehicle = Park(10f);
        data.Vehicle.health!.Kill(DamageTypes.Shot);
        // Destroying the wreck shows that the kill flag does not depend on the vehicle still
        // existing. Only finishing the quest clears it here.
        data.Vehicle?.Owner.DestroyNow();
        Assert.True(data.IsVehicleKilled);

        data.OnQuestFinished();

        Assert.False(data.IsVehicleKilled);
    }

    [Fact]
    public void AVehicleThatIsNotDestroyedAfterAllCanDespawnAgain()
    {
        GameplayObjective objective = Run(new ObjectiveDestroyVehicle { vehicleToSpawn = Saloon }, ahead: 10f);
        VehicleComponents car = VehicleAt(objective);
        // While the objective needs the car its despawning is switched off, or the target could
        // vanish. Deactivate has to switch it on again.
        Assert.False(car.Require<DestroyGameObject>().Enabled);

        objective.Deactivate();

        Assert.True(car.Require<DestroyGameObject>().Enabled);
        // The objective has let go of the car, so a later death must not turn Inactive into
        // Finished.
        car.health!.Kill(DamageTypes.Shot);
        Assert.Equal(State.Inactive, objective.CurrentState);
    }

    [Fact]
    public void AVehicleIsNotSpawnedInsideAnother()
    {
        VehicleComponents blocker = Park(10f);

        Run(new ObjectiveUseVehicle { vehicleToSpawn = Saloon }, ahead: 10f);

        // Both cars were meant for the point 10 units ahead, so a gap above 5 shows that the new
        // one was moved aside.
        Assert.True(Vector3.Distance(blocker.Transform.Position, data.Vehicle!.Transform.Position) > 5f);
    }

    [Fact]
    public void AnObjectiveCanReleaseTheSharedVehicleWithoutDestroyingIt()
    {
        VehicleComponents car = data.Vehicle = Park(10f);

        // CleanVehicle drops the shared reference and makes the car able to despawn, but the car
        // itself must still exist.
        Run(new ObjectiveWait { dataManagement = new(CleanVehicle: true) });

        Assert.Null(data.Vehicle);
        Assert.True(car.Exists() && car.Require<DestroyGameObject>().Enabled);
    }

    /// <summary>
    /// The cases lie on both sides of two limits. At 3.9 the hero is inside the ring and succeeds
    /// when the time is up, at 4.1 he is just outside and fails only then, and at 21 he is so far
    /// off that it fails at once.
    /// </summary>
    [Theory]
    [InlineData(3.9f, State.Active, State.Finished)]
    [InlineData(4.1f, State.Active, State.Failed)]
    [InlineData(21f, State.Failed, State.Failed)]
    public void WaitingDependsOnTheDistance(float distance, State meanwhile, State atTheEnd)
    {
        GameplayObjective wait = Run(new ObjectiveWait { timeLimit = 0.3f }, distance);

        Assert.Equal(meanwhile, wait.CurrentState);
        RunFrames(30);
        Assert.Equal(atTheEnd, wait.CurrentState);
    }

    [Fact]
    public void ARouteCountsOnlyAtTheWheelOfTheQuestsVehicle()
    {
        data.Vehicle = Park(5f);
        // The car is parked 5 units away and the reach is 20, so distance alone would already
        // satisfy the objective. It stays active because the hero is not driving.
        var drive = new ObjectiveDriveTo { reachDistance = 20f };
        // The waypoint has to be a child of the owner before Initialize runs, which is why it is
        // added in the prepare step.
        Run(drive, prepare: owner => owner.AddChild("Waypoint").Add<ObjectiveWaypoint>());
        RunFrames(5);
        Assert.True(drive.IsActive);
        Assert.NotNull(data.VehicleArrow);

        TakeWheel(data.Vehicle);
        RunFrames(5);

        Assert.Equal(State.Finished, drive.CurrentState);
        Assert.Null(data.VehicleArrow);
    }

    /// <summary>
    /// Without a waypoint child the hero's own position counts, so standing 1 unit away finishes
    /// the objective within Run.
    /// </summary>
    [Fact]
    public void WithoutARouteThePlaceCanBeReachedOnFoot() =>
        Assert.Equal(State.Finished, Run(new ObjectiveDriveTo(), ahead: 1f).CurrentState);

    [Fact]
    public void KillingTheTalkPartnerFailsAndLeavesNothingToTalkTo()
    {
        GameplayObjective talk = Run(new ObjectiveTalkTo(), ahead: 2f);
        Health partner = data.NPC!;

        partner.Kill(DamageTypes.Shot);
        RunFrames();
        Assert.Equal(State.Failed, talk.CurrentState);
        // Deactivating must also clear the kill flag, or the next objective to use this data would
        // start with a dead partner.
        talk.Deactivate();
        RunFrames();

        Assert.Null(partner.Get<InteractiveObject>());
        Assert.True(partner.Require<DestroyGameObject>().Enabled);
        Assert.False(data.IsNPCKilled);
    }

    [Fact]
    public void FollowingFailsOnceTheDriverIsOut()
    {
        var follow = new ObjectiveFollowVehicle { vehiclePrefab = CarKinds.Van.Template(), timeLimit = 60f };
        // The negative offset puts the objective behind the hero, by one full street width plus 3
        // units: a HalfWidth of 5 would give 13. The 60 second limit is far longer than the test,
        // so running out of time cannot cause the failure.
        Run(follow, ahead: -2f * Street.HalfWidth - 3f);
        Assert.True(follow.IsActive);

        data.Vehicle!.KickOffCurrentDriver(relocateCharacter: true, relocateForward: false);
        RunFrames();

        Assert.Equal(State.Failed, follow.CurrentState);
    }

    [Fact]
    public void CrimeSetsTheWantedLevelUpToTheHighest()
    {
        // The order matters: 9 is capped to 4, and the 0 that follows must bring those 4 stars
        // down again, so the level is set and not merely raised.
        foreach ((int asked, int stars) in new[] { (2, 2), (9, 4), (0, 0) })
        {
            Run(new ObjectiveCrime { numberOfStars = asked });
            Assert.Equal(stars, ServiceLocator.Require<CrimeManager>().StarCount);
        }
    }

    [Fact]
    public void ItemsLeftLyingGoWithTheObjectiveAndAllComeBackWithIt()
    {
        var collect = new ObjectiveCollect();
        Run(
            collect,
            ahead: 10f,
            owner =>
            {
                owner.AddChild("One").Add<CollectableItem>();
                owner.AddChild("Two").Add<CollectableItem>();
            }
        );
        CollectableItem left = collect.GetAllInChildren<CollectableItem>()[1];

        // Removes the items nobody picked up. Activating again has to rebuild both from what the
        // owner held at first.
        collect.Deactivate();
        RunFrames();
        Assert.False(left.Exists());
        collect.Activate(data, () => { });

        Assert.Equal(2, collect.GetAllInChildren<CollectableItem>().Count);
    }

    [Fact]
    public void TheMarkerOfAVehicleGoesWhereItGoes()
    {
        GameplayObjective objective = Run(new ObjectiveDestroyVehicle { vehicleToSpawn = Saloon }, ahead: 10f);
        VehicleComponents car = VehicleAt(objective);

        car.Transform.Position += Vector3.Right * 5f;
        RunFrames();

        // The car moved 5 units, so a marker left at the spawn point would miss the half unit
        // allowed here.
        Assert.True(Vector3.Distance(car.Transform.Position, Scene.Find<GameplayEffect>()!.Transform.Position) < 0.5f);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ATankToDestroyStandsAtItsSpawnPositionOrElseNearThePlayer(bool isPolice, bool hasSpawnPosition)
    {
        VehicleComponents template = isPolice
            ? TankTemplate.Enemy().Require<VehicleComponents>()
            : TankTemplate.Of().Require<VehicleComponents>();
        // Tanks already in the scene are remembered, so that Single looks only at the one this
        // objective adds.
        HashSet<TankManager> before = [.. Scene.FindAll<TankManager>()];
        // The spot is 60 units ahead and the objective 150, far enough apart for the tank's
        // position to tell which of them, or the hero, it was placed by.
        Vector3 spot = Hero.Transform.TransformPoint(Vector3.Forward * 60f);
        var objective = new ObjectiveDestroyVehicle { vehicleToSpawn = template };
        Run(
            objective,
            ahead: 150f,
            owner =>
            {
                if (hasSpawnPosition)
                    objective.spawnPosition = new SceneObject("Spot") { Transform = { Position = spot } }.Transform;
            }
        );

        TankManager tank = Assert.Single(Scene.FindAll<TankManager>(), tank => !before.Contains(tank));
        // Height is left out, so uneven ground does not affect the ranges. Both ranges end far
        // short of the objective at 150, which shows that the tank was placed around the hero.
        float fromHero = Vector3.Distance(tank.Transform.Position.Flat, Hero.Transform.Position.Flat);
        if (hasSpawnPosition)
            Assert.True(Vector3.Distance(tank.Transform.Position, spot) < 1f, $"{tank.Transform.Position} for {spot}");
        else if (isPolice)
            Assert.InRange(fromHero, 29f, 41f);
        else
            Assert.InRange(fromHero, 6f, 30f);
    }

    [Theory]
    [InlineData(false, State.Finished)]
    [InlineData(true, State.Active)]
    public void ACarIsDeliveredByGettingOutAndNotByBeingBlownOut(bool isWrecked, State expected)
    {
        VehicleComponents car = TakeWheel(Park(0f));
        var delivery = new ObjectiveDeliverVehicle { deliveryData = [new(VehicleType.Car, 1)] };
        // The trigger of radius 8 surrounds the spot where the car already stands, so the car is
        // inside the delivery area from the start.
        Run(delivery, prepare: owner => owner.Add(new SphereCollider { Radius = 8f, IsTrigger = true }));
        RunFrames(5);
        // Being inside is not enough: the count stays at 0 while the hero is still at the wheel.
        Assert.Equal("0/1 Car\n", delivery.ShortDecription);

        if (isWrecked)
            car.health!.Kill(DamageTypes.Shot);
        // The kill may already have removed the car, so it is checked for existence before the
        // driver is taken out.
        car.OrNull()?.KickOffCurrentDriver(relocateCharacter: true, relocateForward: false);
        RunFrames(2);

        Assert.Equal(expected, delivery.CurrentState);
    }

    [Fact]
    public void APassengerBoardsWhicheverCarComesAndOutlivesItsRemoval()
    {
        var pickup = new ObjectivePickupPassenger { stopDistance = 12f, runToVehicle = true };
        Run(pickup, ahead: 6f, owner => pickup.passengerPosition = owner.Transform);
        Health passenger = data.NPC!;

        // The car is handed over only after the passenger is waiting, so the objective must pick
        // up a vehicle that appears later.
        VehicleComponents car = data.Vehicle = TakeWheel(Park(0f));
        RunUntil(15f, () => pickup.CurrentState == State.Finished, passenger);
        Assert.Equal(passenger.Transform, car.passenger);

        // The car is destroyed with the passenger aboard, so he has to be kept out of its
        // destruction.
        data.DestroyRelatedObjects();
        RunFrames();
        Assert.True(passenger.Exists() && !car.Exists());
    }

    [Fact]
    public void AnObjectiveFailsWhenNobodyCanBeHadForIt()
    {
        // Without this pooler no civilian can be supplied, and each objective below has to answer
        // with Failed instead of throwing or waiting.
        ServiceLocator.Require<EnemyPooler>().civilPooler = null!;
        GameplayObjective[] objectives =
        [
            new ObjectiveTalkTo(),
            new ObjectiveKillTarget(),
            new ObjectivePickupPassenger { passengerPosition = Hero.Transform },
            new ObjectiveDropOffPassenger(),
        ];

        Assert.All(objectives, objective => Assert.Equal(State.Failed, Run(objective).CurrentState));
    }

    /// <summary>
    /// Seats the hero without the walk to the door and returns the same car, so the call can wrap
    /// Park.
    /// </summary>
    private static VehicleComponents TakeWheel(VehicleComponents car)
    {
        Hero.PlayerObject.Require<CarDriver>().RunDirectlySitting(car);
        return car;
    }

    /// <summary>
    /// The order matters: prepare adds children and colliders before the objective is attached and
    /// initialized, so it can find them. The returned state is the one after the first step, which
    /// may already be Finished or Failed.
    /// </summary>
    private GameplayObjective Run(GameplayObjective objective, float ahead = 0f, Action<SceneObject>? prepare = null)
    {
        var owner = new SceneObject("Objective");
        owner.Transform.Position = Hero.Transform.TransformPoint(Vector3.Forward * ahead);
        prepare?.Invoke(owner);
        owner.Add(objective).Initialize();
        objective.Activate(data, () => { });
        RunFrames();
        return objective;
    }
}
