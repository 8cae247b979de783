namespace Talvane.Game.Shell;

/// <summary>One place that a native ad could be moved to.</summary>
public sealed record RelocationNativeConfig(int id, string adsPosition, bool active);

/// <summary>The remote record of the places that native ads could be moved to.</summary>
public sealed class RelocationNativeValue
{
    public List<RelocationNativeConfig> config = [];

    public static RelocationNativeValue CreateDefault() =>
        new() { config = [new(0, "temp", active: false), new(1, "temp", active: false)] };
}
