namespace Talvane.Engine.Mathematics;

/// <summary>Random numbers; one seed always gives the same sequence.</summary>
public sealed class Rng(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random source = new(seed);

    /// <summary>The generator of the running world.</summary>
    public static Rng Shared => World.Current.Rng;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
            return (new Vector2(cos, sin) * MathF.Sqrt(1f - y * y)).AtHeight(y);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Quaternion Rotation => Quaternion.AngleAxis(Range(0f, 360f), OnUnitSphere);

    /// <summary>A whole number that leaves out the top; an empty range gives its bottom.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : source.Next(min, maxExclusive);

    /// <summary>A number between the two ends, both included.</summary>
    public float Range(float min, float max) => Maths.Lerp(min, max, Value);

    public bool Chance(float probability) => source.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
