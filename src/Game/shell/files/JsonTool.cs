using System.Text;

namespace Talvane.Game.Shell;

/// <summary>Reads and writes records as JSON by their fields. Errors reach the caller.</summary>
public static class JsonTool
{
    private const string INDENT_STRING = "    ";

    public static T? DeserializeObject<T>(string st) => Json.ReadFields<T>(st);

    public static string SerializeObject(object obj) => FormatJson(Json.WriteFields(obj));

    /// <summary>Spreads balanced JSON over indented lines.</summary>
    public static string FormatJson(string str)
    {
        var text = new StringBuilder();
        int level = 0;
        bool isInString = false;
        bool isEscaped = false;
        foreach (char character in str)
        {
            isInString ^= character == '"' && !isEscaped;
            isEscaped = character == '\\' && !isEscaped;
            text.Append(
                character switch
                {
                    _ when isInString => $"{character}",
                    '{' or '[' => character + LineBreak(++level),
                    '}' or ']' => LineBreak(--level) + character,
                    ',' => character + LineBreak(level),
                    ':' => ": ",
                    _ => $"{character}",
                }
            );
        }
        return text.ToString();
    }

    public static void CreateJsonFile(string path, string jsonString) => SaveJson(path, jsonString);

    /// <summary>The path continues the data folder's, so it starts with a slash and has no extension.</summary>
    public static void SaveJson(string path, string jsonString) =>
        File.WriteAllText($"{Application.DataFolder}{path}.json", jsonString);

    private static string LineBreak(int level) =>
        Environment.NewLine + string.Concat(Enumerable.Repeat(INDENT_STRING, level));
}
