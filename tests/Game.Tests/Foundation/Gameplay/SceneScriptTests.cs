/*
 * Tests small scene scripts one at a time: each is spawned or registered, given its input, run for
 * some frames and judged by what it leaves behind. The tests share no objects of their own. Where
 * timing matters, the steps are chosen to fall just before and just after the expected moment.
 */
namespace Talvane.Game.Tests.Foundation.Gameplay;

public sealed class SceneScriptTests : WorldTest
{
    [Fact]
    public void TheLimitsWithTheirDefaultsKeepAPropInsideItsBox()
    {
        var turned = Spawn(new rotateLimit());
        turned.Transform.LocalEulerAngles = new Vector3(10f, 200f, 350f);
        var moved = Spawn(new moveLimit());
        moved.Transform.LocalPosition = new Vector3(9f, -2f, -30f);
        RunFrames();
        AssertNear(new Vector3(10f, 200f, 350f), turned.Transform.LocalEulerAngles, 0.05f);
        // X is cut from 9 to 6 and Z from -30 to -6, while -2 is within the box and stays.
        AssertNear(new Vector3(6f, -2f, -6f), moved.Transform.LocalPosition);
    }

    [Theory]
    [InlineData(50, 0.02f)]
    [InlineData(100, 0.01f)]
    [InlineData(0, Clock.DefaultStep)]
    [InlineData(5, Clock.DefaultStep)]
    public void ThePhysicsRateSetsTheStepUnlessItWouldOutlastTheLongestFrame(int updates, float step)
    {
        Spawn(new PhysicsUpdateRate { updatesPerSecond = updates });
        RunFrames();
        Assert.Equal(step, Clock.Step, 1e-6f);
    }

    [Fact]
    public void TheIdlePickerDrawsAnIdleEachFrameOnlyWhileTheAnimatorIsAtItsStart()
    {
        GraphBuilder graph = new GraphBuilder("Idler").Ints(RandomAnim.RandomIdle).Bools("Busy");
        graph.Base.State(RandomAnim.StartState).To("Busy", 0f, When.On("Busy"));
        graph.Base.State("Busy");
        Animator animator = Spawn(new Animator { graph = graph.Build() });
        animator.Owner.Add<RandomAnim>();
        HashSet<int> drawn = [];
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            drawn.Add(animator.GetInt(RandomAnim.RandomIdle));
        }
        // Sixty draws from seven idles should give well over three different ones; a value drawn
        // once and kept would give one.
        Assert.True(drawn.Count > 3 && drawn.All(idle => idle is >= 0 and < 7), string.Join(", ", drawn));

        animator.SetBool("Busy", true);
        // Lets the animator leave its start state before the value to compare is read.
        RunFrames(2);
        int kept = animator.GetInt(RandomAnim.RandomIdle);
        RunFrames(30);
        Assert.Equal(kept, animator.GetInt(RandomAnim.RandomIdle));
    }

    [Fact]
    public void TheHitCounterCountsTheCallsWithinTheDisplayTimeOfTheLast()
    {
        Label text = new SceneObject("Count").Add<Label>();
        Spawn(new DebugSensor { text = text });
        RunFrames();
        Assert.False(text.Owner.IsActiveSelf);
        for (int call = 0; call < 3; call++)
        {
            DebugSensor.Show(2f);
            // Each call comes 0.5 s after the one before, well within the 2 s, so the count goes
            // on to 3.
            RunSeconds(0.5f);
        }
        Assert.Equal("3", text.text);
        Assert.True(text.Owner.IsActiveSelf);
        // Makes 1.9 s since the last call, and the next step 2.1 s, so the display time runs from
        // the last call and not the first.
        RunSeconds(1.4f);
        Assert.True(text.Owner.IsActiveSelf);
        RunSeconds(0.2f);
        Assert.False(text.Owner.IsActiveSelf);
        DebugSensor.Show(2f);
        // The display had expired, so counting starts afresh.
        Assert.Equal("1", text.text);
    }

    [Fact]
    public void ATouchedHiderIsGoneFromTheNextLoadOn()
    {
        SceneLoader.Register("Yard", () => new SceneObject("Note").Add(new saveHidingScript { Nazev = "note-found" }));
        SceneLoader.Load("Yard");
        RunFrames(2);
        SceneObject note = Scene.FindNamed("Note")!;
        var player = new SceneObject("Player") { Tag = Tags.Player };
        note.Require<saveHidingScript>().OnTriggerEnter(player.Add(new SphereCollider()));
        RunFrames();
        Assert.True(note.IsActive, "it stays for the rest of the scene");
        SceneLoader.Load("Yard");
        RunFrames(2);
        // Passes whether the note is missing or merely inactive after loading.
        Assert.False(Scene.FindNamed("Note")?.IsActive ?? false);
    }

    [Fact]
    public void TheRadarSweepsAndWrapsRound()
    {
        var radar = Spawn(new TowerRadar());
        RunSeconds(4f);
        Assert.InRange(radar.angle, 0f, 360f);
        // At 93 degrees a second, 4 s make 372, which wraps to 12; the 3 degrees either way allow
        // for frame timing.
        Assert.InRange(radar.angle, 4f * 93f - 360f - 3f, 4f * 93f - 360f + 3f);
    }

    [Fact]
    public void BothSpinnersTurnByAxisTimesRateAndStandStillWithoutAnAxis()
    {
        var prop = Spawn(new Rotate { axis = Vector3.Up, rate = 45f });
        var part = Spawn(new RotateObject { axis = Vector3.Up, rate = 45f });
        var unset = Spawn(new Rotate { rate = 45f });
        RunSeconds(1f);
        // Compares where each one's forward points, so the two scripts must agree in direction as
        // well as in speed.
        AssertNear(prop.Transform.Rotation * Vector3.Forward, part.Transform.Rotation * Vector3.Forward);
        Assert.InRange(prop.Transform.LocalEulerAngles.Y, 43f, 47f);
        AssertNear(Vector3.Zero, unset.Transform.LocalEulerAngles);
    }
}
