/*
 * Tests people getting into and out of a car: passengers, drivers thrown out, interrupted attacks,
 * door reservations and bailing out. The constructor spawns one car; PersonAt places someone at a
 * handle and SeatDriver puts a driver straight into the seat. Run, RunPassenger and Stop start
 * actions that take time, so tests run the seconds needed before they look at the result. The door
 * reservator decides who may use a door, and whoever holds it must let go when he finishes, is
 * interrupted or dies.
 */
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class CarDriverTests : VehicleTest
{
    /// <summary>
    /// Long enough for the whole way in, so tests that wait this long find the person seated and
    /// the door free again.
    /// </summary>
    private const float SecondsToGetIn = 3.5f;
    private const float SecondsToGetOut = 2f;

    private readonly VehicleComponents car;

    public CarDriverTests() => car = SpawnCar();

    [Fact]
    public void APassengerRidesAndLeavesWithoutTouchingTheCarsMode()
    {
        CarDriver passenger = PersonAt(car.passengerHandleTrigger!);
        passenger.RunPassenger(stayInCar: true);
        RunSeconds(SecondsToGetIn);

        Assert.Same(passenger.Transform, car.passenger);
        Assert.True(passenger.SittingInVehicle && passenger.StayInCar);
        // Zero in local space means exactly on the seat he is attached to, wherever the car
        // stands.
        Assert.True(passenger.Transform.LocalPosition.IsNear(Vector3.Zero));
        // A passenger must not make the car count as driven, and his door is released once he
        // sits.
        Assert.False(car.IsDriven || car.passengerDoorReservator!.Reserved);
        Assert.NotEqual(AbstractVehicleDriver.StolenName, car.Owner.Name);

        passenger.Stop();
        RunSeconds(SecondsToGetOut);
        Assert.False(passenger.Running() || passenger.StayInCar || car.passengerDoorReservator.Reserved);
        Assert.Null(car.passenger);
        Assert.InRange(Vector3.Distance(passenger.Transform.Position, car.passengerHandleTrigger!.Position), 0f, 0.1f);
        Assert.True(car.passengerDoor!.LocalRotation.IsNear(Quaternion.Identity));
    }

    [Fact]
    public void SomeoneSentOnlyToThrowTheDriverOutDoesSoOnceAndStepsBack()
    {
        CarDriver victim = SeatDriver(car);
        CarDriver attacker = PersonAt(car.handleTrigger);
        int thrown = 0;
        attacker.OnKickOutDriver += () => thrown++;

        attacker.Run(onlyThrowOutDriver: true, useTargetTrigger: true, isPassenger: false);
        RunSeconds(2f);
        Assert.True(victim.Require<RagdollHelper>().Ragdolled);
        // Calls the throw-out again after it has happened; the count below must stay at 1 and
        // nobody may be left running.
        attacker.OnThrowOutDriver();
        RunSeconds(1.5f);

        Assert.Equal(1, thrown);
        Assert.False(attacker.Running() || victim.Running() || car.IsDriven || car.doorReservator!.Reserved);
        Assert.Null(car.driver);
        Assert.True(car.door!.LocalRotation.IsNear(Quaternion.Identity));
    }

    [Fact]
    public void ADriverIsHauledToWhereHeFallsWithoutAJump()
    {
        RagdollHelper victim = SeatDriver(car).Require<RagdollHelper>();
        PersonAt(car.handleTrigger).Run(onlyThrowOutDriver: true, useTargetTrigger: true, isPassenger: false);
        for (int frame = 0; frame < 130; frame++)
        {
            // The hips are read just before and after a single frame, so a jump of more than 0.2 m
            // fails in the frame where it happens, including the change from animation to ragdoll.
            Vector3 hips = victim.HipsTransform.Position;
            RunFrames(1);
            Assert.InRange(Vector3.Distance(hips, victim.HipsTransform.Position), 0f, 0.2f);
        }
        Assert.True(victim.Ragdolled);
        // Negative x is the driver's side: he must land half a metre to three metres out from the
        // handle.
        Assert.InRange(victim.HipsTransform.Position.X - car.handleTrigger.Position.X, -3f, -0.5f);
    }

    [Fact]
    public void ADriverSlipsBackWhenHisAttackerIsKnockedAway()
    {
        CarDriver victim = SeatDriver(car);
        CarDriver attacker = PersonAt(car.handleTrigger);
        attacker.Run(onlyThrowOutDriver: true, useTargetTrigger: true, isPassenger: false);
        // Stops in the middle of the haul, with the victim more than 0.3 m off his seat, so the
        // interruption has something to undo.
        RunUntil(2f, () => victim.Transform.LocalPosition.Length() > 0.3f, victim);

        attacker.HandleKickOutOffVehicle(relocateCharacter: false, relocateForward: false);
        RunSeconds(0.5f);

        Assert.True(victim.SittingInVehicle);
        Assert.True(victim.Transform.LocalPosition.IsNear(Vector3.Zero));
    }

    [Fact]
    public void SomeoneWhoDiesAtTheDoorLetsGoOfItAndTheDriverCanLeave()
    {
        CarDriver seated = SeatDriver(car);
        CarDriver attacker = PersonAt(car.handleTrigger);
        attacker.Run(onlyThrowOutDriver: true, useTargetTrigger: true, isPassenger: false);
        RunSeconds(0.5f);
        Assert.Same(attacker.Transform, car.doorReservator!.Reservator);

        attacker.Require<Health>().Kill(DamageTypes.None);
        RunFrames(2);
        Assert.False(attacker.Running() || car.doorReservator.Reserved);
        // No longer attached to the car, so the body won't be carried along when it drives off.
        Assert.Null(attacker.Transform.Parent);

        // Stop works for the driver only if the dead attacker's hold on the door is really gone.
        seated.Stop();
        RunSeconds(SecondsToGetOut);
        Assert.False(seated.Running());
        Assert.Null(car.driver);
    }

    [Fact]
    public void ADriverCulledFarAwayIsShownAgainAsHeAsksToLeave()
    {
        car.Transform.Position = Vector3.Forward * 20f;
        var hider = Human(at: Vector3.Left * 20f, equip: human => human.Root.Add<hideDistance>())
            .Root.Require<hideDistance>();
        CarDriver driver = hider.Require<CarDriver>();
        car.vehicleModesHandler!.mode = VehicleMode.AI;
        driver.RunDirectlySitting(car);
        var animator = driver.Require<Animator>();
        // Time for the culling to notice the distance. It switches off the driver component too,
        // which would leave him unable to carry out the exit.
        RunSeconds(2.1f);
        Assert.False(hider.Visible);
        Assert.False(animator.Enabled || driver.Enabled);

        driver.Stop();
        // No frame runs after Stop, so it has to bring him back itself instead of waiting for the
        // next distance check.
        Assert.True(hider.Visible);
        Assert.True(animator.Enabled && driver.Enabled);
        RunSeconds(SecondsToGetOut);
        Assert.False(driver.Running());
        Assert.True(hider.Visible);
    }

    [Fact]
    public void AHeldDoorKeepsOthersFromGettingInOrOut()
    {
        CarDriver seated = SeatDriver(car);
        CarDriver second = PersonAt(car.handleTrigger);
        // The car's own transform serves as a third party holding the door, and someone who
        // doesn't hold the reservation can't release it.
        Assert.True(car.doorReservator!.Reserve(car.Transform));
        Assert.False(car.doorReservator.ReleaseReservation(second.Transform));

        second.Run(onlyThrowOutDriver: false, useTargetTrigger: false, isPassenger: false);
        seated.Stop();
        RunSeconds(SecondsToGetOut);

        Assert.False(second.Running());
        // His request to leave is refused while the door is held, so he is still in his seat after
        // the time an exit takes.
        Assert.True(seated.SittingInVehicle);
    }

    [Fact]
    public void ALeavingPassengerKeepsHisDoorUntilHeIsOut()
    {
        CarDriver passenger = PersonAt(car.passengerHandleTrigger!);
        passenger.RunPassenger(stayInCar: false);
        RunSeconds(SecondsToGetIn);
        passenger.Stop();
        RunSeconds(0.5f);
        // Half a second into a two-second exit the door must still be his, or someone else could
        // start to get in through it.
        Assert.Same(passenger.Transform, car.passengerDoorReservator!.Reservator);
    }

    [Fact]
    public void AHandleOfAnotherKindOfVehicleIsRefused()
    {
        CarDriver person = PersonAt(car.handleTrigger);
        Assert.True(person.Runnable(useTargetTrigger: false));
        // Changes nothing but the type, so the refusal can't come from distance or from a reserved
        // door.
        car.type = VehicleType.Bike;
        Assert.False(person.Runnable(useTargetTrigger: false));
    }

    /// <summary>
    /// At 0.95 a twentieth is lost and he stays; at 0.85 it is more than a tenth and he bails out.
    /// </summary>
    [Theory]
    [InlineData(0.95f, false)]
    [InlineData(0.85f, true)]
    public void ADriverBailsOutOnceATenthOfTheCarIsLost(float health, bool bailsOut)
    {
        CarDriver driver = SeatDriver(car);
        car.health!.ResetHealth(health);
        Assert.Equal(bailsOut, driver.ReceivedEnoughDamage());
    }
}
