namespace Talvane.Game.Foundation;

/// <summary>Plays, stops or clears all the particle emitters on and below its object together.</summary>
public sealed class ParticlesGroup : Component
{
    private List<ParticleEmitter> Systems => field ??= GetAllInChildren<ParticleEmitter>();

    public void Play() => Systems.ForEach(static system => system.Play());

    public void Stop() => Systems.ForEach(static system => system.Stop());

    public void Clear() => Systems.ForEach(static system => system.Clear());
}
