namespace Talvane.Content.Sounds;

/// <summary>A pitch, cutoff or gain that may move as a sound plays; a plain number holds still.</summary>
public readonly record struct Sweep(Func<float, float> At)
{
    public static implicit operator Sweep(float value) => new(_ => value);

    /// <summary>Leaves the first value quickly and settles on the second, like anything that was struck.</summary>
    public static Sweep Settle(float from, float to, float seconds) =>
        new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Passes smoothly through values that are spread evenly over the time.</summary>
    public static Sweep Through(float seconds, params float[] values) =>
        new(Curve.Smooth([.. values.Select((value, i) => (seconds * i / (values.Length - 1), value))]).Evaluate);

    /// <summary>Swings about a steady value by a fraction of it, so many times a second.</summary>
    public static Sweep Around(float centre, float depth, float rate) => new Sweep(_ => centre).Wobble(depth, rate);

    /// <summary>Swings about this sweep by a fraction of it, so many times a second.</summary>
    public Sweep Wobble(float depth, float rate)
    {
        var centre = At;
        return new(time => centre(time) * (1 + depth * MathF.Sin(MathF.Tau * rate * time)));
    }
}
