namespace Talvane.Game.Character;

/// <summary>Where the player stands while he is dressed, and where he is seen from.</summary>
public sealed class DressStand : Component
{
    public Transform wholeBodyCameraPosition = null!;
    public Transform headCameraPosition = null!;
}
