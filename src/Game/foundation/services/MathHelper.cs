namespace Talvane.Game.Foundation;

/// <summary>The chance and geometry sums that traffic and AI share.</summary>
public static class MathHelper
{
    /// <summary>Asked every frame, this is true about the given number of times a minute.</summary>
    public static bool HitProbabilityPerMinute(float hitPerMinute, float deltaTime) =>
        Rng.Shared.Value <= hitPerMinute / 60f * deltaTime;

    /// <summary>Where the endless line through two points meets a sphere, in the line's order; none for a miss.</summary>
    public static Vector3[]? LineCircleIntersection(Vector3 center, float radius, Vector3 rayStart, Vector3 rayEnd)
    {
        Vector3 direction = rayEnd - rayStart;
        Vector3 offset = rayStart - center;
        float a = direction.LengthSquared();
        float b = 2f * Vector3.Dot(offset, direction);
        float discriminant = b * b - 4f * a * (offset.LengthSquared() - radius * radius);
        if (a == 0f || !(discriminant >= 0f))
            return null;

        float near = (-b - MathF.Sqrt(discriminant)) / (2f * a);
        float far = (-b + MathF.Sqrt(discriminant)) / (2f * a);
        return near == far ? [rayStart + direction * near] : [rayStart + direction * near, rayStart + direction * far];
    }

    /// <summary>The overlap of two segments that lie on one line, in the direction of the first.</summary>
    public static bool GetParallelIntersection(
        Vector3 begin1,
        Vector3 end1,
        Vector3 begin2,
        Vector3 end2,
        out Vector3 begin,
        out Vector3 end
    )
    {
        Vector3 line = begin1 == end1 ? end2 - begin2 : end1 - begin1;
        if (Along(begin2) > Along(end2))
            (begin2, end2) = (end2, begin2);
        begin = Along(begin2) > Along(begin1) ? begin2 : begin1;
        end = Along(end2) < Along(end1) ? end2 : end1;
        if (Along(begin) < Along(end))
            return true;
        begin = end = Vector3.Zero;
        return false;

        float Along(Vector3 point) => Vector3.Dot(point - begin1, line);
    }
}
