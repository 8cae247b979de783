/*
 * Checks how CharacterControl turns Move calls into jumps, sprints, turns and footsteps, and how
 * it judges the ground. Move only states what is wanted for the moment, so it is repeated before
 * every frame wherever a motion has to last; Drive does that for 45 frames with a camera that
 * looks right. The tests then read the body's velocity, its direction, the energy left or the
 * sound.
 */
using Talvane.Content.Humans;
using Talvane.Content.Sounds;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class CharacterControlTests : HumanTest
{
    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 1.55f)]
    [InlineData(false, true, 0f)]
    public void AJumpIsHigherFromASprintAndRefusedInACrouch(bool runFast, bool crouch, float share)
    {
        HumanTemplate hero = Human(isHero: true);

        // The jump must show in the velocity at once, before a frame has run.
        hero.Control.Move(Vector3.Zero, runFast, crouch, jump: true, Vector3.Forward);

        Assert.Equal(hero.Control.m_JumpPower * share, hero.Body.Velocity.Y, 0.3f);
        RunFrames();
        // Only the jump from a sprint is played as a front flip.
        Assert.Equal(runFast, hero.Root.Require<PlayerAnimatorHandler>().FrontFlipState.RunningNowOrNext);
    }

    [Fact]
    public void AHeroWhoRestsOnALedgeBesideHisMiddleIsOnTheGround()
    {
        // The two boxes span x from -2.05 to -0.05 and from 0.05 to 2.05, with their tops at 5.
        // That leaves a gap 0.1 wide under the hero's middle: the raw check falls through it,
        // while Grounded must still see the edges.
        Spawn(new BoxCollider { Size = new(2f) }, new Vector3(-1.05f, 4f, 0f));
        Spawn(new BoxCollider { Size = new(2f) }, new Vector3(1.05f, 4f, 0f));
        HumanTemplate hero = Human(isHero: true, at: Vector3.Up * 5.1f);
        RunSeconds(0.5f);

        hero.Control.Move(Vector3.Zero, runFast: false, crouch: false, jump: false, Vector3.Forward);

        Assert.False(hero.Control.IsGroundedRaw(out _));
        Assert.True(hero.Control.Grounded);
    }

    [Fact]
    public void ASprintFollowsTheCameraAndWaitsForEnergyOnceSpent()
    {
        HumanTemplate hero = Human(isHero: true);
        EnergyScript energy = hero.Root.Require<EnergyScript>();
        // Without recovery the energy stays at the levels set below, less what the sprint uses.
        energy.recoverySpeed = 0f;

        bool SprintsWith(float level)
        {
            energy.currentEnergy = level;
            Drive(hero, Vector3.Back, runFast: true);
            return hero.Control.RunningFast;
        }

        Assert.Equal(
            [true, false, false, true],
            [SprintsWith(1f), SprintsWith(0.04f), SprintsWith(0.14f), SprintsWith(0.3f)]
        );
        // The move asked for was Back, yet the hero ran along +x, which is where the camera looks.
        Assert.True(hero.Root.Transform.Position is { X: > 10f, Z: > -0.1f });
    }

    [Fact]
    public void ASprintWhileStrafingCostsNothingAndDoesNotTurn()
    {
        HumanTemplate hero = Human(isHero: true);
        // Forces the strafing blend, in which the hero keeps facing forward and his energy stays
        // full.
        hero.Root.Require<PlayerAnimatorHandler>().WalkTreeBlend.ForceValue(1f);

        Drive(hero, Vector3.Back, runFast: true);

        Assert.True(hero.Control.RunningFast && hero.Root.Require<EnergyScript>().Full());
        Assert.Equal(Vector3.Forward, hero.Root.Transform.Forward);
    }

    /// <summary>
    /// A hero turns unless he is blocked; a civilian turns only when ApplyRotationForAI is set.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, false, true)]
    public void WhoTurnsTowardsTheMove(bool isHero, bool asksToTurn, bool isBlocked, bool turns)
    {
        HumanTemplate human = Human(isHero);
        (human.Control.ApplyRotationForAI, human.Control.BlockRotation) = (asksToTurn, isBlocked);

        Drive(human, Vector3.Right);

        Assert.Equal(turns ? 90f : 0f, human.Root.Transform.Forward.Yaw, 3f);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    public void FootstepsSoundWithAnyClipsButNotAfterAKick(int clips, bool kicks, bool isHeard)
    {
        HumanTemplate hero = Human(isHero: true);
        // Takes the first clips of the list. With none the hero must walk in silence and not fail,
        // and an interval of 0 lets steps fall due without delay.
        hero.Control.m_FootstepSounds = BodySounds.Footsteps[..clips];
        hero.Control.m_StepInterval = 0f;
        hero.Animator.SetBool("Kick", kicks);

        Drive(hero, Vector3.Forward);

        Assert.Equal(isHeard, hero.Audio.IsPlaying);
    }

    [Fact]
    public void ALongFrameTurnsByTheWholeTurnSpeed()
    {
        HumanTemplate hero = Human(isHero: true);
        Vector3 move = Quaternion.Euler(0f, 30f, 0f) * Vector3.Forward;

        hero.Control.Move(move, runFast: false, crouch: false, jump: false, Vector3.Forward);
        // One frame of the greatest length. The turn passes the wanted 30 degrees by about 1,
        // since the step is not cut off at the target.
        RunFrames(1, Clock.MaxDelta);

        // 30 degrees at 593 degrees a second for each radian, over a tenth of a second.
        Assert.Equal(31.06f, hero.Root.Transform.Forward.Yaw, 0.2f);
    }

    [Fact]
    public void AWeightlessBodyInTheAirIsNotPulledDown()
    {
        HumanTemplate hero = Human(isHero: true, at: Vector3.Up * 50f);
        // With gravity off and 50 units of air below, any downward speed after the 25 steps would
        // have been added by Move itself.
        hero.Body.UseGravity = false;
        hero.Body.Velocity = Vector3.Zero;
        for (int step = 0; step < 25; step++)
        {
            hero.Control.Move(Vector3.Zero, runFast: false, crouch: false, jump: false, Vector3.Zero, Clock.Step);
            RunFrames(1, Clock.Step);
        }
        Assert.Equal(0f, hero.Body.Velocity.Y, 0.01f);
    }

    private static void Drive(HumanTemplate human, Vector3 move, bool runFast = false)
    {
        for (int frame = 0; frame < 45; frame++)
        {
            // The camera direction is fixed to the right, so a sprint and an ordinary move can
            // lead to different directions.
            human.Control.Move(move, runFast, crouch: false, jump: false, cameraForward: Vector3.Right);
            RunFrames();
        }
    }
}
