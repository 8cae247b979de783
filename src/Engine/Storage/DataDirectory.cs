namespace Talvane.Engine.Storage;

/// <summary>The folder in which the game keeps everything, claimed so that no second copy can write to it.</summary>
public sealed class DataDirectory : IDisposable
{
    private readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be written or is in use.</exception>
    public DataDirectory(string path)
    {
        try
        {
            Root = Path.GetFullPath(path);
            Directory.CreateDirectory(FilesFolder);
            Directory.CreateDirectory(CacheFolder);
            ProveWritable();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written.", error);
        }

        claim = Claim();
    }

    /// <summary>Where this platform expects a game to keep a player's data.</summary>
    public static string UsualPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Application.Name
        );

    public string Root { get; }

    // The game may wipe these two, so they are never the folder that the player named, which may hold anything.
    public string FilesFolder => Path.Combine(Root, "talvane-files");
    public string CacheFolder => Path.Combine(Root, "talvane-cache");

    public string PreferencesFile => Path.Combine(Root, "preferences.json");
    public string LogFile => Path.Combine(Root, "talvane.log");

    public void Dispose() => claim.Dispose();

    private void ProveWritable() =>
        File.Create(Path.Combine(Root, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();

    // The system drops the lock with the process, so a crash never leaves the folder claimed.
    private FileStream Claim()
    {
        try
        {
            return File.Open(
                Path.Combine(Root, "talvane.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartupException($"The data folder '{Root}' cannot be written.", error);
        }
        catch (IOException error)
        {
            throw new StartupException($"Another copy of Talvane is already using the data folder '{Root}'.", error);
        }
    }
}
