namespace Talvane.Playtest;

/// <summary>The process that <see cref="SaveCrashScenario"/> kills: each frame it stamps every key with a new number.</summary>
internal static class SaveCrashWriter
{
    public const string Command = "--write-preferences-until-killed";
    public const string Generation = "generation";

    private const int Keys = 200;

    // Ends a writer whose killer has died first.
    private static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Prints each generation before writing it, so that the last line bounds what can be on disk. The first is
    /// flushed before the second is printed: on a loaded machine a background save can outlast every life, and this
    /// way each life still moves the store on.
    /// </summary>
    public static int Run(string dataPath)
    {
        using var run = new GameRun(dataPath, seed: 0);
        int generation = Preferences.GetInt(Generation) + 1;
        Console.WriteLine(generation);
        Stamp(generation);
        World.Local<PreferenceStore>().Flush();

        for (var end = DateTime.UtcNow + Lifetime; DateTime.UtcNow < end; Thread.Sleep(1))
        {
            generation = Preferences.GetInt(Generation) + 1;
            Console.WriteLine(generation);
            Stamp(generation);
            Preferences.Save();
            run.RunFrame(Clock.Step);
        }
        return 1;
    }

    public static bool HoldsWhole(int generation) =>
        Enumerable.Range(0, Keys).All(key => Preferences.GetString(KeyName(key)) == Value(generation));

    private static void Stamp(int generation)
    {
        Preferences.SetInt(Generation, generation);
        for (int key = 0; key < Keys; key++)
            Preferences.SetString(KeyName(key), Value(generation));
    }

    private static string KeyName(int key) => $"Root>entity@{key}|Param:field";

    private static string Value(int generation) => $"{generation} {new string('x', 100 + generation % 50)}";
}
