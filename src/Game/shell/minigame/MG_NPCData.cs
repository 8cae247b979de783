namespace Talvane.Game.Shell;

/// <summary>A person of the mini-game. The asset's name is both the name shown and the key that quests use.</summary>
public sealed class MG_NPCData : DataAsset
{
    public string defaultTalk = "";
}
