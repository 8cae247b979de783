namespace Talvane.Engine.Animation;

/// <summary>Lets a chain of bones that hangs down its wearer's back trail and flutter in the wind of his motion.</summary>
public sealed class Streamer : Component
{
    // At this speed the wind pulls as hard as gravity.
    private const float LiftSpeed = 2.6f;
    private const float MostSpeed = 20;
    private const float ResponseTime = 0.12f;
    private const float MostLift = 160;
    private const float LeastFlutter = 0.1f;
    private const float WaveStep = 1.7f;

    /// <summary>From the fixed end down, each the child of the one before.</summary>
    public Transform[] links = [];

    /// <summary>Degrees by which the last link flaps in a strong wind.</summary>
    public float flutter = 24;

    /// <summary>Flaps a second in a strong wind.</summary>
    public float flutterRate = 3;

    /// <summary>The share of the wind that pushes it to the wearer's right.</summary>
    public float drift;

    private Vector3? lastPosition;
    private Vector3 velocity;
    private float phase;

    protected override void OnEnable() => (lastPosition, velocity) = (null, Vector3.Zero);

    protected override void OnLateFrame()
    {
        float delta = Clock.Delta;
        Vector3 position = links[0].Position;
        if (delta > 0 && lastPosition is { } last)
            velocity = velocity.LerpTo(
                ((position - last) / delta).ClampLength(MostSpeed),
                1 - MathF.Exp(-delta / ResponseTime)
            );
        lastPosition = position;

        float wind = velocity.Length() / LiftSpeed;
        float strength = Maths.Lerp(LeastFlutter, 1, wind / 2);
        phase = (phase + delta * flutterRate * strength * MathF.Tau) % MathF.Tau;

        Vector3 pull = links[0].Parent!.InverseTransformDirection(Vector3.Down - velocity / LiftSpeed);
        Pose((pull + Vector3.Right * drift * wind).Normalized, strength);
    }

    private void Pose(Vector3 pull, float strength)
    {
        // It can only lift off the back, never swing through it.
        float lift = MathF.Min(MostLift, MathF.Atan2(MathF.Max(1e-4f, -pull.Z), -pull.Y) * Maths.RadToDeg);
        float sway = MathF.Asin(Math.Clamp(pull.X, -1, 1)) * Maths.RadToDeg;
        Quaternion previous = Quaternion.Identity;
        for (int i = 0; i < links.Length; i++)
        {
            float along = (i + 1f) / links.Length;
            (float flap, float wag) = MathF.SinCos(phase - i * WaveStep);
            float swing = flutter * strength * along;
            float freedom = Maths.Lerp(0.5f, 1, along);
            Quaternion turn = Quaternion.Euler(
                MathF.Max(0, lift * freedom + flap * swing),
                0,
                sway * freedom + wag * swing / 2
            );
            links[i].LocalRotation = previous.Inverted * turn;
            previous = turn;
        }
    }
}
