/*
 * Checks whom OnPunch and OnKick of FightController hurt, by how much, and whether a blow is
 * heard. The constructor equips a hero with the controller, and the tests call the two methods
 * directly instead of playing an animation. Targets are put 0.7 ahead, and a few frames run before
 * the blow so that the hero's attack zone can notice them.
 */
using Talvane.Content.Humans;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

/// <summary>The older punch and kick, driven by their animation events.</summary>
public sealed class KickAndPunchTests : HumanTest
{
    private readonly HumanTemplate hero;
    private readonly FightController fighter;
    private readonly AudioSource blows;

    public KickAndPunchTests()
    {
        hero = Human(
            isHero: true,
            equip: human =>
                human.Root.Add(
                    new FightController
                    {
                        kickPosition = human.Root.AddChild("Kick").Transform,
                        zdrojZvuku = human.Root.Add(new AudioSource()),
                        klipy = [new AudioClip("Blow", 0.3f, () => [])],
                    }
                )
        );
        fighter = hero.Root.Require<FightController>();
        blows = fighter.zdrojZvuku!;
    }

    [Fact]
    public void APunchAndAKickDealTheirDamageToWhoIsInReachAndAPunchAtNobodyIsSilent()
    {
        // Has to come before the victim is spawned: nobody is in reach, so no sound may start.
        fighter.OnPunch();
        Assert.False(blows.IsPlaying);

        HumanTemplate victim = Human(at: Vector3.Forward * 0.7f);
        RunFrames(3);
        fighter.OnPunch();
        Assert.Equal(10f, DamageTo(victim));
        Assert.True(blows.IsPlaying);

        fighter.OnKick();
        // The punch did 10 and the kick adds 100; the kick also fells the victim.
        Assert.Equal(110f, DamageTo(victim));
        Assert.True(victim.Root.Require<RagdollHelper>().Ragdolled);
    }

    [Fact]
    public void ABoardThatNobodyRidesTakesTheKickItself()
    {
        // Makes the zone look for bicycles, the tag the board carries.
        hero.Root.GetInChildren<AttackZone>()!.targetTags = [Tags.Bicycle];
        SceneObject board = new("Bicycle") { Tag = Tags.Bicycle };
        board.Transform.Position = Vector3.Forward * 0.7f + Vector3.Up;
        // The board has its own Health and no rider, so the whole 100 must come off the board.
        Health health = board.Add(new Health { maxHealth = 500f });
        board.Add(new BoxCollider { Size = new(0.4f, 1f, 1.6f) });
        RunFrames(3);

        fighter.OnKick();
        Assert.Equal(100f, health.maxHealth - health.currentHealth);
    }
}
