/*
 * Finds the seeker next ahead of a given one by scanning a shared set of registered seekers on
 * each query. GetNext compares seek positions on the seeker's own route first, and looks at the
 * start of its next route only when the distance asked for reaches past the end of the road. A
 * seeker can be found only between its Register and Unregister calls.
 */
using Talvane.Game.Traffic;

namespace Talvane.Game.Vehicles;

/// <summary>The scene service that knows every AI car's place on the roads, and so which is ahead of which.</summary>
public sealed class VehiclesManager : Component
{
    private readonly HashSet<RoadSeeker> seekers = [];

    public void Register(RoadSeeker seeker) => seekers.Add(seeker);

    public void Unregister(RoadSeeker seeker) => seekers.Remove(seeker);

    /// <summary>The nearest car ahead on the seeker's lane, or else on its next lane.</summary>
    public RoadSeeker? GetNext(RoadSeeker seeker, float maxDistance)
    {
        float position = seeker.GetSeekPosition();
        float rest = seeker.Road.Length - position;
        RoadSeeker? ahead = FindOnOwnLane(seeker, position, maxDistance);
        if (ahead is not null || seeker.NextRoute is null || rest > maxDistance)
            return ahead;
        // With a road of 100, a position of 90 and a maxDistance of 30, rest is 10, so the next
        // route is searched up to 20.
        return FindFirstOn(seeker.NextRoute, maxDistance - rest);
    }

    private RoadSeeker? FindOnOwnLane(RoadSeeker seeker, float position, float maxDistance)
    {
        RoadSeeker? nearest = null;
        float nearestGap = maxDistance;
        foreach (RoadSeeker other in seekers)
        {
            float gap = other.GetSeekPosition() - position;
            if (other == seeker || other.Route != seeker.Route || gap < 0f || gap > nearestGap)
                continue;
            // A gap along the route is not enough: the two must also be within maxDistance in a
            // straight line. One that fails this leaves nearestGap alone, so a farther one can
            // still be chosen.
            if (Vector3.Distance(other.ComponentsRoot.Position, seeker.ComponentsRoot.Position) <= maxDistance)
                (nearest, nearestGap) = (other, gap);
        }
        return nearest;
    }

    private RoadSeeker? FindFirstOn(TrafficRoute route, float limit)
    {
        RoadSeeker? first = null;
        foreach (RoadSeeker other in seekers)
        {
            // The limit shrinks to each match, so the lowest position wins whatever the set's
            // order: of 15 and 6, 6 is returned.
            if (other.Route == route && other.GetSeekPosition() <= limit)
                (first, limit) = (other, other.GetSeekPosition());
        }
        return first;
    }
}
