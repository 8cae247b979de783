namespace Talvane.Game.Shell;

/// <summary>A title and a text for the mission card; the text may hold "{QuestData.QuestCollectionCount}".</summary>
public class MG_QuestDetail
{
    public string questTitle = "";
    public string questDescription = "";
}
