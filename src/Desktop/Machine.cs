using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Talvane.Desktop;

/// <summary>What the game asks of the operating system.</summary>
internal static class Machine
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static Device Describe()
    {
        (string language, string region) = Locale();
        return new(language, region, (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20));
    }

    public static void OpenInBrowser(Uri address)
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser would open {address}: {error.Message}");
        }
    }

    // The game runs in the invariant culture, so the runtime cannot say which language the player reads.
    private static (string Language, string Region) Locale()
    {
        string? locale = OperatingSystem.IsWindows()
            ? WindowsLocale()
            : LocaleVariables
                .Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return Parse(locale);
    }

    /// <summary>"zh_TW.UTF-8" is ("zh", "TW"), and "zh-Hans-CN" is ("zh", "Hans-CN"): the encoding is no part of it.</summary>
    private static (string Language, string Region) Parse(string? locale)
    {
        string name = locale?.Split('.', '@')[0] ?? "";
        string[] parts = name.Split(['_', '-'], 2);
        return parts[0] is { Length: 2 } code
            ? (code.ToLowerInvariant(), parts.Length > 1 ? parts[1].Replace('_', '-') : "")
            : (Device.Typical.Language, Device.Typical.Region);
    }

    private static string WindowsLocale()
    {
        var name = new char[128];
        int lengthWithEnd = GetUserDefaultLocaleName(name, name.Length);
        return new string(name, 0, Math.Max(lengthWithEnd - 1, 0));
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
