/*
 * Plays quests through QuestManager and the panels it opens, and checks the game after a dialog, a
 * failure, an abandonment or a reward. The helpers inherited from QuestTest start quests, shorten
 * them and click through their panels. Because the manager shows its panels through the shared
 * ActivePanel, a test has to close one before it goes on to the next step.
 */
using Talvane.Game.Progression;
using Talvane.Game.Vehicles;

namespace Talvane.Game.Tests.Progression;

public sealed class QuestManagerTests : QuestTest
{
    /// <summary>
    /// Calls Load before reading, so the set shows what was really stored and not just what the
    /// game holds in memory.
    /// </summary>
    private static HashSet<string> Saved
    {
        get
        {
            PlayerSaveEntity save = ServiceLocator.Require<SaveEntities>().PlayerSave;
            save.Load();
            return save.finishedQuests;
        }
    }

    [Fact]
    public void TwoDialogsBackToBackLeadBackToTheGame()
    {
        // The first objective finishes at once, so the second one's dialog follows while the first
        // is still up. One click on exit must then restore both the game panel and the normal
        // clock speed.
        Rewrite(
            "paper-chase",
            new ObjectiveCrime { longDescriptionID = 2103 },
            new ObjectiveWait { longDescriptionID = 2105 }
        );

        Manager.StartQuest("paper-chase");
        var dialogue = Assert.IsType<QuestNotificationPanel>(Panel);
        RunFrames(30);
        Assert.StartsWith("Those legs", dialogue.Content);
        dialogue.buttonExit.Click();

        Assert.Equal((PanelType.Game, 1f), (Panel.GetPanelType(), Clock.Scale));
    }

    [Fact]
    public void AQuestFailedByAWreckCanBePlayedAgain()
    {
        Start("learner-plates");
        QuestVehicle.health!.Kill(DamageTypes.Shot);
        RunFrames(5);
        Assert.IsType<QuestFailedPanel>(Panel).buttonClose.Click();
        Assert.Null(Manager.CurrentQuest);

        // The second start needs a new vehicle with a marker. A kill flag left from the first
        // attempt would fail the quest within these frames.
        Start("learner-plates");
        RunFrames(5);

        Assert.True(Objective.IsActive);
        Assert.NotNull(QuestVehicle.GetInChildren<GameplayEffect>());
    }

    [Fact]
    public void AbandoningDestroysTheVehicleButNotItsDriver()
    {
        Start("learner-plates");
        VehicleComponents car = QuestVehicle;
        Hero.PlayerObject.Require<CarDriver>().RunDirectlySitting(car);

        Manager.AbandonCurrentQuest();
        RunFrames();

        Assert.False(car.Exists());
        Assert.True(Hero.PlayerObject.Exists());
        Assert.Empty(Scene.FindAll<GameplayEffect>());
    }

    [Fact]
    public void OnlyUnrepeatableQuestsAreSavedAndEachIsPaidOnce()
    {
        int money = PlayerDataPref.PlayerMoney;

        Complete("paper-chase");
        Complete("stakeout");

        Assert.Equal(["paper-chase"], Saved);
        // Both quests pay, 300 and 1600 in total 1900, although only one of them is saved.
        Assert.Equal(money + 300 + 1600, PlayerDataPref.PlayerMoney);
        OpenOffer(Reporter);
        Assert.DoesNotContain(QuestOf("stakeout"), Reporter.Offer);
    }

    [Fact]
    public void TheStoryIsOfferedInOrderAndStartsOverAtItsEnd()
    {
        List<Quest> story = [.. Manager.QuestList.Where(quest => quest.Settings.Type == QuestType.Unrepeatable)];
        for (int done = 0; done < story.Count; done++)
        {
            OpenOffer(Fixer).buttonClose.Click();
            // After one finished quest, for example, the offer has to begin at the second and hold
            // at most MaxOfferCount entries.
            Assert.Equal(story.Skip(done).Take(Fixer.MaxOfferCount), Fixer.Offer);
            Complete(story[done].QuestID);
        }

        // Complete left the first story quest with a single objective that ends immediately, so
        // accepting it again leads straight to the completed panel.
        OpenOffer(Fixer).buttonAccept.Click();

        Assert.IsType<QuestCompletedPanel>(Panel);
        Assert.Equal(story[0], Manager.CurrentQuest);
    }

    [Fact]
    public void ADialogStaysUpWhileThePlayerIsGettingOutOfACar()
    {
        var driver = Hero.PlayerObject.Require<CarDriver>();
        driver.RunDirectlySitting(Park(0f));
        RunSeconds(1f);
        Tap(Key.F);
        // Stops partway through getting out, and the check below confirms that the action is still
        // running when the dialog opens.
        RunSeconds(0.4f);
        Assert.True(driver.Running());

        Manager.StartQuest("paper-chase");
        RunFrames(5);

        Assert.IsType<QuestNotificationPanel>(Panel);
    }

    [Fact]
    public void TheGiverSendsThePlayerOffWithAGestureOnceHeHasSpoken()
    {
        Animator animator = Fixer.Require<Animator>();
        OpenOffer(Fixer).buttonAccept.Click();
        RunSeconds(2f);
        Assert.IsType<QuestNotificationPanel>(Panel).buttonExit.Click();

        // Any of the three gestures is accepted, since the test does not depend on which one is
        // played.
        string[] gestures = ["Base Layer.Point", "Base Layer.Cheer", "Base Layer.Shrug"];
        RunSeconds(0.5f);
        Assert.Contains(gestures, animator.CurrentState().Is);
        RunSeconds(2f);
        Assert.DoesNotContain(gestures, animator.CurrentState().Is);
    }
}
