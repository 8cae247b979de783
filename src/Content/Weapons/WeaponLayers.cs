namespace Talvane.Content.Weapons;

/// <summary>The physics layers of what weapons throw about.</summary>
public static class WeaponLayers
{
    /// <summary>Shells and debris, which bounce off the scenery and trip nobody.</summary>
    public const int Litter = 28;

    /// <summary>Grenades, which leave the player's hand from inside his own capsule, and their splinters.</summary>
    public const int Thrown = 29;

    public static void Install()
    {
        foreach (int layer in (int[])[Layers.IgnoreRaycast, Layers.Impact, Layers.Player, Layers.Enemy, Litter, Thrown])
            CollisionRules.IgnoreLayers(Litter, layer);
        CollisionRules.IgnoreLayers(Thrown, Layers.Player);
        CollisionRules.IgnoreLayers(Thrown, Thrown);
    }
}
