namespace Talvane.Engine.Scenes;

/// <summary>Something that many objects share, such as a mesh or a clip. Copies of an object refer to the same one.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => $"{GetType().Name} '{Name}'";
}
