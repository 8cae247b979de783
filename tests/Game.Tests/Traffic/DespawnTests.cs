/*
 * Checks when cars, pedestrians and bodies are taken out of the world and whether pooled people
 * come back usable. The tests move the player away or let time pass, run a few frames for the
 * despawn check, then look at the objects and the pool counts.
 */
using Talvane.Game.Ai;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Traffic;

public sealed class DespawnTests : TrafficTest
{
    [Fact]
    public void ACarLeftBehindGivesItsDriverBackFitToDriveAgain()
    {
        VehicleComponents car = Drive(z: -50f);
        car.driver!.Owner.Add(new DestroyGameObject { human = true });
        // This is farther than any pedestrian distance tested below, yet the driver must stay out
        // of the pool while he belongs to the car: three civilians less one leaves two.
        Player.Position = new(110f, 0f, -50f);
        RunFrames(3);
        Assert.Equal(2, Pools.civilPooler.Count());

        Player.Position = new(300f, 0f, 0f);
        RunFrames(2);

        Assert.False(car.Exists());
        Assert.Equal((3, 0), (Pools.civilPooler.Count(), Northbound.VehicleCount));
        // Three cars use up all three pooled civilians, so the returned driver has to be among
        // those that drive again.
        Assert.All([Drive(z: -10f), Drive(z: -30f), Drive(z: -50f)], next => Assert.True(next.driver.Exists()));
    }

    /// <summary>
    /// The distance is tested half a metre to either side, so at level 0 the walker stays at 48.5
    /// and goes at 49.5. Level 1.5 reaches farther than level 2, so do not assume that it grows
    /// steadily.
    /// </summary>
    [Theory]
    [InlineData(0f, 49f)]
    [InlineData(2f, 98.7f)]
    [InlineData(1.5f, 100f)]
    public void APedestrianGoesAtTheDistanceOfTheQualityLevel(float quality, float distance)
    {
        SettingsSave.graphicQuality = quality;
        Resetor walker = Pedestrian();

        Player.Position = Vector3.Right * (distance - 0.5f);
        RunFrames(2);
        Assert.True(walker.Owner.IsActive);
        Player.Position = Vector3.Right * (distance + 0.5f);
        RunFrames(2);
        Assert.False(walker.Owner.IsActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyGoesAfterFortyFiveSecondsUnlessItIsRevived(bool isRevived)
    {
        Health health = Pedestrian().Require<Health>();
        health.Kill(DamageTypes.Shot);
        RunSeconds(44f);
        Assert.True(health.Owner.IsActive);

        if (isRevived)
            health.ResetHealth(0.5f);
        RunSeconds(2f);

        Assert.Equal(isRevived, health.Owner.IsActive);
    }

    private Resetor Pedestrian()
    {
        Resetor walker = Pools.Pop(EnemyType.Civil)!;
        walker.Owner.Add(new DestroyGameObject { human = true });
        return walker;
    }
}
