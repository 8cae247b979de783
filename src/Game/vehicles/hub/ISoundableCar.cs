namespace Talvane.Game.Vehicles;

/// <summary>What the engine sound needs to know of a vehicle.</summary>
public interface ISoundableCar
{
    /// <summary>From 0 to 1.</summary>
    float GetRevs();

    float GetAccelerationInput();
}
