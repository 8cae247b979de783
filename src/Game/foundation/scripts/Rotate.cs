namespace Talvane.Game.Foundation;

/// <summary>Spins a prop about its own axes.</summary>
public sealed class Rotate : AxisSpinner;
