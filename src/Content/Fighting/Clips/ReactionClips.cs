using Talvane.Content.Animation;
using Talvane.Game.Character;

namespace Talvane.Content.Fighting;

/// <summary>
/// How a body takes a blow from any side: the head snaps away from a high one, and the trunk folds around a mid one.
/// </summary>
internal static class ReactionClips
{
    /// <summary>Seconds into a knock-down at which the feet have left the ground.</summary>
    public const float OffHisFeet = 0.16f;

    private const float Stance = 0.15f;

    private static readonly BodyPose Braced = Poses.Stand.Shifted(up: -0.04f) with
    {
        Arms = Arm.Angles(12f, outward: 14f, elbow: 55f, twist: 20f),
        Legs = Leg.At(Stance, 0f),
    };

    public static AnimationClip Make(string name, FightHitHeight height, FightHitPower power, BasicHitSide side)
    {
        Vector3 push = side switch
        {
            BasicHitSide.Front => Vector3.Back,
            BasicHitSide.Back => Vector3.Forward,
            BasicHitSide.Left => Vector3.Right,
            _ => Vector3.Left,
        };
        Func<float, BodyPose> struck = height == FightHitHeight.High ? by => Snapped(push, by) : by => Folded(push, by);
        // A hook drives him back as well as aside, which keeps the two fighters at arm's length.
        Vector3 retreat = push.Z == 0f ? (push + Vector3.Back).Normalized : push;
        HumanClip clip = new HumanClip(name).Key(0f, Braced);
        return (height, power) switch
        {
            (_, FightHitPower.Weak) => Flinch(clip, struck, retreat),
            (_, FightHitPower.Medium) => StepAway(clip, struck, retreat),
            (FightHitHeight.Mid, _) => Stumble(clip, struck, push),
            _ => KnockDown(clip, struck, push),
        };
    }

    /// <summary>The upper body thrown along the push; at 1 by a light blow.</summary>
    public static BodyPose Snapped(Vector3 push, float strength) =>
        Braced with
        {
            Hips = Braced.Hips + push * (0.04f * strength),
            Pelvis = Along(push, 7f * strength),
            Torso = Along(push, 15f * strength) + new Bend(Twist: 22f * push.X * strength),
            Head = Along(push, 28f) + new Bend(Twist: 42f * push.X),
            LeftArm = Arm.Angles(-32f * push.Z * strength, outward: 30f * strength, elbow: 60f),
            RightArm = Arm.Angles(-20f * push.Z * strength, outward: 38f * strength, elbow: 45f),
        };

    /// <summary>The hips driven along the push and the chest left behind; at 1 by a light blow.</summary>
    public static BodyPose Folded(Vector3 push, float strength)
    {
        // A spine bends much further forward than any other way.
        float give = push.Z < 0f ? strength : 0.6f * strength;
        Arm arms =
            push.Z > 0f
                ? Arm.Angles(-25f * strength, outward: 35f, elbow: 60f)
                : Arm.FromShoulder(-0.08f, -0.33f, 0.2f, elbowOut: 45f);
        return Braced with
        {
            Hips = Braced.Hips + push * (0.09f * strength) + Vector3.Down * (0.04f * strength),
            Pelvis = Along(push, -12f * give),
            Torso = Along(push, -22f * give),
            Head = Along(push, -10f * give),
            Arms = arms,
        };
    }

    private static AnimationClip Flinch(HumanClip clip, Func<float, BodyPose> struck, Vector3 push) =>
        clip.Key(0.08f, Stepping(struck(1f), push, lead: 0.08f, trail: -0.15f), Pace.Settle, push * 0.15f)
            .Key(0.24f, Stepping(struck(0.7f), push, lead: 0.06f, trail: -0.3f), travel: push * 0.3f)
            .Key(0.55f, Braced, travel: push * 0.36f)
            .Once();

    private static AnimationClip StepAway(HumanClip clip, Func<float, BodyPose> struck, Vector3 push) =>
        clip.Key(0.1f, Stepping(struck(1.7f), push, lead: 0.15f, trail: -0.22f), Pace.Settle, push * 0.22f)
            .Key(0.34f, Stepping(struck(1.5f), push, lead: -0.03f, trail: 0.04f), travel: push * 0.4f)
            .Key(0.52f, Stepping(struck(1.1f), push, lead: -0.03f, trail: 0.04f))
            .Key(0.85f, Braced)
            .Once();

    // The feet outrun the root here, because the stagger's own push carries the body further.
    private static AnimationClip Stumble(HumanClip clip, Func<float, BodyPose> struck, Vector3 push)
    {
        float pass = push.X == 0f ? 0.28f : 0.05f;
        return clip.Key(0.12f, Stepping(struck(2f), push, 0.3f, -0.3f), Pace.Settle, push * 0.25f)
            .Key(0.34f, Stepping(struck(1.8f), push, -pass, pass), Pace.Even, push * 0.55f)
            .Key(0.58f, Stepping(struck(1.5f), push, 0.26f, -0.24f), Pace.Even, push * 0.65f)
            .Key(0.82f, Stepping(struck(1f), push, -0.05f, 0.05f), travel: push * 0.55f)
            .Key(1.05f, Braced, Pace.Even, push * 0.33f)
            .Once();
    }

    private static AnimationClip KnockDown(HumanClip clip, Func<float, BodyPose> struck, Vector3 push)
    {
        BodyPose flung = struck(1.8f) with
        {
            Hips = Vector3.Up * 0.2f,
            Pelvis = Along(push, 34f),
            LeftLeg = Leg.Angles(10f, knee: 25f, point: 40f),
            RightLeg = Leg.Angles(25f, knee: 50f, point: 40f),
        };
        return clip.Key(0.06f, struck(1.5f), Pace.Settle, push * 0.08f)
            .Key(OffHisFeet + 0.04f, flung, Pace.Even, push * 0.4f)
            .Key(0.5f, flung with { Pelvis = Along(push, 70f) }, Pace.Even, push * 1.1f)
            .Once();
    }

    private static Bend Along(Vector3 push, float degrees) => new(Lean: push.Z * degrees, Tilt: push.X * degrees);

    /// <summary>Moves each foot so far along the push. The lead foot is the one on the side pushed towards.</summary>
    private static BodyPose Stepping(BodyPose pose, Vector3 push, float lead, float trail)
    {
        var (left, right) = push.X < 0f ? (push * lead, push * trail) : (push * trail, push * lead);
        return pose with { LeftLeg = Leg.At(Stance - left.X, left.Z), RightLeg = Leg.At(Stance + right.X, right.Z) };
    }
}
