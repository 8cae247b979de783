using System.Diagnostics;
using Talvane.Content.Humans;
using Talvane.Content.People;

namespace Talvane.Playtest;

/// <summary>Times whole frames of a street's worth of humans, all walking in plain view.</summary>
public static class CrowdBench
{
    private const int Humans = 40;
    private const int FramesPerRound = 30;
    private const int Rounds = 30;

    public static void Play(Scenario scenario)
    {
        Yard.Open(scenario);
        Scene.Build(() =>
        {
            for (int i = 0; i < Humans; i++)
                AddWalker(i);
        });

        double best = double.MaxValue;
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            scenario.Frames(FramesPerRound);
            best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMilliseconds / FramesPerRound);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        scenario.Figure("crowd_frame_ms", best);
        scenario.Figure("crowd_frame_bytes", allocated / FramesPerRound);
    }

    private static void AddWalker(int index)
    {
        var root = new SceneObject("Walker");
        root.Transform.Position = new Vector3(index - Humans / 2, 0f, 2f);
        HumanTemplate.Npc(root, Civilians.All[index % Civilians.All.Count]);
        root.Add(new Puppeteer { Wish = Vector3.Forward * 0.5f });
    }
}
