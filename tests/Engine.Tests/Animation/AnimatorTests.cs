/*
 * Checks the animator through its public surface. A test describes states in the shared graph
 * builder, calls Animate to build the graph and spawn an Animator with three bones, advances time
 * with RunSeconds or RunFrames, then reads states, parameters or bone positions. States must be
 * described before Animate, since that is where the graph is built. Held(x) clips keep the bone
 * Lever at X = x, so its position tells which states contribute and by how much.
 */
namespace Talvane.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// A condition on a parameter that is not declared here makes Build throw. xUnit creates a new
    /// instance for each test case, so states added by one do not reach another.
    /// </summary>
    private readonly GraphBuilder graph = new GraphBuilder("Test").Bools("Go").Triggers("Fire").Floats("X", "Y");

    [Fact]
    public void StatesChangeOnlyAtTheNextEvaluationAndTheLastRequestWins()
    {
        graph.Base.State("A", Held(0f));
        graph.Base.State("B", Held(1f));
        graph.Base.Machine("Group").State("C", Held(2f)).Tag("Marked");
        Animator animator = Animate();

        // Both requests fall before the next evaluation, so the fade to C replaces the jump to B.
        // Until that evaluation A stays current, and the next state's hash is 0.
        animator.Play("Base Layer.B");
        animator.CrossFadeInSeconds("Base Layer.Group.C", 0.5f);
        Assert.Equal((Animator.Hash("Base Layer.A"), 0), (animator.CurrentState().Hash, animator.NextState().Hash));

        RunSeconds(0.25f);
        Assert.True(animator.CurrentState().Is("Base Layer.A") && animator.NextState().HasTag("Marked"));
        // Halfway through the 0.5 s fade, A at 0 and C at 2 mix to 1.
        Assert.Equal(1f, Lever(animator).X, 0.01f);

        RunSeconds(1.25f);
        Assert.True(animator.CurrentState().Is("Base Layer.Group.C") && !animator.IsInTransition());
        // C has run for 1.5 s since its fade began. With a clip of 1 s that is 1.5 laps, so
        // normalized time is not wrapped at 1.
        Assert.Equal(1.5f, animator.CurrentState().NormalizedTime, 0.01f);
    }

    [Fact]
    public void AnInterruptedFadeDoesNotJumpAndEveryEntryHasItsExit()
    {
        var calls = new List<string>();
        foreach (var (name, x) in new[] { ("A", 0f), ("B", 1f), ("C", 5f) })
            graph.Base.State(name, Held(x)).With(new Recorder(name, calls));
        Animator animator = Animate();
        animator.CrossFade("B", 1f);
        RunSeconds(0.5f);

        // About 0.5, halfway from A to B. Starting the new fade from B's full pose would show 1,
        // and jumping to C would show 5, both far outside the tolerance.
        float before = Lever(animator).X;
        animator.CrossFade("C", 0.5f);
        RunFrames();
        Assert.Equal(before, Lever(animator).X, 0.06f);

        RunSeconds(1f);
        // A state is entered when its fade starts. A is left before C enters because the
        // interruption ends its part, B is left once the fade to C is over, and C is still
        // playing.
        Assert.Equal(["+A", "+B", "-A", "+C", "-B"], calls);
    }

    [Fact]
    public void ABehaviourThatThrowsIsLoggedOnceAndTheAnimatorPlaysOn()
    {
        graph.Base.State("A", Held(1f)).With(new OnEntry(_ => throw new InvalidOperationException("Broken")));
        Animator animator = Animate();
        RunFrames(3);
        ExpectError("Broken");
        // The behaviour threw on entering A, yet the clip's pose was still written.
        Assert.Equal(1f, Lever(animator).X);
    }

    [Fact]
    public void AnAnimatorDisabledFromItsOwnCallbackWritesNothingMore()
    {
        graph.Base.State("A", Held(1f)).With(new OnEntry(self => self.Enabled = false));
        Animator animator = Animate();
        RunFrames();
        // A's clip would have put the bone at 1. It stays at 0 because the callback disabled the
        // animator before the pose was written.
        Assert.Equal(0f, Lever(animator).X);
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndABriefBoolIsNotMissed()
    {
        // The transition may leave A from half of its 1 s clip onwards, and needs the trigger as
        // well.
        graph.Base.State("A", Held(0f)).Then("B", 0f, at: 0.5f, When.On("Fire"));
        graph.Base.State("B", Held(0f)).To("A", 0f, When.On("Go"));
        Animator animator = Animate();

        animator.SetTrigger("Fire");
        RunSeconds(0.4f);
        // At 0.4 s the exit point is not reached, so the trigger is still set. By 0.6 s the
        // transition has fired and used it up.
        Assert.True(animator.GetBool("Fire"));
        RunSeconds(0.2f);
        Assert.True(animator.CurrentState().Is("Base Layer.B") && !animator.GetBool("Fire"));

        // Both writes come before the next evaluation, which therefore sees false.
        animator.SetBool("Go", true);
        animator.SetBool("Go", false);
        RunFrames();
        Assert.True(animator.CurrentState().Is("Base Layer.B"), "A value that was overwritten at once does not count.");

        // The pulse raises Go on its first step and lowers it on the second. The frame is long
        // enough for both, so the change to A shows that a value held for a single step counts,
        // although Go is false again when the frame ends.
        animator.Owner.Add(new OneStepPulse());
        RunFrames(1, frameTime: 0.07f);
        Assert.True(animator.CurrentState().Is("Base Layer.A") && !animator.GetBool("Go"));
    }

    [Fact]
    public void AHeldBoolDoesNotRestartAGroupThatItOpensFromAnyState()
    {
        graph.Base.State("Idle", Held(0f));
        StateMachine group = graph.Base.Machine("Group");
        group.State("In", Held(0f)).Then("Seated");
        group.State("Seated", Held(0f));
        // Go is still true when Seated is reached. If the held value fired this transition again,
        // the animator would be pulled back to In.
        group.FromAny("In", 0.1f, When.On("Go"));
        Animator animator = Animate();

        animator.SetBool("Go", true);
        RunSeconds(3f);
        Assert.True(animator.CurrentState().Is("Base Layer.Group.Seated") && !animator.IsInTransition());
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.5f, 0f, 1f)]
    [InlineData(0f, 0.25f, 1f)]
    [InlineData(9f, 0f, 2f)]
    [InlineData(-9f, -9f, 0f)]
    public void ABlendMixesTheMotionsAroundItsParameters(float x, float y, float expected)
    {
        // X = 0.5 lies halfway between 0 and 2 and gives 1, and Y = 0.25 gives a quarter of 4,
        // also 1. Parameters outside the motions settle on the nearest one: (9, 0) gives 2 and
        // (-9, -9) gives 0.
        graph.Base.State("A", BlendTree.Across("X", "Y", (0f, 0f, Held(0f)), (1f, 0f, Held(2f)), (0f, 1f, Held(4f))));
        Animator animator = Animate();
        animator.SetFloat("X", x);
        animator.SetFloat("Y", y);
        RunFrames();
        Assert.Equal(expected, Lever(animator).X, 0.001f);
    }

    [Fact]
    public void AnUpperLayerPosesOnlyItsMaskByItsWeightAndMirrorsOnRequest()
    {
        BoneTrack[] both = [Track("Lever", 4f), Track("LeftWing", 1f)];
        graph.Base.State("A", Held(1f));
        graph
            .AddLayer("Top", 0.5f, ["LeftWing", "RightWing"])
            .State("B", new AnimationClip("B", 1f) { Tracks = both })
            .MirrorBy("Go");
        Animator animator = Animate();
        animator.SetBool("Go", true);
        RunFrames();

        // Children come in the order in which Animate adds them: Lever, LeftWing, RightWing.
        float[] offsets = [.. animator.Transform.Children.ToArray().Select(bone => bone.LocalPosition.X)];
        // Lever is outside the mask and keeps the base layer's 1. Mirroring moves the left wing's
        // offset to the right wing and turns 1 into -1, which the layer's weight of 0.5 halves;
        // the left wing gets nothing.
        Assert.Equal([1f, 0f, -0.5f], offsets);
    }

    [Fact]
    public void EventsFireOnceALapFromAWeightlessLayerAndCurvesDriveParameters()
    {
        var clip = new AnimationClip("Beat", 0.5f)
        {
            Loops = true,
            Events = [new(0f, "OnBeat", 1), new(1f, "OnBeat", 2)],
        };
        graph.Base.State("A", new AnimationClip("Ramp", 2f) { Curves = [new("X", Curve.Linear((0f, 0f), (1f, 4f)))] });
        graph.AddLayer("Top", weight: 0f).State("B", clip);
        Animator animator = Animate();
        Listener listener = animator.Owner.Add(new Listener());

        RunSeconds(1.25f);
        // 1.25 s is two and a half laps of 0.5 s: three starts and two ends. An end comes before
        // the start of the next lap, and a weight of 0 does not silence events.
        Assert.Equal([1, 2, 1, 2, 1], listener.Beats);
        // 1.25 s into the 2 s ramp is 0.625 of the way to 4, which is 2.5.
        Assert.Equal(2.5f, animator.GetFloat("X"), 0.01f);
    }

    [Fact]
    public void RootMotionMovesTheTransformUnlessAHandlerTakesIt()
    {
        // 0.6 forward in 0.3 s is a speed of 2 per second. One second covers three laps and a
        // third, so the motion has to carry on across the loop's seam.
        graph.Base.State(
            "A",
            new AnimationClip("Go", 0.3f) { Loops = true, RootPath = [default, new(Vector3.Forward * 0.6f)] }
        );
        Animator animator = Animate();
        // The quarter turn makes the clip's forward point along X, which shows that root motion
        // follows the transform's rotation.
        animator.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        RunSeconds(1f);
        Assert.Equal(2f, animator.Transform.Position.X, 0.001f);

        Listener handler = animator.Owner.Add(new Listener());
        // The tiny scale makes each frame's movement minute, yet the speed must still come out as
        // 2. Rounding errors in the time would show here.
        foreach (float scale in new[] { 1f, 1e-4f })
        {
            Clock.Scale = scale;
            RunSeconds(60f);
            Assert.Equal(2f, handler.Delta.X / Clock.Delta, 0.01f);
        }
        // Unchanged since the handler was added, because the handler received the movement
        // instead.
        Assert.Equal(2f, animator.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void DisablingKeepsTheStateAndDeactivatingResetsIt()
    {
        graph.Base.State("A", Held(0f)).To("B", 0f, When.On("Go"));
        graph.Base.State("B", Held(1f));
        Animator animator = Animate();
        animator.SetBool("Go", true);
        RunFrames();

        animator.Enabled = false;
        // Moved by hand to reveal whether the disabled animator still writes poses.
        animator.Transform.GetChild(0).LocalPosition = Vector3.Up;
        RunFrames();
        Assert.True(animator.CurrentState().Is("Base Layer.B") && Lever(animator) == Vector3.Up);

        // No frame runs between this and the assertion, so the reset of state and parameters must
        // be complete once the object is active again.
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        Assert.True(animator.CurrentState().Is("Base Layer.A") && !animator.GetBool("Go"));
    }

    [Fact]
    public void UnknownNamesAreLoggedOnceAndABrokenGraphIsRefused()
    {
        StateBuilder state = graph.Base.State("A", Held(0f));
        Animator animator = Animate();
        // The second round repeats the same mistakes and must add no errors. The expectation of A
        // is correct and must log nothing.
        for (int i = 0; i < 2; i++)
        {
            animator.SetFloat("Missing", 1f);
            animator.Play("Nowhere");
            animator.ExpectState("Base Layer.A");
            animator.ExpectState("Base Layer.Gone");
        }
        ExpectError("parameter 'Missing'");
        ExpectError("state 'Nowhere'");
        ExpectError("state 'Base Layer.Gone'");

        // The builder can be extended after a build. The next Build checks the whole graph again
        // and names the undeclared parameter.
        state.To("A", 0f, When.On("Undeclared"));
        Assert.Contains("Undeclared", Assert.Throws<InvalidOperationException>(graph.Build).Message);
    }

    private static BoneTrack Track(string bone, float x) => new(bone) { Offsets = [Vector3.Right * x] };

    /// <summary>
    /// The 1 s length matters: the tests rely on seconds and normalized time being equal for these
    /// clips.
    /// </summary>
    private static AnimationClip Held(float x) => new($"At{x}", 1f) { Tracks = [Track("Lever", x)] };

    private static Vector3 Lever(Animator animator) => animator.Transform.GetChild(0).LocalPosition;

    /// <summary>
    /// The bones are added before any frame runs, and Lever must come first because the Lever
    /// helper reads child 0.
    /// </summary>
    private Animator Animate()
    {
        Animator animator = Spawn(new Animator { graph = graph.Build() });
        foreach (string bone in new[] { "Lever", "LeftWing", "RightWing" })
            animator.Owner.AddChild(bone);
        return animator;
    }

    private sealed class Recorder(string name, List<string> calls) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => calls.Add($"+{name}");

        public override void OnExit(Animator animator) => calls.Add($"-{name}");
    }

    private sealed class OnEntry(Action<Animator> act) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => act(animator);
    }

    private sealed class OneStepPulse : Component
    {
        private int steps;

        protected override void OnStep() => Require<Animator>().SetBool("Go", steps++ == 0);
    }

    /// <summary>
    /// The clip's events name OnBeat, so renaming that method breaks the event test. Delta keeps
    /// the latest movement, not a sum.
    /// </summary>
    private sealed class Listener : Component, IRootMotionHandler
    {
        public List<int> Beats { get; } = [];
        public Vector3 Delta { get; private set; }

        public void OnRootMotion(Vector3 deltaPosition) => Delta = deltaPosition;

        public void OnBeat(int beat) => Beats.Add(beat);
    }
}
