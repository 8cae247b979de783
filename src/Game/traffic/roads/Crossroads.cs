namespace Talvane.Game.Traffic;

/// <summary>Marks the object that holds a junction's turns and connectors.</summary>
public sealed class Crossroads : Component;
