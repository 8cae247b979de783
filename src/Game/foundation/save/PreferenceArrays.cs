using System.Buffers.Text;

namespace Talvane.Game.Foundation;

/// <summary>
/// Stores several strings as one preference: a Base64 header (a type code, then each string's length), a bar, and the
/// strings end to end.
/// </summary>
public static class PreferenceArrays
{
    private const byte StringArrayCode = 3;
    private const int ShortestHeader = 4;

    /// <summary>False, with the stored value untouched, when a string cannot be stored.</summary>
    public static bool SetStringArray(string key, IReadOnlyCollection<string?> strings)
    {
        List<byte> header = [StringArrayCode];
        foreach (string? text in strings)
        {
            if (text is null || text.Length > byte.MaxValue)
            {
                Log.Error(
                    text is null
                        ? "Can't save null entries in the string array when setting " + key
                        : "Strings cannot be longer than 255 characters when setting " + key
                );
                return false;
            }
            header.Add((byte)text.Length);
        }
        Preferences.SetString(key, $"{Convert.ToBase64String([.. header])}|{string.Concat(strings)}");
        return true;
    }

    /// <summary>Empty when the key is absent or its value is damaged.</summary>
    public static string[] GetStringArray(string key)
    {
        if (!Preferences.Has(key))
            return [];
        string stored = Preferences.GetString(key);
        int bar = stored.IndexOf('|');
        if (bar < ShortestHeader || !Base64.IsValid(stored.AsSpan(0, bar)))
            return Corrupt(key);

        byte[] header = Convert.FromBase64String(stored[..bar]);
        if (header is not [StringArrayCode, .. byte[] lengths])
            return Unreadable(key + " is not a string array");

        var strings = new string[lengths.Length];
        int start = bar + 1;
        for (int i = 0; i < lengths.Length; start += lengths[i++])
        {
            if (start + lengths[i] > stored.Length)
                return Corrupt(key);
            strings[i] = stored.Substring(start, lengths[i]);
        }
        return strings;
    }

    private static string[] Corrupt(string key) => Unreadable("Corrupt preference file for " + key);

    private static string[] Unreadable(string error)
    {
        Log.Error(error);
        return [];
    }
}
