namespace Talvane.Playtest;

/// <summary>Reads the log for errors that the scenario did not announce.</summary>
internal sealed class ErrorWatch
{
    private readonly List<string> allowed = [];
    private readonly List<string> awaited = [];
    private string? firstUnexpected;

    public void Allow(string text) => allowed.Add(text);

    public void Forbid(string text) => allowed.Remove(text);

    public void Expect(string text)
    {
        allowed.Add(text);
        awaited.Add(text);
    }

    public void Read(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        awaited.RemoveAll(entry.Text.Contains);
        if (!allowed.Exists(entry.Text.Contains))
            firstUnexpected ??= entry.Text;
    }

    public void FailOnUnexpected()
    {
        if (firstUnexpected is not null)
            throw new ScenarioFailedException($"an error was logged: {firstUnexpected}");
    }

    public void FailOnMissing()
    {
        if (awaited.Count > 0)
            throw new ScenarioFailedException($"expected an error holding \"{awaited[0]}\", but none was logged");
    }
}
