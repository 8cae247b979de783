namespace Talvane.Game.Foundation;

/// <summary>Plays sounds at the listener, on the source of the descendant named "Sounds".</summary>
public sealed class CameraSounds : Component
{
    public AudioSource? AudioSource { get; private set; }

    public void PlayOneShot(AudioClip clip) => AudioSource?.PlayOneShot(clip);

    protected override void OnCreate() =>
        AudioSource = this.GetComponentInChildren<AudioSource>("Sounds", includeInactive: true);
}
