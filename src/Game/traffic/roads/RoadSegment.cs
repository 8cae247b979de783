namespace Talvane.Game.Traffic;

/// <summary>One straight piece of a road. It starts at its transform, whose forward axis points to its end.</summary>
public sealed class RoadSegment : Component
{
    /// <summary>The speed limit, in metres a second.</summary>
    public float maxSpeed = 14f;
    public RoadSegment? previousSegment;
    public RoadSegment? nextSegment;

    /// <summary>Where the last segment of a road ends, in its own axes.</summary>
    public Vector3 endPoint;
    public Road road = null!;

    /// <summary>Mitres a bend: a lane's corner is drawn back along the segment by this times its offset.</summary>
    public float beginTangent;
    public float endTangent;

    public float Length { get; private set; }

    /// <summary>The length of the road before this segment.</summary>
    public float PreviousLength { get; internal set; }

    /// <summary>The length of the road after this segment.</summary>
    public float NextLength { get; internal set; }

    public Vector3 GetEndPosition() =>
        nextSegment.Exists() ? nextSegment.Transform.Position : Transform.TransformPoint(endPoint);

    /// <summary>The position in the segment's own axes.</summary>
    public Vector3 GetDistance(Vector3 position) => Transform.InverseTransformPoint(position);

    /// <summary>The nearest point of the centre line.</summary>
    public Vector3 GetClosestPosition(Vector3 position) =>
        Transform.Position + Transform.Forward * Maths.Clamp(GetDistance(position).Z, 0f, Length);

    internal void Measure()
    {
        if (nextSegment.Exists())
            Transform.LookAt(nextSegment.Transform.Position);
        Length = Vector3.Distance(Transform.Position, GetEndPosition());
    }
}
