/*
 * It gathers the roads among its children once, on creation, and then draws from that list to
 * place a car on a random lane away from the player.
 */
using System.Diagnostics.CodeAnalysis;

namespace Talvane.Game.Traffic;

/// <summary>The scene service that holds every road below it.</summary>
public sealed class RoadsContainer : Component
{
    private const int MaxTries = 16;

    private List<Road> roads = [];

    /// <summary>Draws a place on a lane that is farther than the given distance from the player.</summary>
    public bool GetCarInFirePosition(
        Vector3 playerPosition,
        float minDistance,
        [NotNullWhen(true)] out RoadSegment? segment,
        [NotNullWhen(true)] out TrafficRoute? route,
        out Vector3 position,
        out Quaternion rotation
    )
    {
        // Each try draws a road at random, possibly one drawn before, and takes its first segment
        // that is far enough away. After 16 tries without one, the method returns false, even if
        // some road that was not drawn would do.
        for (int i = 0; i < MaxTries; i++)
        {
            Road road = Rng.Shared.Pick(roads);
            for (segment = road.firstRoadSegment; segment.Exists(); segment = segment.nextSegment)
            {
                // The distance is taken from the middle of the centre line, before the shift onto
                // the lane, so the returned position can be nearer to the player by up to the
                // lane's offset.
                Vector3 middle = (segment.Transform.Position + segment.GetEndPosition()) / 2f;
                if (Vector3.Distance(middle, playerPosition) <= minDistance)
                    continue;

                route = Rng.Shared.Pick(road.routes);
                position = route.ShiftToLane(segment, middle);
                // Only the yaw is replaced, turned by 180 degrees for an opposite lane, so the car
                // keeps the segment's other angles.
                rotation = Quaternion.Euler(segment.Transform.EulerAngles.WithY(route.GetYaw(segment)));
                return true;
            }
        }
        (segment, route, position, rotation) = (null, null, Vector3.Zero, Quaternion.Identity);
        return false;
    }

    protected override void OnCreate() => roads = GetAllInChildren<Road>();
}
