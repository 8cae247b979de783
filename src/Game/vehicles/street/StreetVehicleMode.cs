namespace Talvane.Game.Vehicles;

/// <summary>Who moves a bicycle or a board.</summary>
public enum StreetVehicleMode
{
    /// <summary>Nobody, and it is held upright.</summary>
    EmptyStanding,

    /// <summary>Nobody, and it may fall over.</summary>
    Free,
    Player,
    AI,
}
