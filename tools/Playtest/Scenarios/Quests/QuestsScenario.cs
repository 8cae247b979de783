using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Plays every quest to its reward, and gets some of them wrong first.</summary>
public sealed class QuestsScenario : Scenario
{
    /// <summary>Long frames, since there are eight minutes to get through.</summary>
    private const float Pace = 1 / 30f;

    public override string Summary =>
        "Plays every quest to its reward; runs out of time, abandons and wrecks; keeps the story over a restart.";

    private QuestProvider Fixer => this.Quests.QuestProviders[0];
    private QuestProvider Reporter => this.Quests.QuestProviders[1];

    protected override void Play()
    {
        FrameTime = Pace;
        this.LaunchCity();
        MeetTheFirstGiver();
        string[] story = IdsOf(QuestType.Unrepeatable);
        foreach (string id in story[..^1])
            Complete(id);
        RestartBeforeTheFinale(story);
        Complete(story[^1]);

        RunOutOfTime();
        Abandon();
        Wreck();
        foreach (string id in IdsOf(QuestType.Repeatable))
            Complete(id);
        FindNothingOnOffer();
    }

    private void MeetTheFirstGiver()
    {
        Transform eye = Camera.Main!.Transform;
        float offCentre = Vector3.Angle(eye.Forward.Flat, (Fixer.Position - eye.Position).Flat);
        Check("the first giver is in view from the start", offCentre < 35f, offCentre);
        Shot("start");
        this.WalkTo(Fixer.Position, within: 2.8f);
        Pass(0.4f);
        Shot("giver");
        Press(Key.E);
        this.AwaitDialog(PanelType.QuestOffer);
        Shot("offer");
        Press(Key.Escape);
        Pass(0.1f);
        Check("the game goes on", this.IsOpen(PanelType.Game));
    }

    private void Complete(string id)
    {
        double start = Elapsed;
        Quest quest = Start(id);
        new ObjectivePlayer(this, quest).PlayAll();
        this.AwaitDialog(PanelType.QuestCompleted);
        Shot($"{id}-completed");
        int money = PlayerDataPref.PlayerMoney;
        Press(Key.Enter);
        CheckEqual($"{id} is paid", money + quest.Settings.FinishReward.Amount, PlayerDataPref.PlayerMoney);
        Check("the game goes on", Clock.Scale == 1f && (this.IsOpen(PanelType.Game) || this.IsOpen(PanelType.Vehicle)));
        Figure($"{id}: seconds", Elapsed - start);
    }

    private void RestartBeforeTheFinale(string[] story)
    {
        this.LaunchCity();
        this.OpenOffer(Fixer);
        CheckEqual("only the finale is left", story[^1], string.Join(", ", Fixer.Offer.Select(quest => quest.QuestID)));
        this.Click("Close");
    }

    private void RunOutOfTime()
    {
        new ObjectivePlayer(this, Start("stop-the-presses")).PlayOne();
        Pass(1f);
        Check("the countdown shows", this.Shows("1:1"));
        FrameTime = 0.1f;
        this.AwaitDialog(PanelType.QuestFailed, this.Objective!.RemainingTime + 1f);
        FrameTime = Pace;
        Shot("failed");
        Press(Key.Enter);
        Check("he is back at the wheel", this.IsOpen(PanelType.Vehicle));
    }

    private void Abandon()
    {
        Start("stakeout");
        this.ReadDialogues();
        VehicleComponents car = this.VehicleAtObjective;
        this.OpenOffer(Reporter);
        Shot("running");
        this.Accept(Find("motoring-column"));
        Shot("confirm");
        this.Click("Keep");
        this.Click("Stakeout");
        this.Click("Abandon");
        Check("the quest is over and its car gone", this.Quests.CurrentQuest is null && !car.Exists());
        this.Click("Close");
    }

    private void Wreck()
    {
        Start("slow-news-day");
        this.ReadDialogues();
        VehicleComponents car = this.VehicleAtObjective;
        this.BurnDown(car.health!, () => this.IsOpen(PanelType.QuestFailed));
        Press(Key.Enter);
    }

    private void FindNothingOnOffer()
    {
        this.OpenOffer(Reporter);
        Shot("empty-offer");
        Check("nothing can be accepted", !this.CanClick("Accept") && !this.CanClick("Abandon"));
        this.Click("Close");
    }

    private Quest Start(string id)
    {
        Quest quest = Find(id);
        this.OpenOffer(quest.Settings.Type == Fixer.QuestType ? Fixer : Reporter);
        this.Accept(quest);
        CheckEqual("the quest runs", quest, this.Quests.CurrentQuest);
        return quest;
    }

    private Quest Find(string id) => this.Quests.QuestList.Single(quest => quest.QuestID == id);

    private string[] IdsOf(QuestType type) =>
        [.. this.Quests.QuestList.Where(quest => quest.Settings.Type == type).Select(quest => quest.QuestID)];
}
