/*
 * Adds the climbing, rope, gliding and flying states to the base layer and links them by animator
 * flags. AddTo first fills one machine for each of the first three modes and adds Fly, then links
 * the modes across machines, and last adds the ways back to Grounded or Airborne. Where several
 * links leave one state their order is their priority, so moving a call can change which state
 * wins.
 */
namespace Talvane.Content.Animation;

/// <summary>The states of climbing, roping, gliding and flying, any of which can follow any other.</summary>
internal static class TraversalStates
{
    /// <summary>
    /// A link names a state by its full path, so each constant must match the name given to
    /// Machine, a dot and the name given to State.
    /// </summary>
    private const string ClimbIdle = "ClimbMachine.ClimbIdle";
    private const string ClimbMove = "ClimbMachine.ClimbMove";
    private const string ClimbExit = "ClimbMachine.ClimbExit";
    private const string FastClimbExit = "ClimbMachine.FastClimbExit";
    private const string PullToRope = "RopeMachine.PullToRope";
    private const string PullRope = "RopeMachine.PullRope";
    private const string RollFromRope = "RopeMachine.Roll";
    private const string Glide = "GlideMachine.Glide";
    private const string RollFromGlide = "GlideMachine.RollFromGlide";
    private const string Fly = "Fly";

    /// <summary>The rope starts to pull only when its state has faded in.</summary>
    private const float RopeFade = 0.1f;

    /// <summary>The states in which no mode runs.</summary>
    private static readonly string[] Free =
    [
        "Grounded",
        "Airborne",
        "FrontFlip",
        ClimbExit,
        FastClimbExit,
        RollFromRope,
        RollFromGlide,
    ];

    public static void AddTo(GraphBuilder graph)
    {
        StateMachine layer = graph.Base;
        AddClimbing(layer.Machine("ClimbMachine"));
        AddRope(layer.Machine("RopeMachine"));
        AddGliding(layer.Machine("GlideMachine"));
        layer.State(Fly, BlendTree.Along("FlyType", (0f, Flying(FlightClips.Jet)), (1f, Flying(FlightClips.Winged))));

        // Ways out are tried in order, so a change of mode comes before the way back to his feet.
        layer.Link([.. Free, PullToRope, Fly], ClimbIdle, 0.12f, When.On("Climb"));
        layer.Link([.. Free, Glide, Fly], PullToRope, RopeFade, When.On("PullToRope"));
        layer.Link([.. Free, Glide, Fly], PullRope, RopeFade, When.On("PullRope"));
        layer.Link([.. Free, Glide], Fly, 0.2f, When.On("Fly"));
        // Only the free states lead here. With Fly off and Glide on, a flyer first passes through
        // Grounded or Airborne and glides from there.
        layer.Link(Free, Glide, 0.3f, When.On("Glide"));

        // Both rolls must come before the EndWithout calls, whose Airborne link asks only that the
        // flag be off and would otherwise be taken first.
        layer.Link(PullToRope, RollFromRope, 0.08f, When.Off("PullToRope"), When.On("Roll"));
        layer.Link(Glide, RollFromGlide, 0.08f, When.Off("Glide"), When.On("OnGround"));
        EndWithout(layer, PullToRope, "PullToRope", RopeFade);
        EndWithout(layer, PullRope, "PullRope", 0.2f);
        EndWithout(layer, Glide, "Glide", 0.25f);
        EndWithout(layer, Fly, "Fly", 0.25f);
    }

    private static void AddClimbing(StateMachine climb)
    {
        climb.State("ClimbIdle", ClimbClips.Idle);
        climb.State("ClimbMove", ClimbClips.Move);
        BlendTree exits = BlendTree.Along(
            "ClimbExitBlend",
            (0f, ClimbClips.StandUp),
            (1f, ClimbClips.FallAway),
            (2f, ClimbClips.Flip)
        );
        EndAt(climb.State("ClimbExit", exits), 0.65f);
        EndAt(climb.State("FastClimbExit", ClimbClips.KickOff), 1f);

        string[] onWall = [ClimbIdle, ClimbMove];
        climb.Link(onWall, PullToRope, RopeFade, When.On("PullToRope"));
        // Both exits need Climb off, so the one that also asks for FastClimbExit goes first; after
        // the plain one it would never be reached.
        climb.Link(onWall, FastClimbExit, 0.05f, When.Off("Climb"), When.On("FastClimbExit"));
        climb.Link(onWall, ClimbExit, 0.08f, When.Off("Climb"));
        climb.Link(ClimbIdle, ClimbMove, 0.08f, When.On("ClimbMove"));
        climb.Link(ClimbMove, ClimbIdle, 0.15f, When.Off("ClimbMove"));
    }

    private static void AddRope(StateMachine rope)
    {
        rope.State("PullToRope", RopeClips.Flight);
        rope.State("PullRope", RopeClips.Pull);
        EndAt(rope.State("Roll", GlideClips.Roll), 0.8f);
    }

    private static void AddGliding(StateMachine glide)
    {
        glide.State("Glide", BlendTree.Along("GlideY", (0f, GlideClips.Brake), (1f, GlideClips.Soar)));
        EndAt(glide.State("RollFromGlide", GlideClips.Roll), 0.8f);
    }

    /// <summary>
    /// FlyY counts only around FlyX 0 and FlyZ 0. At FlyZ 0 a FlyX of 1 is fully Right, but at FlyZ
    /// 1 it is only midway between Ahead and Right, which sits at 2.
    /// </summary>
    private static BlendTree Flying(FlightClips clips) =>
        BlendTree.Along(
            "FlyZ",
            (-1f, clips.Back),
            (
                0f,
                BlendTree.Along(
                    "FlyX",
                    (-1f, clips.Left),
                    (0f, BlendTree.Along("FlyY", (-1f, clips.Down), (0f, clips.Hover), (1f, clips.Up))),
                    (1f, clips.Right)
                )
            ),
            (1f, BlendTree.Along("FlyX", (-2f, clips.Left), (0f, clips.Ahead), (2f, clips.Right)))
        );

    /// <summary>
    /// Airborne has no condition and catches whoever is not on the ground at that time, so it must
    /// stay second.
    /// </summary>
    private static void EndAt(StateBuilder state, float time) =>
        state.Then("Grounded", 0.2f, time, When.On("OnGround")).Then("Airborne", 0.2f, time);

    /// <summary>
    /// The flag is given apart from the state because the state is a full path, such as
    /// GlideMachine.Glide for the flag Glide.
    /// </summary>
    private static void EndWithout(StateMachine layer, string state, string flag, float fade)
    {
        layer.Link(state, "Grounded", fade, When.Off(flag), When.On("OnGround"));
        layer.Link(state, "Airborne", fade, When.Off(flag));
    }
}
