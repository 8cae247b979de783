namespace Talvane.Engine.Storage;

/// <summary>
/// Writes one run's log to a file. The game never suffers for it: a file that fails is simply given up. Until the
/// start is accepted the lines wait in memory, so that a refused start leaves the last run's log in place.
/// </summary>
internal sealed class LogFile(string path) : IDisposable
{
    // An error in a frame hook repeats sixty times a second, and must not fill the disk.
    private const long MaxBytes = 8 << 20;
    private const int MostWaitingLines = 1000;

    private readonly List<string> waiting = [];
    private readonly Lock gate = new();
    private FileStream? file;
    private bool isDecided;

    /// <summary>Why the log could not be opened; none while it is written.</summary>
    public string? Problem { get; private set; }

    public void Write(LogEntry entry)
    {
        string line = Line(entry);
        lock (gate)
        {
            if (!isDecided)
            {
                if (waiting.Count < MostWaitingLines)
                    waiting.Add(line);
                return;
            }
            WriteLine(line);
        }
    }

    /// <summary>The start is accepted: this run's log replaces the last one's.</summary>
    public void Begin() => Open(FileMode.Create);

    /// <summary>The start is refused: the last run's log stays, and gets this start's lines and the reason.</summary>
    public void Refuse(string reason)
    {
        lock (gate)
            waiting.Add(Line(new LogEntry(LogLevel.Error, $"The game did not start: {reason}")));
        Open(FileMode.Append);
        Dispose();
    }

    public void Dispose()
    {
        if (!isDecided)
            Begin();
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private static string Line(LogEntry entry) => $"{DateTime.Now:HH:mm:ss.fff} {entry}{Environment.NewLine}";

    private void Open(FileMode mode)
    {
        lock (gate)
        {
            if (isDecided)
                return;
            isDecided = true;
            try
            {
                file = new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Problem = Directory.Exists(path)
                    ? $"'{path}' is a folder, so this run keeps no log."
                    : $"The log '{path}' cannot be written, so this run keeps no log: {error.Message}";
            }

            foreach (string line in waiting)
                WriteLine(line);
            waiting.Clear();
        }

        if (Problem is not null)
            Log.Warning(Problem);
    }

    private void WriteLine(string line)
    {
        try
        {
            if (file is { Position: < MaxBytes })
                file.Write(System.Text.Encoding.UTF8.GetBytes(line));
        }
        catch (IOException)
        {
            file?.Dispose();
            file = null;
        }
    }
}
