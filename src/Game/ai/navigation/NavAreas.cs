namespace Talvane.Game.Ai;

/// <summary>The areas of the city's navigation mesh.</summary>
public static class NavAreas
{
    public const int PavementMask = 1 << 0;
    public const int Roadway = 3;

    /// <summary>What a metre of roadway costs someone who is not in a panic.</summary>
    public const float RoadwayCost = 5f;
}
