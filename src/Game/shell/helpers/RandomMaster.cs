namespace Talvane.Game.Shell;

/// <summary>Draws by percentages, and picks from lists.</summary>
public static class RandomMaster
{
    public static bool RandomRate(float rate) => RandomHelper.RandomByPercent(rate);

    /// <summary>The index whose percentage the draw falls in; the number of rates when it falls beyond them all.</summary>
    public static int RandomRate(IReadOnlyList<float> listRate)
    {
        float draw = Rng.Shared.Range(0f, 100f);
        int index = 0;
        for (float sum = 0f; index < listRate.Count; index++)
        {
            sum += listRate[index];
            if (draw < sum)
                break;
        }
        return index;
    }

    /// <summary>At least one number from the start up to, but not including, the end must be allowed.</summary>
    public static int RandomRangeExcept(int start, int end, List<int> excepts) =>
        RandomHelper.RandomElement([.. Enumerable.Range(start, end - start).Except(excepts)]);

    public static T? RandomInList<T>(IReadOnlyList<T> list) => list.Count == 0 ? default : Rng.Shared.Pick(list);
}
