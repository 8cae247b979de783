namespace Talvane.Game.Ai;

/// <summary>A parking spot.</summary>
public sealed class CarSpawnPoint : SpawnPoint
{
    /// <summary>The id of the template to park here; empty leaves it to chance.</summary>
    public string vehicleID = "";

    /// <summary>The room that must be free, measured from the spot.</summary>
    public Bounds bounds;

    public DurationTimer DespawnTimer { get; } = new();

    [RunTime]
    public SceneObject? Vehicle { get; set; }
}
