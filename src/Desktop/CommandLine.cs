using System.CommandLine;

namespace Talvane.Desktop;

/// <summary>Runs a program's command line so that any refusal to start is one sentence and a non-zero exit.</summary>
public static class CommandLine
{
    private const int CannotStart = 1;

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

    private static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return CannotStart;
    }
}
