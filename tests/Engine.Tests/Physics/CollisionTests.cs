namespace Talvane.Engine.Tests.Physics;

public sealed class CollisionTests : PhysicsTest
{
    [Theory]
    [InlineData(3f)]
    [InlineData(30f)]
    [InlineData(100f)]
    public void ACrashEntersOnceWithItsWholeImpulse(float speed)
    {
        var wall = Spawn(new BoxCollider { Size = new(20f, 20f, 0.1f) }, Vector3.Forward * 5.3f);
        var car = Spawn(
            new Body
            {
                Mass = 1000f,
                UseGravity = false,
                Velocity = Vector3.Forward * speed,
            }
        );
        var hull = car.Owner.AddChild("Hull").Add<BoxCollider>();
        var (onCar, onHull, onWall) = (car.Owner.Add<Witness>(), hull.Owner.Add<Witness>(), wall.Owner.Add<Witness>());

        RunSteps(100);

        var crash = Assert.Single(onCar.Entered);
        AssertNear(Vector3.Back * speed, crash.RelativeVelocity);
        AssertNear(Vector3.Back * speed, crash.Impulse / car.Mass, speed * 0.05f);
        AssertNear(Vector3.Back, crash.GetContact(0).Normal);
        Assert.Equal(5.25f, crash.GetContact(0).Point.Z, 0.1f);
        Assert.Equal((hull, wall), (crash.GetContact(0).Own, crash.Collider));

        var seenByWall = Assert.Single(onWall.Entered);
        Assert.Equal((hull, car.Owner, -crash.Impulse), (seenByWall.Collider, seenByWall.Owner, seenByWall.Impulse));
        Assert.Empty(onHull.Entered);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SlidingAndSleepingAreOneUnbrokenContact(bool onMesh)
    {
        _ = onMesh ? Spawn<Collider>(new MeshCollider { Mesh = Grid(30, 1f) }) : Floor();
        var crate = Crate(Vector3.Up * 0.495f);
        var witness = crate.Owner.Add<Witness>();
        crate.Velocity = new Vector3(2f, 0f, 8f);

        RunSteps(150);
        Assert.True(crate.IsSleeping);
        Assert.Equal(["hit", .. Enumerable.Repeat("touch", 149)], witness.Take().Split(' '));
        Assert.InRange(crate.Transform.Position.Z, 4f, 6.5f);

        crate.Transform.Position += Vector3.Up * 3f;
        RunSteps(3);
        Assert.Equal("part", witness.Take());
    }

    [Fact]
    public void IgnoredLayersAndPairsPassThroughAlsoAfterDeactivation()
    {
        var floor = Floor();
        var (ghost, dog, plain) = (Crate(new(-3f, 1f, 0f)), Crate(new(3f, 1f, 0f)), Crate(Vector3.Up));
        ghost.Owner.Layer = 8;
        CollisionRules.IgnoreLayers(8, 0);
        CollisionRules.Ignore(dog.Require<Collider>(), floor);
        dog.Owner.SetActive(false);
        dog.Owner.SetActive(true);

        RunSteps(75);

        Assert.Equal([true, true, false], new[] { ghost, dog, plain }.Select(body => body.Transform.Position.Y < -2f));
    }

    [Fact]
    public void ABouncySurfaceReboundsAndASlipperyOneSlides()
    {
        Floor();
        var ball = Spawn(new SphereCollider { Surface = new(0.5f, Bounce: 0.8f) }, Vector3.Up * 0.6f);
        var thrown = ball.Owner.Add(new Body { Velocity = Vector3.Down * 10f });
        var puck = Crate(new Vector3(5f, 0.5f, 0f));
        puck.Require<Collider>().Surface = new SurfaceMaterial(Friction: 0f);
        puck.Velocity = Vector3.Forward * 3f;

        RunSteps(5);

        Assert.InRange(thrown.Velocity.Y, 7f, 8.5f);
        Assert.Equal(3f, puck.Velocity.Z, 0.01f);
    }

    [Fact]
    public void ABodyMayDestroyItselfInItsOwnCollision()
    {
        Floor();
        var rocket = Crate(Vector3.Up).Owner.Add<Witness>();
        rocket.OnEnter = rocket.Owner.DestroyNow;

        RunSteps(50);

        Assert.Equal("hit", rocket.Take());
        Assert.Equal(0, PhysicsQuery.OverlapSphere(Vector3.Up, 0.9f, new Collider[1]));
    }

    [Fact]
    public void AKinematicBodyShovesASleepingOne()
    {
        Floor();
        var crate = Crate(Vector3.Up * 0.5f);
        var plough = Crate(new Vector3(-2f, 0.5f, 0f));
        plough.IsKinematic = true;
        RunSteps(100);

        for (int i = 0; i < 100; i++)
        {
            plough.Transform.Position += Vector3.Right * 0.04f;
            RunSteps();
        }

        Assert.True(crate.Transform.Position.X > 2.5f, $"{crate.Transform.Position}");
    }
}
