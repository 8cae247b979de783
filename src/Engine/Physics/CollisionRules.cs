namespace Talvane.Engine.Physics;

/// <summary>Which layers and which single pairs of colliders pass through each other, for contacts and triggers alike.</summary>
public sealed class CollisionRules
{
    private const int LayerCount = 32;

    private readonly int[] ignoredLayers = new int[LayerCount];

    private static CollisionRules Current => World.Local<CollisionRules>();

    public static void IgnoreLayers(int first, int second, bool ignore = true)
    {
        int[] masks = Current.ignoredLayers;
        masks[first] = ignore ? masks[first] | (1 << second) : masks[first] & ~(1 << second);
        masks[second] = ignore ? masks[second] | (1 << first) : masks[second] & ~(1 << first);
    }

    /// <summary>Lets two colliders pass through each other, also after either has been deactivated for a while.</summary>
    public static void Ignore(Collider first, Collider second, bool ignore = true)
    {
        first.SetIgnored(second, ignore);
        second.SetIgnored(first, ignore);
    }

    internal int LayersMeeting(int layer) => ~ignoredLayers[layer];

    internal bool Allows(Collider a, Collider b) =>
        (ignoredLayers[a.Layer] & b.LayerBit) == 0 && !a.Ignores(b) && !AreOneCreature(a.Body, b.Body);

    // The limbs of a ragdoll overlap by design, and would otherwise never stop pushing each other.
    private static bool AreOneCreature(Body? a, Body? b) => a is not null && b is not null && a.Trunk == b.Trunk;
}
