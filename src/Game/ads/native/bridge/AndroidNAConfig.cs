namespace Talvane.Game.Ads;

/// <summary>The ad units of one native instance, in the shape that the library reads as JSON.</summary>
public sealed class AndroidNAConfig(string[] ids)
{
    public readonly string[] ids = ids;
}
