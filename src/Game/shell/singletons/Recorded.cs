namespace Talvane.Game.Shell;

/// <summary>Where a run remembers its one instance of a type; a destroyed one reads as none.</summary>
public sealed class Recorded<T>
    where T : class
{
    public T? Value
    {
        // Let go of a destroyed one, which would otherwise keep its whole scene alive.
        get => field = field.OrNull();
        set;
    }
}
