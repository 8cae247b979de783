namespace Talvane.Game.Foundation;

/// <summary>Plays the emitters below its trigger while the player, or a vehicle that he has taken, is in it.</summary>
public sealed class particleTriggerOn : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (IsThePlayers(other))
            GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Play());
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsThePlayers(other))
            GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Stop());
    }

    private static bool IsThePlayers(Collider other) => other.Owner is { Tag: Tags.Player } or { Name: "stolen" };
}
