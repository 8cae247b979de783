namespace Talvane.Content.Animation;

/// <summary>The base poses that clips start from, end in and vary.</summary>
public static class Poses
{
    public static BodyPose Stand { get; } =
        new()
        {
            Hips = new(0f, -0.004f, 0.01f),
            Pelvis = new(Lean: 2f),
            Torso = new(Lean: -3f),
            Head = new(Lean: 1f),
            LeftLeg = Leg.At(0.13f, 0.03f, toeOut: 10f),
            RightLeg = Leg.At(0.13f, -0.03f, toeOut: 12f),
        };

    /// <summary>Knees well bent and ready to spring.</summary>
    public static BodyPose Crouch { get; } =
        new()
        {
            Hips = new(0f, -0.36f, -0.13f),
            Pelvis = new(Lean: 28f),
            Torso = new(Lean: 14f),
            Head = new(Lean: -30f),
            Arms = Arm.Angles(40f, outward: 18f, elbow: 55f, twist: 20f),
            LeftLeg = Leg.At(0.17f, 0.07f, toeOut: 14f),
            RightLeg = Leg.At(0.17f, -0.07f, toeOut: 18f),
        };

    /// <summary>Down on the right knee.</summary>
    public static BodyPose Kneel { get; } =
        new()
        {
            Hips = new(0f, -0.46f, -0.08f),
            Pelvis = new(Lean: 8f),
            Torso = new(Lean: 14f),
            LeftArm = Arm.At(0.14f, 0.62f, 0.26f).Wrist(0f, roll: 80f),
            RightArm = Arm.Angles(20f, elbow: 30f),
            LeftLeg = Leg.At(0.14f, 0.3f),
            RightLeg = Leg.At(0.11f, -0.55f, pitch: 70f, toeOut: 0f),
        };

    /// <summary>A boxer's stance, left foot and fist ahead.</summary>
    public static BodyPose Guard { get; } =
        new()
        {
            Hips = new(0f, -0.09f, 0f),
            Pelvis = new(Lean: 5f, Twist: 28f),
            Torso = new(Lean: 8f, Twist: -8f),
            Head = new(Lean: -5f, Twist: -19f),
            LeftArm = Arm.FromShoulder(0.02f, 0.02f, 0.33f, elbowOut: 10f),
            RightArm = Arm.FromShoulder(-0.13f, 0.03f, 0.25f, elbowOut: 10f),
            LeftLeg = Leg.At(0.13f, 0.22f, toeOut: -8f),
            RightLeg = Leg.At(0.17f, -0.24f, pitch: 14f, toeOut: 38f),
        };

    /// <summary>Flat on the back with the hips above the origin, the feet ahead and the head behind.</summary>
    public static BodyPose LieOnBack { get; } =
        new()
        {
            Hips = new(0f, -0.86f, 0f),
            Pelvis = new(Lean: -90f),
            Head = new(Lean: 4f, Twist: 12f),
            LeftArm = Arm.Angles(-8f, outward: 28f, elbow: 16f, twist: 40f),
            RightArm = Arm.Angles(-8f, outward: 18f, elbow: 12f, twist: 30f),
            LeftLeg = Leg.Angles(2f, outward: 8f, knee: 8f, point: 25f, twist: -20f),
            RightLeg = Leg.Angles(8f, outward: 6f, knee: 20f, point: 25f, twist: -20f),
        };

    /// <summary>Face down with the hips above the origin, the head ahead and the hands by the shoulders.</summary>
    public static BodyPose LieOnBelly { get; } =
        new()
        {
            Hips = new(0f, -0.85f, 0f),
            Pelvis = new(Lean: 90f),
            Torso = new(Lean: -4f),
            Head = new(Lean: -8f, Twist: 55f),
            Arms = Arm.At(0.4f, 0.04f, 0.5f, elbowOut: 10f).Hand(Vector3.Forward, palm: Vector3.Down),
            LeftLeg = Leg.Angles(6f, outward: 7f, knee: 10f, point: 60f),
            RightLeg = Leg.Angles(6f, outward: 4f, knee: 12f, point: 60f),
        };

    /// <summary>Rolled into a ball about the hips, for a flip or a roll.</summary>
    public static BodyPose Tuck { get; } =
        new()
        {
            Torso = new(Lean: 45f),
            Head = new(Lean: 25f),
            Arms = Arm.Angles(55f, outward: 22f, elbow: 70f, twist: 45f),
            Legs = Leg.Angles(105f, outward: 8f, knee: 130f, point: 35f),
        };
}
