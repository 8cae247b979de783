namespace Talvane.Content.Animation;

/// <summary>
/// The pose of either arm. Sideways values count outward from the body on that arm's side, so one value serves both
/// arms and a negative one crosses the chest. An arm is 0.55 m from shoulder to wrist.
/// </summary>
public sealed record Arm
{
    private const float RelaxedElbow = 20f;

    private Arm() { }

    internal LimbAngles? Joints { get; private init; }
    internal Vector3 Target { get; private init; }

    /// <summary>The target is in the character's space rather than the shoulder's.</summary>
    internal bool IsPinned { get; private init; }
    internal float ElbowOut { get; private init; }
    internal Quaternion WristTurn { get; private init; } = Quaternion.Identity;
    internal (Vector3 Fingers, Vector3 Palm)? HandAxes { get; private init; }

    /// <summary>By joint angles in degrees, from hanging straight down.</summary>
    /// <param name="forward">90 is level ahead, 180 overhead; negative swings back.</param>
    /// <param name="outward">90 is level to the side.</param>
    /// <param name="elbow">0 is straight, 140 fully bent.</param>
    /// <param name="twist">Turns a bent forearm in across the body; negative turns it out.</param>
    public static Arm Angles(float forward, float outward = 10f, float elbow = 10f, float twist = 0f) =>
        new() { Joints = new LimbAngles(forward, outward, elbow, twist) };

    /// <summary>The wrist at so many metres from the shoulder, in the chest's axes: it goes where the torso goes.</summary>
    /// <param name="elbowOut">0 keeps the elbow down and in; 90 lifts it out to the side.</param>
    public static Arm FromShoulder(float outward, float up, float forward, float elbowOut = RelaxedElbow) =>
        new() { Target = new Vector3(outward, up, forward), ElbowOut = elbowOut };

    /// <summary>
    /// The wrist at a point measured from the ground below the character, such as a handle or a chin. Between two such
    /// keys it moves in a straight line, or stays put, whatever the body does. A standing shoulder is at (0.2, 1.44, 0).
    /// </summary>
    public static Arm At(float side, float height, float forward, float elbowOut = RelaxedElbow) =>
        FromShoulder(side, height, forward, elbowOut) with
        {
            IsPinned = true,
        };

    /// <summary>Bends the hand towards its palm, and rolls it: at 90 a hand held forward has its palm down.</summary>
    public Arm Wrist(float bend, float roll = 0f) => this with { WristTurn = Quaternion.Euler(0f, -roll, -bend) };

    /// <summary>Points the fingers and the palm in the character's space, with x outward: Vector3.Left is inward.</summary>
    public Arm Hand(Vector3 fingers, Vector3 palm) => this with { HandAxes = (fingers, palm) };
}

/// <summary>A limb's joint angles in degrees.</summary>
internal readonly record struct LimbAngles(float Forward, float Outward, float Bend, float Twist);
