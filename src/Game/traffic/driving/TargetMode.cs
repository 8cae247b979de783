namespace Talvane.Game.Traffic;

/// <summary>What an AI car's target is: a plain point or object, or a point that moves on along the road.</summary>
public enum TargetMode
{
    Default,

    /// <summary>The car is back on its way as soon as it is near its lane.</summary>
    Road,

    /// <summary>The car must be near the point as well.</summary>
    RoadPoint,
}
