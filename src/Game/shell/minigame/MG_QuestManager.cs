/*
 * Turns the stored progress in MG_QuestData into what the player sees, and advances it.
 * ActiveCurrentQuest picks the quest and ActiveQuest shows its phase: a person to talk to, or the
 * objective that CheckProgress sets up. CompleteGiver and CompleteProgress store the next step and
 * then call the manager's GetQuest. CompleteQuest only pays; MG_TalkPanel moves on to the next
 * quest after it.
 */
namespace Talvane.Game.Shell;

/// <summary>The mini-game's quests, played in list order, and the rules that move the stored progress through them.</summary>
public sealed class MG_QuestManager : ResourceSOManager<MG_QuestManager>
{
    public const string CountPlaceholder = "{QuestData.QuestCollectionCount}";

    public List<MG_Quest> questList = [];

    private static MG_Manager Manager => MG_Manager.instance;

    /// <summary>Shows the current phase of the current quest; none once every quest is done.</summary>
    public MG_Quest? ActiveCurrentQuest()
    {
        Manager.miniMapController.HideMask();
        Manager.HideAllQuestGroups();
        // With 3 quests the last index is 2, so a stored 3 means that all are done.
        if (MG_QuestData.QuestIndex >= questList.Count)
        {
            CommonHelper.HideObject(MG_UIController.instance.missionInfo);
            return null;
        }
        MG_Quest quest = questList[MG_QuestData.QuestIndex];
        ActiveQuest(quest);
        return quest;
    }

    public void ActiveQuest(MG_Quest quest)
    {
        string title = "";
        string text = "";
        MG_MiniMapController map = Manager.miniMapController;
        switch ((MG_ProgressType)MG_QuestData.QuestProgressType)
        {
            case MG_ProgressType.QuestGiver:
                (title, text) = ($"{quest.Name}: {quest.questName}", quest.questGiver.questDescription);
                Manager.ActiveNPC(quest, MG_ProgressType.QuestGiver, quest.questGiver.npcName, map.ShowExclamationMask);
                break;
            case MG_ProgressType.InProgress:
                // A quest in this phase needs at least one objective. CompleteProgress keeps the
                // index inside the list by resetting it to 0 after the last one.
                MG_QuestObjective objective = quest.objective[MG_QuestData.QuestCollection];
                (title, text) = ($"{quest.Name}: {objective.questTitle}", objective.questDescription);
                CheckProgress(quest);
                break;
            case MG_ProgressType.QuestReceiver:
                (title, text) = ($"{quest.Name}: {quest.questName}", quest.questReceiver.questDescription);
                Manager.ActiveNPC(quest, MG_ProgressType.QuestReceiver, quest.questReceiver.npcName, map.ShowStarMask);
                break;
        }
        MG_MissionInfo card = MG_UIController.instance.missionInfo;
        card.SetUp(title, text);
        CommonHelper.ShowObject(card);
    }

    public void CheckProgress(MG_Quest quest)
    {
        MG_QuestObjective objective = quest.objective[MG_QuestData.QuestCollection];
        switch (objective.objectiveType)
        {
            case MG_ObjectiveType.TalkToNPC:
                Manager.ActiveNPC(
                    quest,
                    MG_ProgressType.InProgress,
                    objective.targetNPC?.npcName ?? "",
                    Manager.miniMapController.ShowQuestionMask
                );
                break;
            case MG_ObjectiveType.CollectItems:
                // The objective's title is also what selects the group, so changing the text on
                // the card changes the lookup too.
                Manager.ShowQuestGroup(objective.questTitle);
                break;
            case MG_ObjectiveType.KillEnemies:
                LogHelper.Todo("Kill enemy", "CheckProgress");
                break;
        }
    }

    public void CompleteGiver()
    {
        MG_QuestData.QuestProgressType = (int)MG_ProgressType.InProgress;
        Manager.GetQuest();
    }

    /// <summary>
    /// Steps to the next objective with a fresh count. With 2 objectives, the first call moves the
    /// index from 0 to 1 and the phase stays. The second makes it 2, which is past the end, so it
    /// goes back to 0 and the quest passes to its receiver.
    /// </summary>
    public void CompleteProgress()
    {
        MG_QuestData.QuestCollection++;
        MG_QuestData.QuestCollectionCount = 0;
        if (MG_QuestData.QuestCollection >= questList[MG_QuestData.QuestIndex].objective.Count)
        {
            MG_QuestData.QuestCollection = 0;
            MG_QuestData.QuestProgressType = (int)MG_ProgressType.QuestReceiver;
        }
        Manager.GetQuest();
    }

    /// <summary>Pays the current quest's rewards, doubled when <paramref name="x2"/> is 2.</summary>
    public void CompleteQuest(int x2)
    {
        // The rewards are read at the stored index, so this has to run before StartNewQuestion
        // moves the index on.
        foreach (MG_Reward reward in questList[MG_QuestData.QuestIndex].rewards)
        {
            switch (reward.type)
            {
                case MG_Reward.MG_RewardItemType.Speed:
                    // Speed amounts are hundredths: 50 adds 0.5 to the top speed, or 1 when
                    // doubled.
                    PlayerDataPref.MaxMoveSpeed += reward.amount / 100f * x2;
                    break;
                case MG_Reward.MG_RewardItemType.Gold:
                    PlayerDataPref.AddMoney(reward.amount * x2);
                    break;
                case MG_Reward.MG_RewardItemType.Exp:
                    PlayerDataPref.AddExperience(reward.amount * x2);
                    break;
            }
        }
    }
}
