namespace Talvane.Game.Foundation;

/// <summary>The build's title, and the money that armed people drop when killed.</summary>
public sealed class GameConfigScriptableObject : DataAsset
{
    public GameTitle title;
    public int killMoneyPercentage;
    public int minKillMoney;
    public int maxKillMoney;
}
