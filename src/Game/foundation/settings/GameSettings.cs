using Talvane.Game.Vehicles;

namespace Talvane.Game.Foundation;

/// <summary>How the game is controlled, and the icons of the vehicle button.</summary>
public sealed class GameSettings : DataAsset
{
    public ControlMode ControlMode = ControlMode.touch;
    public VehicleIcon[] VehicleIcons = [];

    public Sprite? GetVehicleIcon(VehicleType type)
    {
        foreach (VehicleIcon entry in VehicleIcons)
        {
            if (entry.Type == type)
                return entry.Icon;
        }
        return null;
    }

    public sealed record VehicleIcon(VehicleType Type, Sprite Icon);
}
