namespace Talvane.Content.Animation;

/// <summary>A human pose in plain terms. Start from one of <see cref="Poses"/> and change it using <c>with</c>.</summary>
public sealed record BodyPose
{
    /// <summary>How far the hips are from where they are when standing, 0.98 m above the ground.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>Turns the whole body about the hips. Keys may differ by whole turns, which makes a flip or a spin.</summary>
    public Bend Pelvis { get; init; }

    /// <summary>The chest against the pelvis.</summary>
    public Bend Torso { get; init; }

    /// <summary>The head against the chest.</summary>
    public Bend Head { get; init; }

    public Arm LeftArm { get; init; } = Arm.Angles(-2f, outward: 9f, elbow: 16f, twist: 12f);
    public Arm RightArm { get; init; } = Arm.Angles(-2f, outward: 9f, elbow: 16f, twist: 12f);
    public Leg LeftLeg { get; init; } = Leg.At(0.12f, 0f);
    public Leg RightLeg { get; init; } = Leg.At(0.12f, 0f);

    /// <summary>Sets both arms alike.</summary>
    public Arm Arms
    {
        init => LeftArm = RightArm = value;
    }

    /// <summary>Sets both legs alike.</summary>
    public Leg Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    public BodyPose Mirrored() =>
        new()
        {
            Hips = Hips with { X = -Hips.X },
            Pelvis = Pelvis.Mirrored,
            Torso = Torso.Mirrored,
            Head = Head.Mirrored,
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };

    /// <summary>Shifts the hips further; planted feet and pinned hands stay.</summary>
    public BodyPose Shifted(float right = 0f, float up = 0f, float forward = 0f) =>
        this with
        {
            Hips = Hips + new Vector3(right, up, forward),
        };
}
