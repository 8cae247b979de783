namespace Talvane.Engine.Storage;

/// <summary>Every preference, in the shape it has on disk; a key is in at most one table.</summary>
public sealed record PreferenceTables(
    Dictionary<string, int> Ints,
    Dictionary<string, float> Floats,
    Dictionary<string, string> Strings
)
{
    public static PreferenceTables Empty() => new([], [], []);

    public PreferenceTables Copy() => new(new(Ints), new(Floats), new(Strings));

    public bool Contains(string key) => Ints.ContainsKey(key) || Floats.ContainsKey(key) || Strings.ContainsKey(key);

    public bool Remove(string key) => Ints.Remove(key) || Floats.Remove(key) || Strings.Remove(key);
}
