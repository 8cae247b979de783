namespace Talvane.Game.Ads;

/// <summary>Ads that are loaded by one name and serve a list of placements.</summary>
public interface IAdGroup
{
    string GroupName { get; }
    string[] Pos { get; }
}
