namespace Talvane.Game.Shell;

/// <summary>A template, named after its type, of which one copy is made under the persistent host on first use.</summary>
public abstract class ResourceSingleton<T> : Component
    where T : ResourceSingleton<T>
{
    public static string AssetName => typeof(T).Name;

    public static T? instance =>
        World.Local<Recorded<T>>().Value ??= LoadSource.LoadObject<T>(AssetName)?.Instantiate(DDOL.Instance.Transform);

    protected virtual void Init() { }

    protected override void OnCreate() => Init();
}
