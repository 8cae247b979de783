/*
 * Plays the town mini-game's quests through its managers and talk panel and checks progress,
 * rewards and markers. Progress lives in the static MG_QuestData, which a test may set before
 * EnterTown so that the town comes up on the chosen quest. From there Open starts a talk with a
 * person, TalkThrough also accepts and reads the quest, and the skip tests earn a skip by watching
 * ads.
 */
using Talvane.Content.MiniGame;
using Talvane.Game.Shell;
using Talvane.Game.Tests.Ads;

namespace Talvane.Game.Tests.Shell;

public sealed class MiniGameTests : AdsTest
{
    /// <summary>
    /// These look up the current instance on each use, so they follow the scene that EnterTown
    /// loads.
    /// </summary>
    private static MG_QuestManager Quests => MG_QuestManager.Instance!;
    private static MG_Manager Manager => MG_Manager.instance;
    private static MG_TalkPanel Talk => MG_UIController.instance.talkPanel;

    [Fact]
    public void AQuestGoesFromItsGiverThroughItsObjectivesToItsReceiverAndPaysItsRewards()
    {
        EnterTown();
        Assert.True(Person(MiniGameQuests.Rosa).noti.IsActive);
        // Rewards are added to what the player already has, so the starting values are kept for
        // comparison.
        int money = PlayerDataPref.PlayerMoney;
        float speed = PlayerDataPref.MaxMoveSpeed;

        TalkThrough(MiniGameQuests.Rosa);
        Assert.Equal((int)MG_ProgressType.InProgress, MG_QuestData.QuestProgressType);
        foreach (MG_QuestItemEntity letter in Group(7103).GetAllInChildren<MG_QuestItemEntity>())
        {
            letter.CheckQuest();
            Manager.CollectItem();
        }
        // The last letter completes the objectives, and the quest now waits for its receiver, here
        // the giver herself.
        Assert.Equal((int)MG_ProgressType.QuestReceiver, MG_QuestData.QuestProgressType);
        Assert.True(Person(MiniGameQuests.Rosa).notiComplete.IsActive);

        TalkThrough(MiniGameQuests.Rosa);
        // Handing the quest in moves the index on and sets the progress back to the giver stage of
        // the next quest.
        Assert.Equal((1, 0), (MG_QuestData.QuestIndex, MG_QuestData.QuestProgressType));
        Assert.Equal(money + 250, PlayerDataPref.PlayerMoney);
        Assert.Equal($"{money + 250}", MG_UIController.instance.moneyText.text);
        Assert.Equal(speed + 0.5f, PlayerDataPref.MaxMoveSpeed, 1e-4f);
    }

    [Fact]
    public void APageOrSeveralReadNextOrConfirmAndATalkToATargetAdvancesAtOnce()
    {
        MG_QuestData.QuestIndex = 1;
        EnterTown();
        Open(MiniGameQuests.Tomas);
        Talk.ChoiceQuest();
        // A talk with a single page offers CONFIRM straight away; one with more pages starts with
        // NEXT.
        Assert.Equal("CONFIRM", Talk.txtNext.text);
        Talk.Exit();
        // Leaving before the confirmation must not accept the quest.
        Assert.Equal(0, MG_QuestData.QuestProgressType);

        TalkThrough(MiniGameQuests.Tomas);
        Open(MiniGameQuests.Ines);
        Talk.ChoiceQuest();
        Assert.Equal("NEXT", Talk.txtNext.text);
        Talk.Next();
        // Talking to a target completes that objective with the first Next: the collection index
        // goes to 1, its count restarts at 0 and the panel closes.
        Assert.Equal((1, 0), (MG_QuestData.QuestCollection, MG_QuestData.QuestCollectionCount));
        Assert.False(Talk.Owner.IsActive);
    }

    [Fact]
    public void ASkipClearsTheMarkedPersonSoThatTalkingToThemLaterOffersNothing()
    {
        Start();
        EnterTown();
        // A skip takes SkipVideos ads. Each one is left open for just over five seconds before it
        // is closed, and the frames after that let the reward arrive.
        for (int video = 0; video < MG_MissionInfo.SkipVideos; video++)
        {
            MG_UIController.instance.missionInfo.Reward();
            RunSeconds(5.1f);
            CloseAd();
            RunFrames(3);
        }

        Assert.Equal(1, MG_QuestData.QuestIndex);
        MG_NPCEntity mayor = Person(MiniGameQuests.Rosa);
        // Rosa was marked as the giver of the skipped quest; either marker left on would offer a
        // quest that is over.
        Assert.False(mayor.noti.IsActive || mayor.notiComplete.IsActive);
        Open(MiniGameQuests.Rosa);
        Assert.False(Talk.buttonQuest.IsActive);
        Assert.Equal(1, MG_QuestData.QuestIndex);
    }

    [Fact]
    public void ASkipWhileTalkingClosesTheTalkSoItsPagesCannotAdvanceTheNextQuest()
    {
        Start();
        EnterTown();
        Open(MiniGameQuests.Rosa);
        // The quest's pages are open when the skip arrives, so the skip has to close them and free
        // the player.
        Talk.ChoiceQuest();
        for (int video = 0; video < MG_MissionInfo.SkipVideos; video++)
        {
            MG_UIController.instance.missionInfo.Reward();
            RunSeconds(5.1f);
            CloseAd();
            RunFrames(3);
        }

        Assert.False(Talk.Owner.IsActive);
        Assert.False(Manager.playerStop);
        // Pages still held by the closed panel would be confirmed here and push the new quest past
        // its giver stage.
        for (int page = 0; page < 10; page++)
            Talk.Next();
        Assert.Equal((1, (int)MG_ProgressType.QuestGiver), (MG_QuestData.QuestIndex, MG_QuestData.QuestProgressType));
        Assert.True(Person(MiniGameQuests.Tomas).noti.IsActive);
    }

    [Fact]
    public void APersonWhoTurnsToThePlayerKeepsTheTurnInTheirModel()
    {
        EnterTown();
        MG_NPCEntity mayor = Person(MiniGameQuests.Rosa);
        // The player stands on the +X side, so a person who faces them has a forward vector close
        // to (1, 0, 0).
        Manager.playerController.Transform.Position = mayor.Transform.Position + new Vector3(3f, 0f, 0f);
        Animator model = mayor.Require<MG_NPCRandomAnimation>().m_Animator;
        // The model starts with a turn of its own; rotating only the parent would leave it 70
        // degrees off.
        model.Transform.LocalRotation = Quaternion.Euler(0f, 70f, 0f);

        mayor.RotateNPC();

        Vector3 facing = model.Transform.Forward;
        Assert.True(facing.X > 0.99f, $"the model faces {facing}");
    }

    [Fact]
    public void AfterTheLastQuestTheCardIsHiddenAndPeopleOnlyChat()
    {
        // Index 5 is past the last quest, so there is no current one.
        MG_QuestData.QuestIndex = 5;
        EnterTown();
        Assert.Null(Manager.currentQuest);
        Assert.False(MG_UIController.instance.missionInfo.Owner.IsActive);
        Open(MiniGameQuests.Rosa);
        Assert.False(Talk.buttonQuest.IsActive);
    }

    [Fact]
    public void EscLeavesTheFirstVisitsPagesAndStaysInTown()
    {
        EnterTown();
        Assert.True(Manager.playerStop);

        InputFeed.Press(Key.Escape);
        // The key stays down for two frames so that the game sees the press.
        RunFrames(2);
        InputFeed.Release(Key.Escape);
        RunSeconds(1f);

        Assert.True(MG_Onboarding.IsSeen);
        Assert.False(Manager.playerStop);
        // The same key press must close only the pages and not leave the town as well.
        Assert.Equal(MiniGameScene.Name, SceneLoader.ActiveName);
    }

    private static void EnterTown()
    {
        SceneLoader.Load(MiniGameScene.Name);
        RunFrames(3);
    }

    private static MG_NPCEntity Person(int name) =>
        Manager.npcEntities.Find(npc => npc.npcData.Name == MiniGameQuests.Text(name))!;

    /// <summary>
    /// Groups and people carry the displayed text as their name, so the text number is resolved
    /// before the search.
    /// </summary>
    private static SceneObject Group(int title) =>
        Manager.collectItemGroup.Find(group => group.Name == MiniGameQuests.Text(title))!;

    private static void Open(int person)
    {
        // Has to be set first, as the talk panel opens for the current person.
        Manager.currentNpcEntity = Person(person);
        Manager.StartTalkPanel();
    }

    /// <summary>Takes the quest that the person offers and reads to the end, reward page included.</summary>
    private static void TalkThrough(int person)
    {
        Open(person);
        Talk.ChoiceQuest();
        // Stops once the talk has no quest data left; the limit of 10 keeps a talk that never ends
        // from hanging the test.
        for (int page = 0; page < 10 && Talk.currentNpcQuestData is not null; page++)
            Talk.Next();
    }
}
