namespace Talvane.Game.Vehicles;

/// <summary>A vehicle that skids under its handbrake.</summary>
public interface IHandbrakeVehicle
{
    float HandbreakInput { get; }
}
