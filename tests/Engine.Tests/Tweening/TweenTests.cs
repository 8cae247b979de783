/*
 * Checks the timing, order and ending of tweens and sequences, mostly on one object made in the
 * constructor. Tests start a tween, run simulated seconds or frames, and compare the object's
 * transform with a value worked out by hand. Callbacks add to a count or a list where completion
 * is wanted, and log an error where it is not.
 */
namespace Talvane.Engine.Tests.Tweening;

public sealed class TweenTests : WorldTest
{
    private readonly Transform thing;

    public TweenTests() => thing = new SceneObject("Thing").Transform;

    [Fact]
    public void EveryEaseRunsFrom0To1WithoutAJump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Neighbouring points lie 0.001 apart and may differ by 0.01, ten times a linear ease.
            // Small steps back are allowed, for eases that overshoot.
            for (int i = 0; i < 1000; i++)
                Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.01f, 0.01f);
        }
    }

    [Fact]
    public void ATweenReadsItsStartWhenItBeginsLandsExactlyAndCompletesOnce()
    {
        int completions = 0;
        new Sequence()
            .Then(Tweens.Delay(0.5f, null))
            .Then(thing.TweenPosition(new Vector3(0.3f, 0, 0), 1).With(Ease.Linear).OnComplete(() => completions++));
        RunSeconds(0.25f);
        // Moved during the delay, so the tween must start from 10.3. At 1 second it is halfway, at
        // (10.3 + 0.3) / 2 = 5.3; a start read when the sequence was built would give 0.15.
        thing.Position = new Vector3(10.3f, 0, 0);

        RunSeconds(0.75f);
        Assert.Equal(5.3f, thing.Position.X, tolerance: 0.01f);
        RunSeconds(1);
        Assert.Equal((0.3f, 1), (thing.Position.X, completions));
    }

    [Fact]
    public void OnlyUnscaledTweensRunInAPauseAndARoutineCanWaitForOne()
    {
        Clock.Scale = 0;
        Tween scaled = Tweens.Delay(0.1f, null);
        IEnumerator<Wait> Fade()
        {
            yield return Wait.For(Tweens.Delay(0.5f, null).Unscaled());
        }
        var routine = thing.Owner.Add<UiGroup>().StartRoutine(Fade());

        // The unscaled delay of 0.5 ends between 0.4 and 0.6 seconds, while the scaled one of 0.1
        // does not move.
        RunSeconds(0.4f);
        Assert.False(routine.IsDone);
        RunSeconds(0.2f);
        Assert.Equal((true, false), (routine.IsDone, scaled.IsDone));
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenWhenOneFrameCoversItAll()
    {
        List<float> seen = [];
        // The parts take 0.02, 0.01 and 0.01 seconds, so one frame of 0.1 covers them all. The
        // delay's callback must still see scale 2 and height 7, before the last part sets 3.
        new Sequence()
            .Then(thing.TweenScale(2, 0.01f))
            .And(thing.TweenPositionAxis(1, 7, 0.02f))
            .Then(Tweens.Delay(0.01f, () => seen.AddRange(thing.LocalScale.X, thing.Position.Y)))
            .Then(thing.TweenScale(3, 0.01f))
            .OnComplete(() => seen.Add(thing.LocalScale.X));

        RunFrames(2, frameTime: 0.1f);

        Assert.Equal([2, 7, 3], seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TweensAndTheirSequencesEndWithoutCompletingWhenKilledOrTheirTargetDies(bool destroy)
    {
        Tween single = thing.TweenScale(2, 1).OnComplete(() => Log.Error("completed"));
        Tween sequence = new Sequence()
            .Then(Tweens.Delay(0.5f, () => Log.Error("ran on")))
            .Then(thing.TweenScale(3, 1));
        // The sequence is still in its delay, so its tween of the object has not begun when the
        // object dies or its tweens are killed. The sequence must end all the same.
        RunFrames();

        if (destroy)
            thing.Owner.DestroyNow();
        else
            thing.KillTweens();
        RunSeconds(2);

        Assert.True(single.IsDone && sequence.IsDone);
    }

    [Fact]
    public void ATweenThatThrowsIsLoggedOnceAndTheOthersGoOn()
    {
        Tweens.Float(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Tween other = Tweens.Delay(0, null);

        // The setter would throw again in each frame if the broken tween were kept.
        RunFrames(3);

        ExpectError("broken");
        Assert.True(other.IsDone);
    }

    /// <summary>
    /// All rows start at yaw 10. Fast takes the short way to 350, 20 degrees back, and is at 0
    /// halfway; FastBeyond360 turns the full 340 and is at 180. The adding modes turn by the given
    /// angle: 10 + 45 = 55 and 10 - 45 = -35.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 350, 0)]
    [InlineData(RotateMode.FastBeyond360, 350, 180)]
    [InlineData(RotateMode.WorldAxisAdd, 90, 55)]
    [InlineData(RotateMode.LocalAxisAdd, -90, -35)]
    public void EachRotateModeTakesItsOwnWay(RotateMode mode, float yaw, float halfway)
    {
        thing.EulerAngles = new Vector3(0, 10, 0);
        thing.TweenRotation(new Vector3(0, yaw, 0), 1, mode).With(Ease.Linear);

        RunSeconds(0.5f);

        // Compared as a difference of angles, since -35 may be read back as 325.
        Assert.Equal(0, Maths.DeltaAngle(halfway, thing.EulerAngles.Y), tolerance: 0.1f);
    }

    [Fact]
    public void AJumpArcsToItsGoalAndAShakeEndsWhereItBegan()
    {
        var goal = new Vector3(4, 0, 0);
        thing.TweenJump(goal, height: 3, hops: 1, duration: 1);
        RunSeconds(0.5f);
        // Halfway along, x is 2 and the single hop is at its full height of 3.
        Assert.True(Vector3.Distance(new Vector3(2, 3, 0), thing.Position) < 0.01f);
        RunSeconds(0.6f);
        Assert.Equal(goal, thing.Position);

        thing.TweenShake(1);
        RunSeconds(0.1f);
        Assert.InRange(Vector3.Distance(goal, thing.Position), 0.5f, 1.01f);
        RunSeconds(1);
        // Exact equality: the shake must leave no remainder in the position.
        Assert.Equal(goal, thing.Position);
    }
}
