namespace Talvane.Game.Character;

/// <summary>The first-person model of a gun, shown while its scope is up.</summary>
public sealed class FpsWeapon : Component
{
    public GunType type;
    public float fieldOfView = 30f;
}
