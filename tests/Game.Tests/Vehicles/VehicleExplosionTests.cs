/*
 * Checks how damage to a car turns into fire, a blast and a wreck. The constructor spawns a car
 * for each test case, and the tests harm it through its Health, by damage, Kill or Squash. Frames
 * must run after each such call before the outcome is asserted, because the car's other components
 * react to it as the game loop turns.
 */
using Talvane.Content.Modelling;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class VehicleExplosionTests : VehicleTest
{
    private readonly VehicleComponents car;

    public VehicleExplosionTests() => car = SpawnCar();

    private VehicleExplosion Explosion => car.Require<VehicleExplosion>();
    private Health Health => car.Require<Health>();

    /// <summary>
    /// The rows pin the edges: 0.81 lights nothing, exactly 0.8 lights the small fire, and at 0.3
    /// the big one burns instead of the small one, not beside it.
    /// </summary>
    [Theory]
    [InlineData(0.81f, false, false)]
    [InlineData(0.8f, true, false)]
    [InlineData(0.3f, false, true)]
    public void TheFireGrowsWithTheDamage(float health, bool small, bool big)
    {
        // With a maximum of 1, the row's health is also the fraction that is left.
        Health.maxHealth = 1f;
        Health.ResetHealth(health);
        RunFrames();
        Assert.Equal((small, big), (Explosion.engineFire1.IsActive, Explosion.engineFire2.IsActive));
    }

    [Fact]
    public void ThreeSecondsOfWaterPutTheFireOutUntilTheNextHit()
    {
        FireManager fire = car.Require<FireManager>();
        Health.ApplyDamage(Health.maxHealth / 2f, DamageTypes.Shot);
        RunSeconds(1.5f);
        // Cooling adds up over calls, even with a dry second between them: 2 is not enough, and 2
        // + 1 = 3 puts the fire out.
        Assert.False(fire.CoolDown(2f));
        RunSeconds(1f);
        Assert.True(fire.CoolDown(1f));
        RunSeconds(3f);
        Assert.False(fire.IsInFire());

        Health.ApplyDamage(1f, DamageTypes.Shot);
        RunFrames();
        Assert.True(fire.IsInFire());
    }

    [Fact]
    public void AnEmptyCarLeavesABurningWreckAndKillsNobody()
    {
        CarDriver formerDriver = SeatDriver(car);
        // Taken out of the seat and set 40 units from the car, which stands at the origin, so that
        // the blast finds the car empty.
        formerDriver.ResetStates();
        formerDriver.Transform.Position = Vector3.Left * 40f;
        Health.Kill(DamageTypes.Shot);
        RunFrames(2);

        Assert.False(car.Exists());
        Assert.False(formerDriver.Require<Health>().Dead());
        // The car had a FireManager of its own, so finding a single one also shows that the wreck
        // replaced the car.
        FireManager wreck = Assert.Single(Scene.FindAll<FireManager>());
        Assert.True(wreck.IsWreck() && wreck.IsInFire());
    }

    [Fact]
    public void TheBlastKillsTheDriverAndWhoeverIsStillGettingIn()
    {
        CarDriver driver = SeatDriver(car);
        CarDriver carjacker = PersonAt(car.handleTrigger);
        CarDriver passenger = PersonAt(car.passengerHandleTrigger!);
        carjacker.Run(onlyThrowOutDriver: false, useTargetTrigger: true, isPassenger: false);
        passenger.RunPassenger(stayInCar: true);
        // This is 18 frames at 60 a second, which leaves the two at the doors still on their way
        // in.
        RunSeconds(0.3f);
        Health.Kill(DamageTypes.Shot);
        RunFrames(2);

        Assert.All(
            [driver, carjacker, passenger],
            person => Assert.True(person.Exists() && person.Require<Health>().Dead())
        );
    }

    [Fact]
    public void ASquashedCarIsItsOwnWreck()
    {
        Health.Squash(isCritical: true, DamageTypes.TankSquash);
        RunSeconds(1f);

        // Unlike a killed car, a squashed one keeps its object, so the wreck is looked up through
        // the car itself.
        SceneObject wreck = car.Owner;
        Assert.True(wreck.Require<FireManager>().IsWreck());
        Assert.Null(Scene.Find<WreckDestroyer>());
        Assert.Null(wreck.Get<CarController>());
        Assert.NotNull(wreck.Get<Body>());
        Assert.All(wreck.GetAllInChildren<MeshRenderer>(), part => Assert.Same(Materials.Burnt, part.material));
    }
}
