namespace Talvane.Engine.Tests.Physics;

public sealed class WalkerTests : PhysicsTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunAcrossWideGroundIsLevelAndStraight(bool onMesh)
    {
        _ = onMesh ? Spawn<Collider>(new MeshCollider { Mesh = Grid(30, 25f) }) : Floor();
        var start = new Vector3(290f, 0f, 270f);
        var walker = Walker(start);
        var velocity = new Vector3(3f, 0f, 8f);

        for (int i = 0; i < 400; i++)
        {
            walker.Velocity = velocity.WithY(walker.Velocity.Y);
            RunSteps();
            Assert.InRange(walker.Transform.Position.Y, -0.02f, 0.01f);
        }
        Assert.True(Vector3.Angle(velocity, walker.Transform.Position - start) < 0.1f);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.45f, false)]
    public void AWalkerStepsOntoALowEdgeOnly(float height, bool getsUp)
    {
        Floor();
        Spawn(new BoxCollider { Size = new(10f, height * 2f, 20f) }, Vector3.Forward * 11f);
        var walker = Walker(Vector3.Zero);

        for (int i = 0; i < 100; i++)
        {
            walker.Velocity = new Vector3(0f, walker.Velocity.Y, 5f);
            RunSteps();
            Assert.True(walker.Transform.Position.Y < height + 0.02f);
        }
        Assert.Equal(getsUp, walker.Transform.Position.Z > 5f);
    }

    [Fact]
    public void AWalkerPressedAgainstAWallFallsFreelyAndLandsOnAMesh()
    {
        Spawn(new MeshCollider { Mesh = Grid(4, 5f) });
        Spawn(new BoxCollider { Size = new(10f, 400f, 1f) }, Vector3.Forward);
        var walker = Walker(Vector3.Up * 150f);

        for (int i = 0; i < 300; i++)
        {
            walker.Velocity = new Vector3(0f, walker.Velocity.Y, 5f);
            RunSteps();
        }
        AssertNear(Vector3.Forward * 0.2f, walker.Transform.Position, 0.03f);
    }

    private static Body Walker(Vector3 feet) =>
        Spawn(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = Vector3.Up * 0.9f,
            },
            feet
        )
            .Owner.Add(new Body { Mass = 70f, Frozen = Freeze.Rotation });
}
