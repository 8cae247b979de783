namespace Talvane.Engine.Hosting;

/// <summary>One launch of the game, from an empty world to its last save. Whoever owns the clock feeds it frames.</summary>
public sealed class GameRun : IDisposable
{
    private readonly DataDirectory directory;
    private readonly LogFile logFile;
    private readonly World world;
    private readonly PreferenceStore preferences;

    /// <exception cref="StartupException">The data folder cannot be used.</exception>
    public GameRun(string dataPath, int seed)
    {
        directory = new DataDirectory(dataPath);
        world = World.Begin(seed);
        logFile = new LogFile(directory.LogFile);
        preferences = World.Local<PreferenceStore>();
        Log.Written += logFile.Write;
        SceneLoader.Loaded += _ => preferences.SaveSoon();
        // The old scene and the waste of building the new one go now, and not in the middle of play.
        SceneLoader.Loaded += _ => GC.Collect();
        try
        {
            Application.Open(directory);
        }
        catch (StartupException refusal)
        {
            logFile.Refuse(refusal.Message);
            Dispose();
            throw;
        }
    }

    /// <summary>Why this run keeps no log, once the start is accepted; none while it keeps one.</summary>
    public string? LogProblem => logFile.Problem;

    /// <summary>After the quit: what the last save could not put on disk, if anything.</summary>
    public string? Unsaved { get; private set; }

    /// <summary>True while the window is minimised; the owner runs no frames then.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Has the coming frame load the named scene, or else the first one registered.</summary>
    /// <exception cref="StartupException">There is no such scene.</exception>
    public void Start(string? scene)
    {
        if (scene is not null && !SceneLoader.Names.Contains(scene))
        {
            var refusal = new StartupException(
                $"There is no scene '{scene}'; the scenes are {string.Join(", ", SceneLoader.Names)}."
            );
            logFile.Refuse(refusal.Message);
            throw refusal;
        }

        logFile.Begin();
        if (scene is null)
            SceneLoader.Load(0);
        else
            SceneLoader.Load(scene);
    }

    public void RunFrame(float realSeconds)
    {
        FrameLoop.Run(realSeconds);
        preferences.Update(realSeconds);
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused == IsPaused)
            return;
        IsPaused = isPaused;
        world.NotifyPause(isPaused);
        if (!isPaused)
            return;
        World.Local<AudioSystem>().Hush();
        preferences.Flush();
    }

    /// <summary>Quits. The last save comes after the quit and destroy hooks, which may still write.</summary>
    public void Dispose()
    {
        world.Dispose();
        preferences.Flush();
        Unsaved = preferences.DescribeUnsaved();
        if (Unsaved is not null)
            Log.Warning(Unsaved);
        logFile.Dispose();
        directory.Dispose();
    }
}
