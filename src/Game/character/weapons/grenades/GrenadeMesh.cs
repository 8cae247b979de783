namespace Talvane.Game.Character;

/// <summary>Marks the model of a grenade in the thrower's hand.</summary>
public sealed class GrenadeMesh : Component
{
    public GunType grenadeType;
}
