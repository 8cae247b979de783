/*
 * Times the animator alone, by calling Evaluate on 60 humans that share one graph rather than by
 * running scenario frames. Launch has to finish before timing starts, because its callback fills
 * the array that the timed job reads.
 */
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
        // 0.5 lies halfway between walk at 0 and run at 1, so neither clip can be left out of the
        // blend.
        var graph = new GraphBuilder("Bench").Floats("Forward").StartWith("Forward", 0.5f);
        graph.Base.State("Moving", BlendTree.Along("Forward", (0f, LocomotionClips.Walk), (1f, LocomotionClips.Run)));
        graph
            .AddLayer("Torso", 0.8f, HumanRig.UpperBody, steadiesSpine: true)
            .State("Guard", LocomotionClips.GuardIdle);
        AnimatorGraph shared = graph.Build();
        Animator[] humans = [];
        scenario.Launch(() => humans = [.. Enumerable.Range(0, Humans).Select(_ => AddHuman(shared))]);

        (TimeSpan best, long allocated) = Timing.BestOf(Rounds, () => Animate(humans, scenario.FrameTime));
        // A round is 60 frames of 60 humans, or 3600 evaluations, so a best round of 36 ms gives
        // 10 microseconds each.
        scenario.Figure("rig_us", best.TotalMicroseconds / (FramesPerRound * Humans));
        scenario.Check("animating allocates nothing", allocated == 0, $"{allocated} bytes");
    }

    private static Animator AddHuman(AnimatorGraph graph)
    {
        var human = new SceneObject("Human");
        HumanRig.AddBones(human);
        // Added disabled, since Animate does the evaluating itself.
        return human.Add(
            new Animator
            {
                graph = graph,
                skeleton = HumanRig.Skeleton,
                Enabled = false,
            }
        );
    }

    private static void Animate(Animator[] humans, float frameTime)
    {
        // Goes through all humans before the next frame, as a game would, rather than running one
        // human through 60 frames. Every bone from Hips to RightToes must exist, or the read
        // fails.
        for (int frame = 0; frame < FramesPerRound; frame++)
            foreach (Animator human in humans)
            {
                human.Evaluate(frameTime);
                // Drawing would ask for each bone's place in the world.
                for (var bone = HumanBone.Hips; bone <= HumanBone.RightToes; bone++)
                    _ = human.GetBone(bone)!.Position;
            }
    }
}
