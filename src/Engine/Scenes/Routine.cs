/*
 * Runs a stack of nested step iterators, one stretch at a time. Advance starts it when given null;
 * after that it resumes the innermost iterator only when the recorded wait is for the given point
 * and is over. It is done once stopped, out of steps, or its owner's epoch has moved on.
 */
namespace Talvane.Engine.Scenes;

/// <summary>A procedure that is spread over frames.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private readonly Component owner;
    /// <summary>
    /// Taken at creation, so one change of the owner's epoch ends all routines begun under the old
    /// value.
    /// </summary>
    private readonly int ownerEpoch;
    private bool isStopped;
    private Wait wait;
    private int waitFrame;
    private double dueTime;
    private double dueRealTime;

    internal Routine(IEnumerator<Wait> steps, Component owner)
    {
        calls.Push(steps);
        this.owner = owner;
        ownerEpoch = owner.RoutineEpoch;
    }

    public bool IsDone => isStopped || calls.Count == 0 || owner.RoutineEpoch != ownerEpoch;

    public void Stop() => isStopped = true;

    /// <summary>Runs to the next wait: from the start, or from a wait that is over at this point of the frame.</summary>
    internal void Advance(ResumePoint? point)
    {
        try
        {
            if (point is null || (!IsDone && wait.Point == point && IsWaitOver()))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // A routine that throws is not resumed.
            Stop();
            Log.Exception(exception, owner);
        }
    }

    private bool IsWaitOver()
    {
        ClockState clock = World.Current.Clock;
        // A Frame wait begun in frame 7 ends in frame 8 at the earliest, even with no delay.
        return wait.Point != ResumePoint.Frame
            || (
                clock.FrameCount > waitFrame
                && clock.HasReached(dueTime)
                && clock.RealTime >= dueRealTime
                && (wait.Condition?.Invoke() ?? true)
                && (wait.Awaited?.IsDone ?? true)
            );
    }

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            IEnumerator<Wait> steps = calls.Peek();
            if (!steps.MoveNext())
            {
                // The caller beneath resumes in this same loop, without losing a frame.
                calls.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                calls.Push(inner);
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                // Reached only if the condition is absent or false; one that already holds lets
                // the steps run on.
                BeginWait(steps.Current);
                return;
            }
        }
    }

    private void BeginWait(Wait next)
    {
        ClockState clock = World.Current.Clock;
        wait = next;
        waitFrame = clock.FrameCount;
        dueTime = clock.Now + next.GameDelay;
        dueRealTime = clock.RealTime + next.RealDelay;
    }
}
