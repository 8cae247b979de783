/*
 * Pairs rows with gunDatas by position on creation, so the record needs at least as many entries
 * as there are rows. The coin label follows onMoneyChanged until destruction, even while the
 * screen is hidden, and the fade runs at each enabling.
 */
namespace Talvane.Game.Shell;

/// <summary>The menu's screen of weapons: one row for each entry of the player's record.</summary>
public sealed class WeaponShop : Component
{
    private const float FadeTime = 0.3f;

    public List<MenuWeaponItem> menuWeapons = [];
    public Label tmpCoin = null!;
    public UiGroup cvg = null!;

    public void Show()
    {
        for (int i = 0; i < menuWeapons.Count; i++)
            menuWeapons[i].SetData(PlayerDataPref.CurrentPlayerData.gunDatas[i]);
    }

    public void MoneyChange(int value) => tmpCoin.text = CommonHelper.FormatNumber(value);

    protected override void OnCreate()
    {
        Show();
        MoneyChange(PlayerDataPref.PlayerMoney);
        PlayerDataPref.onMoneyChanged += MoneyChange;
    }

    protected override void OnEnable() => AnimationCommon.FadeInPopup(cvg, FadeTime);

    protected override void OnDestroy() => PlayerDataPref.onMoneyChanged -= MoneyChange;
}
