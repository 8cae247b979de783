using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>What stops an AI's view, and what it takes for a glimpse of the player.</summary>
internal static class Sight
{
    public const int Mask =
        1 << Layers.Default
        | 1 << Layers.Impact
        | 1 << Layers.Player
        | 1 << Layers.Enemy
        | 1 << Layers.Climbable
        | 1 << Layers.Ground;

    /// <summary>Whether the first thing in the way is the player, a dog or a vehicle, which hides no one.</summary>
    public static bool Reveals(Collider first, PlayerModel player, out bool vehicleHit)
    {
        WhoIsResult seen = WhoIs.Resolve(first, WhoIs.Masks.AIScanner);
        vehicleHit = !seen.IsEmpty && seen.transform == player.PlayerMonitor.GetVehicle()?.Transform;
        return !seen.IsEmpty;
    }
}
