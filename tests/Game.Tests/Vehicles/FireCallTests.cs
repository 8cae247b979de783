/*
 * Checks the terms that FiretruckDispatching sets by the distance to a fire, and the aim of
 * TankTowerControl. The tilt limits are tried on a bare control, the aim on a small scene of
 * truck, tower and barrel.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class FireCallTests
{
    [Theory]
    [InlineData(150f, 24, 60f)]
    [InlineData(500f, 80, 120f)]
    [InlineData(201f, 33, 90f)]
    public void AFarFirePaysMoreAndGivesMoreTime(float metres, int rewards, float seconds) =>
        Assert.Equal((rewards, seconds), FiretruckDispatching.TermsFor(metres));
}

public sealed class FireTowerTests : VehicleTest
{
    /// <summary>
    /// The limits are -10 and 60. An angle past the half turn counts as negative: 350 is -10 and
    /// just fits, 300 is -60 and is cut to -10.
    /// </summary>
    [Theory]
    [InlineData(30f, 30f)]
    [InlineData(350f, -10f)]
    [InlineData(300f, -10f)]
    [InlineData(75f, 60f)]
    [InlineData(-20f, -10f)]
    public void TheBarrelNeverTiltsPastItsLimits(float wanted, float pitch) =>
        Assert.Equal(pitch, new TankTowerControl().ClampPitch(wanted), 0.001f);

    [Fact]
    public void TheTowerFollowsTheCameraAgainstTheTruckWithoutAnAimPointInTheScene()
    {
        var truck = new SceneObject("Truck");
        SceneObject tower = truck.AddChild("Tower");
        SceneObject barrel = tower.AddChild("Barrel");
        TankTowerControl control = tower.Add(
            new TankTowerControl
            {
                horizontalSpeed = 100_000f,
                verticalSpeed = 100_000f,
                cannonAngleOffset = -5f,
                cameraRotator = truck.Transform,
                cannonTransform = barrel.Transform,
                localVirtualTarget = truck.AddChild("Aim").Transform,
            }
        );
        truck.Transform.Rotation = Quaternion.Euler(0f, 30f, 0f);
        RunFrames();
        control.SetState(TankTowerState.Stay);
        // The camera's yaw of 100 less the truck's 30 leaves 70 for the tower, and its pitch of 25
        // with the offset of -5 gives the barrel 20. The huge speeds let one call reach both
        // angles.
        control.AimByCamera(new Vector3(25f, 100f, 0f), truck.Transform.EulerAngles);
        Assert.Equal(0f, Quaternion.Angle(tower.Transform.LocalRotation, Quaternion.Euler(0f, 70f, 0f)), 0.01f);
        Assert.Equal(0f, Quaternion.Angle(barrel.Transform.LocalRotation, Quaternion.Euler(20f, 0f, 0f)), 0.01f);
    }
}
