namespace Talvane.Content.Animation;

/// <summary>
/// A walking or running cycle worked out from the paths of the feet, so that a planted foot exactly undoes the root
/// motion. In every gait the left foot is mid-stance at phase 0, which lets any two be blended. Angles are degrees.
/// </summary>
public sealed record Gait
{
    private const float HeelDownBy = 0.2f;

    /// <summary>The time of two steps.</summary>
    public required float Seconds { get; init; }

    /// <summary>In metres a second.</summary>
    public float Speed { get; init; }

    /// <summary>The direction of travel, to the right of straight ahead.</summary>
    public float Heading { get; init; }

    /// <summary>Where the legs face; the chest turns back to the front. Facing away from the heading, they back.</summary>
    public float Facing { get; init; }

    /// <summary>Degrees a second that the character turns to the right.</summary>
    public float TurnRate { get; init; }

    /// <summary>The share of the cycle that each foot is on the ground; below a half there is flight.</summary>
    public float Contact { get; init; } = 0.6f;

    /// <summary>How far behind the hips the middle of a stance lies.</summary>
    public float Trail { get; init; }

    /// <summary>How far each foot is from the centre line.</summary>
    public float Width { get; init; } = 0.085f;

    /// <summary>The height of the sole through the swing, from 0 to 1.</summary>
    public Curve Lift { get; init; } = Curve.Smooth((0f, 0f), (0.5f, 0.08f), (1f, 0f));

    /// <summary>How hard a foot swings on after leaving the ground and sweeps back before meeting it.</summary>
    public float Whip { get; init; } = 0.6f;

    /// <summary>How far a foot hangs back in the middle of its swing, as a runner's heel does.</summary>
    public float Linger { get; init; }

    public float LandingPitch { get; init; }
    public float PushPitch { get; init; }

    /// <summary>The foot's pitch early in the swing.</summary>
    public float SwingPitch { get; init; }

    /// <summary>How far the hips are below standing, on average.</summary>
    public float Sink { get; init; } = 0.03f;

    /// <summary>How far the hips rise at mid-stance: a walker vaults, a runner (negative) sinks.</summary>
    public float Bob { get; init; }
    public float Sway { get; init; } = 0.02f;
    public float Lean { get; init; }

    /// <summary>The tilt into a curve to the right.</summary>
    public float Bank { get; init; }
    public float HipTwist { get; init; }
    public float ShoulderTwist { get; init; }

    /// <summary>An arm at the back and at the front of its swing: the angles of shoulder and elbow.</summary>
    public (float Shoulder, float Elbow) ArmBack { get; init; } = (-5f, 15f);
    public (float Shoulder, float Elbow) ArmFront { get; init; } = (5f, 25f);

    private bool Backs => MathF.Abs(Maths.DeltaAngle(Facing, Heading)) > 90f;
    private Vector3 Direction => Quaternion.Euler(0f, Heading, 0f) * Vector3.Forward;

    /// <param name="restyle">Changes each pose of the cycle, to give it other arms for instance.</param>
    public AnimationClip ToClip(string name, Func<BodyPose, BodyPose>? restyle = null) =>
        new HumanClip(name).Cycle(
            Seconds,
            phase => restyle is null ? PoseAt(phase) : restyle(PoseAt(phase)),
            Direction * Speed,
            TurnRate
        );

    private BodyPose PoseAt(float phase)
    {
        // Backing is the same cycle run the other way.
        if (Backs)
            phase = -phase;
        float rightLegAhead = Wave.Sin(phase - 0.04f);
        float onLeftFoot = Wave.Cos(phase);
        float bounce = Wave.Cos(2f * phase);

        var pelvis = new Bend(Lean * 0.6f, Facing * 0.8f - HipTwist * rightLegAhead, Bank + 2.5f * onLeftFoot);
        var chest = new Bend(Lean - Bob * 40f * bounce, ShoulderTwist * rightLegAhead, Bank - onLeftFoot);
        var sway = new Vector3(-Sway * onLeftFoot + Bank * 0.01f, Bob * bounce - Sink, 0f);
        return new BodyPose
        {
            Hips = Quaternion.Euler(0f, Facing, 0f) * sway,
            Pelvis = pelvis,
            Torso = chest + pelvis * -1f,
            Head = chest * -0.8f + new Bend(Twist: Bank + TurnRate * 0.08f),
            LeftArm = ArmAt(phase),
            RightArm = ArmAt(phase + 0.5f),
            LeftLeg = LegAt(phase, side: -1f),
            RightLeg = LegAt(phase + 0.5f, side: 1f),
        };
    }

    // The forearm swings a moment after the upper arm.
    private Arm ArmAt(float phase)
    {
        float swing = 0.5f + 0.5f * Wave.Sin(phase - 0.04f);
        float lateSwing = 0.5f + 0.5f * Wave.Sin(phase - 0.1f);
        return Arm.Angles(
            Maths.Lerp(ArmBack.Shoulder, ArmFront.Shoulder, swing),
            outward: Maths.Lerp(13f, 8f, swing),
            elbow: Maths.Lerp(ArmBack.Elbow, ArmFront.Elbow, lateSwing),
            twist: Maths.Lerp(8f, 20f, swing)
        );
    }

    private Leg LegAt(float phase, float side)
    {
        float sinceLanding = Maths.Repeat(phase + Contact / 2f, 1f);
        var (ahead, lift, pitch) =
            sinceLanding <= Contact ? Stance(sinceLanding / Contact) : Swing((sinceLanding - Contact) / (1f - Contact));

        float yaw = Facing + TurnRate * Seconds * ahead;
        Vector3 place =
            Quaternion.Euler(0f, yaw, 0f) * new Vector3(Width * side, 0f, -Trail)
            + Direction * (Backs ? -Speed : Speed) * Seconds * ahead;
        return Leg.At(place.X * side, place.Z, lift, pitch, toeOut: 5f + yaw * side);
    }

    /// <summary>The foot lands, lies flat and rolls off. Ahead is in whole cycles of travel.</summary>
    private (float Ahead, float Lift, float Pitch) Stance(float t)
    {
        float heelRise = Maths.InverseLerp(0.45f, 1f, t);
        float pitch = Maths.SmoothStep(LandingPitch, 0f, t / HeelDownBy) + PushPitch * heelRise * heelRise;
        return (Contact * (0.5f - t), 0f, pitch);
    }

    private (float Ahead, float Lift, float Pitch) Swing(float t)
    {
        float followThrough = t * (1f - t) * (Whip * (2f * t - 1f) - 4f * Linger * t * (1f - t));
        var pitch = Curve.Smooth((0f, PushPitch), (0.18f, SwingPitch), (0.92f, LandingPitch), (1f, LandingPitch));
        return (Contact * (Maths.SmoothStep(-0.5f, 0.5f, t) + followThrough), Lift.Evaluate(t), pitch.Evaluate(t));
    }
}
