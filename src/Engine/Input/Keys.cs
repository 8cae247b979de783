namespace Talvane.Engine.Input;

/// <summary>Raw keys and mouse buttons; each answer holds for one whole frame.</summary>
public static class Keys
{
    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => InputState.Current.Text;

    public static bool IsHeld(Key key) => InputState.Current.IsHeld(key);

    public static bool WentDown(Key key) => InputState.Current.WentDown(key);

    public static bool WentUp(Key key) => InputState.Current.WentUp(key);

    public static bool AnyHeld(ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (IsHeld(key))
                return true;
        }
        return false;
    }

    public static bool AnyWentDown(ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys)
        {
            if (WentDown(key))
                return true;
        }
        return false;
    }

    /// <summary>-1, 0 or 1, by which of two opposed sets of keys is held.</summary>
    public static float Axis(ReadOnlySpan<Key> negative, ReadOnlySpan<Key> positive) =>
        (AnyHeld(positive) ? 1 : 0) - (AnyHeld(negative) ? 1 : 0);
}
