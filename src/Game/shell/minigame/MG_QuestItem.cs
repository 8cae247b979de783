namespace Talvane.Game.Shell;

public sealed class MG_QuestItem
{
    /// <summary>The object name of every collectable of this kind.</summary>
    public string itemName = "";
    public float itemValue;
}
