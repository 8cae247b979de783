/*
 * Waits for a process to end and returns its exit code with all that it wrote, killing its whole
 * process tree if it outlasts Patience.
 */
using System.Diagnostics;

namespace Talvane.Playtest.Tests;

/// <summary>What a process left behind.</summary>
public sealed record Finished(int ExitCode, string Output, string Errors)
{
    // Only there to end a process that hangs.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(15);

    public static async Task<Finished> Await(Process process)
    {
        using (process)
        {
            using var deadline = new CancellationTokenSource(Patience);
            using var killer = deadline.Token.Register(() => process.Kill(entireProcessTree: true));
            // Both reads start before the wait, because a child that fills an unread pipe blocks
            // and would not exit.
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            await process.WaitForExitAsync();
            return new Finished(process.ExitCode, await output, await errors);
        }
    }
}
