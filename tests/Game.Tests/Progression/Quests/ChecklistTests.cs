/*
 * Checks the checklist of coins, wrecks and similar counts that QuestsManager keeps in its fields
 * and stores in Preferences. Stage writes the stored values in the prepare step of LoadCity, so
 * they are in place when the manager reads them. Reaching a target sets a flag, pays money and
 * shows a message for about two seconds.
 */
using Talvane.Game.Progression;

namespace Talvane.Game.Tests.Progression;

public sealed class ChecklistTests : CityTest
{
    private static QuestsManager Checklist => ServiceLocator.Require<QuestsManager>();
    private static Label Message => Checklist.dalsiLevel.Require<Label>();

    [Fact]
    public void AFinishedGameEndsAgainAfterARestartAndPaysNothing()
    {
        // With 31 coins and the other counts at their targets, the flags must be set straight from
        // the stored values, without a message.
        LoadCity(prepare: () => Stage(coins: 31, atTargets: true));
        int money = PlayerDataPref.PlayerMoney;
        Assert.True(Checklist is { coinyyBool: true, gangBool: true, copBool: true, carNBool: true, bikeNBool: true });
        Assert.False(Message.Enabled);

        RunSeconds(2.2f);
        Assert.True(Checklist.konecHry.IsActive);
        Assert.Equal(0f, Clock.Scale);
        Assert.Equal(money, PlayerDataPref.PlayerMoney);
    }

    [Fact]
    public void TheCoinCountStopsAtItsTarget()
    {
        // Starts one short of 31: the first call reaches the target and the second must not make
        // it 32.
        LoadCity(prepare: () => Stage(coins: 30, atTargets: false));
        Checklist.ProccessCoin();
        Checklist.ProccessCoin();
        Assert.Equal((31, true, "Coins 31/31"), (Checklist.coinyy, Checklist.coinyyBool, Checklist.coiny.text));
        Assert.Equal(31, Preferences.GetInt("coiny"));
    }

    [Fact]
    public void TheThirdCarPaysAndSaysSoForTwoSeconds()
    {
        int money = PlayerDataPref.PlayerMoney;
        for (int i = 0; i < 2; i++)
            Checklist.pridateCar();
        Assert.Equal(money, PlayerDataPref.PlayerMoney);
        Checklist.pridateCar();
        // The reward varies, so 100, 150, 200 and 250 are all accepted, and the amount is kept to
        // show that a fourth wreck adds nothing.
        int paid = PlayerDataPref.PlayerMoney - money;
        Assert.True(paid is >= 100 and <= 250 && paid % 50 == 0, $"{paid}");
        Assert.Equal((true, "Done! Cars wrecked 3/3"), (Message.Enabled, Message.text));
        Assert.Equal(3, Preferences.GetInt("carN"));

        Checklist.pridateCar();
        Assert.Equal((3, money + paid), (Checklist.carN, PlayerDataPref.PlayerMoney));
        RunSeconds(2.1f);
        Assert.False(Message.Enabled);
    }

    /// <summary>
    /// With atTargets false the listed counts start at 0, far from their targets, so only the coins
    /// are close to finishing.
    /// </summary>
    private static void Stage(int coins, bool atTargets)
    {
        (string Key, int Target)[] lines = [("gang", 48), ("cop", 48), ("carN", 48), ("bikeN", 32), ("vehicN", 48)];
        foreach ((string key, int target) in lines)
        {
            Preferences.SetInt(key + "Max", target);
            Preferences.SetInt(key, atTargets ? target : 0);
        }
        Preferences.SetInt("coiny", coins);
        Preferences.SetInt("questCounter", 4);
    }
}
