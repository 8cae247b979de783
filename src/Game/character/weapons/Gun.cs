namespace Talvane.Game.Character;

/// <summary>Plays a gun's sound when an animation event or a control calls <see cref="Fire"/>.</summary>
public sealed class Gun : Component
{
    public GunType gunType;
    public AudioClip fireClip = null!;

    private AudioSource audioSource = null!;

    public void Fire()
    {
        audioSource.Clip = fireClip;
        audioSource.PlayOneShot(fireClip);
    }

    protected override void OnCreate() => audioSource = this.GetComponentSafe<AudioSource>();
}
