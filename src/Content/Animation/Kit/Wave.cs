namespace Talvane.Content.Animation;

/// <summary>Waves between -1 and 1 that repeat once as a phase goes from 0 to 1.</summary>
public static class Wave
{
    public static float Sin(float phase) => MathF.Sin(phase * MathF.Tau);

    public static float Cos(float phase) => MathF.Cos(phase * MathF.Tau);
}
