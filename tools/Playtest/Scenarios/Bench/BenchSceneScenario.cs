/*
 * Fills a stage with Ticker components, then times a whole engine frame beside a direct loop over
 * the same tickers. Both jobs end in the same Tick method, so the ratio of their medians shows
 * what the engine's own dispatch costs. BuildStage has to run first, because the list it fills is
 * the plain loop's only way to the tickers. The jobs then take turns round by round, so a slow
 * spell on the machine falls on both.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Talvane.Playtest;

/// <summary>Measures what the engine adds to the cost of calling a frame hook.</summary>
public sealed class BenchSceneScenario : Scenario
{
    private const int Components = 10_000;
    private const int Rounds = 1000;

    private readonly List<Ticker> tickers = [];

    public override string Summary => "Times 10,000 frame hooks beside a plain loop that makes the same calls.";
    public override bool RunsInTests => false;

    protected override void Play()
    {
        Launch(BuildStage);
        Action frame = () => Frames();
        Action plainLoop = TickAll;

        // Long enough for the runtime to have optimised both.
        for (var warmUp = Stopwatch.StartNew(); warmUp.Elapsed.TotalSeconds < 2; )
            (frame + plainLoop)();

        // Made before the first allocation reading, so the arrays do not count towards the bytes
        // per frame.
        var (frameTimes, loopTimes) = (new double[Rounds], new double[Rounds]);
        int ticksBefore = tickers[^1].Ticks;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < Rounds; round++)
            (frameTimes[round], loopTimes[round]) = (Timing.Milliseconds(frame), Timing.Milliseconds(plainLoop));
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        // One call from the frame and one from the loop in each of 1000 rounds makes 2000. Any
        // other number means a hook was missed or ran twice, and the ratio would compare unequal
        // work.
        CheckEqual("the number of calls", 2 * Rounds, tickers[^1].Ticks - ticksBefore);
        Figure("frame_ms", Median(frameTimes));
        Figure("plain_loop_ms", Median(loopTimes));
        Figure("hook_ratio", Median(frameTimes) / Median(loopTimes));
        Figure("alloc_bytes_per_frame", (double)bytes / Rounds);
    }

    /// <summary>
    /// Sorts a copy and takes index 500 of 1000, the upper of the two middle values.
    /// </summary>
    private static double Median(double[] times) => times.Order().ElementAt(times.Length / 2);

    private void BuildStage()
    {
        for (int i = 0; i < Components; i++)
            tickers.Add(new SceneObject($"Ticker {i}").Add<Ticker>());
    }

    private void TickAll()
    {
        foreach (Ticker ticker in tickers)
            ticker.Tick();
    }

    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        // Kept as a real call in both loops, as any hook with work to do would be.
        [MethodImpl(MethodImplOptions.NoInlining)]
        public void Tick() => Ticks++;

        protected override void OnFrame() => Tick();
    }
}
