namespace Talvane.Game.Foundation;

/// <summary>A place for spawning that spawns nothing itself.</summary>
public sealed class ObjectSpawner : Component
{
    protected override void OnCreate() { }

    protected override void OnFrame() { }
}
