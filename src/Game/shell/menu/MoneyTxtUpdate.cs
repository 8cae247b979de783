/*
 * Writes the amount once on creation, then follows the static event, and unsubscribes on
 * destruction so that the event keeps no reference to a dead label.
 */
namespace Talvane.Game.Shell;

/// <summary>Keeps a label showing the player's money.</summary>
public sealed class MoneyTxtUpdate : Component
{
    public Label tmp = null!;

    protected override void OnCreate()
    {
        UpdateTmp(PlayerDataPref.PlayerMoney);
        PlayerDataPref.onMoneyChanged += UpdateTmp;
    }

    protected override void OnDestroy() => PlayerDataPref.onMoneyChanged -= UpdateTmp;

    private void UpdateTmp(int money) => tmp.text = CommonHelper.FormatNumber(money);
}
