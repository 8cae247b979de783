/*
 * Builds the looping clips of a pair of wings and the graph that fades between them. Each clip is
 * a function from phase to WingPose; Both hands it to Move once for each side, and Move samples it
 * into turns for the arm, tip and feathers and one fixed scale. From Folded or Ruffle the Fly,
 * Glide and UseCar flags lead to flapping, gliding or stowing, and clearing them leads back to
 * Folded.
 */
using Talvane.Content.People;

namespace Talvane.Content.Animation;

/// <summary>The movements of the <see cref="Wings"/>, and the graph that chooses among them.</summary>
public static class WingClips
{
    /// <summary>One beat while hovering. The wings rise in its first half and push in its second.</summary>
    public const float BeatSeconds = 0.9f;

    private static readonly WingPose Folded = new(
        Sweep: 22f,
        Raise: 22f,
        TipSweep: 0f,
        TipRaise: -108f,
        Size: 0.85f,
        Closed: 1f
    );
    private static readonly WingPose Spread = new(Sweep: 8f, Raise: -12f, TipSweep: 4f, TipRaise: -8f, Size: 1.3f);
    private static readonly WingPose Cupped = new(Sweep: 34f, Raise: 14f, TipSweep: -25f, TipRaise: -10f, Size: 1.3f);

    /// <summary>
    /// Must stay below the poses above: static fields are set in the order they are written, and
    /// BuildGraph would find null in any pose declared after it.
    /// </summary>
    public static AnimatorGraph Graph { get; } = BuildGraph();

    private static AnimatorGraph BuildGraph()
    {
        GraphBuilder graph = new GraphBuilder("Wings")
            .Floats("FlyX", "FlyY", "FlyZ", "FlyUpDown", "GlideY")
            .Bools("Fly", "FwdGlide", "Glide", "OnGround", "UseCar")
            .Ints("RandomState");
        StateMachine layer = graph.Base;
        AnimationClip soar = Held("WingsSoar", Spread, flutter: 3f);
        AnimationClip brake = Held("WingsBrake", Cupped, flutter: 5f);
        AnimationClip beat = Beat("WingsBeat", stroke: 40f);

        layer.State("Folded", Held("WingsFolded", Folded, flutter: 1.5f)).To("Ruffle", 0.3f, When.Is("RandomState", 1));
        layer.State("Ruffle", Ruffle()).To("Folded", 0.4f, When.Is("RandomState", 0));
        layer
            .State("Stowed", Held("WingsStowed", Folded with { Size = 0.3f }, 0f))
            .To("Folded", 0.4f, When.Off("UseCar"));
        // FlyY picks the stroke: braking at -1, the hovering beat at 0 and a wider beat at 1, with
        // mixtures between.
        layer
            .State("Flap", BlendTree.Along("FlyY", (-1f, brake), (0f, beat), (1f, Beat("WingsClimb", stroke: 54f))))
            .To("Soar", 0.3f, When.On("FwdGlide"));
        layer.State("Soar", soar).To("Flap", 0.2f, When.Off("FwdGlide"));
        layer
            .State("Glide", BlendTree.Along("GlideY", (0f, brake), (1f, soar)))
            .To("Flap", 0.2f, When.On("Fly"))
            .To("Folded", 0.2f, When.Off("Glide"));

        string[] atRest = ["Folded", "Ruffle"];
        layer.Link(atRest, "Flap", 0.15f, When.On("Fly"));
        layer.Link(atRest, "Glide", 0.25f, When.On("Glide"));
        layer.Link(atRest, "Stowed", 0.4f, When.On("UseCar"));
        // Glide is left out because it has its own way to Folded, when its own flag goes off. Fly
        // may well be off while gliding.
        layer.Link(["Flap", "Soar"], "Folded", 0.35f, When.Off("Fly"));
        return graph.Build();
    }

    /// <summary>
    /// The tips sway twice as far and twice as often as the wing: a flutter of 3 moves the sweep by
    /// 3 degrees and the tip by 6. Both waves fit a whole number of times into the clip, so it
    /// loops without a jump.
    /// </summary>
    private static AnimationClip Held(string name, WingPose pose, float flutter) =>
        Both(
                new PropClip(name, BeatSeconds * 2f),
                phase =>
                    pose with
                    {
                        Sweep = pose.Sweep + flutter * Wave.Sin(phase),
                        TipSweep = pose.TipSweep + 2f * flutter * Wave.Sin(2f * phase),
                    }
            )
            .Loop();

    // The tips trail the stroke, and are drawn in on the way up.
    private static AnimationClip Beat(string name, float stroke) =>
        Both(
                new PropClip(name, BeatSeconds).Event(0.42f * BeatSeconds, "OnSound"),
                phase =>
                    Spread with
                    {
                        Sweep = 16f - stroke * Wave.Cos(phase),
                        Raise = -8f - 12f * Wave.Cos(phase),
                        TipSweep = -0.8f * stroke * Wave.Sin(phase + 0.08f),
                        TipRaise = -20f - 20f * Wave.Sin(phase),
                    }
            )
            .Loop();

    private static AnimationClip Ruffle()
    {
        // How far the wings are open: fully at 0.6 s, shut again at 2.1 s, then at rest until 5 s,
        // so that the loop joins. Fully open means a sweep of 12, a tip raise of -53 and Closed at
        // 0.3.
        Curve opening = Curve.Smooth((0f, 0f), (0.12f, 1f), (0.2f, 0.8f), (0.26f, 0.9f), (0.42f, 0f), (1f, 0f));
        return Both(
                new PropClip("WingsRuffle", seconds: 5f),
                phase =>
                    Folded with
                    {
                        Sweep = Folded.Sweep - 10f * opening.Evaluate(phase),
                        TipRaise = Folded.TipRaise + 55f * opening.Evaluate(phase),
                        Closed = 1f - 0.7f * opening.Evaluate(phase),
                    }
            )
            .Loop();
    }

    /// <summary>
    /// Both calls add to the same clip, which Move changes and returns.
    /// </summary>
    private static PropClip Both(PropClip clip, Func<float, WingPose> poseAt) =>
        Move(Move(clip, side: 1, poseAt), side: -1, poseAt);

    private static PropClip Move(PropClip clip, int side, Func<float, WingPose> poseAt)
    {
        // Multiplying by the side mirrors a turn only because the poses leave X at 0; a turn about
        // X would have to keep its sign. The size is read at phase 0 and held, so a pose whose
        // Size changes with the phase would not show it.
        clip.Turn(Wings.ArmBone(side), phase => poseAt(phase).Arm * side)
            .Turn(Wings.TipBone(side), phase => poseAt(phase).Tip * side)
            .Scale(Wings.ArmBone(side), (0f, new Vector3(poseAt(0f).Size)));
        foreach (int feather in Enumerable.Range(0, Wings.Feathers))
            clip.Turn(Wings.FeatherBone(side, feather), phase => poseAt(phase).Feather(feather) * side);
        return clip;
    }

    /// <summary>Degrees that a wing and its tip are swept back and raised from the way they are modelled.</summary>
    /// <param name="Closed">At 1 the feathers hang side by side, however the wing is held.</param>
    private sealed record WingPose(
        float Sweep,
        float Raise,
        float TipSweep,
        float TipRaise,
        float Size,
        float Closed = 0f
    )
    {
        public Vector3 Arm => new(0f, Sweep, Raise);
        public Vector3 Tip => new(0f, TipSweep, TipRaise);

        /// <summary>
        /// Turns a feather back against the fan and the raise of the wing that carries it, so that
        /// at Closed = 1 it ends at its hanging angle. For the last feather that angle is -10: if
        /// it is on the tip of the Folded pose, it stands at its fan angle + 22 - 108 and is turned
        /// by 76 less the fan angle. At Closed = 0 it gets no turn and moves with the wing.
        /// </summary>
        public Vector3 Feather(int index)
        {
            float fanned = Wings.FanAngle(index) + Raise + (Wings.IsOnTip(index) ? TipRaise : 0f);
            // The long outer feathers lean in, so that the wing tapers to a point.
            float hanging = Maths.Lerp(6f, -10f, index / (Wings.Feathers - 1f));
            return new Vector3(0f, 0f, (hanging - fanned) * Closed);
        }
    }
}
