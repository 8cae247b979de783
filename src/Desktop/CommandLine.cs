using System.CommandLine;

namespace Talvane.Desktop;

/// <summary>Runs a program's command line so that any refusal to start is one sentence and a non-zero exit.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;
    private const int LostProgress = 2;

    public static int Run(RootCommand command, string[] arguments, Func<ParseResult, int> action)
    {
        command.SetAction(action);
        ParseResult given = command.Parse(arguments);
        if (given.Errors.Count > 0)
            return Refuse(given.Errors[0].Message);

        try
        {
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message);
        }
    }

    /// <summary>Ends the run; progress that the last save could not keep is told on the error stream and in the status.</summary>
    public static int Quit(GameRun run, TextWriter errors)
    {
        run.Dispose();
        if (run.Unsaved is not { } lost)
            return 0;
        errors.WriteLine(lost);
        return LostProgress;
    }

    /// <summary>Says what the player should know of the start on the error stream too.</summary>
    public static void ReportStart(GameRun run, TextWriter errors)
    {
        if (run.LogProblem is { } noLog)
            errors.WriteLine(noLog);
        if (Preferences.Loss is { } loss)
            errors.WriteLine(loss.Sentence);
    }

    private static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return CannotStart;
    }
}
