namespace Talvane.Game.Shell;

/// <summary>The full-screen cover that a scene starts behind, and that every scene change goes through.</summary>
public sealed class LoadingScene : SingletonMono<LoadingScene>
{
    private const float HoldTime = 1f;
    private const float FadeTime = 0.3f;
    private const float LoadDelay = 0.5f;

    /// <summary>The name of the main menu's scene.</summary>
    public string menu = "";

    /// <summary>The name of the scene that the game is played in.</summary>
    public string gameplay = "";
    public Transform content = null!;
    public Image fade = null!;

    /// <summary>Leaves the cover hidden when its scene starts.</summary>
    public bool ignoreStart;

    private Routine? loadingCoroutine;

    public void LoadGame() => LoadScene(gameplay);

    public void LoadMenu() => LoadScene(menu);

    /// <summary>Takes the place of any load that has not begun yet.</summary>
    public void LoadScene(string sceneName)
    {
        LogHelper.CheckPoint("load scene " + sceneName);
        Show();
        Run(LoadSceneIE(sceneName));
    }

    protected override void Init()
    {
        if (ignoreStart)
            return;
        Show();
        Run(Hide());
    }

    private void Run(IEnumerator<Wait> steps)
    {
        loadingCoroutine?.Stop();
        loadingCoroutine = StartRoutine(steps);
    }

    private void Show()
    {
        fade.KillTweens();
        CommonHelper.ShowObject(content);
        Master.ChangeAlpha(fade, 0f);
        CommonHelper.ShowObject(fade);
    }

    private IEnumerator<Wait> Hide()
    {
        // Real time: a pause in the first second must not leave the cover over its dialog.
        yield return Wait.RealSeconds(HoldTime);
        yield return Wait.For(TweenManager.Ins.TweenChangeAlphaImage(fade, 1f, FadeTime, isUsingUnscaleTime: true));
        CommonHelper.HideObject(content);
        CommonHelper.HideObject(fade);
    }

    private IEnumerator<Wait> LoadSceneIE(string sceneName)
    {
        yield return Wait.RealSeconds(LoadDelay);
        SceneLoad? load = SceneLoader.LoadInBackground(sceneName);
        // The load itself does this, because the cover goes with the old scene.
        if (load is not null && sceneName != menu)
            load.Completed += () => AudioController.Instance?.StopBGMMenu();
    }
}
