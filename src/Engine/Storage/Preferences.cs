namespace Talvane.Engine.Storage;

/// <summary>
/// Numbers and texts by key that outlast the run. Writes are cheap and save themselves. A key holds one value: read
/// as another type, it gives the fallback.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Local<PreferenceStore>();

    public static int GetInt(string key, int fallback = 0) => Store.Tables.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) =>
        Store.Tables.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") =>
        Store.Tables.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(Store.Tables.Ints, key, value);

    public static void SetFloat(string key, float value) => Store.Set(Store.Tables.Floats, key, value);

    public static void SetString(string key, string? value) => Store.Set(Store.Tables.Strings, key, value ?? "");

    public static bool Has(string key) => Store.Tables.Contains(key);

    public static void Delete(string key) => Store.Delete(key);

    /// <summary>Starts saving when this frame ends, instead of within the second.</summary>
    public static void Save() => Store.SaveSoon();
}
