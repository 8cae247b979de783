using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Talvane.Desktop;

/// <summary>What the game asks of the operating system.</summary>
internal static class Machine
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static Device Describe() => new(Language(), (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20));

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
    private static string Language()
    {
        string? locale = OperatingSystem.IsWindows()
            ? WindowsLocale()
            : LocaleVariables
                .Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale?.Split('_', '-', '.')[0] is { Length: 2 } code
            ? code.ToLowerInvariant()
            : Device.Typical.Language;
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
