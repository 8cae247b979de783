/*
 * Adds up the rewards of jobs finished while the objective is active and finishes once the sum
 * reaches the amount. Deactivation does the same as a reset, so an interrupted attempt starts
 * again from nothing.
 */
using Talvane.Game.Traffic;

namespace Talvane.Game.Progression;

/// <summary>Earn a sum with the city's jobs. Money from anywhere else does not count.</summary>
public sealed class ObjectiveEarnMoney : GameplayObjective
{
    public int earnAmount;

    private MissionManager? missionManager;
    private int currentReward;

    protected override void OnInitialized() => missionManager = ServiceLocator.Require<MissionManager>();

    protected override void OnActivated() => missionManager!.MissionFinished += OnMissionFinished;

    protected override void OnDeactivated() => OnReset();

    protected override void OnReset()
    {
        currentReward = 0;
        // Tolerates a missing manager, and removing a handler that is not subscribed has no
        // effect.
        missionManager?.MissionFinished -= OnMissionFinished;
    }

    private void OnMissionFinished()
    {
        currentReward += missionManager!.GetRewards();
        if (currentReward >= earnAmount)
            Finish();
    }
}
