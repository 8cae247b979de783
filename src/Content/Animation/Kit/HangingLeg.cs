namespace Talvane.Content.Animation;

/// <summary>A leg of two bones that hangs straight down at rest, bent to put its end on a point.</summary>
public static class HangingLeg
{
    /// <summary>The local turns of the upper and the lower bone.</summary>
    /// <param name="hip">The top of the upper bone, in the model's space.</param>
    /// <param name="parent">The turn of the bone that the leg hangs from, in the model's space.</param>
    /// <param name="bendToward">The way that the middle joint goes.</param>
    public static (Quaternion Upper, Quaternion Lower) Reach(
        Vector3 hip,
        Quaternion parent,
        Vector3 end,
        float upperLength,
        float lowerLength,
        Vector3 bendToward
    )
    {
        float a = upperLength;
        float b = lowerLength;
        Vector3 toEnd = end - hip;
        float d = Maths.Clamp(toEnd.Length(), MathF.Abs(a - b) + 1e-3f, a + b - 1e-4f);
        Vector3 along = toEnd.Normalized;
        Vector3 bend = (bendToward - along * Vector3.Dot(bendToward, along)).Normalized;
        float x = (a * a - b * b + d * d) / (2f * d);
        Vector3 knee = hip + along * x + bend * MathF.Sqrt(MathF.Max(a * a - x * x, 0f));
        Vector3 ankle = hip + along * d;

        Quaternion upperWorld = Quaternion.FromTo(Vector3.Down, knee - hip);
        Quaternion lowerWorld = Quaternion.FromTo(upperWorld * Vector3.Down, ankle - knee) * upperWorld;
        return (Quaternion.Inverse(parent) * upperWorld, Quaternion.Inverse(upperWorld) * lowerWorld);
    }
}
