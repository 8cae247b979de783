/*
 * Clicks through the quest panels: the offer list, the question before replacing a quest, the
 * dialog pages and the line with the countdown. Quests are started or completed first to bring the
 * offers into the wanted state. Results are then read from labels, colours and active buttons.
 */
using Talvane.Game.Progression;

namespace Talvane.Game.Tests.Progression;

public sealed class QuestPanelTests : QuestTest
{
    [Fact]
    public void AnotherGiversOfferSelectsItsFirstRowAndReplacesTheRunningQuestOnlyIfAsked()
    {
        Start("stakeout");
        QuestOfferPanel offer = OpenOffer(Fixer);
        // The question is hidden until it is needed, so it is found only when inactive children
        // are included.
        ConfirmDialog question = offer.GetInChildren<ConfirmDialog>(includeInactive: true)!;

        // No row was clicked before, so this works only if opening the offer has selected the
        // first one.
        offer.buttonAccept.Click();
        Assert.Contains("Stakeout", question.textDescription.text);
        question.buttonClose.Click();
        Assert.Equal("stakeout", Manager.CurrentQuest?.QuestID);

        offer.buttonAccept.Click();
        question.buttonAccept.Click();
        Assert.Equal("paper-chase", Manager.CurrentQuest?.QuestID);
        Assert.Equal("Big Ludo", Assert.IsType<QuestNotificationPanel>(Panel).textHeader.text);
    }

    [Fact]
    public void AnEmptyOfferHasNothingToReadOrPress()
    {
        // Opening the offer once fills it. Each completed quest then leaves it, which is what ends
        // the loop.
        OpenOffer(Reporter).buttonClose.Click();
        while (Reporter.Offer.Count > 0)
            Complete(Reporter.Offer[0].QuestID);
        Start("paper-chase");
        // Showing the other giver's filled offer first means that rows, text or buttons left over
        // from it would be noticed below.
        OpenOffer(Fixer).buttonClose.Click();

        QuestOfferPanel offer = OpenOffer(Reporter);
        offer.buttonAccept.Click();

        Assert.Equal("", offer.textDescription.text);
        Assert.False(offer.buttonAccept.Owner.IsActive || offer.buttonAbandon.Owner.IsActive);
        Assert.Empty(offer.GetAllInChildren<QuestItemControl>());
        Assert.Null(offer.GetInChildren<ConfirmDialog>());
    }

    [Fact]
    public void OnlyTheRunningQuestsRowIsGreenAndCanBeAbandoned()
    {
        Start("paper-chase");
        QuestOfferPanel offer = OpenOffer(Fixer);
        Assert.Equal([true, false], GreenRows());
        Assert.True(offer.buttonAbandon.Owner.IsActive && !offer.buttonAccept.Owner.IsActive);
        offer.buttonClose.Click();

        OpenOffer(Reporter);
        // The running quest belongs to the other giver, so none of these four rows may be green.
        Assert.Equal([false, false, false, false], GreenRows());

        IEnumerable<bool> GreenRows() =>
            offer
                .list.GetAllInChildren<Button>()
                .Select(row => row.Require<Image>().color == new Color(0f, 1f, 0f, 1f));
    }

    [Fact]
    public void ContinueCompletesThePageThenTurnsItThenCloses()
    {
        var dialogue = (QuestNotificationPanel)
            ServiceLocator.Require<Pauser>().PauseWithDialog(PanelType.QuestNotification)!;
        bool isClosed = false;
        // The break between the pages is a literal backslash and n followed by a real line end,
        // and none of it may appear in the text shown.
        dialogue.SetText("Name", "First\\n\r\nSecond", () => isClosed = true);

        // Each page takes two clicks: "F" is completed to "First", the next click turns to "S",
        // and the click after "Second" closes the dialog.
        foreach (string shown in (string[])["F", "First", "S", "Second"])
        {
            Assert.Equal((shown, false), (dialogue.Content, isClosed));
            dialogue.buttonContinue.Click();
        }

        Assert.True(isClosed);
    }

    /// <summary>
    /// Fractions are cut off, so 65.5 seconds read 1:05 and 59.9 read 0:59. A limit of 0 means
    /// untimed, and the countdown is hidden.
    /// </summary>
    [Theory]
    [InlineData(65.5f, "1:05")]
    [InlineData(59.9f, "0:59")]
    [InlineData(0f, null)]
    public void TheLineCountsDownOnlyATimedObjective(float limit, string? expected)
    {
        Rewrite("paper-chase", new ObjectiveWait { timeLimit = limit, shortDescriptionID = 2325 });

        Start("paper-chase");

        QuestInfoControl line = Scene.Find<QuestInfoControl>()!;
        Assert.Equal("Wait in the ring", line.textDescription.text);
        Assert.Equal(expected, line.textCountDown.Owner.IsActive ? line.textCountDown.text : null);
    }
}
