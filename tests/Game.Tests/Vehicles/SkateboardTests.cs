/*
 * Checks the skateboard's ramp jumps, its rolling sound and the throw when it hangs in the air.
 * The first test feeds a ramp and a wheel hit straight to the tracker, while the others ride a
 * real board by keys. Those two go through a fixed course of states, so each step waits for or
 * checks the one before it.
 */
using Talvane.Content.City;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Vehicles;

public sealed class SkateboardTests : RideTest
{
    /// <summary>
    /// The height needed rises with the speed across: at 0 it lies between 1.5 and 2.5, which fits
    /// the ramp's own limit of 2, while at 12.5 it lies between 2.5 and 3.5. Without a vertical
    /// face no height is enough.
    /// </summary>
    [Theory]
    [InlineData(true, 2.5f, 0f, true)]
    [InlineData(true, 2.5f, 12.5f, false)]
    [InlineData(true, 3.5f, 12.5f, true)]
    [InlineData(true, 1.5f, 0f, false)]
    [InlineData(false, 3.5f, 0f, false)]
    public void AVertJumpNeedsAVerticalFaceAndMoreHeightAtSpeed(bool hasFace, float height, float speed, bool isVert)
    {
        var shape = new RampData
        {
            vertNormal = hasFace ? Vector3.Back : Vector3.Zero,
            copingPosition = new(0f, 4f, 3f),
            minVertY = 2f,
        };
        Collider ramp = Spawn(new VertRamp { rampData = shape }).Owner.Add<BoxCollider>();
        Body board = Spawn(new Body(), Vector3.Up * height);
        RampTracker tracker = board.Owner.Add(new RampTracker { minVertY = 4f });
        board.Velocity = new(0f, 5f, speed);
        tracker.MarkHit(new WheelHit(default, Vector3.Up, ramp));

        VertJumpData jump = tracker.ResolveJump();

        Assert.Equal(isVert, jump.isVertJump);
        Assert.True(!isVert || jump.jumpDirection.IsNear(Vector3.Up));
    }

    [Theory]
    [InlineData(20f, false)]
    [InlineData(0f, true)]
    public void TheHalfPipeCanBeTakenAtASlantOrWithAJumpAtTheTop(float slant, bool jumps)
    {
        Pose flat = CityPlan.Default.Find(PlaceKind.SkatePark).Pose;
        // With a slant of 20 the board starts 7 metres to the side and is turned by 10 degrees, so
        // it meets the ramp at an angle; with 0 it runs straight up the middle.
        var start = new Pose(flat.TransformPoint(new(-slant * 0.35f, 0f, -3f)), flat.Forward.Yaw + slant / 2f);
        VehicleComponents board = Mount(Park(VehicleType.Skateboard, start));
        PlayerSkateboardController skate = board.Require<PlayerSkateboardController>();
        InputFeed.Press(Key.W);

        RunUntil(5f, () => board.Transform.Position.Y > 3.3f, board);
        if (jumps)
            Tap(Key.Space);
        RunUntil(1f, () => skate.IsVertJumping, board);
        RunUntil(4f, () => board.Transform.Position.Y < 0.2f, board);

        Assert.True(board.IsDriven);
        // After the drop back into the pipe the board rolls the other way, still ridden and with
        // its speed kept.
        Assert.Equal(-1, skate.Direction);
        Assert.InRange(board.Require<Body>().Velocity.Length(), 9f, 15f);
    }

    [Fact]
    public void TheRollIsHeardOnlyOnTheGroundAndABoardThatHangsThrowsItsRider()
    {
        VehicleComponents board = Mount(Park(VehicleType.Skateboard));
        AudioSource roll = board.Require<AudioSource>();
        Assert.False(roll.IsPlaying);
        InputFeed.Press(Key.W);
        RunSeconds(1f);
        Assert.True(roll.IsPlaying && roll.volume > 0f);

        Tap(Key.Space);
        RunSeconds(0.25f);
        Assert.Equal(0f, roll.volume);
        Assert.True(board.sitPoint.LocalPosition.Y > 0.1f);
        // Freezing the height holds the board in mid-air, so it can never land. It is still ridden
        // after 0.25 seconds and must have thrown him 0.15 seconds later.
        board.Require<Body>().Frozen |= Freeze.PositionY;
        RunSeconds(0.25f);
        Assert.True(board.IsDriven);
        RunSeconds(0.15f);

        Assert.True(Hero.RagdollHelper.Ragdolled);
        Assert.Equal(StreetVehicleMode.Free, board.streetVehicleModesHelper!.Mode);
    }
}
