namespace Talvane.Game.Shell;

/// <summary>
/// The game's own loading scene: it loads the texts of the system's language, then the scene at <see cref="Level"/>
/// behind a progress bar, and switches once the player continues, or by itself after 30 s.
/// </summary>
public sealed class Loading : Component
{
    private const float FirstWait = 3f;
    private const float ReadyWait = 2f;
    private const float AutoContinue = 30f;
    private const float ContinueDelay = 1f;
    private const float ReadyProgress = 0.89f;

    [RunTime]
    public SceneLoad? asyncOperation;

    /// <summary>Set once the background load has started.</summary>
    [RunTime]
    public bool nacitani;

    /// <summary>Set once the player, or the timer, has continued.</summary>
    [RunTime]
    public bool done;

    public Slider loadingUI = null!;
    public SceneObject? ContinueButton;

    /// <summary>The progress tick, and the sound of being ready and of continuing.</summary>
    public AudioClip[] soundForLoading = [];

    [RunTime]
    public AudioSource? audio;

    public int Level = 1;

    [RunTime]
    public float a;

    [RunTime]
    public double b;

    private bool isReady;

    public void ContinueGame()
    {
        done = true;
        if (audio is { IsPlaying: false } && soundForLoading.Length > 1)
            audio.PlayOneShot(soundForLoading[1]);
        if (ContinueButton.Exists())
        {
            ContinueButton.SetActive(false);
            ContinueButton.Destroy();
        }
        StartRoutine(AllowSwitch());
    }

    /// <summary>For a designer's hook, such as an animation event.</summary>
    public void ProgressSoundLoading()
    {
        if (nacitani && soundForLoading.Length > 0)
            audio?.PlayOneShot(soundForLoading[0]);
    }

    protected override void OnCreate()
    {
        LocalizationManager.Instance.LoadSystemLanguage();
        audio = Get<AudioSource>();
        StartRoutine(LoadRoutine());
        loadingUI.Value = 0f;
    }

    // Once the load is ready, Space is read every frame, so that a press is never missed between the checks.
    protected override void OnFrame()
    {
        if (isReady && !done && Keys.WentDown(Key.Space))
            ContinueGame();
    }

    private IEnumerator<Wait> LoadRoutine()
    {
        yield return Wait.Seconds(FirstWait);
        nacitani = true;
        asyncOperation = SceneLoader.LoadInBackground(Level);
        if (asyncOperation is null)
            yield break;
        asyncOperation.AllowActivation = false;
        while (!asyncOperation.IsDone)
        {
            a = asyncOperation.Progress;
            b = Math.Round(a, 2, MidpointRounding.ToEven);
            loadingUI.Value = (float)b;
            if (a >= ReadyProgress && !asyncOperation.AllowActivation && !done)
            {
                yield return Wait.Seconds(ReadyWait);
                ShowContinue();
            }
            yield return Wait.Frame;
        }
        Log.Info("load done");
    }

    private void ShowContinue()
    {
        isReady = true;
        if (ContinueButton.Exists())
        {
            if (!ContinueButton.IsActiveSelf && soundForLoading.Length > 1)
                audio?.PlayOneShot(soundForLoading[1]);
            ContinueButton.SetActive(true);
        }
        // Each pass queues one more; a later one finds the game already continuing.
        CallLater(AutoContinue, ContinueGame);
    }

    private IEnumerator<Wait> AllowSwitch()
    {
        yield return Wait.Seconds(ContinueDelay);
        asyncOperation?.AllowActivation = true;
    }
}
