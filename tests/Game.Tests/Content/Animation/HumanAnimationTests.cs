/*
 * Checks the human clips and the animator that plays them: gaits, poses, inverse kinematics,
 * layers and the saving of work for people out of sight. Human spawns an animator with a rig at
 * the origin, and the tests then run frames or call Evaluate and read bone positions in the world.
 * WorstSlip serves the tests on planted feet, and Rider supplies the hand and foot targets for the
 * one on inverse kinematics.
 */
using Talvane.Content.Animation;
using Xunit.Abstractions;

namespace Talvane.Game.Tests.Content.Animation;

public sealed class HumanAnimationTests(ITestOutputHelper output) : WorldTest
{
    private const float MostSlip = 0.05f;

    [Theory]
    [InlineData(0.5f, 0f, 0f, 0f, 1.4f)]
    [InlineData(0.77f, 0f, 0f, 0f, 3.4f)]
    [InlineData(1f, 0f, 0f, 0f, 5.5f)]
    [InlineData(2f, 0f, 0f, 0f, 9f)]
    [InlineData(0f, 1f, 0f, 3f, 0f)]
    [InlineData(0f, 0f, -1f, 0f, -3f)]
    public void AGaitKeepsItsSpeedAndItsPlantedFoot(
        float forward,
        float strafeX,
        float strafeY,
        float speedX,
        float speedZ
    )
    {
        Animator human = Human(HumanGraph.Shared);
        human.SetFloat("Forward", forward);
        // Without a forward value the graph is switched over to strafing.
        human.SetFloat("WalkTree", forward == 0f ? 1f : 0f);
        human.SetFloat("StrafeX", strafeX);
        human.SetFloat("StrafeY", strafeY);

        float slip = WorstSlip(human, seconds: 3f, HumanBone.LeftToes, HumanBone.RightToes);
        output.WriteLine($"slip_cm: {slip * 100f:F1}");
        Assert.InRange(slip, 0f, MostSlip);
        // The human started at the origin, so its position divided by the 3 s that WorstSlip ran
        // is its mean velocity.
        Assert.InRange(Vector3.Distance(new Vector3(speedX, 0f, speedZ), human.Transform.Position / 3f), 0f, 0.02f);
    }

    [Fact]
    public void BetweenKeysAFootThatStaysIsPlantedAndOneThatMovesSteps()
    {
        // The body travels 0.3 forward while the right leg ends 0.33 behind it, so that foot
        // hardly moves in the world. The left leg ends 0.33 ahead and has to step.
        BodyPose lunge = Poses.Stand with
        {
            LeftLeg = Leg.At(0.13f, 0.33f),
            RightLeg = Leg.At(0.13f, -0.33f, toeOut: 12f),
        };
        AnimationClip clip = new HumanClip("Lunge")
            .Key(0f, Poses.Stand)
            .Key(0.5f, lunge, travel: Vector3.Forward * 0.3f)
            .Once();
        Animator human = Human(AnimatorGraph.Playing(clip));

        // Stops halfway between the keys, where a stepping foot is in the air; the check on the
        // left foot below depends on that.
        Assert.InRange(WorstSlip(human, seconds: 0.25f, HumanBone.RightToes), 0f, 0.01f);
        Assert.True(human.GetBone(HumanBone.LeftFoot)!.Position.Y > HumanRig.AnkleHeight + 0.05f);
    }

    [Fact]
    public void APinnedHandIsOnItsTargetOnEitherSide()
    {
        BodyPose pose = Poses.Crouch with { RightArm = Arm.At(0.3f, 0.8f, 0.55f) };
        AnimationClip clip = new HumanClip("Reach").Hold(pose);
        // Three ways to the same reach: the clip itself, the clip mirrored, and a clip made from
        // the mirrored pose. The last two must both bring the left hand to X = -0.3.
        Animator[] humans =
        [
            .. new[] { clip, clip.Mirrored, new HumanClip("Other").Hold(pose.Mirrored()) }
                .Select(AnimatorGraph.Playing)
                .Select(Human),
        ];
        RunSeconds(0.5f);

        AssertNear(new Vector3(0.3f, 0.8f, 0.55f), humans[0].GetBone(HumanBone.RightHand)!.Position);
        AssertNear(new Vector3(-0.3f, 0.8f, 0.55f), humans[1].GetBone(HumanBone.LeftHand)!.Position);
        AssertNear(new Vector3(-0.3f, 0.8f, 0.55f), humans[2].GetBone(HumanBone.LeftHand)!.Position);
    }

    [Fact]
    public void IkPlacesHandsAndFeetAfterThePose()
    {
        Animator human = Human(HumanGraph.Shared);
        Transform grip = HumanRig.AddGrip(human.GetBone(HumanBone.RightHand)!, "Grip").Transform;
        human.Owner.Add(new Rider());
        RunFrames(2);

        // The hand bone itself is brought to Handle and turned to face forward, so the grip in its
        // palm lies one PalmLength farther on.
        AssertNear(Rider.Handle + Vector3.Forward * HumanRig.PalmLength, grip.Position);
        AssertNear(Vector3.Up, grip.Up);
        AssertNear(Rider.Pedal, human.GetBone(HumanBone.LeftFoot)!.Position);
        Assert.True(human.GetBone(HumanBone.LeftLowerLeg)!.Position.Z > Rider.Pedal.Z, "The knee bends forward.");
    }

    [Fact]
    public void ASteadyLayerKeepsTheChestAimedWhileTheLegsStrafe()
    {
        var graph = new GraphBuilder("Aiming");
        graph.Base.State("Strafe", LocomotionClips.StrafeLeft);
        // The strafe turns the hips, and the layer above covers the upper body alone; steadying
        // the spine keeps that turn from reaching the chest.
        graph
            .AddLayer("Aim", 1f, HumanRig.UpperBody, steadiesSpine: true)
            .State("Aim", new HumanClip("Aim").Cycle(1f, _ => new BodyPose()));
        Animator human = Human(graph.Build());
        RunSeconds(0.3f);

        AssertNear(Vector3.Forward, human.GetBone(HumanBone.Chest)!.Forward);
        // X below -0.5 means that the hips are turned more than 30 degrees to the left, so the
        // chest is not straight merely because nothing turned.
        Assert.True(human.GetBone(HumanBone.Hips)!.Forward.X < -0.5f);
    }

    [Fact]
    public void AHumanBehindTheCameraIsPosedLessOftenButTravelsTheSame()
    {
        // The camera stands at Z = 100 and looks further along Z, which leaves both humans at the
        // origin behind it.
        Spawn(new Camera(), Vector3.Forward * 100f);
        AnimatorGraph walk = AnimatorGraph.Playing(LocomotionClips.Walk);
        var (unseen, posed) = (Human(walk), Human(walk));
        posed.alwaysPose = true;
        // A set keeps each rotation once, so its size tells how often the leg was posed anew: 4 to
        // 8 times in 60 frames.
        var poses = new HashSet<Quaternion>();
        for (int frame = 0; frame < 60; frame++)
        {
            RunFrames();
            poses.Add(unseen.GetBone(HumanBone.LeftUpperLeg)!.LocalRotation);
        }

        Assert.InRange(poses.Count, 4, 8);
        // Exact equality: travel must not depend on whether the body was posed in a frame.
        Assert.Equal(posed.Transform.Position, unseen.Transform.Position);
    }

    [Fact]
    public void EveryClipPlaysThroughWithoutAnError()
    {
        foreach (AnimationClip clip in ClipCatalogue.All)
        {
            Animator human = Human(AnimatorGraph.Playing(clip));
            float played = 0f;
            for (int i = 0; i < 11; i++)
            {
                // Eleven equal steps add up to the clip's length, without running the world's
                // frames.
                human.Evaluate(clip.Length / 11f);
                // The highest value is kept, so a clip whose time starts over at its end still
                // counts as played.
                played = MathF.Max(played, human.CurrentState().NormalizedTime);
                foreach (HumanBone bone in Enum.GetValues<HumanBone>())
                {
                    // A bone may be absent from the rig; those present must have no NaN or
                    // infinity in them.
                    if (human.GetBone(bone) is { } joint)
                        Assert.True(IsWhole(joint.Position) && IsWhole(joint.Rotation), $"{clip.Name}: {bone}");
                }
            }
            Assert.True(played > 0.95f, $"{clip.Name} stopped at {played:0.00} of its length.");
        }
    }

    private static bool IsWhole(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private static bool IsWhole(Quaternion q) =>
        float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W);

    private static Animator Human(AnimatorGraph graph)
    {
        Animator animator = Spawn(new Animator { graph = graph, skeleton = HumanRig.Skeleton });
        HumanRig.AddBones(animator.Owner);
        return animator;
    }

    /// <summary>The farthest that any of the toes get from where they came down, while they are on the ground.</summary>
    private static float WorstSlip(Animator human, float seconds, params HumanBone[] toes)
    {
        const float frameTime = 1f / 240f;
        // Each toe has its own threshold, 1 mm above its height in the rig at rest.
        float[] groundedBelow = [.. toes.Select(bone => HumanRig.Position(bone).Y + 0.001f)];
        var plantedAt = new Vector3?[toes.Length];
        // If no toe ever touches the ground this stays at -1 and fails the callers' ranges, which
        // begin at 0.
        float worst = -1f;
        for (int frame = 0; frame < Maths.RoundToInt(seconds / frameTime); frame++)
        {
            RunFrames(1, frameTime);
            for (int i = 0; i < toes.Length; i++)
            {
                Vector3 position = human.GetBone(toes[i])!.Position;
                // The landing point is held while the toe is down and dropped when it lifts, so
                // separate steps are not added together.
                plantedAt[i] = position.Y < groundedBelow[i] ? plantedAt[i] ?? position : null;
                if (plantedAt[i] is { } planted)
                    worst = MathF.Max(worst, Vector3.Distance(planted, position));
            }
        }
        return worst;
    }

    private sealed class Rider : Component, IIkHandler
    {
        public static readonly Vector3 Handle = new(0.3f, 1.2f, 0.35f);
        public static readonly Vector3 Pedal = new(-0.15f, 0.4f, 0.2f);

        public void OnIk(HumanIk ik)
        {
            ik.Orient(Limb.RightHand, Quaternion.Identity);
            ik.Reach(Limb.RightHand, Handle);
            ik.Reach(Limb.LeftFoot, Pedal);
        }
    }
}
