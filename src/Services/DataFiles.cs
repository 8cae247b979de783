namespace Talvane.Services;

/// <summary>The stand-ins' files in the data folder; a world without one has none.</summary>
internal static class DataFiles
{
    private const long LargestJournalBytes = 512 * 1024;

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static string? Read(string name) =>
        PathOf(name) is { } path && File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Adds a line of JSON to a journal. A full journal replaces the one before it, so two are kept.</summary>
    public static void Append(string name, object entry)
    {
        if (PathOf(name) is not { } path)
            return;
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= LargestJournalBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, Json.Write(entry) + '\n');
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Warning($"{name} cannot be written: {error.Message}");
        }
    }

    private static string? PathOf(string name) =>
        Application.HasDataFolder ? Path.Combine(Application.DataFolder, name) : null;
}
