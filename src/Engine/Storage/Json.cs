using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Talvane.Engine.Storage;

/// <summary>
/// Objects to JSON and back. Absent keys keep their defaults and unknown keys are ignored; a text that does not fit
/// throws a <see cref="JsonException"/>, and the text <c>null</c> reads as none.
/// </summary>
public static class Json
{
    private static readonly JsonSerializerOptions ByFields = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new FieldsConverter() },
    };

    private static readonly JsonSerializerOptions General = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Writes fields, private ones too, in declared order, with enums as numbers.</summary>
    public static string WriteFields(object? value) => JsonSerializer.Serialize(value, ByFields);

    /// <summary>Reads what <see cref="WriteFields"/> writes; keys must be spelt exactly.</summary>
    public static T? ReadFields<T>(string text) => JsonSerializer.Deserialize<T>(text, ByFields);

    /// <summary>Writes public fields and properties, with enums by name.</summary>
    public static string Write(object? value) => JsonSerializer.Serialize(value, General);

    /// <summary>Reads what <see cref="Write"/> writes; keys and enum names may be in any case.</summary>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, General);
}
