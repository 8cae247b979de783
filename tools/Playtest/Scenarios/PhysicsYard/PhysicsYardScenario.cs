namespace Talvane.Playtest;

/// <summary>Tries the engine's moving parts one after another, each in a fresh yard.</summary>
public sealed class PhysicsYardScenario : Scenario
{
    public override string Summary =>
        "Walkers, fast bodies, vehicles, ragdolls, triggers, agents, a chase camera and the small rigs.";

    protected override void Play()
    {
        WalkerCase.Play(this);
        FastBodyCase.Play(this);
        CarCase.Play(this);
        TwoWheelerCase.Play(this);
        RagdollCase.Play(this);
        SleeperCase.Play(this);
        AgentsCase.Play(this);
        ChaseCameraCase.Play(this);
        ScriptsCase.Play(this);
    }
}
