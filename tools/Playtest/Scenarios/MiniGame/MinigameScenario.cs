/*
 * Plays the mini-game from the menu: two quests in full, a third skipped by watching videos, then
 * a restart to see that the progress was kept. Each step builds on the saved quest index and
 * progress type, so the quests must run in this order. The first quest doubles its reward with a
 * video and the second takes it plain, so both ways of ending a quest are covered. Gold, speed and
 * level are read before the quests and compared with their values after the third.
 */
using Talvane.Content.MiniGame;
using Talvane.Content.Scenes;
using Talvane.Game.Shell;

namespace Talvane.Playtest;

/// <summary>The mini-game from the menu's button: its quests played, doubled and skipped, and its progress kept.</summary>
public sealed class MinigameScenario : Scenario
{
    public override string Summary =>
        "Walks Brindle Bay, plays two quests through, skips a third, and finds it all after a restart.";

    /// <summary>
    /// Looked up at each use and not stored, so after the restart it gives the manager of the new
    /// run.
    /// </summary>
    private static MG_QuestManager Quests => MG_QuestManager.Instance!;

    protected override void Play()
    {
        Launch(MenuScene.Name);
        this.ReachMenu();
        Shot("menu");
        this.EnterTown();
        this.ReadOnboarding();
        Pass(2f);
        Shot("town");
        CheckTheStart();
        WatchTheTraffic();
        // Read before the first quest, so the three checks further down cover everything gained
        // from all the quests together.
        int money = PlayerDataPref.PlayerMoney;
        float speed = PlayerDataPref.MaxMoveSpeed;
        int level = PlayerDataPref.PlayerLevel;

        PlayLostLetters();
        PlayFreshBread();
        SkipTheThirdQuest();
        Check("his money has risen", PlayerDataPref.PlayerMoney > money, PlayerDataPref.PlayerMoney - money);
        Check("his top speed has risen", PlayerDataPref.MaxMoveSpeed > speed, PlayerDataPref.MaxMoveSpeed);
        Check("his level has risen", PlayerDataPref.PlayerLevel > level, PlayerDataPref.PlayerLevel);
        Figure("top_speed", PlayerDataPref.MaxMoveSpeed);
        Figure("level", PlayerDataPref.PlayerLevel);

        Press(Key.Escape);
        Within(4f, "he is back in the menu", () => SceneLoader.ActiveName == MenuScene.Name);
        Restart();
        this.ReachMenu();
        this.EnterTown();
        // The index counts from zero, so 3 is the fourth quest, and progress 0 means it has not
        // been started.
        CheckEqual(
            "the town resumes at the fourth quest",
            (3, 0),
            (MG_QuestData.QuestIndex, MG_QuestData.QuestProgressType)
        );
        Check("the card shows it", this.Shows(Quests.questList[3].questName));
    }

    private void CheckTheStart()
    {
        MG_Quest first = Quests.questList[0];
        Check("the card shows the first quest", this.Shows($"{first.Name}: {first.questName}"));
        MG_NPCEntity giver = Person(MiniGameQuests.Rosa);
        // A giver has two markers, one for a quest on offer and one for a quest to hand in. Before
        // the first talk only the former may be lit.
        Check("its giver is marked", giver.noti.IsActive && !giver.notiComplete.IsActive);
        Vector3 start = this.WalkerPosition;
        Hold(Key.W, 1.5f);
        Check("the keys walk him", Vector3.Distance(start, this.WalkerPosition) > 2f, this.WalkerPosition - start);
    }

    private void WatchTheTraffic()
    {
        MG_TrafficSystem traffic = MG_TrafficSystem.instance;
        // Two cars on the road also make sure that the list has a first entry to follow below.
        Within(8f, "cars come onto the ring road", () => traffic.activeCars.Count >= 2);
        SceneObject car = traffic.activeCars[0];
        Vector3 before = car.Transform.Position;
        Pass(1f);
        Check("a car drives its path", Vector3.Distance(before, car.Transform.Position) > 3f);
        Figure("cars", traffic.activeCars.Count);
    }

    private void PlayLostLetters()
    {
        this.TalkTo(MiniGameQuests.Rosa);
        Shot("talk");
        this.ReadQuest();
        Check("the giver promises a reward", this.Shows("Finish the task"));
        Press(Key.Enter);
        Within(1f, "the talk is over", () => !this.CanClick(TalkPanel.ExitName));
        // Progress is kept as a plain number, so the enum value is cast to compare with it.
        CheckEqual("the quest is under way", (int)MG_ProgressType.InProgress, MG_QuestData.QuestProgressType);
        Shot("mission");
        this.CollectAll(MiniGameQuests.Text(7103));
        CheckEqual("the letters are all in", (int)MG_ProgressType.QuestReceiver, MG_QuestData.QuestProgressType);
        Check("the Mayor waits with a star", Person(MiniGameQuests.Rosa).notiComplete.IsActive);

        // Read after the letters are collected and before the reward is given, so the 500 gold and
        // the 1 of speed are the doubled reward alone.
        int money = PlayerDataPref.PlayerMoney;
        float speed = PlayerDataPref.MaxMoveSpeed;
        this.TalkTo(MiniGameQuests.Rosa);
        this.ReadQuest();
        Check("the reward page shows", this.Shows("The reward has been delivered"));
        Shot("reward");
        // The double key is pressed only once a video is ready to play.
        this.WaitForVideo();
        Press(TownHud.DoubleKey);
        this.WatchAd();
        Within(1f, "the talk is over", () => !this.CanClick(TalkPanel.ExitName));
        CheckEqual("the video doubles the gold", money + 500, PlayerDataPref.PlayerMoney);
        // Adding to a float can round, so the gain in speed may miss 1 by up to a thousandth.
        Check(
            "and the speed",
            MathF.Abs(PlayerDataPref.MaxMoveSpeed - speed - 1f) < 1e-3f,
            PlayerDataPref.MaxMoveSpeed - speed
        );
        CheckEqual("the second quest is next", (1, 0), (MG_QuestData.QuestIndex, MG_QuestData.QuestProgressType));
    }

    private void PlayFreshBread()
    {
        this.TalkTo(MiniGameQuests.Tomas);
        this.ReadQuest();
        Press(Key.Enter);
        this.TalkTo(MiniGameQuests.Ines);
        this.ReadQuest();
        // This talk closes without Enter, unlike the baker's, because the farmer is only a stop
        // along the quest. It counts as one collected item, which the next check reads.
        Within(1f, "talking to the farmer ends the talk", () => !this.CanClick(TalkPanel.ExitName));
        CheckEqual("the farmer's part is done", 1, MG_QuestData.QuestCollection);
        this.CollectAll(MiniGameQuests.Text(7126));
        // Taken after the collecting, so the 400 gold is the plain reward, accepted with Enter and
        // not doubled.
        int money = PlayerDataPref.PlayerMoney;
        this.TalkTo(MiniGameQuests.Tomas);
        this.ReadQuest();
        Press(Key.Enter);
        CheckEqual("the baker pays", money + 400, PlayerDataPref.PlayerMoney);
        CheckEqual("the third quest is next", 2, MG_QuestData.QuestIndex);
    }

    private void SkipTheThirdQuest()
    {
        MG_NPCEntity giver = Person(MiniGameQuests.Bruno);
        Check("the fisher offers the third quest", giver.noti.IsActive);
        // Every video needs its own wait, key press and viewing. The button shows 1 and 2 out of
        // 3; after the last video the quest itself is gone, so there is no count to look for.
        for (int video = 1; video <= MG_MissionInfo.SkipVideos; video++)
        {
            this.WaitForVideo();
            Press(TownHud.SkipKey);
            this.WatchAd();
            if (video < MG_MissionInfo.SkipVideos)
                Check($"the skip button counts {video}", this.Shows($"Skip Mission ({video}/3)"));
        }
        CheckEqual("three videos skip it", 3, MG_QuestData.QuestIndex);
        // The skip must take the quest away from him, not only move the index on.
        Check("and leave the fisher unmarked", giver.npcQuestData is null && !giver.noti.IsActive);
    }

    /// <summary>
    /// Finds a person by the text behind a name number, so the match does not depend on the
    /// wording. With no match the result is null, and the caller fails when it uses it.
    /// </summary>
    private static MG_NPCEntity Person(int name) =>
        MG_Manager.instance.npcEntities.Find(npc => npc.npcData.Name == MiniGameQuests.Text(name))!;
}
