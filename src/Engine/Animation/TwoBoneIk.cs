namespace Talvane.Engine.Animation;

/// <summary>The triangle that an arm or a leg makes with the line from its root to its end.</summary>
public static class TwoBoneIk
{
    private const float MostStretch = 0.9995f;
    private const float LeastReach = 0.02f;

    /// <summary>
    /// The upper and the lower bone as vectors, for a limb that reaches along an offset from its root with its middle
    /// joint pointing towards the pole. Out of reach, it points straight at the goal.
    /// </summary>
    public static (Vector3 Upper, Vector3 Lower) Solve(
        float upperLength,
        float lowerLength,
        Vector3 reach,
        Vector3 pole
    )
    {
        Vector3 along = reach.Normalized == Vector3.Zero ? Vector3.Down : reach.Normalized;
        Vector3 outward = pole.ProjectOnPlane(along).Normalized;
        if (outward == Vector3.Zero)
            outward = along.AnyPerpendicular;

        float distance = Maths.Clamp(
            reach.Length(),
            MathF.Abs(upperLength - lowerLength) + LeastReach,
            (upperLength + lowerLength) * MostStretch
        );
        float ahead = (distance * distance + upperLength * upperLength - lowerLength * lowerLength) / (2f * distance);
        float aside = MathF.Sqrt(MathF.Max(upperLength * upperLength - ahead * ahead, 0f));
        Vector3 upper = along * ahead + outward * aside;
        return (upper, along * distance - upper);
    }
}
