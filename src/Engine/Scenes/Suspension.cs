namespace Talvane.Engine.Scenes;

/// <summary>
/// Holds the whole game until it is disposed, whatever the time scale: no hook, routine, step or sound runs, and the
/// cursor is free. The interface is still drawn and clicked, so whoever holds the game must also cover it.
/// </summary>
public sealed class Suspension : IDisposable
{
    private readonly Holders holders = World.Local<Holders>();

    public Suspension() => holders.Add(this);

    public static bool IsOn => World.Local<Holders>().Count > 0;

    public void Dispose() => holders.Remove(this);

    private sealed class Holders : List<Suspension>;
}
