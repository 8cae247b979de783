/*
 * Keeps the first logged error that holds none of the allowed texts, and throws only when
 * FailOnUnexpected is called, not while the log is being written.
 */
namespace Talvane.Playtest;

/// <summary>Reads the log for errors that the scenario did not announce.</summary>
internal sealed class ErrorWatch
{
    private readonly List<string> allowed = [];
    private string? firstUnexpected;

    public void Allow(string text) => allowed.Add(text);

    /// <summary>
    /// Removes one entry, so a text allowed twice must be forbidden twice.
    /// </summary>
    public void Forbid(string text) => allowed.Remove(text);

    public void Read(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        // Judged on arrival: allowing a text later does not clear an error already kept.
        if (!allowed.Exists(entry.Text.Contains))
            firstUnexpected ??= entry.Text;
    }

    public void FailOnUnexpected()
    {
        if (firstUnexpected is not null)
            throw new ScenarioFailedException($"an error was logged: {firstUnexpected}");
    }
}
