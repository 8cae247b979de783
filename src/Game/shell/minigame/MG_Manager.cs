namespace Talvane.Game.Shell;

/// <summary>The mini-game scene's manager: its people, its collect groups and the one quest shown.</summary>
public sealed class MG_Manager : SingletonMono<MG_Manager>
{
    public MG_PlayerController playerController = null!;
    public List<MG_NPCEntity> npcEntities = [];
    public MG_MiniMapController miniMapController = null!;
    public Transform? spawnPosition;

    /// <summary>One group for each collect objective, named after its title, with the collectables as children.</summary>
    public List<SceneObject> collectItemGroup = [];

    [RunTime]
    public MG_NPCEntity? currentNpcEntity;

    [RunTime]
    public MG_Quest? currentQuest;

    [RunTime]
    public MG_QuestItemEntity? currentQuestItem;

    /// <summary>Set while the dialogue is open; the player's movement reads it.</summary>
    [RunTime]
    public bool playerStop;

    private static MG_QuestManager Quests => MG_QuestManager.Instance!;

    protected override void Init() => GetQuest();

    public void GetQuest() => currentQuest = Quests.ActiveCurrentQuest();

    public void StartTalkPanel()
    {
        if (!currentNpcEntity.Exists())
            return;
        MG_UIController.instance.ActiveTalkPanel(currentNpcEntity);
        playerStop = true;
    }

    public void HideTalkPanel()
    {
        MG_UIController.instance.HideTalkPanel();
        playerStop = false;
    }

    /// <summary>Marks the person of that name for a phase of a quest, and tells the callback where they stand.</summary>
    public void ActiveNPC(MG_Quest npcQuestData, MG_ProgressType type, string nameName, Action<Vector3>? callback)
    {
        MG_NPCEntity? npc = npcEntities.Find(entity => entity.npcData.Name == nameName);
        if (npc is null)
        {
            Log.Error($"The mini-game has nobody called {nameName}.");
            return;
        }
        npc.npcQuestData = npcQuestData;
        npc.questType = type;
        CommonHelper.ActiveObject(npc.noti, type != MG_ProgressType.QuestReceiver);
        CommonHelper.ActiveObject(npc.notiComplete, type == MG_ProgressType.QuestReceiver);
        callback?.Invoke(npc.Transform.Position);
    }

    public void ShowQuestGroup(string questName)
    {
        SceneObject? group = collectItemGroup.Find(item => item.Name == questName);
        if (group is null)
        {
            Log.Error($"The mini-game has no group of things to collect called {questName}.");
            return;
        }
        group.SetActive(true);
        var points = new List<Transform>();
        foreach (Transform child in group.Transform.Children)
            points.Add(child);
        miniMapController.ShowCollectZone(points);
    }

    public void HideAllQuestGroups()
    {
        foreach (SceneObject group in collectItemGroup)
            group.SetActive(false);
    }

    public void CollectItem()
    {
        if (!currentQuestItem.Exists() || currentQuest is null)
            return;
        MG_QuestObjective objective = currentQuest.objective[MG_QuestData.QuestCollection];
        CommonHelper.HideObject(currentQuestItem);
        currentQuestItem = null;
        MG_QuestData.QuestCollectionCount++;
        MG_UIController ui = MG_UIController.instance;
        CommonHelper.HideObject(ui.takeButton);
        if (MG_QuestData.QuestCollectionCount < objective.itemCount)
        {
            ui.missionInfo.SetUpContent(objective.questDescription);
            return;
        }
        Quests.CompleteProgress();
        LogHelper.LogYellow("Complete Quest");
    }

    /// <summary>Takes the quest and its marks off whoever holds them, as a skip leaves nobody to talk to for it.</summary>
    public void ClearMarkedNpcs()
    {
        foreach (MG_NPCEntity npc in npcEntities)
            npc.Clear();
    }
}
