namespace Talvane.Game.Foundation;

/// <summary>An object of a scene that the snapper poses, with the identifier its poses are stored under.</summary>
public sealed class SnappedObject
{
    public string tid = "";
    public SceneObject? gameObject;

    private int? hash;

    public int Hash => hash ??= tid.GetHashCode(StringComparison.Ordinal);
}
