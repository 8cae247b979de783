/*
 * Checks when a routine resumes and what ends it. The routines belong to a probe made in the
 * constructor and record how far they have got in a shared stage field, which the tests read
 * between stretches of simulated time. xUnit makes a new instance for each test, so stage starts
 * at 0.
 */
namespace Talvane.Engine.Tests.Scenes;

public sealed class RoutineTests : WorldTest
{
    private readonly Probe owner;
    private int stage;

    public RoutineTests() => owner = Probe.On("a");

    [Fact]
    public void ARoutineRunsAtOnceAndFollowsEachClock()
    {
        Clock.Scale = 0f;
        Routine routine = owner.StartRoutine(Steps());
        Assert.Equal(1, stage);
        // With the scale at 0 the real-time wait ends and the inner routine begins, but its wait
        // in game seconds can't.
        RunSeconds(5f);
        Assert.Equal(2, stage);

        Clock.Scale = 1f;
        RunSeconds(0.9f);
        Assert.Equal(2, stage);
        RunSeconds(0.2f);
        Assert.True(routine.IsDone);

        IEnumerator<Wait> Steps()
        {
            stage = 1;
            yield return Wait.RealSeconds(1f);
            yield return Wait.For(Inner());
            stage = 3;
        }

        IEnumerator<Wait> Inner()
        {
            stage = 2;
            yield return Wait.Seconds(1f);
        }
    }

    [Fact]
    public void DeactivatingEndsRoutinesButNotDelayedCalls()
    {
        int calls = 0;
        owner.StartRoutine(CountFrames());
        owner.CallRepeating(0.5f, 0.5f, () => calls++);
        // Disabling the component alone leaves the routine running: stage goes from 1 to 3 in the
        // two frames that follow. Deactivating the object then ends it.
        owner.Enabled = false;
        RunFrames(2);
        owner.Owner.SetActive(false);
        // Long enough for the calls due at 0.5 and 1 second, but not the next; CancelCalls stops
        // the rest.
        RunSeconds(1.1f);
        owner.Owner.SetActive(true);
        owner.CancelCalls();
        RunSeconds(1f);

        Assert.Equal((3, 2), (stage, calls));

        IEnumerator<Wait> CountFrames()
        {
            for (stage = 1; ; stage++)
                yield return Wait.Frame;
        }
    }

    [Fact]
    public void ARoutineStopsByItsHandleFromOutsideOrWithin()
    {
        Routine? self = null;
        Routine outer = owner.StartRoutine(Forever());
        self = owner.StartRoutine(StopsItself());
        RunFrames(2);
        outer.Stop();
        RunFrames(3);

        Assert.Equal((2, true, true), (stage, outer.IsDone, self.IsDone));

        IEnumerator<Wait> Forever()
        {
            for (; ; stage++)
                yield return Wait.Frame;
        }

        IEnumerator<Wait> StopsItself()
        {
            yield return Wait.Frame;
            // Must come after a yield, since the routine runs up to its first one before
            // StartRoutine has returned the handle.
            self!.Stop();
            // The body still runs on to this yield after stopping itself, but is not resumed.
            yield return Wait.Frame;
            stage = -100;
        }
    }
}
