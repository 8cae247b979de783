/*
 * Plays through the melee moves one after another on a shared arena and checks what they do to
 * whoever is struck. Each case clears the arena before it puts anyone in it, so none leans on
 * people left by the one before. Combos come up by chance and are gathered until all have been
 * seen, while grabs are forced by index. FollowCombo and Grab both pass a felled victim to
 * FallsAndGetsUp. In the last two cases it is the hero who takes the blow.
 */
using Talvane.Content.Fighting;
using Talvane.Content.Interface;
using Talvane.Game.Character;

namespace Talvane.Playtest;

/// <summary>Combos and grabs on a standing human, and a brawler who hits back.</summary>
internal static class MeleeCases
{
    /// <summary>
    /// Damage is read off as lost health, so the victim needs enough of it to stay standing through
    /// a whole combo.
    /// </summary>
    private const float Tough = 1000f;

    private static readonly Key Attack = KeyTable.Attack.Keys[0];
    private static readonly Vector3 InReach = new(0f, 0f, 1.1f);

    public static void Play(Scenario scenario, Arena arena)
    {
        OneTapIsOneBlow(scenario, arena);
        EveryComboConnects(scenario, arena);
        for (int grab = 0; grab < FightData.Moves.customHitDefinitions.Length; grab++)
            Grab(scenario, arena, grab);
        BrawlerHitsBack(scenario, arena);
        BlowKnocksAFlierDown(scenario, arena);
    }

    private static void OneTapIsOneBlow(Scenario scenario, Arena arena)
    {
        arena.Clear();
        var fighter = arena.Hero.Require<AdvancedFightController>();
        scenario.Press(Attack);
        scenario.Check("a tap starts a move", fighter.Movement is not null);
        scenario.Within(1f, "the move ends with its first blow", () => fighter.Movement is null);
        // The three waits run on from one another, so the guard has to drop between 3.8 and 4.3
        // seconds after the move is seen to end.
        scenario.Throughout(3.8f, "the hero keeps his guard up", fighter.Running);
        scenario.Within(0.5f, "alone, he drops it after four seconds", () => !fighter.Running());
    }

    /// <summary>Moves are chosen at random, so this starts afresh until each combo has come up.</summary>
    private static void EveryComboConnects(Scenario scenario, Arena arena)
    {
        const int MostTries = 80;
        var fighter = arena.Hero.Require<AdvancedFightController>();
        HashSet<string> unseen = [.. fighter.movementTids];
        for (int attempt = 0; unseen.Count > 0; attempt++)
        {
            // Attempts 0 to 79 pass. If a combo is still missing at attempt 80, the check fails
            // and names those not yet seen.
            scenario.Check("every combo comes up", attempt < MostTries, string.Join(", ", unseen));
            arena.Clear();
            Health victim = arena.AddHuman(InReach, Tough);
            arena.WatchFromTheSide();
            scenario.Hold(Attack);
            scenario.Frames(2);
            // Remove is true just the first time a tid turns up, so a combo drawn again is skipped
            // and the next round starts.
            if (fighter.Movement is { } combo && unseen.Remove(combo.tid))
                FollowCombo(scenario, combo, victim);
            scenario.Release(Attack);
        }
    }

    /// <summary>
    /// Relies on the caller still holding the attack key, which carries the combo on from blow to
    /// blow. Health is read afresh before each blow, so the difference is that blow's damage alone.
    /// </summary>
    private static void FollowCombo(Scenario scenario, FightMovementDefinition combo, Health victim)
    {
        foreach (var (index, hit) in combo.hits.Index())
        {
            float before = victim.currentHealth;
            scenario.Within(1f, $"blow {index} of {combo.tid} lands", () => victim.currentHealth < before);
            scenario.CheckEqual("its damage", hit.damage, before - victim.currentHealth);
            // The reaction is read a few frames after the health drops, to give the victim time to
            // start it.
            scenario.Frames(4);
            string reaction = victim.Require<HitHandler>().Reaction?.tid ?? "none";
            scenario.Check(
                "he reacts to its side and strength",
                reaction.EndsWith($"{SideStruck(hit)}{hit.power}", StringComparison.Ordinal),
                reaction
            );
            scenario.Shot($"{combo.tid}-{index}");
        }
        scenario.Release(Attack);
        // The height of the last blow decides whether a fall is expected; a combo that ends
        // otherwise is not followed further.
        if (combo.hits[^1].height == FightHitHeight.High)
            FallsAndGetsUp(scenario, victim, combo.tid);
    }

    /// <summary>Of a victim who faces his attacker.</summary>
    private static BasicHitSide SideStruck(FightHitDefinition hit) =>
        hit.yAngleOffset switch
        {
            > 45f => BasicHitSide.Right,
            < -45f => BasicHitSide.Left,
            _ => BasicHitSide.Front,
        };

    private static void Grab(Scenario scenario, Arena arena, int index)
    {
        arena.Clear();
        var fighter = arena.Hero.Require<AdvancedFightController>();
        Health victim = arena.AddHuman(InReach, yaw: 60f);
        arena.WatchFromTheSide();
        // The index picks the grab for this one press. It goes back to -1 straight after, so that
        // the choice does not carry over to later moves.
        fighter.debugIndex = index;
        scenario.Press(Attack);
        fighter.debugIndex = -1;
        scenario.Check("the hero takes hold", fighter.RunningCustomMovement(), fighter.Movement?.tid);
        scenario.Check("his victim moves in step", victim.Require<HitHandler>().RunningKinematic());

        // Kept in a local because the fighter's Movement becomes null when the move ends, and the
        // tid and hits are needed after that.
        FightMovementDefinition grab = fighter.Movement!;
        for (int moment = 0; moment < 4; moment++)
        {
            // The shots fall 0.5, 0.75, 1 and 1.25 seconds after the hold is checked.
            scenario.Pass(moment == 0 ? 0.5f : 0.25f);
            scenario.Shot($"{grab.tid}-{moment}");
        }
        FallsAndGetsUp(scenario, victim, grab.tid);
        scenario.CheckEqual(
            "the grab's damage",
            grab.hits.Sum(hit => hit.damage),
            victim.maxHealth - victim.currentHealth
        );
        scenario.Check(
            "both are free again",
            !scenario.Hero.Rigidbody.IsKinematic && !victim.Require<Body>().IsKinematic
        );
    }

    private static void FallsAndGetsUp(Scenario scenario, Health victim, string move)
    {
        var ragdoll = victim.Require<RagdollHelper>();
        scenario.Within(1f, "the victim goes limp", () => ragdoll.VeryRagdolled);
        scenario.Pass(0.3f);
        scenario.Shot($"{move}-limp");
        scenario.Within(10f, "he gets up", () => !ragdoll.Ragdolled);
        // Measured from the hero and not from where the victim stood, so the gap between them
        // before the move is part of the figure.
        scenario.Figure($"{move} throws, m", Vector3.Distance(victim.Transform.Position, scenario.HeroPosition));
    }

    private static void BrawlerHitsBack(Scenario scenario, Arena arena)
    {
        arena.Clear();
        // He stands 1.1 behind the hero and faces the same way, so his blow meets the hero's back,
        // which the check on the reaction's tid depends on.
        var brawler = arena.AddHuman(new(0f, 0f, -1.1f), yaw: 0f).Require<AdvancedFightController>();
        var hits = arena.Hero.Require<HitHandler>();
        brawler.Run();
        brawler.Control(attackPressed: true, attackPressedDown: false, isMagic: false);
        scenario.Within(1.5f, "a brawler's blow reaches the hero", () => hits.Reaction is not null);
        // Stopped before the checks, so that further blows do not upset the hero's recovery.
        brawler.Stop();
        scenario.Check("it comes from behind", !hits.Reaction!.tid.Contains("Front"), hits.Reaction.tid);
        scenario.Check("it hurts", scenario.Hero.Health.GetCurrentHealth() < 1f);
        scenario.Within(1.5f, "he recovers", () => arena.Hero.Require<PlayerController>().Controlled);
    }

    private static void BlowKnocksAFlierDown(Scenario scenario, Arena arena)
    {
        arena.Clear();
        var ragdoll = arena.Hero.Require<RagdollHelper>();
        scenario.Press(KeyTable.Fly.Keys[0]);
        scenario.Within(1f, "the hero flies", () => scenario.HeroMode == CharacterMode.Fly);
        // The hit is handed straight to the handler, with no attacker; a definition left at its
        // defaults serves as the weakest blow.
        bool isTaken = arena.Hero.Require<HitHandler>().HandleHit(new FightHitDefinition(), Camera.Main!.Transform);
        scenario.Check("the lightest blow knocks him out of the air", isTaken && ragdoll.VeryRagdolled);
        scenario.Within(10f, "he gets up", () => !ragdoll.Ragdolled);
    }
}
