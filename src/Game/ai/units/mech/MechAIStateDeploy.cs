/*
 * Hands the mech to the physics on entry, with the navigation agent off so that the two do not
 * both move it, and asks TryLand on each update until it succeeds. Then GetNextState leads to
 * idle, and leaving undoes the three changes made on entry.
 */
using Talvane.Game.Vehicles;

namespace Talvane.Game.Ai;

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
        // Without this a second drop would end at once.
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
