using Talvane.Game.Character;

namespace Talvane.Game.Ai;

/// <summary>What an AI takes for a glimpse of the player.</summary>
internal static class Sight
{
    /// <summary>Whether the first thing in the way is the player, a dog or a vehicle, which hides no one.</summary>
    public static bool Reveals(Collider first, PlayerModel player, out bool vehicleHit)
    {
        WhoIsResult seen = WhoIs.Resolve(first, WhoIs.Masks.AIScanner);
        vehicleHit = !seen.IsEmpty && seen.transform == player.PlayerMonitor.GetVehicle()?.Transform;
        return !seen.IsEmpty;
    }
}
