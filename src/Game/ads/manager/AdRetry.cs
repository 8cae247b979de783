using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Tries a failed load again, each time after twice as long.</summary>
internal static class AdRetry
{
    private const int MostDoublings = 6;

    /// <summary>In game seconds, so nothing is retried during a pause.</summary>
    public static int DelayAfter(int failures) => 1 << Math.Min(failures, MostDoublings);

    public static void Schedule(int failures, Action load) =>
        AdsManager.Ins?.StartRoutine(DelayCallMaster.WaitAndDoIE(DelayAfter(failures), load));
}
