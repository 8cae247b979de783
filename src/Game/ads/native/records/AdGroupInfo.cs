namespace Talvane.Game.Ads;

/// <summary>What every group in the core's configuration has. The field names are the keys of its JSON.</summary>
public abstract class AdGroupInfo : IAdGroup
{
    public string groupName = "";
    public string[] pos = [];
    public bool reloadAfterShow;

    public string GroupName => groupName;
    public string[] Pos => pos;
    public bool ReloadAfterShow => reloadAfterShow;
}
