namespace Talvane.Game.Progression;

/// <summary>Buy or upgrade one shop item while the objective is active.</summary>
public sealed class ObjectiveBuy : GameplayObjective
{
    public AbstractShopItem itemToBuy = null!;

    protected override void OnActivated()
    {
        itemToBuy.OnBuy += OnSold;
        itemToBuy.OnUpgrade += OnSold;
    }

    protected override void OnDeactivated()
    {
        itemToBuy.OnBuy -= OnSold;
        itemToBuy.OnUpgrade -= OnSold;
    }

    private void OnSold(AbstractShopItem item)
    {
        OnDeactivated();
        Finish();
    }
}
