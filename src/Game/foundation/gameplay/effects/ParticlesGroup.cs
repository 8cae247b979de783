namespace Talvane.Game.Foundation;

/// <summary>Plays, stops or clears all the particle emitters on and below its object together.</summary>
public sealed class ParticlesGroup : Component
{
    /// <summary>Enabled since it was last stopped, so its emitters may have started by themselves.</summary>
    public bool Awaken { get; private set; }

    private List<ParticleEmitter> Systems => field ??= GetAllInChildren<ParticleEmitter>(includeInactive: true);

    public void Play() => Systems.ForEach(static system => system.Play());

    public void Stop()
    {
        Awaken = false;
        Systems.ForEach(static system => system.Stop());
    }

    public void Clear() => Systems.ForEach(static system => system.Clear());

    protected override void OnEnable() => Awaken = true;
}
