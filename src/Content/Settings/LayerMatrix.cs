using Talvane.Content.Weapons;

namespace Talvane.Content.Settings;

/// <summary>Which physics layers pass through each other. Any pair that is not named here collides.</summary>
public static class LayerMatrix
{
    private const int LayerCount = 32;

    public static void Install()
    {
        for (int layer = 0; layer < LayerCount; layer++)
        {
            CollisionRules.IgnoreLayers(Layers.UI, layer);
            // A trigger reports to its body too, so the player's wide car sensor must not meet handles or pickups.
            CollisionRules.IgnoreLayers(Layers.VehicleSensor, layer, ignore: layer != Layers.Impact);
        }

        // Traffic's markers care only for what moves.
        foreach (int layer in (int[])[Layers.TrafficNode, Layers.Ground, Layers.Climbable])
            CollisionRules.IgnoreLayers(Layers.TrafficNode, layer);

        WeaponLayers.Install();
    }
}
