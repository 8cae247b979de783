namespace Talvane.Engine.Mathematics;

/// <summary>A value that changes along keys in rising order of time, and holds still outside them.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.isSmooth = isSmooth;
    }

    /// <summary>The time of the last key.</summary>
    public float Duration => keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>A curve without corners, level at its ends and peaks, that never overshoots a key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= Duration)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (!isSmooth)
            return Maths.Lerp(from.Value, to.Value, t);

        float bend = (1f - t) * Tangent(next - 1) - t * Tangent(next);
        return Maths.SmoothStep(from.Value, to.Value, t) + span * t * (1f - t) * bend;
    }

    private float Tangent(int index)
    {
        if (index == 0 || index == keys.Length - 1)
            return 0f;
        float before = Slope(index - 1);
        float after = Slope(index);
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    private float Slope(int index)
    {
        float span = keys[index + 1].Time - keys[index].Time;
        return span > 0f ? (keys[index + 1].Value - keys[index].Value) / span : 0f;
    }
}
