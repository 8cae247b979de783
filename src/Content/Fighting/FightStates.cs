/*
 * Turns the FightMoves table into animator states. AddTo gives each attack's blows, each side of a
 * grab and each reaction a state in the advanced fight machine, then adds the plain punch, the
 * magic poses and a few single states. States are linked and found by name, so those names must
 * agree with the table; PowerKit, for one, spells out the hammer's states through the same
 * StateOf.
 */
using Talvane.Content.Animation;

namespace Talvane.Content.Fighting;

/// <summary>The animator states of fist fights and powers.</summary>
internal static class FightStates
{
    /// <summary>The values of "MagicShield" that ask for each pose.</summary>
    public const int StormPose = 1;
    public const int ShieldPose = 2;

    private const string PoseParameter = "MagicShield";
    private const string Standing = "Grounded";

    /// <summary>Seconds that a strike is held before a combo may go on.</summary>
    private const float FollowThrough = 0.1f;
    private const float ComboFade = 0.09f;

    public static void AddTo(GraphBuilder graph)
    {
        StateMachine fight = graph.Base.Machine("AdvancedFightMachine");
        foreach (Attack attack in FightMoves.Attacks)
            AddAttack(fight, attack);
        foreach (Grab grab in FightMoves.Grabs)
        {
            // Only the striker's clip is given events, so the victim's just plays beside it. A
            // grab is a single blow with no strikes before it, hence 0.
            AddMove(fight, grab.Blow.Clip.Name, grab.Blow.WithEvents(0)).Then(Standing);
            AddMove(fight, grab.VictimClip.Name, grab.VictimClip).Then(Standing);
        }
        foreach (Reaction hit in FightMoves.Reactions)
            AddMove(fight, hit.Id, ReactionClips.Make(hit.Id, hit.Height, hit.Power, hit.Side)).Then(Standing);

        AddPlainPunch(graph);
        AddPowers(graph);
        graph.Base.State("tpose");
    }

    private static StateBuilder AddMove(StateMachine fight, string name, AnimationClip clip) =>
        fight.State(name, clip).Tag("AdvancedFight");

    private static void AddAttack(StateMachine fight, Attack attack)
    {
        // Counts strikes, not blows, so that numbering runs on through a combo. OneTwoUppercut
        // passes 0, 1 and 2; after a blow with two strikes, the next number would go up by two.
        int strikes = 0;
        foreach (var (index, blow) in attack.Blows.Index())
        {
            StateBuilder state = AddMove(fight, attack.StateOf(index), blow.WithEvents(strikes));
            strikes += blow.Strikes.Length;
            // The share of the clip after which the combo may go on. A last strike at 0.17 s in a
            // clip of 0.9 s would give 0.27 / 0.9 = 0.3. The last strike is the one that counts,
            // so that no earlier fade cuts it off, and a blow must have at least one.
            float goesOnAt = (blow.Strikes[^1].Time + FollowThrough) / blow.Clip.Length;
            if (index + 1 < attack.Blows.Length)
                state.Then(attack.StateOf(index + 1), ComboFade, goesOnAt, When.On("ContinueFightCombo"));
            state.Then(Standing);
        }
    }

    private static void AddPlainPunch(GraphBuilder graph)
    {
        StateMachine fight = graph.Base.Machine("FightMachine");
        fight
            .State("FightIdle", LocomotionClips.Idle)
            .To(Standing, 0.2f, When.Off("Fight"))
            .To("Punch", ComboFade, When.On("Punch"));
        fight.State("Punch", PunchClips.Jab).Then("FightIdle", ComboFade);
    }

    private static void AddPowers(GraphBuilder graph)
    {
        StateMachine magic = graph.Base.Machine("Magic");
        // Cast and hold both leave on this condition. While the parameter stays at 1, the cast
        // runs on into StormHold, which has no other way out.
        When stormIsOver = When.IsNot(PoseParameter, StormPose);
        magic.State("Magic1", PowerClips.StormCall).To(Standing, 0.25f, stormIsOver).Then("StormHold", 0.05f);
        magic.State("StormHold", PowerClips.StormHold).To(Standing, 0.35f, stormIsOver);
        magic.State("Magic2", PowerClips.ShieldCast).To(Standing, 0.25f, When.IsNot(PoseParameter, ShieldPose));
        string[] castsFrom = [Standing, "Airborne", "Fly", "ClimbMachine.ClimbIdle"];
        graph.Base.Link(castsFrom, "Magic.Magic1", 0.1f, When.Is(PoseParameter, StormPose));

        // A hero on the move raises his shield without breaking stride.
        When[] raisesShield = [When.Is(PoseParameter, ShieldPose), When.Below("Forward", 0.1f)];
        graph.Base.Link(Standing, "Magic.Magic2", 0.08f, raisesShield);

        graph.Base.State("Ground_Smash", PowerClips.GroundSmash).Then(Standing, 0.2f);
        graph.Layer(HumanGraph.LaserLayer).State("LaserHand", PowerClips.LaserHand);
    }
}
