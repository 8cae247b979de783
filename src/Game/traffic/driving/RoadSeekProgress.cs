namespace Talvane.Game.Traffic;

/// <summary>How far a car has come along its lane.</summary>
public sealed class RoadSeekProgress
{
    public float Position { get; private set; }

    public void UpdateStates(RoadSegment roadSegment, TrafficRoute route, Vector3 position)
    {
        float along = roadSegment.GetDistance(position).Z;
        Position = route.IsPositive
            ? along + roadSegment.PreviousLength
            : roadSegment.NextLength + roadSegment.Length - along;
    }
}
