/*
 * Holds the position in the quest line: QuestIndex points into MG_QuestManager's questList,
 * QuestCollection into that quest's objectives. The phase is stored as the number of an
 * MG_ProgressType.
 */
namespace Talvane.Game.Shell;

/// <summary>The mini-game's progress: five numbers in the preferences, each written at once.</summary>
public static class MG_QuestData
{
    public static int QuestIndex
    {
        get => PlayerPrefHelper.GetInt("QuestIndex");
        set => PlayerPrefHelper.SetInt("QuestIndex", value);
    }

    public static int QuestProgressType
    {
        get => PlayerPrefHelper.GetInt("QuestProgressType");
        set => PlayerPrefHelper.SetInt("QuestProgressType", value);
    }

    public static int QuestCollection
    {
        get => PlayerPrefHelper.GetInt("QuestCollection");
        set => PlayerPrefHelper.SetInt("QuestCollection", value);
    }

    public static int QuestCollectionCount
    {
        get => PlayerPrefHelper.GetInt("QuestCollectionCount");
        set => PlayerPrefHelper.SetInt("QuestCollectionCount", value);
    }

    /// <summary>The skip videos watched for the current quest; each quest counts its own.</summary>
    public static int QuestRewardCount
    {
        get => PlayerPrefHelper.GetInt(string.Format("QuestRewardCount_{0}", QuestIndex));
        set => PlayerPrefHelper.SetInt(string.Format("QuestRewardCount_{0}", QuestIndex), value);
    }

    /// <summary>
    /// Clears the objective progress before moving to the next quest's giver phase. The index may
    /// reach the list's count, which ActiveCurrentQuest takes as the end. QuestRewardCount needs no
    /// reset, because its key contains the index, as in QuestRewardCount_2.
    /// </summary>
    public static void StartNewQuestion()
    {
        QuestCollection = 0;
        QuestCollectionCount = 0;
        QuestIndex++;
        QuestProgressType = (int)MG_ProgressType.QuestGiver;
    }
}
