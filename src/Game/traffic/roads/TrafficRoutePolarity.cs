namespace Talvane.Game.Traffic;

/// <summary>Whether a lane runs with its road's segments or against them.</summary>
public enum TrafficRoutePolarity
{
    Positive,
    Opposite,
}
