namespace Talvane.Game.Traffic;

/// <summary>What an AI driver's feet do. A negative throttle reverses; the brake is given negative.</summary>
internal readonly record struct Pedals(float Throttle, float Brake)
{
    public static Pedals Coast => new(0f, 0f);
    public static Pedals Accelerate => new(0.8f, 0f);
    public static Pedals FullBrake => new(0f, -1f);
}
