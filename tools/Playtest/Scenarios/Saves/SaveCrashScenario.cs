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
        for (int kill = 0; kill < Kills; kill++)
        {
            int lastWritten = WriteUntilKilled(rng.Range(0, LongestLifeMs));
            killsMidSave += Directory.GetFiles(DataPath, "*.draft").Length;
            stored = CheckStore(atLeast: stored, atMost: lastWritten);
        }

        Check("saves got through", stored > 0);
        Figure("kills", Kills);
        Figure("kills_mid_save", killsMidSave);
    }

    private int WriteUntilKilled(int lifeMs)
    {
        using var writer = PlaytestProcess.Start(SaveCrashWriter.Command, DataPath);
        string first =
            writer.StandardOutput.ReadLine()
            ?? throw new ScenarioFailedException($"the writer died: {writer.StandardError.ReadToEnd()}");
        Thread.Sleep(lifeMs);
        writer.Kill();
        writer.WaitForExit();
        return $"{first}\n{writer.StandardOutput.ReadToEnd()}"
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Max(int.Parse);
    }

    private int CheckStore(int atLeast, int atMost)
    {
        using var run = new GameRun(DataPath, Seed);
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
