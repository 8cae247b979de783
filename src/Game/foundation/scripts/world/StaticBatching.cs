namespace Talvane.Game.Foundation;

/// <summary>Names objects to be merged for drawing. Static renderers are merged by the engine, so it does nothing.</summary>
public sealed class StaticBatching : Component
{
    public SceneObject[] gos = [];
}
