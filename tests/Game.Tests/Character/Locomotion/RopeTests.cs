/*
 * Throws the rope at walls, people and vehicles and checks what is pulled to what, and how the
 * pull ends. ThrowAt casts a ray for the hit that Run needs, so a target must be in the scene
 * before it. Hang then calls Control before every step and notes in hasReachedWall whether a step
 * reported the target as reached.
 */
using Talvane.Content.Humans;
using Talvane.Game.Character;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Character;

public sealed class RopeTests : TraversalTest
{
    private readonly HumanTemplate hero;
    private readonly RopeController rope;
    private bool hasReachedWall;

    public RopeTests()
    {
        hero = Hero();
        rope = hero.Root.Require<RopeController>();
    }

    private PlayerAnimatorHandler Animator => hero.Root.Require<PlayerAnimatorHandler>();

    [Theory]
    [InlineData(Layers.Climbable, true, true)]
    [InlineData(Layers.Climbable, false, false)]
    [InlineData(Layers.Default, true, false)]
    public void HeGrabsOnlyAWallThatHeMayClimbAndOtherwiseRolls(int layer, bool mayClimb, bool grabs)
    {
        Block(new(0f, 15f, 41f), new(10f, 30f, 2f), layer);
        ThrowAt(new(0f, 20f, 40f));
        Hang(0.2f);
        Assert.True(rope.pullToRopeSpeed > 45f);
        Hang(2f, mayClimb);

        Assert.False(rope.Running());
        Assert.Equal(grabs, hasReachedWall);
        Assert.Equal(!grabs, Animator.Roll);
        Assert.True(hero.Root.Transform.Up.Y > 0.9999f);
    }

    [Fact]
    public void AShortThrowIsSlowAndASecondPressLetsGo()
    {
        Block(new(0f, 5f, 6f), new(10f, 10f, 2f));
        ThrowAt(new(0f, 3f, 5f));
        Hang(0.3f);
        // A wall 5 m off gives a pull of 8, against more than 45 for the one 40 m off.
        Assert.Equal(8f, rope.pullToRopeSpeed);

        rope.Control(ropeButtonPressedDown: true, climbEnabled: true);
        Assert.False(rope.Running());
        Assert.True(hero.Body.UseGravity);
    }

    [Fact]
    public void SomethingInTheWayHoldsHimOnTheRopeUntilHeLetsGo()
    {
        Block(new(0f, 5f, 7f), new(10f, 10f, 2f));
        ThrowAt(new(0f, 2f, 6f));
        // Put up after the throw, or the ray would hit this block, whose near face is at z = 2,
        // and not the wall at z = 6.
        Block(new(0f, 5f, 3.5f), new(10f, 10f, 3f));
        Hang(2f);
        Assert.True(rope.Running());

        rope.Control(ropeButtonPressedDown: true, climbEnabled: true);
        Assert.False(rope.Running());
        Assert.False(hasReachedWall);
    }

    [Fact]
    public void APersonIsHurtAndDraggedIn()
    {
        HumanTemplate person = Human(at: Vector3.Forward * 12f);
        ThrowAt(new(0f, 1f, 12f));
        Hang(1.5f);

        Assert.False(rope.Running());
        Assert.Equal(5f, DamageTo(person));
        Assert.InRange(person.Bone(HumanBone.Hips).Position.Z, -5f, 5f);
    }

    /// <summary>
    /// A car is thrown at 20 m but not at 35 m, and a tank not even at 10 m; where the vehicle
    /// stays put, the hero is pulled to it.
    /// </summary>
    [Theory]
    [InlineData(VehicleType.Car, 20f, true)]
    [InlineData(VehicleType.Car, 35f, false)]
    [InlineData(VehicleType.Tank, 10f, false)]
    public void ANearVehicleIsThrownEvenWithoutAStopper(VehicleType type, float distance, bool isThrown)
    {
        SceneObject vehicle = Block(new(0f, 1f, distance), new(2f), Layers.Impact).Owner;
        vehicle.Tag = Tags.Vehicle;
        Body body = vehicle.Add(new Body { Mass = 1200f });
        vehicle.Add(new VehicleComponents { type = type });
        ThrowAt(vehicle.Transform.Position);

        Assert.Equal(isThrown, Animator.PullRope);
        Assert.Equal(!isThrown, Animator.PullToRope);
        // No frame has run since the throw: Run itself gives the body its speed, up and back
        // towards the hero.
        Assert.Equal(isThrown, body.Velocity is { Y: > 3f, Z: < -3f });
    }

    private void ThrowAt(Vector3 point)
    {
        // The ray starts half a metre ahead of the hero, clear of his own body, and takes the
        // first collider on the line, which need not be at the point.
        var eye = new Vector3(0f, 1.6f, 0.5f);
        Assert.True(PhysicsQuery.Raycast(eye, (point - eye).Normalized, out Hit hit));
        rope.Run(hit);
    }

    /// <summary>
    /// The flag is gathered with |=, so that a single step reporting the target as reached is
    /// remembered whatever later steps return.
    /// </summary>
    private void Hang(float seconds, bool mayClimb = true) =>
        Drive(seconds, () => hasReachedWall |= rope.Control(false, mayClimb).targetReached);
}
