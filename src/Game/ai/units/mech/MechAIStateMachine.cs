namespace Talvane.Game.Ai;

/// <summary>The enemy mech's states: an airborne one first drops, then it waits, walks into range, attacks and dies.</summary>
public sealed class MechAIStateMachine(IAIEntity aiEntity, bool isAirborne) : AIStateMachine(aiEntity)
{
    private AIState? defaultState;

    protected override AIState? DefaultState => defaultState;

    protected override void GenerateStates(List<AIState> states)
    {
        defaultState = new MechAIStateIdle(AIEntity);
        states.AddRange([
            defaultState,
            new MechAIStateGoToWeaponRange(AIEntity),
            new MechAIStateAttack(AIEntity),
            new MechAIStateDead(AIEntity),
        ]);
        if (!isAirborne)
            return;
        defaultState = new MechAIStateDeploy(AIEntity);
        states.Insert(0, defaultState);
    }
}
