namespace Talvane.Game.Shell;

/// <summary>The start-up splash's progress bar on its own, ending in a load of a named scene.</summary>
public class BasicSplash : ProgressSplash
{
    private const float LoadDelay = 3f;

    public string sceneName = "";
    public List<string> loadingTxt = [.. SimpleSplash.DefaultLoadingTxt];
    public Label loadingText = null!;
    public Label currentProgressTxt = null!;

    // Carried for the designer; the bar does not read them.
    public float loadingDuration = 12f;
    public float[] speedStages = [0.2f, 0.4f, 0.6f, 0.8f, 1f];
    public float stopDuration = 1f;
    public float cooldown;

    protected override IReadOnlyList<string> Messages => loadingTxt;

    protected override Label StatusText => loadingText;

    /// <summary>Loads the scene three seconds of real time later.</summary>
    public virtual void CompleteLoad() => StartRoutine(LoadLater());

    protected override void OnStart() => StartRoutine(Run());

    protected override void ShowPercent(float fill) =>
        currentProgressTxt.text = string.Format("{0}%", (int)(fill * 100f));

    private IEnumerator<Wait> Run()
    {
        loadingBar.fillAmount = 0f;
        ShowPercent(0f);
        while (currentTime < loadDuration)
        {
            HandleLoadingProgress();
            yield return Wait.Frame;
        }
        yield return Wait.For(FinishBar());
        CompleteLoad();
    }

    private IEnumerator<Wait> LoadLater()
    {
        yield return Wait.RealSeconds(LoadDelay);
        SceneLoader.Load(sceneName);
    }

    /// <summary>The dotted "Loading" line, which nothing starts.</summary>
    public void StartLoadingDots() => StartRoutine(LoadingDots());
}
