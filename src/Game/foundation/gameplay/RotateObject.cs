namespace Talvane.Game.Foundation;

/// <summary>Spins a part about its own axes, such as a rotor, a wheel or the pedals.</summary>
public sealed class RotateObject : AxisSpinner;
