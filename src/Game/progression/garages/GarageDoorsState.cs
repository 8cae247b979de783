namespace Talvane.Game.Progression;

/// <summary>What a garage's doors are doing.</summary>
public enum GarageDoorsState
{
    Opening,
    Closing,
    Opened,
    Closed,
}
