namespace Talvane.Game.Foundation;

/// <summary>A node of the save tree. It keeps its fields in memory and stores each as a preference of its own.</summary>
public abstract class AbstractSaveEntity(string parentKey, string key)
{
    public delegate void EntityEventHandler(AbstractSaveEntity entity);

    public event EntityEventHandler? OnLoad;
    public event EntityEventHandler? OnSave;

    private readonly string entityKey = GenerateEntityKey(parentKey, key);

    public string EntityKey => entityKey;

    public void Load()
    {
        LoadData();
        OnLoad?.Invoke(this);
    }

    public void Save(bool includeChildren = true)
    {
        SaveData(includeChildren);
        OnSave?.Invoke(this);
    }

    /// <summary>Removes the stored entries; the values in memory stay.</summary>
    public abstract void Delete();

    /// <summary>Writes the values to the log.</summary>
    public abstract void Dump();

    protected abstract void SaveData(bool includeChildren);

    protected abstract void LoadData();

    protected string GetString(string name) => Preferences.GetString(GetFullParamKey(name));

    protected int GetInt(string name, int fallback = 0) => Preferences.GetInt(GetFullParamKey(name), fallback);

    protected float GetFloat(string name, float fallback = 0f) => Preferences.GetFloat(GetFullParamKey(name), fallback);

    /// <summary>A stored value that is not a number or lies out of bounds gives way to the fallback, and is dropped.</summary>
    protected float GetFloat(string name, float fallback, float least, float most)
    {
        float value = GetFloat(name, fallback);
        if (float.IsFinite(value) && value >= least && value <= most)
            return value;
        Log.Warning($"The saved {name} of {value} is not from {least} to {most}, so it is {fallback} again.");
        Preferences.Delete(GetFullParamKey(name));
        return fallback;
    }

    protected bool GetBool(string name, bool fallback = false) => GetInt(name, fallback ? 1 : 0) > 0;

    protected string[] GetStringArray(string name) => PreferenceArrays.GetStringArray(GetFullParamKey(name));

    protected HashSet<string> GetStringHashSet(string name) => [.. GetStringArray(name)];

    protected void SaveParam(string name, string value) => Preferences.SetString(GetFullParamKey(name), value);

    protected void SaveParam(string name, int value) => Preferences.SetInt(GetFullParamKey(name), value);

    protected void SaveParam(string name, float value) => Preferences.SetFloat(GetFullParamKey(name), value);

    protected void SaveParam(string name, bool value) => SaveParam(name, value ? 1 : 0);

    protected void SaveParam(string name, IReadOnlyCollection<string> values) =>
        PreferenceArrays.SetStringArray(GetFullParamKey(name), values);

    protected void DeleteParam(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            Preferences.Delete(GetFullParamKey(name));
    }

    private static string GenerateEntityKey(string parentKey, string key) => $"{parentKey}>{key}";

    private string GetFullParamKey(string name) => $"{EntityKey}|Param:{name}";
}
