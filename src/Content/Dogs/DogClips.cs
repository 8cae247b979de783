/*
 * Makes five clips and an animator graph for one dog rig, all inside the constructor. Each motion
 * is a function from phase, running from 0 to 1, to a DogPose; Sample calls it at even steps, has
 * the rig turn the poses into bone rotations, and stores these as one track per bone. Walk and run
 * share StridePose and differ only in their Stride numbers, while idle, bite and death have pose
 * functions of their own. The rig must be set before any clip is sampled, and the graph comes last
 * because its states hold the finished clips.
 */
using Talvane.Content.Animation;

namespace Talvane.Content.Dogs;

/// <summary>
/// The movements of one breed, made from its rig: idle, walk (a trot), run (a gallop), bite and dead, and the graph that
/// chooses among them by the parameters that the dog's mind sets. Gaits are made from the paths of the paws, so that a
/// planted paw moves back exactly as fast as the dog goes forward.
/// </summary>
public sealed class DogClips
{
    private const float SamplesPerSecond = 120f;
    /// <summary>
    /// Caps the samples of a long clip, which then gets a coarser step instead of more keys. Two
    /// seconds at the full rate just fit; the 2.4 second idle would need 289 samples, so it gets
    /// 241, or 100 a second.
    /// </summary>
    private const int MostSamples = 241;

    private readonly DogRig rig;

    public DogClips(DogRig rig)
    {
        this.rig = rig;
        DogBreed breed = rig.Breed;
        float l = breed.Frame.Legs;
        Idle = Sample("DogIdle", 2.4f, loops: true, IdlePose);
        // Lengths are shares of the leg length, so small and large breeds step in proportion. For
        // legs of 0.3 and a walk of 2.2, the sweep is 0.285 and the cycle lasts 0.285 / (2.2 *
        // 0.5), about 0.26 seconds.
        Walk = Gait(
            "DogWalk",
            new Stride(Speed: breed.Gait.Walk, Sweep: 0.95f * l, Contact: 0.5f, Lift: 0.16f * l)
            {
                Offsets = [0f, 0.5f, 0.5f, 0f],
                Bob = 0.025f * l,
                Pitch = 1.2f,
                HeadNod = 3f,
                TailWag = 14f,
            }
        );
        // The hips ride low enough that a leg reaches the ground through all of its stance.
        Run = Gait(
            "DogRun",
            new Stride(Speed: breed.Gait.Run, Sweep: 0.7f * l, Contact: 0.18f, Lift: 0.22f * l)
            {
                Offsets = [0.5f, 0.58f, 0f, 0.08f],
                Bob = 0.02f * l,
                Sink = 0.11f * l,
                Pitch = 3f,
                Flex = 6f,
                HeadNod = 7f,
                TailWag = 4f,
            }
        );
        // The event falls at phase 0.5, as the lunge reaches its full length and just before the
        // jaws shut at phase 0.52. DogKennel.AttackTime holds the same 0.3 seconds as a separate
        // constant, so change the two together.
        Bite = Sample("DogBite", 0.6f, loops: false, BitePose, ("OnBite", 0.3f));
        Dead = Sample("DogDead", 0.9f, loops: false, DeadPose, ("OnWhimper", 0.05f));
        Graph = BuildGraph();
    }

    public AnimationClip Idle { get; }
    public AnimationClip Walk { get; }
    public AnimationClip Run { get; }
    public AnimationClip Bite { get; }
    public AnimationClip Dead { get; }
    public AnimatorGraph Graph { get; }

    /// <summary>The time of one cycle of a gait.</summary>
    public static float CycleSeconds(Stride stride) => stride.Sweep / (stride.Speed * stride.Contact);

    private AnimatorGraph BuildGraph()
    {
        DogBreed breed = rig.Breed;
        GraphBuilder graph = new GraphBuilder($"{breed.Name} dog").Floats("Speed").Bools("IsDead", "Attack");
        StateMachine layer = graph.Base;
        // The Speed parameter is a share of the running speed, not a speed: with a walk of 2.2 and
        // a run of 6.5, the walk clip sits at about 0.34 and the run at 1. Walk must stay between
        // zero and Run to keep the blend points in rising order.
        float walking = breed.Gait.Walk / breed.Gait.Run;
        layer
            .State("Locomotion", BlendTree.Along("Speed", (0f, Idle), (walking, Walk), (1f, Run)))
            .To("Bite", 0.08f, When.On("Attack"))
            .To("Dead", 0.15f, When.On("IsDead"));
        layer.State("Bite", Bite).Then("Locomotion", 0.15f).To("Dead", 0.15f, When.On("IsDead"));
        layer.State("Dead", Dead).To("Locomotion", 0.4f, When.Off("IsDead"));
        return graph.Build();
    }

    /// <summary>
    /// The look curve starts and ends at 0, and the waves run a whole number of times in the clip,
    /// so its end meets its start. The neck takes 0.4 of the look and the head 0.6: a look of 18
    /// becomes 7.2 and 10.8, which add up again along the chain.
    /// </summary>
    private DogPose IdlePose(float phase)
    {
        float breath = Wave.Sin(phase * 2f);
        float look = Curve
            .Smooth((0f, 0f), (0.3f, 0f), (0.42f, 18f), (0.62f, 18f), (0.75f, -8f), (0.9f, 0f), (1f, 0f))
            .Evaluate(phase);
        return new DogPose
        {
            BodyOffset = new Vector3(0f, 0.004f * breath, 0f),
            Chest = new Vector3(-0.8f * breath, 0f, 0f),
            Neck = new Vector3(-4f, look * 0.4f, 0f),
            Head = new Vector3(4f + 2f * breath, look * 0.6f, look * 0.1f),
            JawOpen = 9f + 3f * Wave.Sin(phase * 6f),
            EarsBack = 4f * Wave.Sin(phase * 3f),
            Tail = new Vector3(0f, 22f * Wave.Sin(phase * 4f), 0f),
            TailTip = new Vector3(0f, 18f * Wave.Sin(phase * 4f - 0.12f), 0f),
            Paws = DogPose.Standing(rig),
        };
    }

    private AnimationClip Gait(string name, Stride stride) =>
        Sample(name, CycleSeconds(stride), loops: true, phase => StridePose(stride, phase));

    /// <summary>
    /// Places each paw by its own phase within the cycle: first a stance on the ground, then a
    /// swing through the air. Both stretches meet at half a sweep behind and half a sweep ahead of
    /// the standing place, so the path has no jump.
    /// </summary>
    private DogPose StridePose(Stride stride, float phase)
    {
        float seconds = CycleSeconds(stride);
        Vector3[] standing = DogPose.Standing(rig);
        var paws = new Vector3[4];
        var pitch = new float[4];
        for (int i = 0; i < 4; i++)
        {
            DogLeg leg = DogLeg.All[i];
            // The share of the cycle since this paw landed. Repeat wraps negative values: at phase
            // 0.1 a leg with offset 0.5 gets 0.6, not -0.4.
            float u = Maths.Repeat(phase - stride.Offsets[i], 1f);
            float ahead;
            float lift = 0f;
            if (u < stride.Contact)
            {
                float s = u / stride.Contact;
                // The stance sweeps back at the speed of travel, so the planted paw holds still on the ground.
                ahead = stride.Speed * seconds * stride.Contact * (0.5f - s);
                pitch[i] = leg.IsFore ? 0f : 12f * Maths.SmoothStep(0.6f, 1f, s);
            }
            else
            {
                float s = (u - stride.Contact) / (1f - stride.Contact);
                // The paw leaves and meets the ground moving back as fast as the ground, so it lands without a skid.
                float reach = stride.Speed * seconds * stride.Contact / 2f;
                // The ground's speed expressed per unit of s, since s runs from 0 to 1 over the
                // swing's share of the cycle. The cubic below takes it as its slope at both ends;
                // without that factor the paw would change speed at lift-off and landing.
                float sweepBack = -stride.Speed * seconds * (1f - stride.Contact);
                float s2 = s * s;
                float s3 = s2 * s;
                ahead =
                    (2f * s3 - 3f * s2 + 1f) * -reach
                    + (s3 - 2f * s2 + s) * sweepBack
                    + (-2f * s3 + 3f * s2) * reach
                    + (s3 - s2) * sweepBack;
                // The lift is zero at both ends of the swing, and the power below 1 brings its
                // peak forward, to about s = 0.42 instead of halfway.
                lift = stride.Lift * MathF.Sin(MathF.PI * MathF.Pow(s, 0.8f));
                // A fore paw folds back under the wrist as it comes through; a hind paw trails.
                pitch[i] = (leg.IsFore ? -70f : -25f) * MathF.Sin(MathF.PI * MathF.Pow(s, 0.7f));
            }
            paws[i] = standing[i] + new Vector3(0f, lift, ahead);
        }
        // The body bobs twice a cycle, once for each half of the stride, but rocks only once.
        // Pelvis and chest flex by opposite amounts, so the back bends instead of tilting as a
        // whole.
        float bounce = Wave.Cos(phase * 2f);
        float rock = Wave.Sin(phase);
        return new DogPose
        {
            BodyOffset = new Vector3(0f, stride.Bob * bounce - stride.Sink, 0f),
            Body = new Vector3(stride.Pitch * rock, 0f, 0f),
            Pelvis = new Vector3(stride.Flex * rock, 0f, 0f),
            Chest = new Vector3(-stride.Flex * rock, 0f, 0f),
            Neck = new Vector3(6f + stride.HeadNod * Wave.Sin(phase * 2f + 0.1f), 0f, 0f),
            Head = new Vector3(-2f - stride.HeadNod * 0.5f * Wave.Sin(phase * 2f + 0.15f), 0f, 0f),
            JawOpen = 12f,
            EarsBack = 10f + 4f * bounce,
            Tail = new Vector3(10f, stride.TailWag * Wave.Sin(phase), 0f),
            TailTip = new Vector3(-6f, stride.TailWag * Wave.Sin(phase - 0.1f), 0f),
            Paws = paws,
            PawPitch = pitch,
        };
    }

    /// <summary>
    /// Lunge is negative in the crouch and positive in the strike. Its absolute value lowers the
    /// body in both, while the Max term tips the head further only in the crouch: at -0.25 the
    /// head's turn is -1.5 - 2 = -3.5.
    /// </summary>
    private DogPose BitePose(float phase)
    {
        // A crouch, a lunge with the jaws wide, the snap, and back.
        float lunge = Curve.Smooth((0f, 0f), (0.25f, -0.25f), (0.5f, 1f), (0.62f, 1f), (1f, 0f)).Evaluate(phase);
        float open = Curve
            .Smooth((0f, 10f), (0.3f, 40f), (0.46f, 42f), (0.52f, 0f), (0.7f, 4f), (1f, 10f))
            .Evaluate(phase);
        float l = rig.Breed.Frame.Legs;
        return new DogPose
        {
            BodyOffset = new Vector3(0f, -0.06f * l * MathF.Abs(lunge), 0.16f * l * lunge),
            Body = new Vector3(4f * lunge, 0f, 0f),
            Pelvis = new Vector3(-3f * lunge, 0f, 0f),
            Neck = new Vector3(12f * lunge, 0f, 0f),
            Head = new Vector3(6f * lunge - 8f * MathF.Max(-lunge, 0f), 0f, 0f),
            JawOpen = open,
            EarsBack = 30f,
            Tail = new Vector3(5f, 0f, 0f),
            Paws = DogPose.Standing(rig),
        };
    }

    private DogPose DeadPose(float phase)
    {
        // The dip to 0.96 is a small rebound after the body lands: the roll goes back from 88
        // degrees to about 84.5 before it settles.
        float fall = Curve.Smooth((0f, 0f), (0.2f, 0.1f), (0.7f, 1f), (0.8f, 0.96f), (1f, 1f)).Evaluate(phase);
        DogBreed breed = rig.Breed;
        // It drops on to its right side, and the legs fall out stiff from the body.
        Vector3 bodyAt = rig.Position(DogBone.Body);
        // Leaves the middle of the body 0.9 of a girth above the ground, so that it lies on its
        // flank. With legs of 0.3 and a girth of 0.115 it drops 0.1965.
        float drop = breed.Frame.Legs - breed.Frame.Girth * 0.9f;
        var offset = new Vector3(0.25f * breed.Frame.Legs * fall, -drop * fall, 0f);
        Quaternion roll = Quaternion.Euler(0f, 0f, -88f * fall);
        Vector3[] standing = DogPose.Standing(rig);
        // The paws have targets of their own, so they are given the same shift and roll about the
        // body as the pose below; standing targets would leave them behind. The small spread is
        // added before the roll, and so follows the dog's own axes.
        Vector3[] paws =
        [
            .. standing.Select(
                (paw, i) =>
                    bodyAt
                    + offset
                    + roll
                        * (
                            paw
                            - bodyAt
                            + new Vector3(
                                0.04f * DogLeg.All[i].Side * fall,
                                0.05f * fall,
                                0.06f * fall * (DogLeg.All[i].IsFore ? 1f : -1f)
                            )
                        )
            ),
        ];
        return new DogPose
        {
            BodyOffset = offset,
            Body = new Vector3(0f, 0f, -88f * fall),
            Neck = new Vector3(-10f * fall, 0f, 8f * fall),
            Head = new Vector3(-6f * fall, 0f, 14f * fall),
            JawOpen = 6f,
            EarsBack = 20f * fall,
            Tail = new Vector3(-25f * fall, 0f, 0f),
            Paws = paws,
        };
    }

    private AnimationClip Sample(
        string name,
        float seconds,
        bool loops,
        Func<float, DogPose> poseAt,
        params (string Method, float Time)[] events
    )
    {
        // One sample more than the steps, so that phases 0 and 1 are both included. The minimum of
        // 2 keeps the division by count - 1 from dividing by zero.
        int count = Math.Clamp(Maths.CeilToInt(seconds * SamplesPerSecond) + 1, 2, MostSamples);
        var poses = new DogPose[count];
        var turns = new Quaternion[count][];
        for (int i = 0; i < count; i++)
        {
            poses[i] = poseAt(i / (count - 1f));
            turns[i] = poses[i].Solve(rig);
        }
        // Turns the samples from one array per moment into one track per bone, picked by the
        // bone's enum value. Only the body bone also gets offsets; the others just rotate.
        BoneTrack[] tracks =
        [
            .. DogRig.Bones.Select(bone => new BoneTrack(DogRig.NameOf(bone))
            {
                Rotations = [.. turns.Select(pose => pose[(int)bone])],
                Offsets = bone == DogBone.Body ? [.. poses.Select(pose => pose.BodyOffset)] : [],
            }),
        ];
        // Callers give event times in seconds, and the clip stores them as shares of its length:
        // 0.3 in a clip of 0.6 becomes 0.5.
        return new AnimationClip($"{rig.Breed.Name}{name}", seconds)
        {
            Loops = loops,
            Tracks = tracks,
            Events = [.. events.Select(timed => new ClipEvent(timed.Time / seconds, timed.Method))],
        };
    }

    /// <summary>A gait. Sweep is how far a planted paw travels; the legs of <see cref="DogLeg.All"/> land at their offsets.</summary>
    public sealed record Stride(float Speed, float Sweep, float Contact, float Lift)
    {
        /// <summary>
        /// The share of the cycle at which each leg lands, one entry for each of the four legs that
        /// StridePose reads. The default lands the first and last legs together, and the middle two
        /// half a cycle later. With the run's offsets and a contact of 0.18, no paw is down from
        /// 0.26 to 0.5 or from 0.76 to 1.
        /// </summary>
        public float[] Offsets { get; init; } = [0f, 0.5f, 0.5f, 0f];
        public float Bob { get; init; }
        public float Sink { get; init; }
        public float Pitch { get; init; }
        public float Flex { get; init; }
        public float HeadNod { get; init; }
        public float TailWag { get; init; }
    }
}
