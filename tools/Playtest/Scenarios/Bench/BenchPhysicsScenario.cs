/*
 * Runs five benches one after another, all reporting through this one scenario, and stays out of
 * the test run.
 */
namespace Talvane.Playtest;

/// <summary>Measures the engine's moving parts.</summary>
public sealed class BenchPhysicsScenario : Scenario
{
    public override string Summary => "Times physics beside the bare solver, then navigation and animation.";
    public override bool RunsInTests => false;

    protected override void Play()
    {
        BodiesBench.Play(this);
        StreetBench.Play(this);
        RigBench.Play(this);
        CrowdBench.Play(this);
        NavigationBench.Play(this);
    }
}
