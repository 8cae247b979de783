namespace Talvane.Game.Traffic;

/// <summary>How an AI car is driven: along its lane, to a target, or by a script's own inputs.</summary>
public enum AIVehicleMode
{
    Common,
    Target,
    Manual,
}
