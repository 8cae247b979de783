/*
 * Checks what a death costs the hero and that he pays once. The constructor subscribes to the died
 * and respawned messages and collects them in order, so a test sees both that they came and that
 * neither came twice. Time is then run past the delays of the respawn.
 */
using Talvane.Game.Ai;
using Talvane.Game.Character;
using Talvane.Game.Progression;

namespace Talvane.Game.Tests.Ai;

public sealed class PlayerRespawnerTests : CityTest
{
    private readonly List<string> messages = [];

    public PlayerRespawnerTests()
    {
        ServiceLocator.SubscibeMessage(MessageID.Player.Died, this, (_, _) => messages.Add("died"));
        ServiceLocator.SubscibeMessage(MessageID.Player.Respawned, this, (_, _) => messages.Add("respawned"));
    }

    private static PlayerRespawner Respawner => ServiceLocator.Require<PlayerRespawner>();

    [Theory]
    [InlineData(1000, 200, "200 $")]
    [InlineData(50, 50, "50 $")]
    [InlineData(0, 0, "Nothing")]
    public void ADeathCostsWhatThePocketHoldsAndItIsReturnedOnce(int pocket, int lost, string bill)
    {
        PlayerDataPref.PlayerMoney = pocket;

        Hero.Health.Kill(DamageTypes.Shot);
        // At 5.9 seconds only the death has been announced, and at 6.2 he is back.
        RunSeconds(5.9f);
        Assert.Equal(["died"], messages);
        RunSeconds(0.3f);

        Assert.Equal(["died", "respawned"], messages);
        Assert.Equal((lost, pocket - lost), (Respawner.LostMoney, PlayerDataPref.PlayerMoney));
        Label listed = Scene.Find<RespawnPanel>()!.textLostItems;
        Assert.Equal((bill, lost == 0), (listed.text, listed.color == Color.White));
        Respawner.ReturnLostItems();
        // The second call must add nothing: a pocket of 1000 returns to 1000, not 1200.
        Respawner.ReturnLostItems();
        Assert.Equal(pocket, PlayerDataPref.PlayerMoney);
    }

    [Fact]
    public void DyingDuringAnUnarmedArrestIsPaidForOnce()
    {
        PlayerDataPref.PlayerMoney = 1000;
        ServiceLocator.Require<CrimeManager>().SetBusted(true);
        RunSeconds(1f);
        // He dies one second into the arrest, so two reasons to respawn overlap.
        Hero.Health.Kill(DamageTypes.Shot);
        RunSeconds(2.2f);

        RespawnPanel.PauseGame(false);
        RunSeconds(5f);

        Assert.Equal(["died", "respawned"], messages);
        // 1000 - 200 = 800 shows a single charge, and the arrest remains the reason although he
        // was also killed.
        Assert.Equal((800, PlayerRespawner.RespawnType.Busted), (PlayerDataPref.PlayerMoney, Respawner.RespawnReason));
    }
}
