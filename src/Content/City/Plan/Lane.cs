namespace Talvane.Content.City;

/// <summary>The middle line of one lane, in its direction of travel.</summary>
public readonly record struct Lane(Vector3 Start, Vector3 End)
{
    public Vector3 Direction => (End - Start).Normalized;

    public float Length => Vector3.Distance(Start, End);

    /// <summary>A pose that faces with the traffic, so far along the lane and so far right of the road's centre.</summary>
    public Pose At(float along, float fromCentre, float height = 0f)
    {
        var start = new Pose(Start, Direction.Yaw);
        return start with { Position = start.TransformPoint(new(fromCentre - Street.LaneOffset, height, along)) };
    }

    internal static Lane Beside(Vector3 from, Vector3 to)
    {
        var offset = Vector3.Cross(Vector3.Up, (to - from).Normalized) * Street.LaneOffset;
        return new Lane(from + offset, to + offset);
    }
}
