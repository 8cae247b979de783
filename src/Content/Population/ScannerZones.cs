using Talvane.Game.Ai;

namespace Talvane.Content.Population;

/// <summary>How keen the city's eyes are.</summary>
public static class ScannerZones
{
    /// <summary>Close by nothing escapes him; farther off he needs a clear view, and then to be facing the right way.</summary>
    public static AIScannerZonesScriptableObject OnFoot { get; } =
        new()
        {
            Name = "Scanner zones on foot",
            zones =
            [
                new(
                    10f,
                    trackNew: true,
                    keepTrackDuration: 10f,
                    use360Angle: true,
                    useRaycast: false,
                    useRaycastTracked: false
                ),
                new(
                    35f,
                    trackNew: true,
                    keepTrackDuration: 10f,
                    use360Angle: true,
                    useRaycast: true,
                    useRaycastTracked: true
                ),
                new(
                    60f,
                    trackNew: true,
                    keepTrackDuration: 8f,
                    use360Angle: false,
                    useRaycast: true,
                    useRaycastTracked: true
                ),
                new(
                    85f,
                    trackNew: false,
                    keepTrackDuration: 4f,
                    use360Angle: false,
                    useRaycast: true,
                    useRaycastTracked: true
                ),
            ],
        };

    /// <summary>A patrol pulls up as soon as it has seen its man, so it must not see him from too far off.</summary>
    public static AIScannerZonesScriptableObject Patrol { get; } =
        new()
        {
            Name = "Scanner zones of a patrol",
            zones =
            [
                new(
                    20f,
                    trackNew: true,
                    keepTrackDuration: 10f,
                    use360Angle: true,
                    useRaycast: true,
                    useRaycastTracked: false
                ),
                new(
                    26f,
                    trackNew: true,
                    keepTrackDuration: 10f,
                    use360Angle: false,
                    useRaycast: true,
                    useRaycastTracked: true
                ),
                new(
                    60f,
                    trackNew: false,
                    keepTrackDuration: 6f,
                    use360Angle: false,
                    useRaycast: true,
                    useRaycastTracked: true
                ),
            ],
        };
}
