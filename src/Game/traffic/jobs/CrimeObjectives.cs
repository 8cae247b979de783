/*
 * Draws one objective at a time from a pool filled at creation and runs it against a single shared
 * ObjectiveData. PoliceCarDispatching claims the mission slot, then asks for a draw; state changes
 * of the drawn objective come back here and go out as success or failure through the stored
 * callback. Whichever comes first, that callback's own DeactivateObjective or the end of the state
 * handler, cleans up.
 */
using Talvane.Game.Progression;

namespace Talvane.Game.Traffic;

/// <summary>
/// The police jobs: the objectives below its object, drawn at random, none twice until all have been used.
/// </summary>
public sealed class CrimeObjectives : Component
{
    public int rewardEliminate = 1000;
    public int rewardDestroyVehicle = 1000;

    private readonly List<GameplayObjective> allObjectives = new(16);
    private readonly List<GameplayObjective> availableObjectives = new(16);
    private readonly ObjectiveData data = new();
    private Action<bool>? onObjectiveFinished;

    public GameplayObjective? CurrentObjective { get; private set; }

    public void ActivateRandomObjective(Action<bool> objectiveFinishedCallback)
    {
        // Refilled only when empty: with three objectives, three draws use each once, though the
        // fourth may repeat the third.
        if (availableObjectives.Count == 0)
            availableObjectives.AddRange(allObjectives);
        if (availableObjectives.Count == 0)
            return;
        onObjectiveFinished = objectiveFinishedCallback;
        data.CleanNPC();
        data.CleanVehicle(destroy: true);
        GameplayObjective drawn = Rng.Shared.Pick(availableObjectives);
        availableObjectives.Remove(drawn);
        // Set before Activate, so that a state change reported during activation already finds its
        // objective.
        CurrentObjective = drawn;
        drawn.Initialize();
        drawn.Activate(data, OnObjectiveStateChanged);
    }

    public void DeactivateObjective()
    {
        if (CurrentObjective is { IsActive: true })
            CleanUp();
    }

    /// <summary>
    /// With no current objective this falls to the vehicle reward, so it must be read before the
    /// clean-up.
    /// </summary>
    public int GetRaward() => CurrentObjective is ObjectiveKillTarget ? rewardEliminate : rewardDestroyVehicle;

    protected override void OnCreate()
    {
        allObjectives.AddRange(GetAllInChildren<GameplayObjective>(includeInactive: true));
        foreach (GameplayObjective objective in allObjectives)
            objective.Deactivate();
    }

    private void OnObjectiveStateChanged()
    {
        if (CurrentObjective is not { } objective)
            return;
        GameplayObjective.State state = objective.CurrentState;
        if (state is not (GameplayObjective.State.Finished or GameplayObjective.State.Failed))
            return;
        // Called before the clean-up, because the callback reads the reward from CurrentObjective.
        onObjectiveFinished?.Invoke(state == GameplayObjective.State.Finished);
        // The callback may have started the next objective already.
        if (CurrentObjective == objective)
            CleanUp();
    }

    private void CleanUp()
    {
        GameplayObjective? objective = CurrentObjective;
        // Cleared before Deactivate, so a state change that it reports is ignored.
        CurrentObjective = null;
        objective?.Deactivate();
        data.CleanNPC();
        data.CleanVehicle(destroy: false);
    }
}
