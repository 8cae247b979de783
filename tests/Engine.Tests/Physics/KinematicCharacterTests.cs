namespace Talvane.Engine.Tests.Physics;

public sealed class KinematicCharacterTests : PhysicsTest
{
    [Fact]
    public void ItWalksAtItsTopSpeedAlongTheViewAndStaysOnTheGround()
    {
        Floor();
        KinematicCharacter character = Character(Vector3.Zero, topSpeed: 4f);
        Quaternion view = Quaternion.Euler(20f, 90f, 0f);

        Steer(character, 100, forward: 1f, view);

        Vector3 at = character.Transform.Position;
        Assert.InRange(at.X, 7.2f, 8.1f);
        Assert.InRange(MathF.Abs(at.Z), 0f, 0.01f);
        Assert.InRange(at.Y, -0.01f, 0.01f);
        Assert.True(character.IsGrounded);
        Assert.True(Vector3.Angle(character.Transform.Forward, Vector3.Right) < 2f);
    }

    [Fact]
    public void ItSlidesAlongAWallAndUpAKerbButNotThroughEither()
    {
        Floor();
        Spawn(new BoxCollider { Size = new(40f, 4f, 1f) }, new Vector3(0f, 2f, 3f));
        Spawn(new BoxCollider { Size = new(10f, 0.15f, 20f) }, new Vector3(6f, 0.075f, -8f));
        KinematicCharacter character = Character(Vector3.Zero, topSpeed: 4f);

        Steer(character, 80, forward: 1f, Quaternion.Euler(0f, 30f, 0f));
        Assert.True(character.Transform.Position.Z < 2.5f - 0.3f);
        Assert.True(character.Transform.Position.X > 3f, $"it stopped at {character.Transform.Position}");

        Steer(character, 120, forward: 1f, Quaternion.Euler(0f, 180f, 0f));
        Assert.InRange(character.Transform.Position.Y, 0.14f, 0.16f);
    }

    [Fact]
    public void ItFallsJumpsAndKeepsAPressUntilAStepHasUsedIt()
    {
        Floor();
        KinematicCharacter character = Character(Vector3.Up * 3f, topSpeed: 3f);
        Steer(character, 80, forward: 0f, Quaternion.Identity);
        Assert.True(character.IsGrounded);

        var jump = new KinematicCharacterInputs { CameraRotation = Quaternion.Identity, JumpDown = true };
        character.SetInputs(ref jump);
        jump.JumpDown = false;
        character.SetInputs(ref jump);
        RunSteps(10);
        Assert.True(character.Transform.Position.Y > 0.5f);
    }

    private static KinematicCharacter Character(Vector3 position, float topSpeed)
    {
        CapsuleCollider capsule = Spawn(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.8f,
                Center = Vector3.Up * 0.9f,
            },
            position
        );
        capsule.Owner.Layer = 11;
        capsule.Owner.Add(new Body { IsKinematic = true });
        return capsule.Owner.Add(
            new KinematicCharacter
            {
                capsule = capsule,
                collisionMask = PhysicsQuery.DefaultLayers & ~(1 << 11),
                baseMaxStableMoveSpeed = topSpeed,
            }
        );
    }

    private static void Steer(KinematicCharacter character, int steps, float forward, Quaternion view)
    {
        for (int i = 0; i < steps; i++)
        {
            var inputs = new KinematicCharacterInputs { MoveAxisForward = forward, CameraRotation = view };
            character.SetInputs(ref inputs);
            RunSteps();
        }
    }
}
