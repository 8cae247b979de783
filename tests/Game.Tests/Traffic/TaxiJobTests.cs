/*
 * Plays the pick-up half of a taxi job, from the waiting customer to the ride's early end, and
 * checks the fare, time limit and choice of stop. The constructor starts a mission, has a stop
 * activated under its key and parks the taxi 11 m short, where the customer stays put. Tests then
 * move the taxi or the player, or end the mission, and watch the customer react.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Ai;
using Talvane.Game.Traffic;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Traffic;

public sealed class TaxiJobTests : CityTest
{
    private readonly VehicleComponents taxi;
    private readonly Transform stop;
    private readonly SceneObject customer;
    private readonly int key;

    public TaxiJobTests()
    {
        taxi = CarKinds.Taxi.Template().Instantiate().Require<VehicleComponents>();
        key = Slot.StartMission("Go", Spots.ReleaseTarget);
        stop = Spots.ActivateRandomWaiter(key, taxi.Require<Body>(), taxi.passengerHandleTrigger!).Transform;
        Park(metresShort: 11f);
        RunFrames(2);
        // Read only after the two frames above, when the activated stop has its customer.
        customer = Spots.TargetSpot!.WaitingCustomer!;
    }

    private static MissionManager Slot => ServiceLocator.Require<MissionManager>();
    private static TaxiSpots Spots => ServiceLocator.Require<TaxiSpots>();

    /// <summary>
    /// The fare is one per 5 m, rounded up: 251 / 5 = 50.2 gives 51. That same metre past 250 also
    /// adds 30 s.
    /// </summary>
    [Theory]
    [InlineData(10f, 2, 60f)]
    [InlineData(250f, 50, 90f)]
    [InlineData(251f, 51, 120f)]
    public void FareAndTimeGrowWithTheDistance(float metres, int fare, float seconds) =>
        Assert.Equal((fare, seconds), (TaxiDispatching.FareFor(metres), TaxiDispatching.SecondsFor(metres)));

    [Fact]
    public void WhenNoStopIsFarEnoughTheFarthestIsTaken() =>
        Assert.Same(
            Spots
                .GetAllInChildren<TaxiSpot>()
                .MaxBy(spot => Vector3.Distance(spot.Transform.Position, Hero.Transform.Position)),
            Spots.GetRandomSpot(10_000f)
        );

    [Fact]
    public void TheCustomerComesOnlyToANearCarAndLeavesWhenThePlayerWalksOff()
    {
        Vector3 kerb = customer.Transform.Position;
        RunSeconds(2f);
        Assert.True(Vector3.Distance(kerb, customer.Transform.Position) < 0.2f);

        // From 11 m he did not stir; from 9 m he must come, so his limit lies between the two.
        Park(metresShort: 9f);
        RunUntil(15f, () => taxi.passenger.Exists(), customer);
        taxi.health!.ApplyDamage(taxi.health.maxHealth * 0.2f, DamageTypes.Shot);
        RunSeconds(2f);
        Assert.True(taxi.passenger.Exists() && Slot.CompareMission(key));

        // About 31 m from the taxi, the player counts as having left it. The damage before this
        // was not enough to end the ride.
        Hero.Transform.Position = taxi.Transform.TransformPoint(new(-3f, 0f, -31f));
        RunUntil(4f, () => !taxi.passenger.Exists(), customer);
        Assert.False(Slot.CompareMission(key));
        Assert.True(customer.GetInChildren<FreeWalkAIModule>()!.Enabled);
    }

    [Fact]
    public void AJobThatEndsAsTheCustomerClimbsInDoesNotStrandHimInTheSeat()
    {
        Park(metresShort: 0f);
        // He is already attached to something but is not yet the passenger, which is the moment in
        // between that this test needs.
        RunUntil(10f, () => customer.Transform.Parent is not null, customer);
        RunSeconds(1f);
        Assert.Null(taxi.passenger);

        Slot.FinishMission(key, success: false);

        RunUntil(6f, () => customer.Transform.Parent is null, customer);
    }

    private void Park(float metresShort)
    {
        taxi.Transform.SetPose(stop.TransformPoint(Vector3.Back * metresShort), stop.Rotation);
        Hero.Transform.Position = taxi.Transform.TransformPoint(Vector3.Left * 3f);
    }
}
