/*
 * Times whole frames with 40 walkers in the yard, which must be open before they are added. Each
 * round runs 30 frames, and the best of 30 rounds is divided down to one frame.
 */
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

        (TimeSpan best, long allocated) = Timing.BestOf(Rounds, () => scenario.Frames(FramesPerRound));
        scenario.Figure("crowd_frame_ms", best.TotalMilliseconds / FramesPerRound);
        // Whole-number division, so fewer than 30 bytes a round shows as 0.
        scenario.Figure("crowd_frame_bytes", allocated / FramesPerRound);
    }

    private static void AddWalker(int index)
    {
        var root = new SceneObject("Walker");
        // A row one unit apart, from x = -20 to 19.
        root.Transform.Position = new Vector3(index - Humans / 2, 0f, 2f);
        // Starts again from the first civilian when there are fewer than 40.
        HumanTemplate.Npc(root, Civilians.All[index % Civilians.All.Count]);
        root.Add(new Puppeteer { Wish = Vector3.Forward * 0.5f });
    }
}
