namespace Talvane.Game.Shell;

/// <summary>A bag that hands out each of its elements once before it refills.</summary>
public class RandomNoRepeat<T>(IEnumerable<T> listR)
{
    private readonly T[] listRandom = [.. listR];

    /// <summary>What has not been handed out in this round.</summary>
    public List<T> ListTemp { get; set; } = [];

    public virtual T? Random()
    {
        if (ListTemp.Count == 0)
            ListTemp = [.. listRandom];
        T? pick = RandomMaster.RandomInList(ListTemp);
        ListTemp.Remove(pick!);
        return pick;
    }
}
