namespace Talvane.Game.Progression;

/// <summary>Where the shops take the player's pocket money.</summary>
internal static class Till
{
    public static bool CanPay(int price) => PlayerDataPref.PlayerMoney >= price;

    /// <summary>Saves the player too, which keeps the purchase and refreshes the money read-outs.</summary>
    public static void Charge(int price, PlayerSaveEntity playerSave)
    {
        PlayerDataPref.PlayerMoney -= price;
        playerSave.Save();
    }

    public static string PriceTag(int price) => FormattableString.Invariant($"${price:N0}");
}
