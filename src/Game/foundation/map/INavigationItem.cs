namespace Talvane.Game.Foundation;

/// <summary>Something that the map can lead the player to.</summary>
public interface INavigationItem
{
    Vector3 Position { get; }
    bool ShowOnMap { get; }
}
