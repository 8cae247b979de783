using System.Text.Json;
using Talvane.Game.Shell;

namespace Talvane.Game.Ads;

/// <summary>Reads the JSON texts that come from outside, which may hold anything.</summary>
public static class RemoteText
{
    /// <summary>None, with an error logged, when the text is empty or does not fit. It is read by fields, unless told otherwise.</summary>
    public static T? Read<T>(string key, string text, Func<string, T?>? parse = null)
        where T : class
    {
        try
        {
            if (!IsWhole(Json.Read<JsonElement>(text)))
                throw new JsonException("The text, or an entry of one of its lists, is null.");
            return (parse ?? JsonTool.DeserializeObject<T>)(text);
        }
        catch (JsonException error)
        {
            Log.Error(
                $"\"{key}\" cannot be read: {(string.IsNullOrWhiteSpace(text) ? "It is empty." : error.Message)}"
            );
            return null;
        }
    }

    // A null under a key only keeps that field's default; anywhere else it would leave a hole.
    private static bool IsWhole(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Null => false,
            JsonValueKind.Array => element.EnumerateArray().All(IsWhole),
            JsonValueKind.Object => element
                .EnumerateObject()
                .All(member => member.Value.ValueKind == JsonValueKind.Null || IsWhole(member.Value)),
            _ => true,
        };
}
