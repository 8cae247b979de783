namespace Talvane.Engine.Storage;

/// <summary>Why a save did not reach the disk, in words that a player can read.</summary>
public static class SaveFailure
{
    // The system's numbers for these, on Linux and macOS and then on Windows.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtect = unchecked((int)0x80070013);

    public const string DiskFull = "the disk is full";
    public const string ReadOnly = "the data folder is read-only";
    public const string FolderInTheWay = "a folder blocks the save file";
    public const string Other = "the save file cannot be written";

    /// <param name="files">The save's files, any of which a folder may stand in the place of.</param>
    public static string Explain(Exception error, params ReadOnlySpan<string> files)
    {
        foreach (string file in files)
        {
            if (Directory.Exists(file))
                return FolderInTheWay;
        }

        return error switch
        {
            IOException { HResult: NoSpace or WindowsDiskFull or WindowsHandleDiskFull } => DiskFull,
            IOException { HResult: ReadOnlyFileSystem or WindowsWriteProtect } => ReadOnly,
            UnauthorizedAccessException => ReadOnly,
            _ => Other,
        };
    }
}
