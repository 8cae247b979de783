namespace Talvane.Engine.Tests.Physics;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(true, 1f, 90f)]
    [InlineData(true, -1f, -10f)]
    [InlineData(false, 1f, 40f)]
    [InlineData(false, -1f, -40f)]
    public void LimitsCountFromTheRestPoseWhateverPoseTheLimbGoesLimpIn(bool isHinge, float push, float limit)
    {
        var limb = Limb(isHinge ? new HingeJoint { MinAngle = -10f, MaxAngle = 90f } : new RagdollJoint());
        limb.Transform.LocalRotation = Quaternion.Euler(25f, 0f, 0f);
        limb.IsKinematic = false;

        for (int i = 0; i < 150; i++)
        {
            limb.AddLocalTorque(Vector3.Right * push * 3f);
            RunSteps();
        }

        Assert.True(Quaternion.Angle(Quaternion.Euler(limit, 0f, 0f), limb.Transform.LocalRotation) < 4f);
        AssertNear(Vector3.Down, limb.Transform.LocalPosition, 0.02f);
    }

    [Fact]
    public void AJointHoldsAgainAfterPoolingAndAfterAnimation()
    {
        var limb = Limb(new RagdollJoint());
        limb.UseGravity = true;
        var trunk = limb.Transform.Parent!.Owner;

        for (int round = 0; round < 3; round++)
        {
            limb.IsKinematic = false;
            RunSteps(20);
            trunk.SetActive(false);
            trunk.Transform.Position += Vector3.Right * 50f;
            trunk.SetActive(true);
            RunSteps(20);
            limb.IsKinematic = true;
            RunSteps(2);
            AssertNear(Vector3.Down, limb.Transform.LocalPosition, 0.02f);
        }
    }

    private static Body Limb(Joint joint)
    {
        var trunk = Drifter();
        trunk.IsKinematic = true;
        trunk.Transform.Rotation = Quaternion.Euler(0f, 70f, 0f);
        var limb = trunk.Owner.AddChild("Limb", Vector3.Down);
        limb.Add(
            new CapsuleCollider
            {
                Center = Vector3.Down * 0.2f,
                Radius = 0.05f,
                Height = 0.4f,
            }
        );
        var body = limb.Add(
            new Body
            {
                Mass = 3f,
                UseGravity = false,
                IsKinematic = true,
            }
        );
        limb.Add(joint);
        return body;
    }
}
