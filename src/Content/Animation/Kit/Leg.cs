namespace Talvane.Content.Animation;

/// <summary>
/// The pose of either leg. Sideways values count outward from the body on that leg's side. A leg is 0.84 m from hip to
/// ankle.
/// </summary>
public sealed record Leg
{
    private const float RelaxedToeOut = 8f;

    private Leg() { }

    internal LimbAngles? Joints { get; private init; }
    internal Vector3 Sole { get; private init; }
    internal float Pitch { get; private init; }
    internal float ToeOut { get; private init; }
    internal float KneeOut { get; private init; }
    internal bool IsPinned => Joints is null;

    /// <summary>The foot at a place measured from the ground below the character; it stays there as the body moves.</summary>
    /// <param name="lift">The height of the sole.</param>
    /// <param name="pitch">Degrees that the heel rises about the ball of the foot; negative rocks back on the heel.</param>
    /// <param name="toeOut">Degrees that the foot points outward; the knee follows it.</param>
    /// <param name="kneeOut">Degrees that the knee points further out still.</param>
    public static Leg At(
        float side,
        float forward,
        float lift = 0f,
        float pitch = 0f,
        float toeOut = RelaxedToeOut,
        float kneeOut = 0f
    ) =>
        new()
        {
            Sole = new Vector3(side, lift, forward),
            Pitch = pitch,
            ToeOut = toeOut,
            KneeOut = kneeOut,
        };

    /// <summary>By joint angles in degrees, from straight below the pelvis: for a leg in the air or lying down.</summary>
    /// <param name="forward">90 is a level thigh; negative swings back.</param>
    /// <param name="knee">0 is straight, 140 fully bent.</param>
    /// <param name="point">Points the toes away; negative pulls them up.</param>
    /// <param name="twist">Turns the knee in; negative turns it out.</param>
    public static Leg Angles(float forward, float outward = 3f, float knee = 5f, float point = 15f, float twist = 0f) =>
        new() { Joints = new LimbAngles(forward, outward, knee, twist), Pitch = point };
}
