using System.Runtime.InteropServices;

namespace Talvane.Playtest;

/// <summary>The processor time of the calling thread alone, which the drawing threads of a software driver leave out.</summary>
internal static class ThreadClock
{
    private const int ThisThread = 3;

    /// <summary>In milliseconds; NaN where the system gives no such clock.</summary>
    public static double Milliseconds()
    {
        if (!OperatingSystem.IsLinux() || ReadClock(ThisThread, out Moment moment) != 0)
            return double.NaN;
        return moment.Seconds * 1000.0 + moment.Nanoseconds / 1e6;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Moment
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clock, out Moment moment);
}
