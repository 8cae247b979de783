/*
 * Checks hand-to-hand fighting between a hero and a civilian who stand face to face: reactions to
 * blows, grabs, the choice of moves and the time the guard stays up. Hit sends a blow straight to
 * the victim's HitHandler, while Grab and Idle drive the hero's AdvancedFightController through
 * Run and Control. A fight begins with Run, a move with a pressed attack in Control, and Stop ends
 * both. Because reactions and grabs take time, the tests compare states at set moments after the
 * blow.
 */
using Talvane.Content.Fighting;
using Talvane.Content.Humans;
using Talvane.Game.Character;

namespace Talvane.Game.Tests.Character;

public sealed class FightTests : HumanTest
{
    private readonly HumanTemplate hero;
    private readonly HumanTemplate victim;
    private readonly AdvancedFightController fighter;
    private readonly HitHandler hits;

    public FightTests()
    {
        hero = Human(isHero: true);
        victim = Human(at: Vector3.Forward);
        // Turned to face the hero, so his blows arrive from the front and resolve to the Front
        // reactions.
        victim.Root.Transform.EulerAngles = Vector3.Up * 180f;
        fighter = hero.Root.Require<AdvancedFightController>();
        hits = victim.Root.Require<HitHandler>();
        foreach (HumanTemplate human in (HumanTemplate[])[hero, victim])
            human.Control.Move(default, runFast: false, crouch: false, jump: false, default, Clock.Step);
        RunFrames(4);
    }

    private bool IsVictimLimp => victim.Root.Require<RagdollHelper>().VeryRagdolled;

    [Fact]
    public void AStaggerPushesOnlyWhileItLasts()
    {
        Assert.True(Hit(FightHitHeight.Mid, FightHitPower.Stagger));
        RunSeconds(0.5f);
        // The push points along +z, away from the hero.
        Assert.True(victim.Control.ExtraVelocity.IsNear(Vector3.Forward));

        // By 1.5 seconds after the blow the reaction is over; during the next second the victim
        // may drift by no more than 0.02.
        RunSeconds(1f);
        Vector3 stoppedAt = victim.Root.Transform.Position;
        RunSeconds(1f);
        Assert.False(hits.Running());
        Assert.InRange(Vector3.Distance(stoppedAt, victim.Root.Transform.Position), 0f, 0.02f);
    }

    [Fact]
    public void ABlowWithoutAReactionIsTakenStanding()
    {
        HitResolver resolver = ServiceLocator.Require<HitResolver>();
        // Takes out just the reaction that the blow below resolves to. Init has to run again for
        // the resolver to use the new set, and it logs the gap.
        resolver.definitions = new()
        {
            hitDefinitions = [.. FightData.Moves.hitDefinitions.Where(move => move.tid != "HitMidFrontWeak")],
        };
        resolver.Init();
        ExpectError("HitMidFrontWeak");

        // The blow still counts as taken, although no reaction starts.
        Assert.True(Hit(FightHitHeight.Mid, FightHitPower.Weak));
        Assert.False(hits.Running());
    }

    [Fact]
    public void AVictimWhoIsGoingDownRefusesFurtherBlows()
    {
        Assert.True(Hit(FightHitHeight.High, FightHitPower.Stagger));
        // Refused twice for different reasons: here the victim is still falling in his reaction,
        // and 0.3 seconds later he is already limp.
        Assert.False(Hit(FightHitHeight.Mid, FightHitPower.Weak));
        RunSeconds(0.3f);
        Assert.True(IsVictimLimp);
        Assert.False(Hit(FightHitHeight.Mid, FightHitPower.Weak));
    }

    [Fact]
    public void AKillingBlowIsPlayedBeforeTheBodyDrops()
    {
        Hit(FightHitHeight.High, FightHitPower.Weak);
        victim.Health.Kill(DamageTypes.Punch);
        // The victim is dead by now, but the reaction to the blow must hold off the limp state for
        // these frames; 0.2 seconds later it has taken over.
        RunFrames(4);
        Assert.False(IsVictimLimp);
        RunSeconds(0.2f);
        Assert.True(IsVictimLimp);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABrokenGrabFreesBoth(bool byBlow)
    {
        Grab();
        RunSeconds(0.3f);
        // Both bodies are held while the grab lasts, so a break that forgot either of them would
        // leave it kinematic.
        Assert.True(hero.Body.IsKinematic && victim.Body.IsKinematic);

        // The grab is broken either by a blow that the grabber himself takes or by stopping his
        // fight.
        if (byBlow)
            hero.Root.Require<HitHandler>().HandleHit(new FightHitDefinition(), victim.Root.Transform);
        else
            fighter.Stop();
        Idle(2f);
        Assert.False(hero.Body.IsKinematic || victim.Body.IsKinematic || hits.Running() || IsVictimLimp);
        Assert.Equal(0f, DamageTo(victim));
    }

    [Fact]
    public void APersonStandingOnSomethingThatMovesCanBeGrabbed()
    {
        // Having a parent, as a passenger on a moving deck would, must not rule out the grab. A
        // move with useCustomHit is a grab.
        victim.Root.Transform.SetParent(new SceneObject("Deck").Transform);
        Grab();
        Assert.Equal(true, fighter.Movement?.useCustomHit);
    }

    [Fact]
    public void AGrabWithoutRoomBecomesABlow()
    {
        // The wall stands 0.8 behind the victim, too close for the grab, so a plain blow is chosen
        // instead.
        Spawn(new BoxCollider { Size = new(4f, 4f, 0.2f) }, Vector3.Forward * 1.8f);
        Grab();
        Assert.Equal(false, fighter.Movement?.useCustomHit);
    }

    [Fact]
    public void NoMoveComesTwiceRunningAndEveryGrabComesUp()
    {
        var played = new List<FightMovementDefinition>();
        for (int i = 0; i < 200; i++)
        {
            fighter.Run();
            fighter.Control(attackPressed: true, attackPressedDown: true, isMagic: false);
            played.Add(fighter.Movement!);
            // Ends the move at once, so that the next round has to choose a new one.
            fighter.Stop();
        }
        // Pairs each move with its successor, the first with the second, the second with the third
        // and so on; no pair may hold the same move twice.
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
        Assert.Empty(FightData.Moves.grabDefinitions.Except(played));
        // Grabs must make up 20 to 40 percent of the 200 moves.
        Assert.InRange(played.Count(move => move.useCustomHit), 40, 80);
    }

    [Fact]
    public void AMissingMagicMoveLeavesOnlyMagicForAMagicCall()
    {
        // Stands 20 units away from the other two. The equip step changes his lists before his
        // first frame, so the missing "Gone" is met and logged when he starts.
        HumanTemplate mage = Human(isHero: true, at: Vector3.Left * 20f, equip: LearnMagicWithAGap);
        var caster = mage.Root.Require<AdvancedFightController>();
        ExpectError("Gone");

        for (int i = 0; i < 50; i++)
        {
            caster.Run();
            caster.Control(attackPressed: true, attackPressedDown: true, isMagic: true);
            Assert.True(caster.IsMagicIndex(caster.Movement!.tid), caster.Movement.tid);
            caster.Stop();
        }

        static void LearnMagicWithAGap(HumanTemplate human)
        {
            // One of his own blows serves as the spell, since his animator knows it.
            var learner = human.Root.Require<AdvancedFightController>();
            // The last blow is copied to the spells before the next line cuts it from the ordinary
            // moves; in the other order a different blow would be taken. Being in one list only,
            // it counts as magic alone.
            learner.magicTids = ["Gone", learner.movementTids[^1]];
            learner.movementTids = learner.movementTids[..^1];
        }
    }

    [Fact]
    public void WithATargetTheGuardStaysUpForNineSecondsEachTime()
    {
        // The guard is up at 8.8 seconds and down at 9.2. The second round shows that Run starts
        // the time afresh.
        for (int round = 0; round < 2; round++)
        {
            fighter.Run();
            Idle(8.8f);
            Assert.True(fighter.NeedStrafeWalk());
            Idle(0.4f);
            Assert.False(fighter.Running());
        }
    }

    private bool Hit(FightHitHeight height, FightHitPower power) =>
        hits.HandleHit(new FightHitDefinition { height = height, power = power }, hero.Root.Transform);

    private void Grab()
    {
        // Fixes which move is chosen instead of leaving it to chance; with enough room behind the
        // victim it is a grab.
        fighter.debugIndex = 0;
        fighter.Run();
        // A move must start inside a frame, ahead of the animators.
        fighter.CallLater(0f, () => fighter.Control(attackPressed: true, attackPressedDown: true, isMagic: false));
        RunFrames();
    }

    /// <summary>
    /// Calls Control with nothing pressed ahead of each frame, which RunSeconds alone would not do,
    /// so the fight goes on without a new attack.
    /// </summary>
    private void Idle(float seconds)
    {
        for (float time = 0f; time < seconds; time += FrameTime)
        {
            fighter.Control(attackPressed: false, attackPressedDown: false, isMagic: false);
            RunFrames();
        }
    }
}
