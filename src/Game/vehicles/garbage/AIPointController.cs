namespace Talvane.Game.Vehicles;

/// <summary>Where a garbage truck draws up to a dumpster, and whether a truck, or the player's job, holds it.</summary>
public sealed class AIPointController : Component
{
    public Transform virtualBack = null!;
    public Transform virtualLeft = null!;
    public Transform virtualRight = null!;

    /// <summary>Where the truck stands to lift the dumpster.</summary>
    public Transform finish = null!;

    [RunTime]
    public bool IsFull { get; set; }
}
