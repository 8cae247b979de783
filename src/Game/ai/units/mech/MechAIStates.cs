using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

public sealed class MechAIStateIdle(IAIEntity aiEntity)
    : UnitStateIdle<MechAIStateGoToWeaponRange, MechAIStateAttack, MechAIStateDead>(aiEntity);

public sealed class MechAIStateGoToWeaponRange(IAIEntity aiEntity)
    : UnitStateGoToWeaponRange<MechAIStateIdle, MechAIStateDead>(aiEntity);

public sealed class MechAIStateAttack(IAIEntity aiEntity)
    : UnitStateAttack<MechAIStateIdle, MechAIStateGoToWeaponRange, MechAIStateDead>(aiEntity);

public sealed class MechAIStateDead(IAIEntity aiEntity) : UnitStateDead(aiEntity);

/// <summary>Falls from the sky with the physics until the walker finds the ground below it.</summary>
public sealed class MechAIStateDeploy(IAIEntity aiEntity) : AIState(aiEntity)
{
    private readonly MechController controller = aiEntity.Owner.GetComponentSafe<MechController>();
    private bool isLanded;

    public override AIState? GetNextState() => isLanded ? GetFollower<MechAIStateIdle>() : this;

    protected override void OnEnter()
    {
        controller.Rigidbody.IsKinematic = false;
        NavMeshAgent.Enabled = false;
        controller.SetActiveFallingEffect(true);
        isLanded = false;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!isLanded)
            isLanded = controller.TryLand();
    }

    protected override void OnExit()
    {
        NavMeshAgent.Enabled = true;
        controller.Rigidbody.IsKinematic = true;
        controller.SetActiveFallingEffect(false);
    }
}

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
