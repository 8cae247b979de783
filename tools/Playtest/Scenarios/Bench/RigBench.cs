using System.Diagnostics;
using Talvane.Content.Animation;

namespace Talvane.Playtest;

/// <summary>Times one frame of a human who blends two gaits under a second layer, with every bone written.</summary>
public static class RigBench
{
    private const int Humans = 60;
    private const int FramesPerRound = 60;
    private const int Rounds = 60;

    public static void Play(Scenario scenario)
    {
        var graph = new GraphBuilder("Bench").Floats("Forward").StartWith("Forward", 0.5f);
        graph.Base.State("Moving", BlendTree.Along("Forward", (0f, LocomotionClips.Walk), (1f, LocomotionClips.Run)));
        graph
            .AddLayer("Torso", 0.8f, HumanRig.UpperBody, steadiesSpine: true)
            .State("Guard", LocomotionClips.GuardIdle);
        AnimatorGraph shared = graph.Build();
        Animator[] humans = [];
        scenario.Launch(() => humans = [.. Enumerable.Range(0, Humans).Select(_ => AddHuman(shared))]);

        double best = double.MaxValue;
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            best = Math.Min(best, MicrosecondsPerRig(humans, scenario.FrameTime));
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        scenario.Figure("rig_us", best);
        scenario.Check("animating allocates nothing", allocated == 0, $"{allocated} bytes");
    }

    private static Animator AddHuman(AnimatorGraph graph)
    {
        var human = new SceneObject("Human");
        HumanRig.AddBones(human);
        return human.Add(
            new Animator
            {
                graph = graph,
                skeleton = HumanRig.Skeleton,
                Enabled = false,
            }
        );
    }

    private static double MicrosecondsPerRig(Animator[] humans, float frameTime)
    {
        long start = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < FramesPerRound; frame++)
            foreach (Animator human in humans)
            {
                human.Evaluate(frameTime);
                // Drawing would ask for each bone's place in the world.
                for (var bone = HumanBone.Hips; bone <= HumanBone.RightToes; bone++)
                    _ = human.GetBone(bone)!.Position;
            }
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds / (FramesPerRound * humans.Length);
    }
}
