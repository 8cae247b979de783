namespace Talvane.Engine.Storage;

/// <summary>Writes one run's log to a file. The game never suffers for it: a file that fails is simply given up.</summary>
internal sealed class LogFile : IDisposable
{
    // An error in a frame hook repeats sixty times a second, and must not fill the disk.
    private const long MaxBytes = 8 << 20;

    private FileStream? file;

    public LogFile(string path)
    {
        try
        {
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The log file cannot be written: {error.Message}");
        }
    }

    public void Write(LogEntry entry)
    {
        try
        {
            if (file is { Position: < MaxBytes })
                file.Write(
                    System.Text.Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {entry}{Environment.NewLine}")
                );
        }
        catch (IOException)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }
}
