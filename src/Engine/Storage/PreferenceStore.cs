namespace Talvane.Engine.Storage;

/// <summary>Holds one world's preferences and, once it has a file, keeps that file up to date by itself.</summary>
public sealed class PreferenceStore
{
    private const float SaveDelay = 0.5f;
    private const float RetryDelay = 2;
    private const int MostKeysNamed = 5;

    private readonly List<(string Key, Predicate<int> IsSound)> rules = [];

    private Task? saving;
    private PreferenceTables? beingSaved;
    private PreferenceTables onDisk = PreferenceTables.Empty();
    private DateTime? savedAt;
    private bool changed;
    private float untilSave = SaveDelay;

    /// <summary>None for a store that lives in memory.</summary>
    public PreferenceFile? File { get; private set; }

    /// <summary>Why the latest save failed, in a few words; none once a save gets through again.</summary>
    public string? Failure { get; private set; }

    /// <summary>Set when no sound copy of the save could be read at the start.</summary>
    public SaveLoss? Loss => File?.Loss;

    internal PreferenceTables Tables { get; private set; } = PreferenceTables.Empty();

    /// <summary>Loads the file and saves to it from now on. A store without a file lives in memory.</summary>
    public void Open(PreferenceFile source)
    {
        Tables = source.Read(IsSound);
        onDisk = Tables.Copy();
        File = source;
    }

    /// <summary>
    /// Has a copy of the save whose integer under the key breaks the rule count as damaged, as one that cannot be
    /// parsed does. Call it before play changes anything: the save is read again if it breaks the rule.
    /// </summary>
    public void Require(string key, Predicate<int> isSound)
    {
        rules.Add((key, isSound));
        if (File is { } source && !IsSound(Tables))
            Open(source);
    }

    /// <summary>Call between frames, so that what one frame wrote is saved together or not at all.</summary>
    public void Update(float realSeconds)
    {
        if (saving is { IsCompleted: true })
            FinishSave();
        if (!changed)
            return;

        untilSave -= realSeconds;
        if (untilSave <= 0 && saving is null)
            BeginSave();
    }

    /// <summary>Has the next update save any changes, without the usual delay.</summary>
    public void SaveSoon() => untilSave = 0;

    /// <summary>Saves any changes and waits until they are on disk.</summary>
    public void Flush()
    {
        FinishSave();
        if (changed)
            BeginSave();
        FinishSave();
    }

    /// <summary>Saves at once, and tells whether everything is now on disk.</summary>
    public bool TrySaveNow()
    {
        Flush();
        return Failure is null;
    }

    /// <summary>What the file lacks, after the last save failed; none when everything is on disk.</summary>
    public string? DescribeUnsaved()
    {
        if (Failure is null || File is null)
            return null;
        string[] keys = [.. ChangedKeys()];
        if (keys.Length == 0)
            return null;

        string named = string.Join(", ", keys.Take(MostKeysNamed));
        string more = keys.Length > MostKeysNamed ? $" and {keys.Length - MostKeysNamed} more" : "";
        string kept = savedAt is { } time
            ? $"the progress saved at {time:HH:mm:ss}"
            : "the progress saved before this run";
        return $"The latest progress was not saved, because {Failure}: the changes to {named}{more} are lost, "
            + $"and '{File.Location}' holds {kept}.";
    }

    internal void Set<T>(Dictionary<string, T> table, string key, T value)
        where T : IEquatable<T>
    {
        if (!table.TryGetValue(key, out var old))
            Tables.Remove(key);
        else if (old.Equals(value))
            return;

        table[key] = value;
        changed = true;
    }

    internal void Delete(string key) => changed |= Tables.Remove(key);

    internal void DeleteAll()
    {
        changed |= Tables.Ints.Count + Tables.Floats.Count + Tables.Strings.Count > 0;
        Tables = PreferenceTables.Empty();
    }

    private bool IsSound(PreferenceTables tables) =>
        rules.TrueForAll(rule => !tables.Ints.TryGetValue(rule.Key, out int value) || rule.IsSound(value));

    private IEnumerable<string> ChangedKeys() =>
        Tables
            .Ints.Keys.Where(key => !onDisk.Ints.TryGetValue(key, out int value) || value != Tables.Ints[key])
            .Concat(Tables.Floats.Keys.Where(key => !SameFloat(onDisk.Floats, key, Tables.Floats[key])))
            .Concat(Tables.Strings.Keys.Where(key => onDisk.Strings.GetValueOrDefault(key) != Tables.Strings[key]))
            .Concat(AllKeys(onDisk).Where(key => !Tables.Contains(key)))
            .Order(StringComparer.Ordinal);

    private static bool SameFloat(Dictionary<string, float> table, string key, float value) =>
        table.TryGetValue(key, out float old) && old.Equals(value);

    private static IEnumerable<string> AllKeys(PreferenceTables tables) =>
        tables.Ints.Keys.Concat(tables.Floats.Keys).Concat(tables.Strings.Keys);

    private void BeginSave()
    {
        changed = false;
        untilSave = SaveDelay;
        if (File is not { } target)
            return;

        var snapshot = beingSaved = Tables.Copy();
        saving = Task.Run(() => target.Write(snapshot));
    }

    private void FinishSave()
    {
        if (saving is null)
            return;
        try
        {
            saving.GetAwaiter().GetResult();
            onDisk = beingSaved!;
            savedAt = DateTime.Now;
            if (Failure is not null)
                Log.Info("The preferences are saved again.");
            Failure = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            string reason = File!.Explain(error);
            // Retries fail the same way every few seconds, and one line says it.
            if (reason != Failure)
                Log.Error($"The preferences could not be saved, because {reason}: {error.Message}");
            Failure = reason;
            changed = true;
            untilSave = RetryDelay;
        }
        finally
        {
            saving = null;
            beingSaved = null;
        }
    }
}
