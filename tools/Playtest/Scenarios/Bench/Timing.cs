using System.Diagnostics;

namespace Talvane.Playtest;

/// <summary>Times work by the wall clock.</summary>
internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Repeats the work, and gives the fastest round, which other programs disturbed least, and what the last round
    /// allocated, by when every cache is full.
    /// </summary>
    public static (TimeSpan Time, long Bytes) BestOf(int rounds, Action work)
    {
        double best = double.MaxValue;
        long allocated = 0;
        for (int round = 0; round < rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            best = Math.Min(best, Milliseconds(work));
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return (TimeSpan.FromMilliseconds(best), allocated);
    }
}
