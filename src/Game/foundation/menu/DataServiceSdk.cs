namespace Talvane.Game.Foundation;

/// <summary>Marks the object of a data service, which has no behaviour in the game.</summary>
public sealed class DataServiceSdk : Component;
