namespace Talvane.Game.Foundation;

/// <summary>Makes the emitter of its object scale with its parents, and caps its particles.</summary>
public sealed class ParticleOptionsEditor : Component
{
    private const int MostParticles = 150;

    protected override void OnStart()
    {
        ParticleEmitter particleSystem = this.GetComponentSafe<ParticleEmitter>();
        particleSystem.scalesWithParents = true;
        particleSystem.maxParticles = MostParticles;
    }
}
