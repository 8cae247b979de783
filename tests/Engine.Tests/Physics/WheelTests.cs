namespace Talvane.Engine.Tests.Physics;

public sealed class WheelTests : PhysicsTest
{
    private static readonly Vector2[] Corners =
    [
        new(-0.8f, 1.3f),
        new(0.8f, 1.3f),
        new(-0.8f, -1.3f),
        new(0.8f, -1.3f),
    ];

    [Theory]
    [InlineData(1, 1, 60f)]
    [InlineData(1, 2, 200f)]
    [InlineData(2, 2, 1200f)]
    [InlineData(2, 3, 9000f)]
    [InlineData(2, 7, 30000f)]
    public void AnyLayoutRestsAtItsHubsThenWakesAndRolls(int tracks, int axles, float mass)
    {
        Floor();
        Spawn(new BoxCollider { Size = new(50f, 0.2f, 50f), IsTrigger = true });
        Wheel[] wheels = Vehicle(
            mass,
            Enumerable
                .Range(0, tracks * axles)
                .Select(i => new Vector2(i % tracks - (tracks - 1) / 2f, i / tracks - (axles - 1) / 2f) * 1.5f)
        );
        var body = wheels[0].Body!;
        body.CenterOfMass = new Vector3(0f, 0.6f, (axles - 1) * 0.15f);

        RunSteps(100);
        Assert.True(body.IsSleeping);
        Assert.All(wheels, wheel => AssertNear(wheel.Transform.Position.WithY(wheel.Radius), wheel.WorldPose.Position));
        AssertNear(Vector3.Zero, body.Transform.Position);

        foreach (var wheel in wheels)
            wheel.MotorTorque = mass / wheels.Length;
        RunSteps(100);
        Assert.InRange(body.Velocity.Z, 4f, 6f);
        Assert.Equal(body.Velocity.Z, wheels[0].Rpm / 60f * MathF.Tau * wheels[0].Radius, 0.2f);
    }

    [Fact]
    public void SlipTellsWheelspinFromALockedWheelAndTheAirHasNoNormal()
    {
        var floor = Floor();
        Wheel[] wheels = Vehicle(1200f, Corners);
        wheels[0].Body!.Velocity = Vector3.Forward * 20f;
        RunSteps(20);
        (wheels[0].BrakeTorque, wheels[2].MotorTorque) = (float.MaxValue, 5000f);
        RunSteps(5);

        Assert.Equal((0f, -1f), (wheels[0].Rpm, wheels[0].GroundHit.ForwardSlip));
        Assert.InRange(wheels[1].GroundHit.ForwardSlip, -0.05f, 0.05f);
        Assert.InRange(wheels[2].GroundHit.ForwardSlip, 0.5f, 1f);
        Assert.Same(floor, wheels[3].GroundHit.Collider);

        wheels[0].Body!.Transform.Position += Vector3.Up * 5f;
        RunSteps();
        Assert.All(wheels, wheel => Assert.Equal((false, Vector3.Zero), (wheel.IsGrounded, wheel.GroundHit.Normal)));
    }

    [Fact]
    public void ALostWheelDropsItsCornerAndTheCarLimpsOn()
    {
        Floor();
        Wheel[] wheels = Vehicle(1200f, Corners);
        wheels[0].Radius = wheels[1].Radius = 0.001f;
        foreach (var wheel in wheels)
            wheel.MotorTorque = 900f;

        RunSteps(150);

        Assert.True(wheels[0].Transform.Position.Y < 0.3f);
        Assert.InRange(wheels[0].Body!.Velocity.Length(), 0.5f, 20f);
    }

    [Fact]
    public void AWheelRidesAVerticalRamp()
    {
        Spawn(new BoxCollider { Size = new(20f, 200f, 1f) }, Vector3.Forward * 0.5f);
        var wheel = Vehicle(60f, [Vector2.Zero])[0];
        var board = wheel.Body!;
        board.Frozen = Freeze.Rotation;
        board.Transform.Rotation = Quaternion.Euler(-90f, 0f, 0f);
        board.Velocity = Vector3.Up * 15f;

        for (int i = 0; i < 40; i++)
        {
            board.AddLocalForce(Vector3.Down * 8f, ForceKind.Acceleration);
            RunSteps();
            AssertNear(Vector3.Back, wheel.GroundHit.Normal);
        }
        Assert.True(board.Transform.Position.Y > 6f);
    }

    private static Wheel[] Vehicle(float mass, IEnumerable<Vector2> hubs)
    {
        var hull = Spawn(new BoxCollider { Center = Vector3.Up * 0.7f, Size = new(1.6f, 0.8f, 4f) }).Owner;
        hull.Add(new Body { Mass = mass });
        return [.. hubs.Select(hub => hull.AddChild("Wheel", hub.AtHeight(0.35f)).Add<Wheel>())];
    }
}
