namespace Talvane.Game.Foundation;

/// <summary>What a ray met, for whoever hears of a collision.</summary>
public sealed class CollisionInfo : EventArgs
{
    public Hit Hit;
}
