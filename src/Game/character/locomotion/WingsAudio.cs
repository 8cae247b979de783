namespace Talvane.Game.Character;

/// <summary>Sounds a beat of the wings when their animation asks for it.</summary>
public sealed class WingsAudio : Component
{
    private AudioSource audioSource = null!;

    public void OnSound() => audioSource.Play();

    protected override void OnCreate() => audioSource = this.GetComponentSafe<AudioSource>();
}
