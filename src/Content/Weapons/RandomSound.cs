namespace Talvane.Content.Weapons;

/// <summary>Plays one of several clips on its object's source, each time it appears or first strikes something.</summary>
public sealed class RandomSound : Component, ICollisionListener
{
    private const float SoftestKnock = 1.5f;

    public AudioClip[] clips = [];

    /// <summary>Sounds when it is knocked, instead of when it is enabled.</summary>
    public bool onKnock;

    public static void AddTo(SceneObject owner, AudioClip[] clips, float volume = 1f, bool onKnock = false)
    {
        owner.Add(
            new AudioSource
            {
                spatialBlend = 1f,
                minDistance = onKnock ? 4f : 14f,
                volume = volume,
            }
        );
        owner.Add(new RandomSound { clips = clips, onKnock = onKnock });
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (
            onKnock
            && MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.GetContact(0).Normal)) > SoftestKnock
        )
            Play();
    }

    protected override void OnEnable()
    {
        if (!onKnock)
            Play();
    }

    private void Play() => Require<AudioSource>().PlayOneShot(Rng.Shared.Pick(clips));
}
