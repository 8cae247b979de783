namespace Talvane.Game.Vehicles;

/// <summary>The component that feeds the player's input to a vehicle while it is enabled.</summary>
public interface IPlayerVehicleController
{
    bool Enabled { get; set; }
}
