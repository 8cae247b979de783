namespace Talvane.Engine.Physics;

/// <summary>How a push is to be understood: over one step or at once, and with or without regard to mass.</summary>
public enum ForceKind
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
