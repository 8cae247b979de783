/*
 * Checks the helicopter's stages: a steady rise to minY with the flight controls off, free flight,
 * landing near the ground, and the crash. HelicopterTests spawns one in a bare scene and works it
 * through HelicopterManager; HelicopterRideTests boards the city's own with the hero, to see that
 * a driver's reset hands it back. Waiting times are worked out from the manager's minY and
 * raisingSpeed, so they follow those settings.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class HelicopterTests : VehicleTest
{
    private readonly VehicleComponents helicopter;

    public HelicopterTests()
    {
        // The helicopter looks for the ground collider as it starts, so the tagged objects must be
        // in the scene before it is spawned.
        _ = new SceneObject("Heli ground collider") { Tag = Tags.HeliGroundCollider };
        _ = new SceneObject("Virtual target") { Tag = Tags.VirtualTarget };
        helicopter = HelicopterTemplate
            .Of()
            .Instantiate(Vector3.Zero, Quaternion.Identity)
            .Require<VehicleComponents>();
        RunSeconds(0.5f);
    }

    private HelicopterManager Manager => helicopter.helicopterManager!;
    private Body Body => helicopter.Require<Body>();

    [Fact]
    public void SwitchedOnItRisesAtTwoMetresASecondAndOnlyThenFlies()
    {
        Manager.active = true;
        RunSeconds(5f);
        Assert.True(Manager.IsRaising);
        Assert.Equal(10f, helicopter.Transform.Position.Y, tolerance: 0.3f);
        Assert.False(helicopter.Require<HelicopterController>().Enabled);

        // Five seconds have already run, so this ends one second after the climb should: with a
        // minY of 40 at 2 m/s the climb takes 20 s, and the wait is 16 s more.
        RunSeconds(Manager.minY / Manager.raisingSpeed - 4f);
        Assert.False(Manager.IsRaising);
        Assert.Equal(Manager.minY, helicopter.Transform.Position.Y, tolerance: 0.05f);
        Assert.True(helicopter.Require<HelicopterController>().Enabled);
        Assert.False(Body.IsKinematic);
    }

    [Theory]
    [InlineData(29f, true)]
    [InlineData(31f, false)]
    public void ItLandsOnlyWithinThirtyMetresOfTheGround(float height, bool canLand)
    {
        // The rise ends at minY, so setting it puts the helicopter at the height under test: 29 m
        // takes 14.5 s at 2 m/s, plus a second to spare.
        Manager.minY = height;
        Manager.active = true;
        RunSeconds(height / Manager.raisingSpeed + 1f);
        Assert.Equal(canLand, Manager.CanLand());

        Manager.Land();
        RunSeconds(Manager.landDuration + 0.2f);
        // A landing ends by switching the manager off, while a refused Land leaves it on.
        Assert.Equal(!canLand, Manager.active);
        if (canLand)
            Assert.True(helicopter.Transform.Position.Y < 0.5f, $"{helicopter.Transform.Position}");
    }

    [Fact]
    public void ShotDownInFlightItTakesTheFloorOverTheSeaAwayWithIt()
    {
        SceneObject seaFloor = ServiceLocator.GetGameObject(Tags.HeliGroundCollider)!;
        Manager.active = true;
        RunSeconds(Manager.minY / Manager.raisingSpeed + 1f);
        // The floor is still there after the climb, so it is the crash that takes it away.
        Assert.True(seaFloor.IsActiveSelf);

        helicopter.Owner.GetInChildren<Health>()!.Kill(DamageTypes.Shot);
        RunFrames(2);
        Assert.True(helicopter.Require<HelicopterCrashAnimation>().Running());
        Assert.False(seaFloor.IsActiveSelf);
    }

    [Fact]
    public void APushLongerThanOneIsCutToTheMostForce()
    {
        HelicopterControls controls = helicopter.Require<HelicopterControls>();
        Body.IsKinematic = false;
        Body.Drag = 0f;
        // With the manager off and no drag, neither alters the speed that the push gives.
        Manager.Enabled = false;
        controls.Move(new Vector3(3f, 0f, 4f), turn: 0f);
        RunFrames(1, Clock.Step);
        // The push (3, 0, 4) has length 5, so uncut it would give five times this speed after the
        // one step.
        Assert.Equal(controls.maxForce * Clock.Step, Body.Velocity.Length(), tolerance: 0.01f);
    }
}

public sealed class HelicopterRideTests : CityTest
{
    private readonly VehicleComponents helicopter;

    // The one on the helipad, which finds the scene's ground collider over the sea as the city starts.
    public HelicopterRideTests() => helicopter = Scene.Find<HelicopterManager>()!.Require<VehicleComponents>();

    private HelicopterManager Manager => helicopter.helicopterManager!;

    [Fact]
    public void AResetDriverHandsTheHelicopterBackSwitchedOff()
    {
        HelicopterDriver driver = Board<HelicopterDriver>(helicopter);
        HelicopterController controller = helicopter.Require<HelicopterController>();
        RunSeconds(Manager.minY / Manager.raisingSpeed + 1f);
        Assert.True(Manager.active);
        Assert.True(controller.Enabled);

        driver.ResetStates();
        Assert.False(Manager.active);
        Assert.Null(helicopter.driver);
        // The reset clears the manager and the driver's seat at once; the driver and the
        // controller are given two frames to stop.
        RunFrames(2);
        Assert.False(driver.Running());
        Assert.False(controller.Enabled);
        Assert.All(helicopter.Owner.GetAllInChildren<PlayerGunHandle>(), gun => Assert.False(gun.Enabled));
    }
}
