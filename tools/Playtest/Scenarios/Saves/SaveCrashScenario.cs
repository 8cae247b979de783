/*
 * Starts a writer process on the data folder again and again, kills it a few milliseconds into its
 * saving, then opens the store in this process and checks it. The numbers that the writer prints
 * bound what may be stored: at least the flushed one, at most the last one begun. Each round hands
 * its stored generation to the next, whose writer must go on from the number after it.
 */
using System.Diagnostics;

namespace Talvane.Playtest;

/// <summary>Kills a process in the middle of saving, over and over, and opens what it left.</summary>
public sealed class SaveCrashScenario : Scenario
{
    private const int Kills = 100;
    private const int LongestLifeMs = 30;

    public override string Summary => "Kills a process that is saving; the store must always open whole.";

    protected override void Play()
    {
        var rng = new Rng(Seed);
        int stored = 0;
        int killsMidSave = 0;
        int laterSavesKept = 0;
        for (int kill = 0; kill < Kills; kill++)
        {
            var (flushed, lastWritten) = WriteUntilKilled(rng.Range(0, LongestLifeMs));
            Check("the writer went on from the stored generation", flushed == stored + 1, flushed);
            // Counted before CheckStore opens a game on the folder, so a draft found here is what
            // the kill left.
            killsMidSave += Directory.GetFiles(DataPath, "*.draft").Length;
            stored = CheckStore(atLeast: flushed, atMost: lastWritten);
            // If 7 was flushed, 12 was the last printed and 10 is stored, the round is sound and a
            // later save survived.
            if (stored > flushed)
                laterSavesKept++;
        }

        Check("saves got through", stored > 0);
        Figure("kills", Kills);
        Figure("kills_mid_save", killsMidSave);
        Figure("later_saves_kept", laterSavesKept);
    }

    /// <summary>Gives the generation that the writer flushed before the clock started, and the last it began.</summary>
    private (int Flushed, int LastWritten) WriteUntilKilled(int lifeMs)
    {
        using var writer = PlaytestProcess.Start(SaveCrashWriter.Command, DataPath);
        int flushed = ReadGeneration(writer);
        // The second is printed once the first is on disk; only then may the kill come.
        int second = ReadGeneration(writer);
        Thread.Sleep(lifeMs);
        writer.Kill();
        writer.WaitForExit();
        // Lines printed between the second read and the kill are still in the pipe. Appending the
        // second generation keeps Max from throwing when there are none.
        int lastWritten = writer
            .StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(int.Parse)
            .Append(second)
            .Max();
        return (flushed, lastWritten);
    }

    /// <summary>
    /// ReadLine gives null once the writer's output has ended, so an early exit fails with its
    /// error stream instead of hanging.
    /// </summary>
    private static int ReadGeneration(Process writer) =>
        int.Parse(
            writer.StandardOutput.ReadLine()
                ?? throw new ScenarioFailedException($"the writer died: {writer.StandardError.ReadToEnd()}")
        );

    private int CheckStore(int atLeast, int atMost)
    {
        using var run = new GameRun(DataPath, Seed);
        // A missing key gives -1, below any flushed generation, so it fails the range check.
        int generation = Preferences.GetInt(SaveCrashWriter.Generation, fallback: -1);
        Check(
            $"the stored generation is from {atLeast} to {atMost}",
            generation >= atLeast && generation <= atMost,
            generation
        );
        Check("every key is of that generation", SaveCrashWriter.HoldsWhole(generation));
        Check("no file was damaged", Directory.GetFiles(DataPath, "*.damaged-*").Length == 0);
        return generation;
    }
}
