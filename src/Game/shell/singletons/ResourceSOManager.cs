namespace Talvane.Game.Shell;

/// <summary>A data asset of which one instance is loaded from the resource that bears its type's name.</summary>
public abstract class ResourceSOManager<T> : DataAsset
    where T : ResourceSOManager<T>
{
    public static T? Instance => LoadSource.LoadObject<T>(typeof(T).Name);
}
