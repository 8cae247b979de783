/*
 * Tests cash machines in a loaded city: the hacking game with its countdown, the rewards and
 * penalties that follow, and moving money between pocket and bank. Some tests report an outcome
 * straight to the terminal through Hacked. Others open the hacking screen through the pauser,
 * start a game with a callback and tap options, and the callback then receives the result. Money
 * lives in the player's preferences and the bank balance in the save entity.
 */
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Game.Tests.Progression;

public sealed class CashMachineTests : CityTest
{
    private static ATMManager Manager => ServiceLocator.Require<ATMManager>();
    private static ATMInteractiveObject Terminal => Manager.Terminals[0];
    private static PlayerSaveEntity PlayerSave => ServiceLocator.Require<SaveEntities>().PlayerSave;
    /// <summary>
    /// The panel exists while it is hidden, so inactive objects have to be searched too.
    /// </summary>
    private static HackingPanel Hacking => Scene.Find<HackingPanel>(includeInactive: true)!;

    [Theory]
    [InlineData(19.5f, 0, 19, 50)]
    [InlineData(61.5f, 1, 1, 50)]
    [InlineData(0.25f, 0, 0, 25)]
    // Rounded, the hundredths would read 100 under a second that has not yet ticked over.
    [InlineData(19.996f, 0, 19, 99)]
    public void TheCountdownReadsMinutesSecondsAndHundredths(float left, int minutes, int seconds, int hundredths) =>
        Assert.Equal((minutes, seconds, hundredths), HackingPanel.Split(left));

    [Fact]
    public void EachWinShortensTheNextLimitDownToTheCap()
    {
        Assert.Equal(20f, Terminal.TimeLimit);
        for (int i = 0; i < 12; i++)
            Win();
        // Twelve wins are made but ten are counted. Those ten bring the limit from 20 down to 15
        // seconds, and the last two change nothing.
        Assert.Equal((10, 15f), (Terminal.HackedCount, Terminal.TimeLimit));

        // The minimum time overrides the shortened limit: 15 is below 17, so 17 applies.
        Terminal.hackSettings.MinTime = 17;
        Assert.Equal(17f, Terminal.TimeLimit);
        Assert.True(Terminal.CanHack());
    }

    [Fact]
    public void AWinPaysOnClosingAndAFailureBringsThePolice()
    {
        int money = PlayerDataPref.PlayerMoney;
        Terminal.Hacked(success: true);
        Terminal.Hacked(success: true);
        var result = Scene.Find<HackingResultPanel>()!;
        Assert.Equal("x3", result.textValueVideoReward.text);
        result.buttonClose.Click();
        // The reward arrives when the result panel is closed, and the clock must then run at its
        // normal speed again.
        Assert.Equal(money + 1000, PlayerDataPref.PlayerMoney);
        Assert.Equal(1f, Clock.Scale);

        var crime = ServiceLocator.Require<CrimeManager>();
        Terminal.Hacked(success: false);
        RunFrames(2);
        Assert.True(crime.StarCount >= 1);
    }

    [Theory]
    [InlineData(700, 50, 0, 750, 750, 0)]
    // Near the largest amount only what fits moves; the rest stays on its side instead of wrapping or vanishing.
    [InlineData(500, int.MaxValue - 100, 400, int.MaxValue, int.MaxValue, 400)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void DepositingAndWithdrawingMoveWhatFitsAndKeepTheTotal(
        int pocket,
        int bank,
        int pocketAfterDeposit,
        int bankAfterDeposit,
        int pocketAfterWithdraw,
        int bankAfterWithdraw
    )
    {
        (PlayerDataPref.PlayerMoney, PlayerSave.bankDeposit) = (pocket, bank);
        // In the second case the bank has room for 100 of the 500, so 400 stays in the pocket.
        // Withdrawing then fills the pocket to the largest value and leaves 400 in the bank.
        Manager.DepositMoney();
        Assert.Equal((pocketAfterDeposit, bankAfterDeposit), (PlayerDataPref.PlayerMoney, PlayerSave.bankDeposit));
        Manager.WithdrawMoney();
        Assert.Equal((pocketAfterWithdraw, bankAfterWithdraw), (PlayerDataPref.PlayerMoney, PlayerSave.bankDeposit));
    }

    [Fact]
    public void AMatchedSymbolTappedAgainIsWrongAndALateWrongTapFailsOnTheNextFrame()
    {
        HackingPanel.Result? result = null;
        Start(limit: 20f, onClose: answer => result = answer);
        Sprite? first = Hacking.Sequence[0].Sprite;
        Tap(first);
        // A matched target loses its sprite, so tapping the same symbol once more no longer
        // matches anything.
        Assert.Null(Hacking.Sequence[0].Sprite);
        float left = Hacking.TimeLeft;
        Tap(first);
        // No frame runs between the two readings, so the drop is the penalty of one second alone.
        // The margin of 0.9 leaves room for rounding.
        Assert.True(Hacking.TimeLeft < left - 0.9f);
        Assert.Null(result);

        Start(limit: 0.5f, onClose: answer => result = answer);
        Tap(Hacking.Options.First(option => option.Sprite != Hacking.Sequence[0].Sprite).Sprite);
        // The penalty takes the time from 0.5 to about -0.5, but the tap itself does not end the
        // game. The countdown does so in the next frame.
        Assert.True(Hacking.TimeLeft < 0f && result is null);
        RunFrames();
        Assert.Equal(HackingPanel.Result.Fail, result);
    }

    [Fact]
    public void TappingTheTargetsInOrderWinsAndGivingUpCancels()
    {
        HackingPanel.Result? result = null;
        Start(limit: 20f, onClose: answer => result = answer);
        Assert.Equal(5, Hacking.Sequence.Select(target => target.Sprite).Distinct().Count());
        // The sprites are copied with ToList first, because a correct tap clears a target's sprite
        // while the loop is still going.
        foreach (Sprite? target in Hacking.Sequence.Select(target => target.Sprite).ToList())
            Tap(target);
        Assert.Equal(HackingPanel.Result.Success, result);

        Start(limit: 20f, onClose: answer => result = answer);
        Hacking.buttonCancel.Click();
        Assert.Equal(HackingPanel.Result.Cancel, result);
    }

    [Fact]
    public void TheBarChangesColourBelowTwoThirdsAndAThirdAndTheLightsBlinkOnlyThen()
    {
        Start(limit: 10f, onClose: _ => { });
        Image bar = Hacking.progressIndicator;
        // Of 10 seconds, 6.7 are left here, just above two thirds. The next steps leave 6.5, which
        // is below it, and then 3.1, which is below one third.
        RunSeconds(3.3f);
        Assert.Equal(Hacking.colorNormal, bar.color);
        RunSeconds(0.2f);
        Assert.Equal(Hacking.colorWarning, bar.color);
        Assert.False(Hacking.blinkIndicators[0].Owner.IsActiveSelf);
        RunSeconds(3.4f);
        Assert.Equal(Hacking.colorCritical, bar.color);
        Assert.True(Hacking.blinkIndicators[0].Owner.IsActiveSelf);
        RunSeconds(0.55f);
        // About half a second later the light is off again although time is still critical, which
        // shows that it blinks and does not just stay lit.
        Assert.False(Hacking.blinkIndicators[0].Owner.IsActiveSelf);
    }

    private static void Win()
    {
        Terminal.Hacked(success: true);
        // Closing the panel belongs to a win, as that is when the reward is paid and the game
        // resumes.
        Scene.Find<HackingResultPanel>()!.buttonClose.Click();
    }

    private static void Start(float limit, Action<HackingPanel.Result> onClose)
    {
        // The screen is shown through the pauser before the game starts, so the countdown has to
        // run on while the dialog holds the rest of the game paused.
        ServiceLocator.Require<Pauser>().PauseWithDialog(PanelType.HackingScreen);
        Hacking.StartGame(limit, penalization: 1f, onClose);
    }

    private static HackingItemControl OptionOf(Sprite? sprite) =>
        Hacking.Options.First(option => option.Sprite == sprite);

    private static void Tap(Sprite? sprite) => OptionOf(sprite).GetInChildren<Button>()!.Click();
}
