namespace Talvane.Engine.Diagnostics;

/// <summary>The running world's log. Any thread may write to it.</summary>
public static class Log
{
    public static event Action<LogEntry> Written
    {
        add => World.Current.LogBook.Written += value;
        remove => World.Current.LogBook.Written -= value;
    }

    /// <summary>While this is off only errors are kept.</summary>
    public static bool IsVerbose
    {
        get => World.Current.LogBook.IsVerbose;
        set => World.Current.LogBook.IsVerbose = value;
    }

    /// <summary>The most recent entries, oldest first.</summary>
    public static IReadOnlyList<LogEntry> Entries => World.Current.LogBook.Snapshot();

    public static void Info(string text, object? source = null) => Write(LogLevel.Info, text, source);

    public static void Warning(string text, object? source = null) => Write(LogLevel.Warning, text, source);

    public static void Error(string text, object? source = null) => Write(LogLevel.Error, text, source);

    public static void Exception(Exception exception, object? source = null) => Error(exception.ToString(), source);

    /// <summary>Runs a callback whose failure must not stop the caller.</summary>
    public static void Guard(Action action, object? source = null)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception, source);
        }
    }

    private static void Write(LogLevel level, string text, object? source) =>
        World.Current.LogBook.Add(new LogEntry(level, source is null ? text : $"{source}: {text}"));
}
