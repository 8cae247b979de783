/*
 * Sends the walker to a random place on enabling and again whenever the timer is done, each run
 * starting the timer anew.
 */
namespace Talvane.Game.Ai;

/// <summary>Runs this way and that.</summary>
public sealed class BurningAIModule : AbstractAIScript
{
    private const int ShortestRunSeconds = 3;
    private const int LongestRunSeconds = 5;

    private readonly DurationTimer findPositionTimer = new();
    private NavAgent agent = null!;
    private NavmeshWalker walker = null!;

    protected override void OnCreate()
    {
        agent = ComponentsRoot.GetComponentSafe<NavAgent>();
        walker = this.GetComponentSafe<NavmeshWalker>();
    }

    protected override void OnEnable() => RunElsewhere();

    protected override void OnFrame()
    {
        // With the agent disabled a finished timer just waits, and the next run starts once the
        // agent is back.
        if (agent.Enabled && findPositionTimer.Done())
            RunElsewhere();
    }

    protected override void OnDisable() => walker.Stop();

    private void RunElsewhere()
    {
        walker.GoRandom(this, NavmeshWalkerSpeed.RunFast);
        // The integer range leaves out its upper bound, hence the added one: 3, 4 or 5 seconds.
        findPositionTimer.Run(Rng.Shared.Range(ShortestRunSeconds, LongestRunSeconds + 1));
    }
}
