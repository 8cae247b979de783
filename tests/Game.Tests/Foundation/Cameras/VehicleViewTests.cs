/*
 * Tests the cameras used while riding: the rig's switch between motors in a car, and the
 * skateboard camera's distance when a wall gets in its way. Both put the hero on a vehicle first,
 * the car by walking through the real key press and the board through the shared helpers. Time is
 * then run in steps to pin down when the view changes.
 */
using Talvane.Content.Vehicles;
using Talvane.Game.Tests.Vehicles;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Foundation;

public sealed class VehicleViewTests : RideTest
{
    private static CameraRig Rig => ServiceLocator.Require<GameplayCamera>().cameraController;

    private static string Motor => Rig.ActiveMotor!.motorName;

    [Fact]
    public void TheViewTrailsACarExceptWhileThePlayerLooksAround()
    {
        // Kept from before the ride, because the same motor serves on foot and in the car and must
        // end with its old distance.
        float distanceOnFoot = Rig.GetMotor<OrbitMotor>("3rd Person Fixed")!.maxDistance;
        Vector3 place = Runway.TransformPoint(Vector3.Forward * 30f);
        var car = CarKinds.Saloon.Template().Instantiate(place, Runway.Rotation).Require<VehicleComponents>();
        Hero.Transform.Pose = car.handleTrigger.Pose;
        RunSeconds(0.6f);
        Tap(Key.F);
        RunSeconds(4f);
        Assert.True(Hero.PlayerMonitor.SittingInVehicle);
        Assert.Equal("3rd Person Follow", Motor);

        Mouse.IsLocked = true;
        InputFeed.MoveMouseBy(new Vector2(40f, 0f));
        RunFrames(2);
        Assert.Equal("3rd Person Fixed", Motor);
        // The fixed view still holds 1.5 s after the mouse moved and has given way after 3 s, so
        // the delay lies between the two.
        RunSeconds(1.5f);
        Assert.Equal("3rd Person Fixed", Motor);
        RunSeconds(1.5f);
        Assert.Equal("3rd Person Follow", Motor);

        Tap(Key.F);
        RunSeconds(4f);
        Assert.False(Hero.PlayerMonitor.SittingInVehicle);
        Assert.Equal("3rd Person Fixed", Motor);
        Assert.Equal(distanceOnFoot, Rig.GetMotor<OrbitMotor>("3rd Person Fixed")!.maxDistance);
    }

    [Fact]
    public void AWallBehindABoardPullsTheViewInAtOnceAndItBacksOutSteadily()
    {
        VehicleComponents board = Mount(Park(VehicleType.Skateboard));
        var view = ServiceLocator.Require<SkateboardCamera>();
        Assert.True(view.Enabled);
        RunSeconds(1f);
        float Behind() =>
            Vector3.Distance(view.Transform.Position, board.Transform.Position + Vector3.Up * view.yOffset);
        Assert.Equal(view.maxDistance, Behind(), 0.1f);

        var wall = new SceneObject("Wall");
        wall.Transform.SetPose(board.Transform.TransformPoint(new Vector3(0f, 1.5f, -2.5f)), board.Transform.Rotation);
        wall.Add(new BoxCollider { Size = new Vector3(6f, 3f, 0.2f) });
        wall.Layer = Layers.Ground;
        RunFrames(2);
        // The wall's near face is 2.4 m behind the board (2.5 less half of 0.2), which sets the
        // upper limit.
        Assert.InRange(Behind(), 2f, 2.4f);

        wall.Destroy();
        RunFrames(6);
        // Six frames after the wall goes, the view is on its way but not yet at full distance; a
        // jump outwards would fail here.
        Assert.InRange(Behind(), 3.3f, 3.9f);
        RunSeconds(0.5f);
        Assert.Equal(view.maxDistance, Behind(), 0.1f);
    }
}
