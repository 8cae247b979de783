using System.Diagnostics;

namespace Talvane.Playtest;

/// <summary>Runs frames, and notes how long each took and what they allocated.</summary>
internal sealed class FrameMeter(Scenario scenario, int capacity)
{
    private readonly List<double> times = new(capacity);
    private long bytes;

    public double BytesPerFrame => (double)bytes / times.Count;

    public void RunFrame()
    {
        (long allocated, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        scenario.Frames();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    /// <summary>The milliseconds within which this many frames in a hundred were done.</summary>
    public double Percentile(int percent) => times.Order().ElementAt(times.Count * percent / 100);
}
