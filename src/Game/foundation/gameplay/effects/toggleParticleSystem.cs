namespace Talvane.Game.Foundation;

/// <summary>Plays or stops the emitter of its object, and those below it, by a toggle.</summary>
public sealed class toggleParticleSystem : Component
{
    public Toggle toggleButton = null!;

    private ParticleEmitter ps = null!;

    /// <summary>Bound to the toggle.</summary>
    public void onOff()
    {
        if (toggleButton.IsOn)
            ps.Play();
        else
            ps.Stop();
    }

    protected override void OnEnable() => ps = this.GetComponentSafe<ParticleEmitter>();
}
