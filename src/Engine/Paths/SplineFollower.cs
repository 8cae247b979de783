namespace Talvane.Engine.Paths;

/// <summary>What a follower does when it comes to the end of an open spline.</summary>
public enum SplineEnd
{
    Stop,
    Loop,
}

/// <summary>Moves its object along a <see cref="Spline"/> at a speed, each frame while it is enabled.</summary>
public sealed class SplineFollower : Component
{
    public Spline? spline;

    /// <summary>In metres a second.</summary>
    public float speed = 10f;
    public SplineEnd endBehaviour = SplineEnd.Loop;

    /// <summary>Turns the object to look along the curve.</summary>
    public bool orientToPath = true;

    /// <summary>From 0 at the first point to 1 at the end; exactly 1 once it has stopped there.</summary>
    [RunTime]
    public float position;

    /// <summary>The segment it is on, or -1 without a spline.</summary>
    public int CurrentSegment { get; private set; } = -1;

    /// <summary>How far through the current segment it is, from 0 to 1.</summary>
    public float SegmentPosition { get; private set; }

    /// <summary>Puts it at a position along the spline at once.</summary>
    public void Place(float alongSpline)
    {
        position = Maths.Clamp01(alongSpline);
        Apply();
    }

    protected override void OnEnable() => Apply();

    protected override void OnFrame()
    {
        if (!spline.Exists() || spline.Length <= 0f)
        {
            CurrentSegment = -1;
            return;
        }
        float next = position + speed * Clock.Delta / spline.Length;
        bool loops = endBehaviour == SplineEnd.Loop || spline.isLoop;
        position = loops ? next - MathF.Floor(next) : MathF.Min(next, 1f);
        Apply();
    }

    private void Apply()
    {
        if (!spline.Exists() || spline.SegmentCount == 0)
        {
            CurrentSegment = -1;
            return;
        }
        (CurrentSegment, SegmentPosition) = spline.Locate(position);
        Transform.Position = spline.PointOnSegment(CurrentSegment, SegmentPosition);
        if (orientToPath)
            Transform.Rotation = spline.Orientation(position);
    }
}
