namespace Talvane.Game.Foundation;

/// <summary>How much the game simulates at one quality level.</summary>
public sealed class QualityScheme
{
    public VehicleSpawnScheme vehicleSpawn = new();
}
