namespace Talvane.Engine.Tests.Scenes;

/// <summary>Writes each hook that it gets into the world's journal, and can act from inside one.</summary>
internal class Probe : Component
{
    public Action<string>? During;

    private static List<string> Journal => World.Local<List<string>>();

    /// <summary>What has been written since the last look.</summary>
    public static string TakeJournal()
    {
        string text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    public static Probe On(string name, Transform? parent = null, Action<string>? during = null) =>
        new SceneObject(name, parent).Add(new Probe { During = during });

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected void Note(string hook)
    {
        Journal.Add($"{Owner.Name}.{hook}");
        During?.Invoke(hook);
    }
}
