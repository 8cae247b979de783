namespace Talvane.Engine.Effects;

/// <summary>One live particle, in the world's space or its emitter's.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}
