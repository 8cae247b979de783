namespace Talvane.Game.Traffic;

/// <summary>The kinds of passenger job.</summary>
public enum TaxiType
{
    Taxi,
    Ambulance,
    Bus,
}
