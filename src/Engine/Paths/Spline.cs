namespace Talvane.Engine.Paths;

/// <summary>
/// A smooth curve through the <see cref="SplinePoint"/> children of its object, in their order. Each point starts a
/// segment; an open spline has one segment fewer than it has points. Positions along it run from 0 to 1 by length.
/// </summary>
public sealed class Spline : Component
{
    private const int SamplesPerSegment = 24;

    /// <summary>Whether the last point leads back to the first.</summary>
    public bool isLoop;

    private readonly List<SplinePoint> points = [];

    // The length at the start of each sample, segment by segment, and the whole length at the end.
    private float[] lengthAt = [];

    public IReadOnlyList<SplinePoint> Points
    {
        get
        {
            if (points.Count == 0)
                Rebuild();
            return points;
        }
    }

    public int SegmentCount => Math.Max(isLoop ? Points.Count : Points.Count - 1, 0);

    public float Length => SegmentCount == 0 ? 0f : lengthAt[^1];

    /// <summary>Takes the points and measures the curve again; call it after moving them.</summary>
    public void Rebuild()
    {
        points.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child.Owner.Get<SplinePoint>() is { } point)
                points.Add(point);
        }
        int segments = SegmentCount;
        lengthAt = new float[segments * SamplesPerSegment + 1];
        Vector3 previous = segments > 0 ? PointOnSegment(0, 0f) : Vector3.Zero;
        for (int sample = 1; sample < lengthAt.Length; sample++)
        {
            Vector3 next = PointOnSegment(
                sample / SamplesPerSegment,
                sample % SamplesPerSegment / (float)SamplesPerSegment
            );
            if (sample % SamplesPerSegment == 0)
                next = PointOnSegment(sample / SamplesPerSegment - 1, 1f);
            lengthAt[sample] = lengthAt[sample - 1] + Vector3.Distance(previous, next);
            previous = next;
        }
    }

    /// <summary>The world position on one segment, at a share of the way through it.</summary>
    public Vector3 PointOnSegment(int segment, float t)
    {
        IReadOnlyList<SplinePoint> all = Points;
        if (all.Count == 0)
            return Transform.Position;
        if (all.Count == 1)
            return all[0].Transform.Position;
        Vector3 p1 = At(segment);
        Vector3 p2 = At(segment + 1);
        Vector3 p0 = isLoop || segment > 0 ? At(segment - 1) : p1 * 2f - p2;
        Vector3 p3 = isLoop || segment + 2 < all.Count ? At(segment + 2) : p2 * 2f - p1;
        t = Maths.Clamp01(t);
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f
            * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    /// <summary>Where a position along the whole spline lies: its segment and the share of that segment.</summary>
    public (int Segment, float T) Locate(float position)
    {
        int segments = SegmentCount;
        if (segments == 0)
            return (-1, 0f);
        float wanted = Maths.Clamp01(position) * Length;
        int sample = Array.BinarySearch(lengthAt, wanted);
        if (sample < 0)
            sample = ~sample - 1;
        sample = Math.Clamp(sample, 0, lengthAt.Length - 2);
        float span = lengthAt[sample + 1] - lengthAt[sample];
        float within = span > 0f ? (wanted - lengthAt[sample]) / span : 0f;
        int segment = Math.Min(sample / SamplesPerSegment, segments - 1);
        float t = (sample - segment * SamplesPerSegment + within) / SamplesPerSegment;
        return (segment, Maths.Clamp01(t));
    }

    public Vector3 Evaluate(float position)
    {
        (int segment, float t) = Locate(position);
        return segment < 0 ? PointOnSegment(0, 0f) : PointOnSegment(segment, t);
    }

    /// <summary>
    /// Looking along the curve, level unless the curve climbs or falls, and banked as the points are rolled: the roll
    /// blends from a segment's first point to its last.
    /// </summary>
    public Quaternion Orientation(float position)
    {
        (int segment, float t) = Locate(position);
        if (segment < 0)
            return Transform.Rotation;
        const float Step = 0.01f;
        Vector3 ahead = PointOnSegment(segment, MathF.Min(t + Step, 1f));
        Vector3 behind = PointOnSegment(segment, MathF.Max(t - Step, 0f));
        Vector3 tangent = ahead - behind;
        if (tangent.LengthSquared() <= 1e-10f)
            return At(segment, Points).Transform.Rotation;
        float from = Roll(At(segment, Points));
        float roll = from + Maths.DeltaAngle(from, Roll(At(segment + 1, Points))) * t;
        return Quaternion.Look(tangent) * Quaternion.Euler(0f, 0f, roll);
    }

    private static float Roll(SplinePoint point) => point.Transform.EulerAngles.Z;

    /// <summary>A user value of one slot, blended from a segment's first point to its last.</summary>
    public Vector3 UserValue(int segment, float t, int slot)
    {
        IReadOnlyList<SplinePoint> all = Points;
        if (all.Count == 0 || segment < 0)
            return Vector3.Zero;
        Vector3 from = At(segment, all).UserValue(slot);
        Vector3 to = At(segment + 1, all).UserValue(slot);
        return Vector3.Lerp(from, to, Maths.Clamp01(t));
    }

    private Vector3 At(int index) => At(index, Points).Transform.Position;

    private static SplinePoint At(int index, IReadOnlyList<SplinePoint> all) =>
        all[((index % all.Count) + all.Count) % all.Count];
}
