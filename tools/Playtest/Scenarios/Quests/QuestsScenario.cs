/*
 * Plays the whole quest list through its givers and checks what happens when a quest goes wrong.
 * The one-off quests are played in list order, with a relaunch before the last to see that
 * progress is kept. Then one quest runs out of time, one is abandoned and one loses its car,
 * before the repeatable ones are completed. The offer is checked at the very end, because it can
 * be empty only once nothing is left to play.
 */
using Talvane.Content.Quests;
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Playtest;

/// <summary>Plays every quest to its reward, and gets some of them wrong first.</summary>
public sealed class QuestsScenario : Scenario
{
    /// <summary>Long frames, since there are nine minutes to get through.</summary>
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
        double start = Elapsed;
        int earned = 0;
        // Leaves out the last one, the finale, which is played after the restart.
        foreach (string id in story[..^1])
        {
            // Checked before the quest itself is played, so the sum holds just the rewards of the
            // quests before it. It adds up the rewards in the settings, not the money in his
            // pocket.
            if (this.QuestOf(id).GetInChildren<ObjectiveBuy>(includeInactive: true) is { } shopping)
                PayForTheFirstGun(shopping.itemToBuy, earned, Elapsed - start);
            this.CompleteQuest(id);
            earned += this.QuestOf(id).Settings.FinishReward.Amount;
        }
        RestartBeforeTheFinale(story);
        this.CompleteQuest(story[^1]);

        RunOutOfTime();
        Abandon();
        Wreck();
        foreach (string id in IdsOf(QuestType.Repeatable))
            this.CompleteQuest(id);
        FindNothingOnOffer();
    }

    // The hero stands in the way of the usual view, so the giver is seen from in front for a moment.
    private void ShotOfGiver(string name)
    {
        // Kept in a local because the second camera carries the main tag too. The played camera is
        // switched off for the shot and on again after the other is destroyed, with a frame after
        // each change for the picture to follow.
        Camera played = Camera.Main!;
        Vector3 face = Fixer.Position + Vector3.Up * 1.4f;
        Vector3 at = face + Fixer.Transform.Forward * 3.4f + Fixer.Transform.Right * 1.2f;
        var eye = new SceneObject("Giver camera") { Tag = Camera.MainTag };
        eye.Transform.SetPose(at, Quaternion.Look(face - at));
        eye.Add(new Camera { farPlane = played.farPlane, layerMask = played.layerMask });
        played.Enabled = false;
        Frames(1);
        Shot(name);
        eye.Destroy();
        played.Enabled = true;
        Frames(1);
    }

    private void MeetTheFirstGiver()
    {
        Transform eye = Camera.Main!.Transform;
        // Height is dropped from both directions, so just the sideways angle counts.
        float offCentre = Vector3.Angle(eye.Forward.Flat, (Fixer.Position - eye.Position).Flat);
        Check("the first giver is in view from the start", offCentre < 35f, offCentre);
        Shot("start");
        this.WalkTo(Fixer.Position, within: 2.8f);
        Pass(0.4f);
        Shot("giver");
        Animator giver = Fixer.Require<Animator>();
        string[] idles = [$"Base Layer.{GiverClips.LookAbout.Name}", $"Base Layer.{GiverClips.ShiftWeight.Name}"];
        // The animator's state is taken anew at each poll, and either of the two idles will do.
        Within(
            60,
            "the giver passes the time with another idle now and then",
            () => idles.Any(giver.CurrentState().Is)
        );
        Pass(1.2f);
        ShotOfGiver("giver-idle");
        Press(Key.E);
        this.AwaitDialog(PanelType.QuestOffer);
        Shot("offer");
        Press(Key.Escape);
        Pass(0.1f);
        Check("the game goes on", this.IsOpen(PanelType.Game));
    }

    /// <summary>The quests before the one that sends him shopping pay for what it asks him to buy.</summary>
    private void PayForTheFirstGun(AbstractShopItem gun, int earned, double seconds)
    {
        const double TenMinutes = 600;
        Check("the story has paid for the gun by then", earned >= gun.price, earned);
        Check("and within ten minutes", seconds < TenMinutes, seconds);
        Figure("money earned before the gun shop", earned);
        Figure("seconds before the gun shop", seconds);
    }

    private void RestartBeforeTheFinale(string[] story)
    {
        this.LaunchCity();
        this.OpenOffer(Fixer);
        // Joining the offers makes a second one show up: two would read "a, b" and not match the
        // finale's name.
        CheckEqual("only the finale is left", story[^1], string.Join(", ", Fixer.Offer.Select(quest => quest.QuestID)));
        this.Click("Close");
    }

    private void RunOutOfTime()
    {
        // Plays just the first objective, so that the one with the countdown is left to run out.
        new ObjectivePlayer(this, this.StartQuest("stop-the-presses")).PlayOne();
        Pass(1f);
        Check("the countdown shows", this.Shows("1:1"));
        // Frames three times as long get through the countdown sooner. The old length is restored
        // before play goes on.
        FrameTime = 0.1f;
        this.AwaitDialog(PanelType.QuestFailed, this.Objective!.RemainingTime + 1f);
        FrameTime = Pace;
        Shot("failed");
        Press(Key.Enter);
        Check("he is back at the wheel", this.IsOpen(PanelType.Vehicle));
    }

    private void Abandon()
    {
        this.StartQuest("stakeout");
        this.ReadDialogues();
        // Taken while the quest runs, so that the car's removal can be checked after the quest is
        // gone.
        VehicleComponents car = this.VehicleAtObjective;
        this.OpenOffer(Reporter);
        Shot("running");
        this.Accept(this.QuestOf("motoring-column"));
        Shot("confirm");
        // Turns the exchange down, so the first quest is still running and can be picked and
        // abandoned next.
        this.Click("Keep");
        this.Click("Stakeout");
        this.Click("Abandon");
        Check("the quest is over and its car gone", this.Quests.CurrentQuest is null && !car.Exists());
        this.Click("Close");
    }

    private void Wreck()
    {
        this.StartQuest("slow-news-day");
        this.ReadDialogues();
        VehicleComponents car = this.VehicleAtObjective;
        // Waits for the failure panel rather than for the car's end, so it is the quest's reaction
        // that is tested.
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

    /// <summary>
    /// Keeps the order of QuestList, which Play relies on when it takes the last one-off quest for
    /// the finale.
    /// </summary>
    private string[] IdsOf(QuestType type) =>
        [.. this.Quests.QuestList.Where(quest => quest.Settings.Type == type).Select(quest => quest.QuestID)];
}
