namespace Talvane.Game.Foundation;

/// <summary>A kind of thing, known by the tag of its root and the tags of the colliders below it.</summary>
public sealed class WhoIsItemDefinition(string rootTag, string[] childTags, bool hasColliderOnRoot = false)
{
    public readonly string rootTag = rootTag;
    public readonly string[] childTags = childTags;
    public readonly bool hasChild = childTags.Length > 0;

    /// <summary>Whether a collider that carries the root's own tag stands for the thing.</summary>
    public readonly bool hasColliderOnRoot = hasColliderOnRoot || childTags.Length == 0;

    public WhoIsItemDefinition(string rootTag, string childTag = "", bool hasColliderOnRoot = false)
        : this(rootTag, childTag == "" ? [] : [childTag], hasColliderOnRoot) { }
}
