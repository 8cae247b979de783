namespace Talvane.Content.City;

/// <summary>A part of the city with a look of its own.</summary>
public enum District
{
    Downtown,
    OldTown,
    Suburb,
    Docks,
    Park,
    Seafront,
    Airfield,
}
