/*
 * Loads scenes either directly or behind a transition, and reports the stages through static
 * events. LoadScene picks a transition and lets its BeforeLoad finish, then the Load routine
 * starts the cover, polls the background load each frame and hands over to EndLoad. The first read
 * of Instance runs SetUp, which readies the settings and the default transition. The events and
 * IsLoading live in a separate shared record, so subscribing does not create the loader.
 */
namespace Talvane.Game.Shell;

/// <summary>The library's scene loader, with transitions. It is made on first use and lives under the persistent host.</summary>
public sealed class LoadSceneManager : Component
{
    public const string TemplateName = "Load scene canvas";

    private const float Halfway = 0.5f;

    /// <summary>
    /// Holds at most one transition per concrete class; the default is kept apart, in animDefault.
    /// </summary>
    private readonly List<AnimLoadSceneBase> listAnim = [];
    private LoadSceneSettings setting = null!;
    private AnimLoadSceneBase animDefault = null!;
    private LoadType currentLoadType;

    public enum LoadType
    {
        /// <summary>At the end of the frame, with no transition.</summary>
        Default,
        LoadSceneAnim,
    }

    public static event Action BeforeExitScene
    {
        add => State.BeforeExitScene += value;
        remove => State.BeforeExitScene -= value;
    }

    /// <summary>Raised once in an animated load, when it is past halfway.</summary>
    public static event Action OnLoadingScene
    {
        add => State.OnLoadingScene += value;
        remove => State.OnLoadingScene -= value;
    }

    /// <summary>Raised for every scene load, whoever started it.</summary>
    public static event Action<string> OnLoadSceneDone
    {
        add => State.OnLoadSceneDone += value;
        remove => State.OnLoadSceneDone -= value;
    }

    /// <summary>Raised when the transition has ended.</summary>
    public static event Action<string> OnSceneReady
    {
        add => State.OnSceneReady += value;
        remove => State.OnSceneReady -= value;
    }

    public static LoadSceneManager Instance => World.Local<Recorded<LoadSceneManager>>().Value ??= SetUp();

    public static bool IsLoading
    {
        get => State.IsLoading;
        set => State.IsLoading = value;
    }

    public string CurrentScene => SceneLoader.ActiveName;
    public string LastScene { get; private set; } = "";

    private static Shared State => World.Local<Shared>();

    /// <summary>Returns the transition that runs the load, if it has one.</summary>
    public AnimLoadSceneBase? LoadScene(
        string sceneName,
        AnimLoadSceneBase? template = null,
        Action? onDone = null,
        LoadType loadSceneType = LoadType.LoadSceneAnim
    )
    {
        IsLoading = true;
        currentLoadType = loadSceneType;
        GC.Collect();
        if (loadSceneType == LoadType.Default)
        {
            State.BeforeExitScene.SafeInvoke();
            SceneLoader.Load(sceneName);
            return null;
        }
        // The default stands in both when no template is given and when spawning one fails.
        AnimLoadSceneBase anim = (template is null ? null : GetAnim(template)) ?? animDefault;
        // The routine starts only when the transition calls back; until then the old scene stays
        // and IsLoading is true.
        anim.BeforeLoad(sceneName, () => StartRoutine(Load(sceneName, anim, onDone)));
        return anim;
    }

    /// <summary>Destroys every transition but the default one.</summary>
    public void RemoveAllAnimObj()
    {
        listAnim.ForEach(anim => anim.Owner.Destroy());
        // Emptied so that GetAnim spawns a new transition instead of returning a destroyed one.
        listAnim.Clear();
    }

    private static LoadSceneManager SetUp()
    {
        LoadSceneManager loader = Resources
            .Require<LoadSceneManager>(TemplateName)
            .Instantiate(DDOL.Instance.Transform);
        // Must come first, as the sort order and the default transition are both read from it.
        loader.setting = Resources.Require<LoadSceneSettings>(LoadSceneSettings.AssetName);
        loader.ApplySortOrder();
        loader.animDefault = loader.SpawnAnim(loader.setting.LoadSceneAnimDefault)!;
        SceneLoader.Loaded += loader.OnSceneLoaded;
        return loader;
    }

    private IEnumerator<Wait> Load(string sceneName, AnimLoadSceneBase anim, Action? onDone)
    {
        anim.StartLoad(sceneName);
        // Read before the load starts, while the scene being left is still the active one.
        LastScene = CurrentScene;
        State.BeforeExitScene.SafeInvoke();
        SceneLoad? load = SceneLoader.LoadInBackground(sceneName);
        bool isPastHalfway = false;
        // A null load skips the loop, yet onDone and EndLoad still run.
        while (load is { IsDone: false })
        {
            anim.UpdateLoad(load.Progress);
            // Exactly 0.5 does not count. With progress 0.4, 0.6, 0.9 the event is raised at 0.6
            // only; a load that is done before a frame sees more than 0.5 does not raise it.
            if (!isPastHalfway && load.Progress > Halfway)
            {
                isPastHalfway = true;
                State.OnLoadingScene.SafeInvoke();
            }
            yield return Wait.Frame;
        }

        // Comes before the closing transition, whereas OnSceneReady comes after it.
        onDone.SafeInvoke();
        anim.EndLoad(
            sceneName,
            () =>
            {
                IsLoading = false;
                State.OnSceneReady.SafeInvoke(sceneName);
            }
        );
    }

    /// <summary>
    /// Matches on the concrete class, not the template object, so a second template of the same
    /// class gets the transition spawned from the first.
    /// </summary>
    private AnimLoadSceneBase? GetAnim(AnimLoadSceneBase template)
    {
        AnimLoadSceneBase? anim = listAnim.Find(known => known.GetType() == template.GetType());
        if (anim is null && (anim = SpawnAnim(template)) is not null)
            listAnim.Add(anim);
        return anim;
    }

    private AnimLoadSceneBase? SpawnAnim(AnimLoadSceneBase template)
    {
        if (!template.Exists())
        {
            Log.Error($"Cannot spawn anim {template}");
            return null;
        }
        AnimLoadSceneBase anim = template.Instantiate(Transform);
        anim.SetupDefault();
        return anim;
    }

    private void OnSceneLoaded(string sceneName)
    {
        // A direct load ends here; an animated one keeps IsLoading set until EndLoad calls back.
        if (currentLoadType == LoadType.Default)
            IsLoading = false;
        ApplySortOrder();
        State.OnLoadSceneDone.SafeInvoke(sceneName);
    }

    private void ApplySortOrder() => Require<Canvas>().sortOrder = setting.OrderInLayer;

    private sealed class Shared
    {
        public bool IsLoading;
        public Action? BeforeExitScene;
        public Action? OnLoadingScene;
        public Action<string>? OnLoadSceneDone;
        public Action<string>? OnSceneReady;
    }
}
