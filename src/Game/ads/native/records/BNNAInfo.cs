namespace Talvane.Game.Ads;

/// <summary>The native banner.</summary>
public sealed class BNNAInfo
{
    public bool isEnable;
    public string id = "";
    public string layout = "";
    public int reloadTime;

    /// <summary>How long the banner stays expanded.</summary>
    public int closeableTime;

    public bool IsEnable => isEnable;
    public string Id => id;
    public string Layout => layout;
    public int ReloadTime => reloadTime;
    public int CloseableTime => closeableTime;
}
