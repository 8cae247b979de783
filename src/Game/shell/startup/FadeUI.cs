namespace Talvane.Game.Shell;

/// <summary>A cover that fades in, runs a call while the screen is hidden, and fades away again.</summary>
public sealed class FadeUI : Component
{
    public UiGroup cvg = null!;
    public float fadeDuration = 0.15f;

    public void Fade(Action? onFadeComplete = null)
    {
        Owner.SetActive(true);
        StartRoutine(Run(onFadeComplete));
    }

    private IEnumerator<Wait> Run(Action? onFadeComplete)
    {
        yield return Wait.For(cvg.TweenAlpha(1f, fadeDuration));
        onFadeComplete?.Invoke();
        yield return Wait.For(cvg.TweenAlpha(0f, fadeDuration));
        Owner.SetActive(false);
    }
}
