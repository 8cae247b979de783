namespace Talvane.Game.Foundation;

/// <summary>What a target on the map is, which picks its icon.</summary>
public enum TargetCursorType
{
    None,
    Taxi,
    Fire,
    Ambulance,
    Container,
    Landfill,
    Objective,
    BusStop,
    Police,
}
