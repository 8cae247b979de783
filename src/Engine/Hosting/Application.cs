namespace Talvane.Engine.Hosting;

/// <summary>The running program and the machine under it.</summary>
public static class Application
{
    public const string Name = "Talvane";
    public const string Identifier = "games.talvane";

    /// <summary>Raised with a web address that the game wants shown; the desktop opens it in the browser.</summary>
    public static event Action<Uri> AddressOpened
    {
        add => Local.AddressOpened += value;
        remove => Local.AddressOpened -= value;
    }

    public static Device Device
    {
        get => Local.Device;
        set => Local.Device = value;
    }

    /// <summary>The most frames to run in a second of real time.</summary>
    public static int TargetFrameRate
    {
        get => Local.TargetFrameRate;
        set => Local.TargetFrameRate = Math.Max(value, 1);
    }

    /// <summary>A folder for the game's own files; the game may delete it whole.</summary>
    public static string DataFolder => Directory.FilesFolder;

    /// <summary>A folder for files that can be made again; the game may delete it whole.</summary>
    public static string CacheFolder => Directory.CacheFolder;

    /// <summary>False in a world that lives in memory only.</summary>
    public static bool HasDataFolder => Local.Directory is not null;

    public static bool IsQuitting => Local.IsQuitting;

    private static DataDirectory Directory =>
        Local.Directory ?? throw new InvalidOperationException("No data folder is open.");

    private static State Local => World.Local<State>();

    /// <summary>Keeps this world's files and preferences in the directory.</summary>
    public static void Open(DataDirectory directory)
    {
        Local.Directory = directory;
        World.Local<PreferenceStore>().Open(new PreferenceFile(directory.PreferencesFile));
    }

    /// <summary>Ends the run when this frame is over.</summary>
    public static void Quit() => Local.IsQuitting = true;

    /// <summary>Shows a web page. Anything but an http(s) address is refused, since the system might run it.</summary>
    public static void OpenAddress(string address)
    {
        if (Network.TryParseAddress(address, out var page))
            Local.AddressOpened?.Invoke(page);
        else
            Log.Warning($"'{address}' is not a web address, so it was not opened.");
    }

    private sealed class State
    {
        public Device Device = Device.Typical;
        public int TargetFrameRate = 60;
        public DataDirectory? Directory;
        public bool IsQuitting;
        public Action<Uri>? AddressOpened;
    }
}
