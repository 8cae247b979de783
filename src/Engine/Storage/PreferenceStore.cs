namespace Talvane.Engine.Storage;

/// <summary>Holds one world's preferences and, once it has a file, keeps that file up to date by itself.</summary>
public sealed class PreferenceStore
{
    private const float SaveDelay = 0.5f;
    private const float RetryDelay = 2;

    private PreferenceFile? file;
    private Task? saving;
    private bool changed;
    private float untilSave = SaveDelay;

    internal PreferenceTables Tables { get; private set; } = PreferenceTables.Empty();

    /// <summary>Loads the file and saves to it from now on. A store without a file lives in memory.</summary>
    public void Open(PreferenceFile source)
    {
        Tables = source.Read();
        file = source;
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

    private void BeginSave()
    {
        changed = false;
        untilSave = SaveDelay;
        if (file is not { } target)
            return;

        var snapshot = Tables.Copy();
        saving = Task.Run(() => target.Write(snapshot));
    }

    private void FinishSave()
    {
        try
        {
            saving?.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
            changed = true;
            untilSave = RetryDelay;
        }
        finally
        {
            saving = null;
        }
    }
}
