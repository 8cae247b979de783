/*
 * Ties quests, givers, dialogs and the save together. OnCreate pairs each usable settings entry
 * with its quest in the scene and hands the givers a callback for their lists. A started quest
 * reports back through OnCurrentQuestStateChanged, which opens the dialog for a new step, a
 * failure or the end. A finished quest is recorded at once but paid when its dialog calls Pay, and
 * it stays the CurrentQuest until then.
 */
namespace Talvane.Game.Progression;

/// <summary>The scene service that runs at most one quest at a time, shows its dialogs, and has it saved and paid.</summary>
public sealed class QuestManager : Component
{
    public SceneObject? questsContainer;
    public QuestProvider[] questProviders = [];

    [RunTime]
    public Quest? CurrentQuest;

    private readonly List<Quest> questList = new(64);
    private RewardManager rewardManager = null!;
    private Pauser pauser = null!;
    private QuestInfoControl? questInfo;
    private PlayerSaveEntity playerSave = null!;

    /// <summary>Raised on every change of the current objective's state, so several times for one step.</summary>
    public event Action<Quest>? QuestChanged;

    /// <summary>In the order of the settings.</summary>
    public IReadOnlyList<Quest> QuestList => questList;
    public IReadOnlyList<QuestProvider> QuestProviders => questProviders;

    /// <summary>A quest that is running is dropped without a word.</summary>
    public void StartQuest(string questID)
    {
        CurrentQuest?.Deactivate();
        CurrentQuest = questList.Find(quest => quest.QuestID == questID);
        if (CurrentQuest is null)
            Log.Error($"Game does not define the Quest with QuestID {questID}");
        // CurrentQuest has to be set by now, because Activate calls back before it returns.
        CurrentQuest?.Activate(OnCurrentQuestStateChanged);
    }

    public void AbandonCurrentQuest()
    {
        if (CurrentQuest is null)
        {
            Log.Error("Trying to Abandon Current Quest, but the Quest is not set");
            return;
        }
        CurrentQuest.DestroyQuestObjects();
        CurrentQuest.Deactivate();
        // Cleared last, since the deactivation calls back and needs CurrentQuest to hide the quest
        // info.
        CurrentQuest = null;
    }

    protected override void OnCreate()
    {
        rewardManager = ServiceLocator.Require<RewardManager>();
        pauser = ServiceLocator.Require<Pauser>();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        questInfo = ServiceLocator.Require<SharedGui>().questInfo?.Get<QuestInfoControl>();
        if (questsContainer.Exists())
            LoadQuests(questsContainer.GetAllInChildren<Quest>(includeInactive: true));
        foreach (QuestProvider provider in questProviders)
            provider.Initialize(this, GetQuestList);
    }

    private void LoadQuests(List<Quest> inScene)
    {
        GameTitle title = ServiceLocator.Require<ConfigContainer>().gameConfig.title;
        foreach (QuestSettingsItem? item in SettingsManager.QuestSettings.Quests)
        {
            if (item is null || item.IsDisabled || !item.IsGameSupported(title))
                continue;
            // An entry without a quest in the scene is skipped. A quest without an entry does not
            // get into the list either, so it cannot be started by its ID.
            if (inScene.Find(candidate => candidate.QuestID == item.ID) is not { } quest)
            {
                Log.Warning($"Scene does not contain the Quest with ID {item.ID}");
                continue;
            }
            quest.Initialize(item, playerSave.finishedQuests.Contains(item.ID));
            questList.Add(quest);
            quest.Owner.SetActive(false);
        }
    }

    /// <summary>The giver's open quests. When he has none left, they all start over.</summary>
    private void GetQuestList(QuestProvider provider, List<Quest> results)
    {
        List<Quest> all = questList.FindAll(quest => quest.Settings.Type == provider.QuestType);
        results.Clear();
        results.AddRange(all.Where(quest => !playerSave.finishedQuests.Contains(quest.QuestID)));
        if (results.Count > 0)
            return;
        foreach (Quest quest in all)
        {
            // Both marks have to go: this method filters by the save, and the provider drops a
            // quest whose IsFinished is still true.
            quest.MakeQuestAvailable();
            playerSave.finishedQuests.Remove(quest.QuestID);
        }
        results.AddRange(all);
    }

    private void OnCurrentQuestStateChanged()
    {
        if (CurrentQuest is not { CurrentObjective: { } objective } quest)
            return;
        QuestChanged.SafeInvoke(quest);
        if (objective.IsActive)
            questInfo?.Show(objective);
        else
            questInfo?.Hide();

        // The quest's own deactivation calls back once more, after its dialog has opened.
        if (objective.CurrentState == GameplayObjective.State.Inactive)
            return;
        // A step that finishes with more to come matches no branch. Between two steps this method
        // runs for Finished, Inactive and Active, and the last of these shows the new step.
        if (quest.IsFinished)
            FinishQuest(quest);
        else if (quest.IsFailed)
            FailQuest(quest);
        else if (objective is { IsActive: true, LongDescription.Length: > 0 })
            Open<QuestNotificationPanel>(PanelType.QuestNotification)
                .SetText(SpeakerOf(quest, objective), objective.LongDescription, pauser.Resume);
    }

    private void FinishQuest(Quest quest)
    {
        // Repeatable quests are left out of the set, and the save is written when the set has
        // grown.
        if (quest.Settings.Type != QuestType.Repeatable && playerSave.finishedQuests.Add(quest.QuestID))
            playerSave.Save(includeChildren: true);
        Open<QuestCompletedPanel>(PanelType.QuestCompleted).Show(quest, () => Pay(quest));
    }

    private void Pay(Quest quest)
    {
        // As a rule the quest has deactivated itself by the time the dialog calls this, and a
        // second pass changes no state.
        quest.Deactivate();
        pauser.Resume();
        rewardManager.AssignQuestReward(quest);
        CurrentQuest = null;
    }

    private void FailQuest(Quest quest)
    {
        quest.CleanQuestData();
        // This runs inside the quest's callback. Going inactive here keeps the quest from handling
        // the failure a second time when the callback returns.
        quest.Deactivate();
        Open<QuestFailedPanel>(PanelType.QuestFailed).Show(quest, pauser.Resume);
        CurrentQuest = null;
    }

    private string SpeakerOf(Quest quest, GameplayObjective objective) =>
        objective.HeaderTextID != 0
            ? LocalizationManager.TextOf(objective.HeaderTextID)
            : Array.Find(questProviders, provider => provider.Offer.Contains(quest))?.Name ?? "";

    /// <summary>
    /// Opening pauses the game, so each caller passes the panel a callback that resumes it.
    /// </summary>
    private T Open<T>(PanelType type)
        where T : AbstractPanel => (T)pauser.PauseWithDialog(type)!;
}
