namespace Talvane.Game.Progression;

/// <summary>What a template sells for, and how the shop shows it.</summary>
public class ShopInfo : Component
{
    public string itemName = "";
    public int price;
    public Sprite? image;
}

/// <summary>The sale data of an airplane: besides its price, what bringing it back costs.</summary>
public sealed class AirplaneShopInfo : ShopInfo
{
    public int respawnPrice;

    /// <summary>Only shown.</summary>
    public int repairPrice;
}
