namespace Talvane.Game.Ads;

/// <summary>A place for an ad inside the world.</summary>
public sealed class ImmersiveInfo
{
    public string pos = "";
    public string id = "";

    public string Pos => pos;
    public string Id => id;

    public static ImmersiveInfo CreateDefault() => new() { pos = "test" };
}
