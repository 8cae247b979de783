namespace Talvane.Engine.Scenes;

/// <summary>A scene change that is under way.</summary>
public sealed class SceneLoad : IWaitable
{
    /// <summary>The progress at which a load waits for <see cref="AllowActivation"/>.</summary>
    public const float Gate = 0.9f;

    internal SceneLoad(int sceneIndex, bool isBackground)
    {
        SceneIndex = sceneIndex;
        Progress = isBackground ? 0f : Gate;
    }

    public event Action? Completed;

    public float Progress { get; private set; }
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; private set; }

    internal int SceneIndex { get; }

    /// <summary>Scenes are built in one go, so a background load only takes a frame to reach the gate.</summary>
    internal bool Advance()
    {
        bool isAtGate = Progress >= Gate;
        Progress = Gate;
        return isAtGate && AllowActivation;
    }

    internal void Abandon() => IsDone = true;

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        if (Completed is not null)
            Log.Guard(Completed);
    }
}
