/*
 * Checks how long a turn takes, where it ends and what it does to the body's position and speed.
 * Both tests tilt the body, start a turn and let SecondsToFinish step the clock until it is over,
 * so the asserts on the pose have to come after that call.
 */
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class CharacterRotatorTests : GameTest
{
    private readonly CharacterRotator rotator;

    public CharacterRotatorTests() => rotator = Spawn(new Body { UseGravity = false }).Owner.Add<CharacterRotator>();

    /// <summary>
    /// The expected time is tilt over speed: standing up from 80 degrees at 350 a second takes
    /// about 0.23 s, and from 150 degrees at 525 about 0.29 s.
    /// </summary>
    [Theory]
    [InlineData(true, 80f, 350f)]
    [InlineData(true, 150f, 525f)]
    [InlineData(false, 80f, 180f)]
    [InlineData(false, 150f, 360f)]
    public void ASwingKeepsItsPivotAndIsFasterUpsideDown(bool standsUp, float tilt, float speed)
    {
        Transform pivot = rotator.Owner.AddChild("Pivot", Vector3.Up).Transform;
        rotator.Transform.Rotation = Quaternion.Euler(tilt, 0f, 0f);
        Vector3 before = pivot.Position;
        if (standsUp)
            rotator.StandUp(Quaternion.Identity, pivot);
        else
            rotator.CommonRotate(Quaternion.Identity, pivot);

        Assert.Equal(tilt / speed, SecondsToFinish(), 2 * Clock.Step);
        Assert.True(rotator.Transform.Rotation.IsNear(Quaternion.Identity));
        // The last degree is snapped about the feet.
        Assert.Equal(0f, Vector3.Distance(before, pivot.Position), 0.02f);
    }

    [Fact]
    public void AFlipPushesDownAndEndsUpright()
    {
        rotator.Transform.Rotation = Quaternion.Euler(-85f, 40f, 0f);
        rotator.Flip(rotator.Transform);

        Assert.InRange(SecondsToFinish(), 0.1f, 0.3f);
        Assert.True(rotator.Transform.Rotation.IsNear(Quaternion.Euler(0f, 40f, 0f)));
        // Gravity is off for this body, so the downward speed comes from the flip.
        Assert.True(rotator.Require<Body>().Velocity.Y < 0f);
    }

    private float SecondsToFinish()
    {
        // The 3 s limit turns a turn that does not end into a failed time check.
        while (rotator.FixingRotation && Clock.Time < 3f)
            RunFrames(1, Clock.Step);
        float seconds = Clock.Time;
        // What is shown trails the last step.
        RunFrames(2);
        return seconds;
    }
}
