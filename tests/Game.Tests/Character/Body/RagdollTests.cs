/*
 * Exercises the limp state of a human: what holds its main body kinematic, when and where it
 * stands up, and which shots, vehicles and gliders knock it down. The tests spawn people through
 * HumanTest, change RagdollHelper, RigidbodyHelper or a Body directly, let simulated time pass and
 * then read positions, velocities and damage. The run times are part of the checks, since a limp
 * body starts to stand up about two seconds after it fell.
 */
using Talvane.Content.Humans;
using Talvane.Game.Ai;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class RagdollTests : HumanTest
{
    [Fact]
    public void TheMainBodyIsDynamicOnlyOnceEveryoneHasLetGo()
    {
        RigidbodyHelper helper = Human().Root.Require<RigidbodyHelper>();
        List<bool> changes = [];
        helper.OnKinematic += changes.Add;

        // Holds are counted by key. "stranger" never held the body, and releasing "seat" still
        // leaves "blow", so the four calls raise a single change to true.
        helper.SetKinematic(true, "seat");
        helper.SetKinematic(true, "blow");
        helper.SetKinematic(false, "stranger");
        helper.SetKinematic(false, "seat");
        Assert.Equal([true], changes);

        helper.SetKinematic(false, "blow");
        Assert.Equal([true, false], changes);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-8f)]
    [InlineData(30f)]
    public void ABodyStandsUpOnTheGroundWhereItLies(float groundHeight)
    {
        // The top of the floor box lies at its transform's height, so moving the floor also moves
        // the ground on which the human is put.
        Floor.Transform.Position = Vector3.Up * groundHeight;
        HumanTemplate human = Human(at: Floor.Transform.Position);
        RagdollHelper ragdoll = human.Root.Require<RagdollHelper>();
        int standUps = 0;
        ragdoll.OnStandUpDone += () => standUps++;

        ragdoll.Ragdolled = true;
        ragdoll.SetRagdollVelocity(Vector3.Right * 6f);
        // At 1.9 seconds the body is still limp, and the hips projected onto the ground give the
        // expected place. By 2.05 seconds the root must have moved there, within 0.1.
        RunSeconds(1.9f);
        Assert.True(ragdoll.VeryRagdolled);
        Vector3 lay = ragdoll.HipsTransform.Position.WithY(groundHeight);
        RunSeconds(0.15f);
        Assert.Equal(0f, Vector3.Distance(lay, human.Root.Transform.Position), 0.1f);

        RunSeconds(2f);
        Assert.Equal((1, false, false), (standUps, ragdoll.Ragdolled, human.Body.IsKinematic));
    }

    [Fact]
    public void ABodyOverNothingKeepsItsHeight()
    {
        // The floor reaches only 200 units from the origin, so at x = 900 there is no ground to
        // snap to. Two seconds of free fall cost about 20 units, which puts the body near 80; a
        // jump to height 0 would fail the range.
        RagdollHelper ragdoll = Human(at: new(900f, 100f, 0f)).Root.Require<RagdollHelper>();

        ragdoll.Ragdolled = true;
        RunSeconds(2.1f);

        Assert.InRange(ragdoll.Transform.Position.Y, 75f, 85f);
    }

    [Fact]
    public void ABlockedBodyStandsUpAsSoonAsItIsReleased()
    {
        RagdollHelper ragdoll = Human().Root.Require<RagdollHelper>();
        RagdollInteractor interactor = ragdoll.Require<RagdollInteractor>();
        (ragdoll.Ragdolled, interactor.standUpBlocked) = (true, true);
        // Four seconds is about twice the time after which an unblocked body gets up, so only the
        // block can still keep it down.
        RunSeconds(4f);
        Assert.True(ragdoll.VeryRagdolled);

        interactor.standUpBlocked = false;
        RunFrames();
        Assert.True(ragdoll.StandingUp);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void AShotThrowsOnlyTheDeadAndAResetStandsThemUp(bool isHero, int direction)
    {
        HumanTemplate human = Human(isHero);
        RagdollHelper ragdoll = human.Root.Require<RagdollHelper>();
        // While the human lives the force must not loosen the bones, so the hips stay kinematic.
        ragdoll.AddForceBody(20f);
        Assert.True(ragdoll.HipsTransform.Require<Body>().IsKinematic);

        human.Health.Kill(DamageTypes.Shot);
        RunSeconds(3f);
        Assert.True(ragdoll.VeryRagdolled);
        // Multiplying by direction lets one range serve both cases: the civilian must land at z 1
        // to 6 and the hero at z -6 to -1.
        Assert.InRange(ragdoll.HipsTransform.Position.Z * direction, 1f, 6f);

        human.Root.Require<Resetor>().ResetStates();
        RunFrames(2);
        Assert.False(ragdoll.Ragdolled);
        Assert.Equal(0f, Vector3.Distance(Vector3.Up, ragdoll.HipsTransform.Position), 0.1f);
    }

    [Theory]
    [InlineData(Tags.Vehicle, 19f, 0f, 0f)]
    [InlineData(Tags.Vehicle, 21f, 40f, 0.8f)]
    [InlineData(Tags.Vehicle, 50f, 60f, 0.8f)]
    [InlineData(Tags.Vehicle, 70f, 100f, 0.8f)]
    [InlineData(Tags.Bicycle, 30f, 15f, 0.5f)]
    [InlineData(Tags.Lamp, 70f, 0f, 0f)]
    public void AVehicleHurtsOnceByItsSpeedAndCarriesTheBody(string tag, float kmh, float damage, float carry)
    {
        HumanTemplate human = Human();
        Body vehicle = Spawn(new BoxCollider(), new(0f, 0.9f, -1.5f))
            .Owner.Add(new Body { Mass = 80f, UseGravity = false });
        (vehicle.Owner.Tag, vehicle.Velocity) = (tag, Vector3.Forward * kmh / 3.6f);

        // Stops at the first step that does damage, so the head's velocity is read right at the
        // impact. Cases without damage run all 20 steps.
        for (int step = 0; step < 20 && DamageTo(human) == 0f; step++)
            RunFrames(1, Clock.Step);
        // Both sides are in km/h: at 50 with a carry of 0.8 the head must move at 40, give or take
        // 1.
        Assert.Equal(kmh * carry, human.Bone(HumanBone.Head).Require<Body>().Velocity.Z * 3.6f, 1f);

        // The vehicle may stay in contact for another half second, yet the damage must not grow
        // beyond that of the first hit.
        RunSeconds(0.5f);
        Assert.Equal(damage, DamageTo(human));
    }

    [Theory]
    [InlineData(true, 15f)]
    [InlineData(false, 0f)]
    public void AGliderWhoMeetsSomeoneFellsThemBoth(bool glides, float damage)
    {
        // The victim stands 1.5 ahead, and 15 units a second for 0.3 seconds covers up to 4.5, so
        // the two meet whether or not the hero glides. Only the glide state separates the cases.
        HumanTemplate victim = Human(at: Vector3.Forward * 1.5f);
        HumanTemplate hero = Human(isHero: true, Vector3.Up * 0.6f, human => human.Root.Add<GlideController>());
        hero.Animator.SetBool("OnGround", false);
        hero.Animator.SetBool("Glide", glides);
        hero.Animator.Play(glides ? "Base Layer.GlideMachine.Glide" : "Airborne");

        hero.Body.Velocity = Vector3.Forward * 15f;
        RunSeconds(0.3f);

        Assert.All([hero, victim], human => Assert.Equal(damage, DamageTo(human)));
        Assert.All([hero, victim], human => Assert.Equal(glides, human.Root.Require<RagdollHelper>().Ragdolled));
    }
}
