/*
 * Exercises rigid bodies through the solver: pushes, sleep, freezing, teleports, smoothing,
 * hierarchy and repeatability. Tests place bodies with the Drifter, Crate and Floor helpers, then
 * advance by steps when the physics matters or by frames when what is shown matters. A step lasts
 * 0.02 s by default, and most expected numbers follow from it. Poses are shown between steps, so
 * reading a transform after a frame is not the same as reading the solver's last step.
 */
namespace Talvane.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// For 100 on a mass of 10: a force gives 100 / 10 * 0.02 = 0.2, an acceleration 100 * 0.02 =
    /// 2, an impulse 100 / 10 = 10. The inertia is 10 / 6, so a torque spins it at 1.2, while an
    /// impulse would give 60 and is held at 7.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.2f, 1.2f)]
    [InlineData(ForceKind.Acceleration, 2f, 2f)]
    [InlineData(ForceKind.Impulse, 10f, 7f)]
    [InlineData(ForceKind.VelocityChange, 100f, 7f)]
    public void APushActsOnceAndSpinIsCapped(ForceKind kind, float speed, float spin)
    {
        var body = Drifter(mass: 10f);
        // Turns the body's forward to world Right, which tells local pushes from world ones.
        body.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        body.AddLocalForce(Vector3.Forward * 100f, kind);
        body.AddLocalTorque(Vector3.Forward * 100f, kind);

        // More than one step, so a push that stayed on would show up as three times the speed.
        RunSteps(3);

        AssertNear(Vector3.Right * speed, body.Velocity);
        AssertNear(Vector3.Right * spin, body.AngularVelocity);
    }

    [Fact]
    public void AHiddenCrateLeavesNothingBehindAndTheNextOneTakesItsPlaceAnew()
    {
        BoxCollider floor = Floor();
        Body hidden = Crate(Vector3.Up * 0.5f);
        hidden.Owner.Add<Witness>();
        RunSteps(20);
        hidden.Owner.SetActive(false);

        // It falls through where the hidden one lay, on what was that one's body in the solver.
        Body next = Crate(Vector3.Up * 3f);
        var witness = next.Owner.Add<Witness>();
        // 1.5 s, about twice what the fall of 2.5 m needs, so the crate has come to rest.
        RunSteps(75);
        Assert.Equal(0.5f, next.Transform.Position.Y, 0.02f);
        // Touching the floor alone shows that the hidden crate was not in the way.
        Assert.Equal(floor, Assert.Single(witness.Entered).Collider);

        // Moved while inactive, so on its return it must start from here and not from where it was
        // hidden.
        hidden.Transform.Position = new Vector3(3f, 2f, 0f);
        hidden.Owner.SetActive(true);
        RunSteps(75);
        AssertNear(new Vector3(3f, 0.5f, 0f), hidden.Transform.Position, 0.02f);
        Assert.Equal(0.5f, next.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void AShorterStepRunsMoreOftenAndABodyFallsAsFar()
    {
        Body body = Crate(Vector3.Up * 100f);
        RunSteps();
        Clock.Step = 1f / 60f;
        int steps = 0;
        body.Owner.Add(new StepCounter { Counted = () => steps++ });
        float start = body.Transform.Position.Y;

        // Frames as long as the new step give one step each, 60 in all; the default step would
        // give 50.
        RunFrames(60, 1f / 60f);

        Assert.Equal(60, steps);
        // Half of g in a second, and half a step's worth more for the stepping.
        Assert.InRange(start - body.Transform.Position.Y, 4.9f, 5.05f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-0.02f)]
    [InlineData(0.2f)]
    [InlineData(float.NaN)]
    public void AStepThatIsNotPositiveOrOutlastsTheLongestFrameIsRefused(float step)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Clock.Step = step);
        // The setter must refuse before it stores, so the step in force stays as it was.
        Assert.Equal(Clock.DefaultStep, Clock.Step);
    }

    [Fact]
    public void AnOffCentrePushTurnsAndABlastFadesAndLifts()
    {
        var struck = Drifter(mass: 6f);
        // A cube of mass 6 has an inertia of 6 / 6 = 1, so a unit impulse 1 m to the left gives a
        // spin of exactly 1 about Up.
        struck.AddForceAt(Vector3.Forward, Vector3.Left, ForceKind.Impulse);
        AssertNear(Vector3.Up, struck.AngularVelocity);

        var (near, far) = (Drifter(Vector3.Right * 4f), Drifter(Vector3.Right * 11f));
        foreach (var body in new[] { near, far })
            body.AddExplosionForce(100f, Vector3.Zero, radius: 10f, upwards: 3f, ForceKind.Impulse);
        // At 4 m of 10 the blast keeps 60 of its 100. Lifting moves its origin 3 m down, so the
        // direction is (4, 3) / 5, which gives 48 and 36. The other body is beyond the radius.
        AssertNear(new Vector3(48f, 36f, 0f), near.Velocity);
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void RotationIsFrozenInTheBodysOwnAxes()
    {
        var bicycle = Drifter();
        bicycle.Frozen = Freeze.RotationY | Freeze.RotationZ;
        bicycle.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        bicycle.AngularVelocity = Vector3.One;

        RunSteps(5);

        // The free X axis of the body points to world Back at this yaw, so only the world Z part
        // of the spin remains. Freezing world axes would leave Right instead.
        AssertNear(Vector3.Forward, bicycle.AngularVelocity);
    }

    // A ball held in place and free only to spin cannot give way to a wall at all, whichever way it turns.
    [Fact]
    public void ABodyHeldInPlaceIsNotThrownOutOfTheWorldByAWall()
    {
        // The wall's face is at x = 0.4 and the ball reaches 0.5, so they overlap by 0.1 from the
        // start.
        Spawn(new BoxCollider { Size = new(1f, 4f, 4f) }, Vector3.Right * 0.9f);
        var ball = Spawn(new SphereCollider { Radius = 0.5f }, Vector3.Zero).Owner.Add(new Body { UseGravity = false });
        ball.Frozen = Freeze.Position | Freeze.RotationX | Freeze.RotationZ;
        ball.AngularVelocity = Vector3.Up * 5f;

        RunSteps(20);

        Assert.Equal(Vector3.Zero, ball.Transform.Position);
        // Catches a spin or rotation that the impossible contact has turned into something not
        // finite.
        Assert.True(ball.AngularVelocity.IsValid && ball.Transform.Rotation.IsValid);
    }

    [Fact]
    public void AKinematicBodyIgnoresPushesAndFallsFromWhereItWasPut()
    {
        var body = Crate(Vector3.Zero);
        // Lets the crate pick up speed, which must be gone when it turns kinematic.
        RunSteps(20);
        body.IsKinematic = true;
        body.Transform.Position = Vector3.One;
        body.Velocity = Vector3.One;
        body.AddForce(Vector3.One, ForceKind.Impulse);
        RunSteps(20);
        Assert.Equal((Vector3.One, Vector3.Zero), (body.Transform.Position, body.Velocity));

        body.IsKinematic = false;
        // About a second of falling, 5 m from y = 1. Speed kept from before would carry it some 4
        // m further.
        RunSteps(51);
        AssertNear(new Vector3(1f, -4f, 1f), body.Transform.Position, 0.25f);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(144f)]
    public void MotionLooksEvenWhileAScriptTurnsTheBodyEveryFrame(float rate)
    {
        var body = Drifter();
        body.Velocity = Vector3.Forward * 10f;
        RunFrames(10, 1f / rate);

        // Neither frame rate matches the 50 steps a second, so even motion needs smoothing between
        // steps. Writing the rotation each frame must not disturb that for the position.
        for (int i = 0; i < 90; i++)
        {
            var before = body.Transform.Position;
            body.Transform.Rotate(0f, 1f, 0f);
            RunFrames(1, 1f / rate);
            AssertNear(body.Velocity / rate, body.Transform.Position - before, 0.001f);
        }
        // 90 turns of one degree make a quarter turn, so none of the script's writes was lost.
        AssertNear(Vector3.Right, body.Transform.Forward);
    }

    [Fact]
    public void ATeleportKeepsTheVelocityAndIsNotSmoothed()
    {
        var body = Drifter();
        body.Velocity = Vector3.Forward;
        RunFrames(7);

        body.Transform.Position = Vector3.Right * 100f;
        // A very short frame: smoothing from the old place would show the body somewhere on the
        // way.
        RunFrames(1, 0.001f);

        AssertNear(Vector3.Right * 100f, body.Transform.Position, 0.03f);
        Assert.Equal(Vector3.Forward, body.Velocity);
    }

    [Fact]
    public void ABodyBelowAMovingBodyKeepsToItself()
    {
        var child = Drifter(Vector3.Up * 5f);
        var parent = Drifter();
        // As a plain child it would be carried 10 m along and swung round; as a body it must stay
        // where it is.
        child.Transform.SetParent(parent.Transform);
        (parent.Velocity, parent.AngularVelocity) = (Vector3.Forward * 5f, Vector3.Right);

        RunSeconds(2f);

        AssertNear(Vector3.Up * 5f, child.Transform.Position);
    }

    [Fact]
    public void ABodyAddedToSceneryTakesItsCollidersAndACopyKeepsItsSettings()
    {
        Floor();
        var post = new SceneObject("Post");
        post.AddChild("Shaft", Vector3.Up * 3f).Add(new BoxCollider { Size = new(2f) });
        // Lets the collider exist as scenery first, so the new body has to take it over.
        RunSteps(2);
        var body = post.Add(new Body { Mass = 40f });
        AssertNear(Vector3.Up * 3f, body.CenterOfMass);
        RunSteps(100);
        // The box's underside is 3 - 1 = 2 m above the post's origin, so the origin comes to rest
        // 2 m below the floor.
        AssertNear(Vector3.Down * 2f, post.Transform.Position, 0.03f);

        body.CenterOfMass = Vector3.One;
        var copy = body.Instantiate();
        Assert.Equal((40f, Vector3.One, body.Inertia), (copy.Mass, copy.CenterOfMass, copy.Inertia));
    }

    [Fact]
    public void ASleepingBodyStaysUntilPushed()
    {
        // There is no floor, so only sleep keeps the crate from falling, and the push below has to
        // wake it.
        var body = Crate(Vector3.Zero);
        body.Sleep();
        RunSteps(10);
        Assert.Equal((true, Vector3.Zero), (body.IsSleeping, body.Transform.Position));

        body.AddForce(Vector3.Right);
        RunSteps(10);
        Assert.True(body.Transform.Position.Y < -0.1f);
    }

    [Fact]
    public void AJumpIsNotLostInTheStepInWhichTheBodyFallsAsleep()
    {
        Floor();
        // Tries 15 lengths of rest, so that one of them meets the step in which the body falls
        // asleep. The crates are 2 m apart and do not touch.
        for (int rest = 20; rest < 35; rest++)
        {
            var body = Crate(new Vector3(rest * 2f, 0.495f, 0f));
            RunSteps(rest);
            body.Velocity = Vector3.Up * 5f;
            RunSteps(10);
            Assert.True(body.Transform.Position.Y > 1f, $"After {rest} steps of rest.");
        }
    }

    [Fact]
    public void NumbersThatAreNotFiniteAreRefusedOneErrorEach()
    {
        var body = Drifter();
        var bad = new Vector3(float.NaN, float.PositiveInfinity, 0f);
        Action[] attempts =
        [
            () => body.Velocity = bad,
            () => body.AngularVelocity = bad,
            () => body.Mass = float.NaN,
            () => body.AddForce(bad),
            () => body.AddTorque(bad),
            () => body.AddForceAt(Vector3.One, bad),
            () => body.AddExplosionForce(1f, bad, 1f),
            () => body.Transform.Position = bad,
            () => body.Require<BoxCollider>().Size = bad,
        ];

        // A step and an expected error follow each attempt, so a value that got through cannot
        // hide behind the next one.
        foreach (var attempt in attempts)
        {
            attempt();
            RunSteps();
            ExpectError("not finite");
        }
        // The body has no gravity and no push was accepted, so it must be exactly where it began.
        Assert.Equal(Pose.Identity, body.Transform.Pose);
    }

    [Fact]
    public void APileFallsTheSameWayEveryRun()
    {
        // Draws its offsets from the shared random source, so the second pile matches only if
        // BeginWorld also starts that source anew.
        static Pose[] DropPile()
        {
            Floor();
            Body[] crates =
            [
                .. Enumerable.Range(1, 12).Select(i => Crate(new(Rng.Shared.Range(-0.6f, 0.6f), i * 1.1f, 0f))),
            ];
            RunSteps(200);
            return [.. crates.Select(crate => crate.Transform.Pose)];
        }

        Pose[] first = DropPile();
        BeginWorld();
        // Compared without a tolerance: the runs must agree to the last bit.
        Assert.Equal(first, DropPile());
    }

    private sealed class StepCounter : Component
    {
        /// <summary>
        /// Does nothing until replaced, so the component can step without a handler.
        /// </summary>
        public Action Counted = () => { };

        protected override void OnStep() => Counted();
    }
}
