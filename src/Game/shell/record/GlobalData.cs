/*
 * Reads and writes each value straight through PlayerPrefHelper, under the property's own name,
 * and holds no copy. A value never stored reads as false or 0, so a PlayerAge of 0 may mean that
 * none was entered.
 */
namespace Talvane.Game.Shell;

/// <summary>The app shell's own stored values.</summary>
public static class GlobalData
{
    public static bool Reviewed
    {
        get => PlayerPrefHelper.GetBool("Reviewed");
        set => PlayerPrefHelper.SetBool("Reviewed", value);
    }

    public static int PlayDay
    {
        get => PlayerPrefHelper.GetInt("PlayDay");
        set => PlayerPrefHelper.SetInt("PlayDay", value);
    }

    public static bool IsRate
    {
        get => PlayerPrefHelper.GetBool("IsRate");
        set => PlayerPrefHelper.SetBool("IsRate", value);
    }

    public static int PlayerAge
    {
        get => PlayerPrefHelper.GetInt("PlayerAge");
        set => PlayerPrefHelper.SetInt("PlayerAge", value);
    }
}
