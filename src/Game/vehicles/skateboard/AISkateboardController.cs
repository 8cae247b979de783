namespace Talvane.Game.Vehicles;

/// <summary>Marks a skateboard that anyone may ride. <see cref="AIGyroboardController"/> does the riding.</summary>
public sealed class AISkateboardController : Component;
