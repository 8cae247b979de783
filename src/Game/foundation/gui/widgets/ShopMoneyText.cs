/*
 * Listens to the player's saves while enabled and rewrites the label on each, with grouped digits
 * such as 1,234,567.
 */
namespace Talvane.Game.Foundation;

/// <summary>Writes the player's money into the label of its object whenever he is saved.</summary>
public sealed class ShopMoneyText : Component
{
    private Label moneyText = null!;
    private PlayerSaveEntity playerSave = null!;

    public void UpdateScore() => moneyText.text = FormattableString.Invariant($"{PlayerDataPref.PlayerMoney:N0}");

    protected override void OnEnable()
    {
        moneyText = this.GetComponentSafe<Label>();
        playerSave = ServiceLocator.Require<SaveEntities>().PlayerSave;
        playerSave.OnSave += FollowSave;
        // Saves made while this was disabled weren't heard, so the text is brought up to date
        // here.
        UpdateScore();
    }

    protected override void OnDisable() => playerSave.OnSave -= FollowSave;

    private void FollowSave(AbstractSaveEntity saved) => UpdateScore();
}
