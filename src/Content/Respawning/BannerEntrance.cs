namespace Talvane.Content.Respawning;

/// <summary>Fades a banner in and stamps its headline down, with a sting, each time it is shown.</summary>
public sealed class BannerEntrance : Component
{
    private const float Seconds = 0.35f;
    private const float StartScale = 1.7f;

    public UiGroup group = null!;
    public Transform headline = null!;
    public AudioSource sting = null!;

    private float shownAt;

    protected override void OnEnable()
    {
        shownAt = Clock.UnscaledTime;
        sting.Play();
        OnFrame();
    }

    protected override void OnFrame()
    {
        float progress = Maths.Clamp01((Clock.UnscaledTime - shownAt) / Seconds);
        group.alpha = progress;
        headline.LocalScale = new Vector3(Maths.SmoothStep(StartScale, 1f, progress));
    }
}
