/*
 * Selects what a turret aims at; under Stay it holds still.
 */
namespace Talvane.Game.Vehicles;

public enum TankTowerState
{
    Stay,
    Home,
    PlayerControl,
    Target,
}
