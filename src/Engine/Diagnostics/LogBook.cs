/*
 * Holds up to 1000 entries in a queue, with one lock over both adding and copying out.
 */
namespace Talvane.Engine.Diagnostics;

/// <summary>Keeps one world's recent log entries and tells its listeners of each new one.</summary>
internal sealed class LogBook
{
    private const int Capacity = 1000;

    private readonly Queue<LogEntry> entries = new();
    private readonly Lock gate = new();

    public event Action<LogEntry>? Written;

    public bool IsVerbose { get; set; } = true;

    public void Add(LogEntry entry)
    {
        if (!IsVerbose && entry.Level != LogLevel.Error)
            return;
        lock (gate)
        {
            if (entries.Count == Capacity)
                entries.Dequeue();
            entries.Enqueue(entry);
            // Raised under the lock, so other threads that log or take a snapshot wait until the
            // listeners return.
            Written?.Invoke(entry);
        }
    }

    public LogEntry[] Snapshot()
    {
        lock (gate)
            return [.. entries];
    }
}
