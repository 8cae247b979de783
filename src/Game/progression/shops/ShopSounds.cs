/*
 * Plays the shops' clips as one-shots through the AudioSource on its own object, so sounds started
 * close together overlap instead of cutting each other off.
 */
namespace Talvane.Game.Progression;

/// <summary>The scene service that plays every shop's sounds.</summary>
public sealed class ShopSounds : Component
{
    public AudioClip slideSound = null!;
    public AudioClip buySound = null!;
    public AudioClip NoMoneySound = null!;

    private AudioSource audioSource = null!;

    public void Play(AudioClip sound) => audioSource.PlayOneShot(sound);

    protected override void OnCreate() => audioSource = this.GetComponentSafe<AudioSource>();
}
