namespace Talvane.Game.Vehicles;

/// <summary>One flame of a jetpack, with its roar; hidden until lit.</summary>
public sealed class JetControl : Component
{
    private AudioSource? audioSource;

    public bool IsActive { get; private set; }

    public void SetIsActivet(bool on)
    {
        IsActive = on;
        Owner.SetActive(on);
        if (on)
            audioSource?.Play();
        else
            audioSource?.Stop();
    }

    protected override void OnCreate()
    {
        audioSource = Get<AudioSource>();
        Owner.SetActive(false);
    }
}
