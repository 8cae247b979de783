namespace Talvane.Game.Shell;

/// <summary>Loads data assets and templates by name.</summary>
public static class LoadSource
{
    public static T? LoadObject<T>(string path)
        where T : class => Resources.Load<T>(path);
}
