/*
 * Gives the walker a new random walk on any frame when it no longer holds that command from this
 * module, and stops it on disabling.
 */
namespace Talvane.Game.Ai;

/// <summary>Strolls from one random place to the next.</summary>
public sealed class FreeWalkAIModule : AbstractAIScript
{
    private NavmeshWalker walker = null!;

    protected override void OnCreate() => walker = this.GetComponentSafe<NavmeshWalker>();

    protected override void OnFrame()
    {
        if (!walker.CompareCommand(this, NavmeshWalkerState.RandomWalk))
            walker.GoRandom(this, NavmeshWalkerSpeed.Walk);
    }

    protected override void OnDisable() => walker.Stop();
}
