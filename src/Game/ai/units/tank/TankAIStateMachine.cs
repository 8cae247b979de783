namespace Talvane.Game.Ai;

/// <summary>The enemy tank's states: it waits, drives into range, attacks and dies.</summary>
public sealed class TankAIStateMachine(IAIEntity aiEntity) : AIStateMachine(aiEntity)
{
    private AIState? defaultState;

    protected override AIState? DefaultState => defaultState;

    protected override void GenerateStates(List<AIState> states)
    {
        defaultState = new TankAIStateIdle(AIEntity);
        states.AddRange([
            defaultState,
            new TankAIStateGoToWeaponRange(AIEntity),
            new TankAIStateAttack(AIEntity),
            new TankAIStateDead(AIEntity),
        ]);
    }
}
