/*
 * Maps richer types onto the numbers and strings of the preferences: a bool becomes 1 or 0,
 * vectors, quaternions and colors become floats joined by commas, and objects and lists become
 * JSON. GetFloats and TryParse turn unreadable text into null, from which each reader chooses its
 * fallback. LoadObject and GetList can also write, since they store a starting value under an
 * absent key.
 */
using System.Globalization;
using System.Text.Json;

namespace Talvane.Game.Shell;

/// <summary>Typed reads and writes over the preferences.</summary>
public static class PlayerPrefHelper
{
    /// <summary>An unreadable object's text is kept under its key with this ending.</summary>
    public const string DamagedSuffix = ".damaged";

    public static int GetInt(string name, int defaultValue = 0) => Preferences.GetInt(name, defaultValue);

    public static void SetInt(string name, int value) => Preferences.SetInt(name, value);

    public static float GetFloat(string name, float defaultValue = 0f) => Preferences.GetFloat(name, defaultValue);

    public static void SetFloat(string name, float value) => Preferences.SetFloat(name, value);

    public static string GetString(string name, string defaultValue = "") => Preferences.GetString(name, defaultValue);

    public static void SetString(string name, string value) => Preferences.SetString(name, value);

    /// <summary>
    /// Only 1 reads as true; another stored number, such as 2, is false.
    /// </summary>
    public static bool GetBool(string name, bool defaultValue = false) => GetInt(name, defaultValue ? 1 : 0) == 1;

    public static void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>
    /// The pattern needs exactly two numbers: "1.5,2" gives (1.5, 2), while "1.5" or "1,2,3" gives
    /// the default. The other readers of floats match their own counts in the same way.
    /// </summary>
    public static Vector2 GetVector2(string name, Vector2 defaultValue) =>
        GetFloats(name) is [var x, var y] ? new Vector2(x, y) : defaultValue;

    public static void SetVector2(string name, Vector2 value) => SetFloats(name, value.X, value.Y);

    public static Vector3 GetVector3(string name, Vector3 defaultValue) =>
        GetFloats(name) is [var x, var y, var z] ? new Vector3(x, y, z) : defaultValue;

    public static void SetVector3(string name, Vector3 value) => SetFloats(name, value.X, value.Y, value.Z);

    public static Quaternion GetQuaternion(string name, Quaternion defaultValue) =>
        GetFloats(name) is [var x, var y, var z, var w] ? new Quaternion(x, y, z, w) : defaultValue;

    public static void SetQuaternion(string name, Quaternion value) =>
        SetFloats(name, value.X, value.Y, value.Z, value.W);

    /// <summary>A malformed text reads as clear, not as the default.</summary>
    public static Color GetColor(string name, Color defaultValue)
    {
        // Checked first, because GetFloats gives null for an absent key as well as for a malformed
        // text, and only the absent one should get the default.
        if (!Preferences.Has(name))
            return defaultValue;
        return GetFloats(name) is [var r, var g, var b, var a] ? new Color(r, g, b, a) : Color.Clear;
    }

    public static void SetColor(string name, Color color) => SetFloats(name, color.R, color.G, color.B, color.A);

    public static void ResetData(string key)
    {
        if (!Preferences.Has(key))
            return;
        Preferences.Delete(key);
        Preferences.Save();
    }

    public static void SaveObject<T>(string key, T obj) => SetString(key, Json.WriteFields(obj));

    /// <summary>The stored object; when it is absent or unreadable, a new one, which is stored at once.</summary>
    public static T LoadObject<T>(string key, Func<T, bool>? isWhole = null)
        where T : class, new()
    {
        if (Preferences.Has(key))
        {
            string text = GetString(key);
            // Text that is not valid JSON, a JSON null and an object that isWhole rejects all
            // count as unreadable. Without a check the invocation yields null, which is not false,
            // so the object is accepted.
            if (TryParse(text, Json.ReadFields<T>) is { } stored && isWhole?.Invoke(stored) != false)
                return stored;
            Log.Error($"\"{key}\" cannot be read. Its text is kept as \"{key}{DamagedSuffix}\".");
            // The text is copied before the new object overwrites the key below. A later failure
            // replaces this copy, so only the latest damaged text is kept.
            SetString(key + DamagedSuffix, text);
        }
        var fresh = new T();
        SaveObject(key, fresh);
        return fresh;
    }

    /// <summary>
    /// A null list is stored as an empty one, so the key exists afterwards.
    /// </summary>
    public static void SetList<T>(string key, List<T>? list) => SetString(key, Json.Write(list ?? []));

    /// <summary>An absent key is given the default; an unreadable one is left as it is.</summary>
    public static List<T> GetList<T>(string key, List<T>? defaultValue = null)
    {
        if (Preferences.Has(key))
            return TryParse(GetString(key), Json.Read<List<T>>) ?? defaultValue ?? [];
        SetList(key, defaultValue);
        // This is the caller's own list when one was given, not a copy; later changes to it need
        // SetList to be stored.
        return defaultValue ?? [];
    }

    // Stored texts must read back the same whatever the machine's culture.
    private static void SetFloats(string name, params float[] values) =>
        SetString(name, string.Join(',', values.Select(value => value.ToString(CultureInfo.InvariantCulture))));

    private static float[]? GetFloats(string name)
    {
        string[] texts = GetString(name).Split(',');
        var values = new float[texts.Length];
        // One text that does not parse spoils the whole value: "1,x,3" gives null, not a partly
        // filled array.
        return texts
            .Index()
            .All(text =>
                float.TryParse(text.Item, NumberStyles.Float, CultureInfo.InvariantCulture, out values[text.Index])
            )
            ? values
            : null;
    }

    private static T? TryParse<T>(string text, Func<string, T?> parse)
        where T : class
    {
        // Only JSON errors count as unreadable text; other exceptions from the parser still reach
        // the caller.
        try
        {
            return parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
