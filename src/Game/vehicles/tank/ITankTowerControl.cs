namespace Talvane.Game.Vehicles;

/// <summary>A turret that the tank's switch hands to the player and takes back.</summary>
public interface ITankTowerControl
{
    void SetState(TankTowerState state);
}
