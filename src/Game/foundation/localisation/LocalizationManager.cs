using System.Globalization;

namespace Talvane.Game.Foundation;

/// <summary>
/// Looks texts up by key, in the device's language and then in English. A language is a resource with one entry a
/// line: the key, a blank, the text. Every other line is a comment.
/// </summary>
public sealed class LocalizationManager
{
    public const string DEFAULT_LANGUAGE = "en";

    private readonly Dictionary<int, string> m_Database = [];
    private readonly Dictionary<int, string> m_DefaultDatabase = [];
    private string? m_CurrentLanguage;

    /// <summary>The text resource read last.</summary>
    private string? m_CurrentAsset;

    public LocalizationManager() => Load_Internal(DEFAULT_LANGUAGE, m_DefaultDatabase);

    public static LocalizationManager Instance => m_Instance;

    // One for each run of the game, made on first use.
    private static LocalizationManager m_Instance => World.Local<LocalizationManager>();

    /// <summary>Turns the escapes of a text into the line breaks that labels show.</summary>
    public static string BreakLines(string? text) => text?.Replace("\\n", "\n\r") ?? "";

    /// <summary>The text of a key, for showing: an unknown key gives the empty text.</summary>
    public static string TextOf(int key) => Instance.GetText(key) ?? "";

    public void LoadSystemLanguage() => Load(CodeOf(Application.Device));

    public void Load(string language) => Load_Internal(language, m_Database);

    public void ReloadLanguage()
    {
        m_CurrentLanguage = null;
        LoadSystemLanguage();
    }

    /// <summary>Key 0 is the empty text; an unknown key gives none.</summary>
    public string? GetText(int key)
    {
        if (key == 0)
            return "";
        return m_Database.GetValueOrDefault(key) is { Length: > 0 } text
            ? text
            : m_DefaultDatabase.GetValueOrDefault(key);
    }

    // Only plain Chinese has its own table; a simplified or traditional variant is any Chinese with a region or script.
    private static string CodeOf(Device device) =>
        device.Language switch
        {
            "zh" => device.Region.Length == 0 ? "cn" : DEFAULT_LANGUAGE,
            "ja" => "jp",
            "ko" => "kr",
            "es" => "esp",
            "cs" or "fr" or "de" or "it" or "pt" or "ru" => device.Language,
            _ => DEFAULT_LANGUAGE,
        };

    private void Load_Internal(string language, Dictionary<int, string> table)
    {
        if (language == m_CurrentLanguage || Resources.Load<string>($"Texts/{language}") is not { } file)
            return;
        m_CurrentAsset = file;
        table.Clear();
        foreach (string line in m_CurrentAsset.Split('\r', '\n'))
        {
            if (line.Split(' ', 2) is not [string token, string text])
                continue;
            if (int.TryParse(token, NumberStyles.AllowLeadingSign, null, out int key) && !table.TryAdd(key, text))
                Log.Error($"Texts/{language} holds the key {key} twice; the first text is kept.");
        }
        m_CurrentLanguage = language;
    }
}
