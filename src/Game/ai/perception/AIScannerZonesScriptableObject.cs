namespace Talvane.Game.Ai;

/// <summary>What it takes to see the player up to some distance.</summary>
/// <param name="trackNew">Whether he can be noticed here, or only kept in sight.</param>
/// <param name="keepTrackDuration">Seconds for which a sighting lasts.</param>
/// <param name="use360Angle">Whether he is noticed outside the cone of view too.</param>
/// <param name="useRaycast">Whether noticing him takes a line of sight.</param>
/// <param name="useRaycastTracked">Whether keeping track of him does.</param>
public sealed record AIScannerZone(
    float maxDistance,
    bool trackNew,
    float keepTrackDuration,
    bool use360Angle,
    bool useRaycast,
    bool useRaycastTracked
);

/// <summary>The zones of a scanner, from near to far.</summary>
public sealed class AIScannerZonesScriptableObject : DataAsset
{
    public AIScannerZone[] zones = [];

    /// <summary>None beyond the last.</summary>
    public AIScannerZone? GetZone(float distance)
    {
        foreach (AIScannerZone zone in zones)
        {
            if (zone.maxDistance >= distance)
                return zone;
        }
        return null;
    }
}
