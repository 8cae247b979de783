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

    /// <summary>Reads the newest sound copy, setting damaged ones aside; with none, the tables are empty.</summary>
    /// <exception cref="StartupException">A copy exists but the system will not let it be read.</exception>
    public PreferenceTables Read()
    {
        try
        {
            return ReadCopy(path) ?? ReadCopy(lastGoodPath) ?? PreferenceTables.Empty();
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
        using (var draft = File.Create(draftPath))
        {
            JsonSerializer.Serialize(draft, tables, Format);
            draft.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
            File.Replace(draftPath, path, lastGoodPath);
        else
            File.Move(draftPath, path);
    }

    private static PreferenceTables? ReadCopy(string copy)
    {
        if (!File.Exists(copy))
            return null;

        var tables = Parse(File.ReadAllText(copy));
        if (tables is null)
            SetAside(copy);
        return tables;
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

    private static void SetAside(string copy)
    {
        var number = 1;
        while (Path.Exists($"{copy}.damaged-{number}"))
            number++;

        var place = $"{copy}.damaged-{number}";
        File.Move(copy, place);
        Log.Warning($"The preferences file was damaged and has been set aside as '{place}'.");
    }
}
