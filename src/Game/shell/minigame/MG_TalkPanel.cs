/*
 * Runs a conversation from SetUp to Exit. SetUp shows the small talk, ChoiceQuest opens the
 * quest's dialogue, and Next turns its pages. After the last page a talk objective finishes, while
 * a giver or receiver first gets the reward page. Finish lets TalkComplete advance the quest
 * according to the person's questType and then leaves through Exit. currentNPC is null once the
 * panel has been left, which Next, TalkComplete and the video callback check.
 */
using Talvane.Game.Ads;

namespace Talvane.Game.Shell;

/// <summary>The dialogue with one of the mini-game's people: their small talk, a quest's pages and its reward page.</summary>
public sealed class MG_TalkPanel : Component
{
    public Label txtName = null!;
    public Label txtQuestName = null!;
    public Label content = null!;
    public Label txtNext = null!;
    public SceneObject buttonNext = null!;
    public SceneObject buttonExit = null!;
    public SceneObject buttonQuest = null!;
    public SceneObject x2Reward = null!;

    /// <summary>The container of the reward items.</summary>
    public SceneObject reward = null!;

    /// <summary>One for each kind of reward.</summary>
    public List<MG_RewardUIItem> rewardTemplates = [];

    /// <summary>
    /// The page shown, counted from 0. On the reward page it equals the number of dialogue pages.
    /// </summary>
    [RunTime]
    public int currentIndex;

    [RunTime]
    public MG_NPCEntity? currentNPC;

    /// <summary>
    /// Stays null during the small talk, which makes Next do nothing until ChoiceQuest has opened
    /// the quest.
    /// </summary>
    [RunTime]
    public MG_NPC? currentNpcQuestData;

    public void SetUp(MG_NPCEntity npc)
    {
        currentNPC = npc;
        txtName.text = npc.npcData.Name;
        content.text = npc.npcData.defaultTalk;
        CommonHelper.HideObject(buttonNext);
        CommonHelper.ShowObject(buttonExit);
        CommonHelper.HideObject(reward);
        CommonHelper.HideObject(x2Reward);
        bool hasQuest = npc.npcQuestData is not null;
        CommonHelper.ActiveObject(buttonQuest, hasQuest);
        if (hasQuest)
            txtQuestName.text = npc.npcQuestData!.questName;
        currentNpcQuestData = null;
        npc.RotateNPC();
    }

    public void ChoiceQuest()
    {
        if (currentNPC is null)
            return;
        currentIndex = 0;
        CommonHelper.HideObject(buttonQuest);
        CommonHelper.ShowObject(buttonNext);
        currentNpcQuestData = GetCurrentNpcData();
        if (currentNpcQuestData is null)
            return;
        txtNext.text = currentNpcQuestData.dialogues.Count > 1 ? "CONFIRM" : "NEXT";
        content.text = currentNpcQuestData.dialogues.Count > 0 ? currentNpcQuestData.dialogues[0] : "";
    }

    /// <summary>The dialogue that the person's phase of the quest runs.</summary>
    public MG_NPC? GetCurrentNpcData()
    {
        MG_Quest? quest = currentNPC?.npcQuestData;
        if (quest is null)
            return null;
        // Only a talk objective depends on the stored objective index; the giver and the receiver
        // are fixed for the quest.
        return currentNPC!.questType switch
        {
            MG_ProgressType.QuestGiver => quest.questGiver,
            MG_ProgressType.InProgress => quest.objective[MG_QuestData.QuestCollection].targetNPC,
            MG_ProgressType.QuestReceiver => quest.questReceiver,
            _ => null,
        };
    }

    /// <summary>
    /// With 3 pages, the first two calls show pages 1 and 2. The third makes the index 3: a talk
    /// objective finishes, while the giver and the receiver show the reward page. From there the
    /// next call makes it 4 and finishes with the plain reward.
    /// </summary>
    public void Next()
    {
        if (currentNPC is null || currentNpcQuestData is null)
            return;
        // The doubling offer belongs to the receiver's reward page alone, so each step hides it
        // and ShowRewardPage brings it back.
        CommonHelper.HideObject(x2Reward);
        currentIndex++;
        int pages = currentNpcQuestData.dialogues.Count;
        if (currentIndex < pages)
            content.text = currentNpcQuestData.dialogues[currentIndex];
        else if (currentIndex == pages && currentNPC.questType == MG_ProgressType.InProgress)
            Finish(1);
        else if (currentIndex == pages)
            ShowRewardPage();
        else
            Finish(1);
    }

    public void TalkComplete(int x2)
    {
        if (currentNPC is null)
            return;
        MG_QuestManager quests = MG_QuestManager.Instance!;
        switch (currentNPC.questType)
        {
            case MG_ProgressType.QuestGiver:
                MG_QuestData.QuestProgressType = (int)MG_ProgressType.InProgress;
                // The person is cleared before CompleteGiver asks for the quest again, since the
                // next phase may choose the same person.
                currentNPC.Clear();
                quests.CompleteGiver();
                break;
            case MG_ProgressType.InProgress:
                currentNPC.Clear();
                quests.CompleteProgress();
                break;
            case MG_ProgressType.QuestReceiver:
                // Paying comes first, because CompleteQuest looks up the rewards by the index that
                // StartNewQuestion then raises. GetQuest comes last, so that it works from the new
                // quest's progress.
                quests.CompleteQuest(x2);
                currentNPC.Clear();
                MG_QuestData.StartNewQuestion();
                MG_Manager.instance.GetQuest();
                break;
        }
    }

    public void RewardX2() =>
        CallAdsManager.ShowRewardVideo(
            string.Format("X2 Reward Mission {0}", MG_QuestData.QuestIndex),
            () =>
            {
                // The panel may have been left while the video played.
                if (currentNPC is not null)
                    Finish(2);
            }
        );

    public void Exit()
    {
        // Marks the panel as left: a video callback that arrives while it is closed finds no
        // person and pays nothing.
        currentNPC = null;
        currentNpcQuestData = null;
        MG_Manager.instance.HideTalkPanel();
    }

    /// <summary>
    /// TalkComplete needs currentNPC, which Exit clears, so the order matters.
    /// </summary>
    private void Finish(int x2)
    {
        TalkComplete(x2);
        Exit();
    }

    private void ShowRewardPage()
    {
        foreach (Transform child in reward.Transform.Children)
        {
            // Put away at once, so that the layout below counts only the new ones.
            child.Owner.SetActive(false);
            child.Owner.Destroy();
        }
        // The giver shows the same page as a preview; only the receiver gets the COMPLETE label
        // and the doubling offer.
        bool handsIn = currentNPC!.questType == MG_ProgressType.QuestReceiver;
        foreach (MG_Reward item in MG_Manager.instance.currentQuest?.rewards ?? [])
        {
            MG_RewardUIItem? template = rewardTemplates.Find(candidate => candidate.type == item.type);
            if (template is null)
            {
                Log.Error($"The talk panel has no picture for a {item.type} reward.");
                continue;
            }
            MG_RewardUIItem shown = template.Instantiate(reward.Transform);
            // The copy is switched on explicitly, so its template may be kept inactive.
            shown.Owner.SetActive(true);
            shown.SetUp($"+{item.amount}");
        }
        content.text = handsIn
            ? "The reward has been delivered to you. Check it out now!"
            : "Finish the task, and you'll receive a worthy reward!";
        CommonHelper.ShowObject(reward);
        // The layout is reset only after the container has been filled and shown. A container
        // without the component skips this.
        reward.Get<GridControlSize>()?.ResetAllItems();
        txtNext.text = handsIn ? "COMPLETE" : "CONFIRM";
        CommonHelper.ActiveObject(x2Reward, handsIn);
    }
}
