namespace Talvane.Game.Ads;

/// <summary>Finds a group in a list; of several that fit, the first counts.</summary>
internal static class AdGroups
{
    /// <summary>An empty name means the first group.</summary>
    public static T? ByGroup<T>(this T[] groups, string groupName)
        where T : class, IAdGroup => Array.Find(groups, group => groupName.Length == 0 || group.GroupName == groupName);

    /// <summary>When no group serves the placement, logs the complaint, which must end in an opening quote.</summary>
    public static T? ByPos<T>(this T[] groups, string pos, string complaint)
        where T : class, IAdGroup
    {
        T? found = Array.Find(groups, group => group.Pos.Contains(pos));
        if (found is null)
            Log.Error(complaint + pos + "'");
        return found;
    }
}
