namespace Talvane.Game.Ai;

/// <summary>How an enemy helicopter fires.</summary>
public sealed class HelicopterAIConfig : Component
{
    /// <summary>In metres.</summary>
    public float maxAimDistance = 300f;

    /// <summary>Seconds of firing that end a burst.</summary>
    public float maxShootingDuration = 3f;
    public float delayAfterShooting = 2f;
    public float rocketsPerMinute = 6f;
}
