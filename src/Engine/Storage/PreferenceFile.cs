using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Talvane.Engine.Storage;

/// <summary>The preferences on disk, with the last good copy beside them.</summary>
public sealed class PreferenceFile(string path)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string lastGoodPath = path + ".last-good";
    private readonly string draftPath = path + ".draft";
    private readonly List<string> setAside = [];
    private bool foundSound;

    public SaveDisk Disk { get; set; } = SaveDisk.Real;

    public string Location => path;

    /// <summary>Set when damaged copies were set aside and no sound one was left to read.</summary>
    public SaveLoss? Loss =>
        foundSound || setAside.Count == 0
            ? null
            : new SaveLoss(
                Path.GetDirectoryName(Path.GetFullPath(path))!,
                [.. setAside.Select(copy => Path.GetFileName(copy))]
            );

    /// <summary>Reads the newest sound copy, setting damaged ones aside; with none, the tables are empty.</summary>
    /// <param name="isSound">A copy that this rejects counts as damaged.</param>
    /// <exception cref="StartupException">A copy exists but the system will not let it be read.</exception>
    public PreferenceTables Read(Func<PreferenceTables, bool>? isSound = null)
    {
        try
        {
            var tables = ReadCopy(path, isSound) ?? ReadCopy(lastGoodPath, isSound);
            foundSound = tables is not null;
            return tables ?? PreferenceTables.Empty();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Playing on with empty tables would soon save them over the player's progress.
            throw new StartupException($"The saved game '{path}' cannot be read.", error);
        }
    }

    /// <summary>Replaces the file in one step: whenever this is cut short, the old or the new file is whole.</summary>
    public void Write(PreferenceTables tables)
    {
        Disk.Write(draftPath, draft => JsonSerializer.Serialize(draft, tables, Format));

        if (File.Exists(path))
            File.Replace(draftPath, path, lastGoodPath);
        else
            File.Move(draftPath, path);
    }

    /// <summary>Why a write failed, in a few words.</summary>
    public string Explain(Exception error) => SaveFailure.Explain(error, path, lastGoodPath, draftPath);

    private PreferenceTables? ReadCopy(string copy, Func<PreferenceTables, bool>? isSound)
    {
        if (!File.Exists(copy))
            return null;

        var tables = Parse(File.ReadAllText(copy));
        if (tables is not null && isSound?.Invoke(tables) != false)
            return tables;
        setAside.Add(SetAside(copy));
        return null;
    }

    private static PreferenceTables? Parse(string text)
    {
        try
        {
            var tables = JsonSerializer.Deserialize<PreferenceTables>(text, Format);
            return tables is null || tables.Strings.ContainsValue(null!) ? null : tables;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string SetAside(string copy)
    {
        var number = 1;
        while (Path.Exists($"{copy}.damaged-{number}"))
            number++;

        var place = $"{copy}.damaged-{number}";
        File.Move(copy, place);
        Log.Warning($"The preferences file was damaged and has been set aside as '{place}'.");
        return place;
    }
}
