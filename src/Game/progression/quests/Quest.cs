/*
 * Steps through a quest's objectives by index and reports each change of the current one to a
 * single listener. Initialize has to come first, as Activate does nothing without it. An objective
 * calls OnCurrentObjectiveChanged from inside its own change of state; the listener hears of it,
 * and then the quest moves on, ends or shuts down. The objectives are handed the same
 * ObjectiveData, so a vehicle set in one step can be used in the next.
 */
using static Talvane.Game.Progression.GameplayObjective;

namespace Talvane.Game.Progression;

/// <summary>The objectives below its object, run one at a time. It fails as soon as one of them does.</summary>
public sealed class Quest : Component
{
    [QuestID]
    public string questID = "";

    private readonly ObjectiveData objectiveData = new();
    private GameplayObjective[]? objectives;
    private int objectiveIndex;
    private Action? stateChanged;
    private bool isInitialized;
    private bool isFinished;

    public string QuestID => questID;
    public QuestSettingsItem Settings { get; private set; } = null!;
    public string DisplayName => LocalizationManager.TextOf(Settings.NameID);
    public GameplayObjective? CurrentObjective =>
        objectiveIndex < objectives?.Length ? objectives[objectiveIndex] : null;
    public GameplayObjective? LastObjective => objectives is [.., var last] ? last : null;

    /// <summary>Once true, it stays so until <see cref="MakeQuestAvailable"/>.</summary>
    public bool IsFinished => isFinished |= IsOnLastObjective && CurrentObjective?.CurrentState == State.Finished;
    public bool IsFailed => CurrentObjective?.CurrentState == State.Failed;

    /// <summary>
    /// Also true when there are no objectives, as both sides are null; IsFinished then still fails
    /// on the state.
    /// </summary>
    private bool IsOnLastObjective => CurrentObjective == LastObjective;

    public void Initialize(QuestSettingsItem? settings, bool alreadyFinished)
    {
        if (settings is null || isInitialized || settings.ID != questID)
            return;
        (Settings, isFinished, isInitialized) = (settings, alreadyFinished, true);
    }

    /// <param name="stateChanged">Hears of every change of the current objective's state.</param>
    public void Activate(Action stateChanged)
    {
        if (!isInitialized)
            return;
        if (IsFinished)
        {
            Log.Error($"Can not start the finished quest {Settings.ID}");
            return;
        }

        // Clears what an earlier attempt left behind before the first objective can set a new
        // vehicle or person.
        DestroyQuestObjects();
        objectives ??= CollectObjectives();
        Owner.SetActive(true);
        ResetObjectives();
        if (CurrentObjective is not { } first)
        {
            Log.Error(
                $"Missing objective at Index [{objectiveIndex}] Objectives QuestID [{questID}] ObjectName [{Owner.Name}]"
            );
            return;
        }
        this.stateChanged = stateChanged;
        first.Activate(objectiveData, OnCurrentObjectiveChanged);
    }

    public void Deactivate()
    {
        if (objectives is null)
            return;
        foreach (GameplayObjective objective in objectives)
            objective.Deactivate();
        // Dropped after the loop, so the listener still hears the current objective go inactive.
        stateChanged = null;
        Owner.SetActive(false);
    }

    public void ResetObjectives()
    {
        objectives?.ForEach(static objective => objective.ResetState());
        objectiveIndex = 0;
    }

    /// <summary>
    /// Holds once the last objective has left Finished; before that, the next read of IsFinished
    /// would set the flag again.
    /// </summary>
    public void MakeQuestAvailable() => isFinished = false;

    /// <summary>Destroys the quest's vehicle and lets its person go.</summary>
    public void DestroyQuestObjects() => objectiveData.DestroyRelatedObjects();

    /// <summary>Leaves the quest's vehicle and person to the city.</summary>
    public void CleanQuestData() => objectiveData.OnQuestFinished();

    private GameplayObjective[] CollectObjectives()
    {
        GameplayObjective[] found = [.. GetAllInChildren<GameplayObjective>(includeInactive: true)];
        found.ForEach(static objective => objective.Initialize());
        return found;
    }

    private void OnCurrentObjectiveChanged()
    {
        // The listener comes first because IsFinished must be read while the last objective is
        // still Finished. It may deactivate the quest, so the state is read afresh below, and
        // neither branch then runs.
        stateChanged.SafeInvoke();
        if (CurrentObjective?.CurrentState == State.Finished)
            Advance();
        else if (IsFailed)
            Deactivate();
    }

    private void Advance()
    {
        if (IsOnLastObjective)
        {
            CleanQuestData();
            Deactivate();
            return;
        }
        // Deactivated before the index moves, so that its callback still finds it as
        // CurrentObjective. With two objectives the index goes from 0 to 1, and the next finish
        // takes the branch above.
        CurrentObjective!.Deactivate();
        objectiveIndex++;
        CurrentObjective!.Activate(objectiveData, OnCurrentObjectiveChanged);
    }
}
