using System.Diagnostics;

namespace Talvane.Playtest;

/// <summary>Starts this tool in a process of its own.</summary>
public static class PlaytestProcess
{
    /// <summary>The caller reads the process's output.</summary>
    public static Process Start(params string[] arguments) =>
        StartProgram(typeof(Scenario).Assembly.Location, arguments);

    public static Process StartProgram(string assemblyPath, params string[] arguments)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [assemblyPath, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }
}
