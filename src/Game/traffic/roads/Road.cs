/*
 * On creation the road walks its linked segments twice: first to last, to measure each one and sum
 * the road's length, then last to first, to sum what lies beyond each one. Lanes of either
 * direction read these sums to place a distance along the road.
 */
namespace Talvane.Game.Traffic;

/// <summary>A chain of straight segments that carries one or more lanes. It measures them when it is created.</summary>
public sealed class Road : Component
{
    private const int MaxSegments = 300;

    public RoadSegment firstRoadSegment = null!;
    public RoadSegment lastRoadSegment = null!;
    public TrafficRoute[] routes = [];

    [RunTime]
    public float Length { get; set; }

    protected override void OnCreate()
    {
        // The backward pass adds up lengths that the forward pass has measured, so the order
        // matters.
        if (!MeasureForward() || !MeasureBackward())
            Log.Error("Limit 300 segments per road exceeded.");
    }

    private bool MeasureForward()
    {
        int count = 0;
        for (RoadSegment? segment = firstRoadSegment; segment.Exists(); segment = segment.nextSegment)
        {
            segment.Measure();
            // Segments of 10, 20 and 30 get previous lengths of 0, 10 and 30, and later next
            // lengths of 50, 30 and 0.
            segment.PreviousLength = Length;
            Length += segment.Length;
            // The 300th segment passes and the 301st fails, which also ends a chain that loops
            // back on itself.
            if (++count > MaxSegments)
                return false;
        }
        return true;
    }

    private bool MeasureBackward()
    {
        int count = 0;
        float behind = 0f;
        for (RoadSegment? segment = lastRoadSegment; segment.Exists(); segment = segment.previousSegment)
        {
            if (++count > MaxSegments)
                return false;
            segment.NextLength = behind;
            behind += segment.Length;
        }
        return true;
    }
}
