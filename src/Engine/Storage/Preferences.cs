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

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Starts saving when this frame ends, instead of within the second.</summary>
    public static void Save() => Store.SaveSoon();

    /// <summary>Saves and waits for the disk; false while saving fails.</summary>
    public static bool TrySaveNow() => Store.TrySaveNow();

    /// <summary>Why the latest save failed, in a few words; none once a save gets through again.</summary>
    public static string? SaveFailure => Store.Failure;

    /// <summary>Set when the save could not be read at the start and the game began afresh.</summary>
    public static SaveLoss? Loss => Store.Loss;

    /// <summary>A save whose integer under the key breaks the rule is read as damaged.</summary>
    public static void Require(string key, Predicate<int> isSound) => Store.Require(key, isSound);
}
