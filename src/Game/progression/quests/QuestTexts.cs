namespace Talvane.Game.Progression;

/// <summary>The localised texts of quests. A missing one is empty.</summary>
internal static class QuestTexts
{
    public static string Of(int textID) => LocalizationManager.Instance.GetText(textID) ?? "";

    public static string NameOf(Quest quest) => Of(quest.Settings.NameID);
}
