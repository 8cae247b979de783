namespace Talvane.Content.City;

/// <summary>The cross-section that every street shares, in metres. Traffic keeps to the right.</summary>
public static class Street
{
    public const float LaneWidth = 4f;

    /// <summary>From the centre line to the middle of a lane.</summary>
    public const float LaneOffset = LaneWidth / 2f;

    /// <summary>From the centre line to the middle of the strip where cars park and buses stop.</summary>
    public const float BayOffset = 5.3f;

    /// <summary>From the centre line to the kerb.</summary>
    public const float HalfWidth = 6.5f;

    public const float PavementWidth = 4.5f;

    /// <summary>The height of pavements and of all ground inside a block; roadways lie at 0.</summary>
    public const float KerbHeight = 0.12f;

    /// <summary>The radius to which a block's corners are rounded, so that a bus gets by.</summary>
    public const float CornerRadius = 4.5f;

    /// <summary>From the middle of a junction to where its roads begin, just beyond the crossings.</summary>
    public const float JunctionReach = 15f;
}
