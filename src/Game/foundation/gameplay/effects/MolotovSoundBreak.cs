namespace Talvane.Game.Foundation;

/// <summary>Each time its object appears, sounds a bottle breaking and then the fire catching.</summary>
public sealed class MolotovSoundBreak : Component
{
    private const int GlassClips = 3;
    private const float FireDelay = 0.3f;

    public AudioClip[] impactsGlass = [];
    public AudioClip Fire = null!;

    protected override void OnEnable() => StartRoutine(Break());

    private IEnumerator<Wait> Break()
    {
        AudioSource audioSource = this.GetComponentSafe<AudioSource>();
        audioSource.PlayOneShot(impactsGlass[Rng.Shared.Range(0, Math.Min(GlassClips, impactsGlass.Length))]);
        yield return Wait.Seconds(FireDelay);
        audioSource.PlayOneShot(Fire);
    }
}
